/*
 * Moves the battle camera by strokes, touches and the wheel, and checks how far it pans, how close
 * it zooms and which input must leave it alone. Each test opens a map with OnMap and reads
 * World.Camera afterwards. MoveFingers feeds in two touches frame by frame, which lets a test
 * change the distance between the fingers or move both together.
 */
using System.Numerics;
using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(0, 3, -5)]
    [InlineData(3, 8, -19)]
    [InlineData(1001, 23, -23)]
    public void Dragging_pans_as_far_as_the_map_allows(int map, float right, float down)
    {
        using var game = OnMap(map);
        // Eight long strokes the same way push the camera against its limit, so the position
        // compared is the edge and not a sum of strokes.
        for (var drag = 0; drag < 8; drag++) game.Stroke([new(1000, 600), new(300, 50)], holdSeconds: 0.1);
        Assert.Equal(new Vector2(right, down), game.World.Camera.Position);
    }

    [Fact]
    public void A_pan_builds_nothing_and_neither_the_interface_nor_drawing_walls_pans()
    {
        using var game = OnMap(1);
        game.Stroke([new(100, 60), new(600, 400)]);
        game.Do("press Wall_Btn; press ButtonAutoWall_off; drag 0 0 0 2; press ButtonAutoWall_on");
        Assert.Equal(Vector2.Zero, game.World.Camera.Position);

        // The drag ends on the marked cell, where a second tap would confirm it. The count stays
        // at the three walls drawn from 0 0 to 0 2, so a pan is not taken for that tap.
        game.Do("cell -2 0; drag -2 0 -3 0 -2 0");
        Assert.Equal(3, game.Controller.placedTiles.Count);
    }

    [Theory]
    [InlineData(false, 5, 5.1f)]
    [InlineData(true, 0, 4)]
    public void Spreading_two_fingers_zooms_in(bool perspective, float least, float most)
    {
        using var game = OnMap(1);
        game.Find<PinchZoom>().IsPerspective = perspective;
        MoveFingers(game, left: new(-150, 0), right: new(150, 0), frames: 90);
        Assert.InRange(game.World.Camera.HalfHeight, least, most);
    }

    [Fact]
    public void Two_fingers_pan_while_walls_are_drawn_and_leave_no_trail()
    {
        using var game = OnMap(1, prefs => prefs[Keys.AutoWall] = 1);
        game.Press("Wall_Btn");
        // Ten frames carry both fingers 200 by 100 pixels, which moves the camera by -0.5 and
        // 0.25: 400 pixels to a unit on either axis.
        MoveFingers(game, left: new(20, 10), right: new(20, 10), frames: 10);
        Assert.Equal(-0.5, game.World.Camera.Position.X, tolerance: 0.001);
        Assert.Equal(0.25, game.World.Camera.Position.Y, tolerance: 0.001);
        Assert.Single(game.Controller.placedTiles); // Under the finger that came down first.
    }

    [Fact]
    public void The_wheel_zooms_within_bounds_and_the_speed_steps_stop_at_their_ends()
    {
        using var game = OnMap(1);
        game.World.Input.Move(new(640, 360));
        // A notch is worth one unit of half height between 5 and 10: 20 notches in stop at 5, two
        // out give 7, and 20 more stop at 10.
        foreach (var (notches, size) in new[] { (20, 5), (-2, 7), (-20, 10) })
        {
            game.World.Input.Scroll(notches);
            game.Wait(2);
            Assert.Equal(size, game.World.Camera.HalfHeight);
        }
        game.Do("key escape; press CameraUp; press CameraUp; press CameraUp; expect text_cmeraSpeed 5; press CameraDown");
        Assert.Equal(4, game.Prefs[Keys.CameraSpeed]);
    }

    /// <summary>Puts two fingers on the field and moves each by so many pixels a frame.</summary>
    static void MoveFingers(Playthrough game, Vector2 left, Vector2 right, int frames)
    {
        // Frame 0 only sets the fingers down, 80 pixels apart, so the loop runs once more than the
        // number of moves.
        for (var frame = 0; frame <= frames; frame++)
        {
            var phase = frame == 0 ? TouchPhase.Began : TouchPhase.Moved;
            game.World.Input.Touch(1, phase, new Vector2(600, 360) + left * frame);
            game.World.Input.Touch(2, phase, new Vector2(680, 360) + right * frame);
            game.Step();
        }
    }
}
