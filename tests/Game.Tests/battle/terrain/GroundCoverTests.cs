using Mazewarden.Battle;
using SkiaSharp;

namespace Mazewarden.Tests;

/// <summary>A battle's frame is not cleared first, so its ground must cover every pixel wherever the camera looks.</summary>
public class GroundCoverTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(18)]
    [InlineData(301)]
    public void The_ground_covers_the_whole_window_at_the_opening_view_and_zoomed_out_to_a_corner(int map)
    {
        using var game = BattleDriving.OnMap(map);
        game.Wait(1);
        Assert.True(game.World.Scene.GroundCoversView);
        AssertCovered(game);

        var camera = game.World.Camera;
        var zoom = game.Find<PinchZoom>();
        camera.HalfHeight = zoom.maxOrthoSize;
        camera.Position += new Vector2(40, -40); // The camera keeps itself within bounds as it steps.
        game.Wait(1);
        AssertCovered(game);
    }

    static void AssertCovered(Playthrough game)
    {
        using var bitmap = new SKBitmap((int)game.World.ScreenSize.X, (int)game.World.ScreenSize.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Magenta);
        game.World.Draw(canvas);
        Assert.DoesNotContain(SKColors.Magenta, bitmap.Pixels);
    }
}
