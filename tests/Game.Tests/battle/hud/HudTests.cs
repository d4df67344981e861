/*
 * Checks what the battle interface covers, shows and lets through to the field. The tests press
 * the real controls through scripts, let game time pass, and then ask World.Ui what lies at a spot
 * or read the state of a widget. Many results depend on the moment, because panels slide and
 * banners fade, so the waits between a press and its check are part of each test.
 */
using System.Numerics;
using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class HudTests
{
    /// <summary>
    /// Maps with the same GridIndex share a battlefield, so one map for each index is enough.
    /// </summary>
    public static TheoryData<int> Battlefields => [.. MapNumber.All.DistinctBy(map => map.GridIndex).Select(map => map.Value)];

    [Theory]
    [MemberData(nameof(Battlefields))]
    public void The_opening_view_hides_no_portal_and_build_mode_no_tile(int map)
    {
        using var game = OnMap(map);
        var layout = MapLayout.Of(new(map));
        Vector2[] corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f)];
        var portals = WaveSchedule.Of(new(map)).UsedRoutes.Select(layout.Start).Append(layout.Goal);
        // Pairs each portal, the goal included, with the four corners of its cell, since a cell
        // whose centre is free may still be partly covered.
        Assert.All(portals.SelectMany(_ => corners, (cell, corner) => cell.Center + corner), point =>
        {
            // The camera answers in pixels, while the interface is laid out in units, hence the
            // division.
            var spot = game.World.Camera.ToScreen(point) / UserInterface.PixelsPerUnit;
            Assert.Null(game.World.Ui.At(spot));
            Assert.True(game.World.Scene.Canvas.Bounds.Contains(spot.X, spot.Y));
        });

        game.Do("press Wall_Btn; wait 0.7");
        Assert.DoesNotContain(game.Controller.Tiles.Keys, game.IsUnderInterface);
    }

    [Fact]
    public void A_placed_unit_can_be_inspected_outside_build_mode()
    {
        using var game = OnMap(1);
        // The first tap on 0 0 marks, the second places, and the one on 5 3 puts the panel away,
        // so that its later return is due to the click in the wave.
        game.Do("press spawn(51); cell 0 0; cell 0 0; cell 5 3");
        Assert.False(game.IsShown("Panel_StatPanel"));
        game.Do("press waveBtn; cell 0 0; until Panel_StatPanel 1");
    }

    [Fact]
    public void An_automatic_start_leaves_the_inspected_unit_on_show()
    {
        using var game = OnMap(1, prefs => prefs[Keys.AutoStart] = 1);
        game.Do("press spawn(51); cell 0 0; cell 0 0; press waveBtn; cell 0 0");
        game.Until(() =>
        {
            game.Controller.activeMonsters.ForEach(monster => monster.KillMonster());
            return game.Controller.wave == 2;
        });
        Assert.True(game.IsShown("Panel_StatPanel"));
    }

    [Fact]
    public void The_wave_bar_takes_no_click_while_it_slides_away()
    {
        using var game = OnMap(12);
        var bar = game.Controller.Panel_RoundCount.Children[^1] as Widget;
        game.Press("Wall_Btn");
        Assert.DoesNotContain(game.Controller.Tiles.Keys, game.IsUnderInterface);
        // Checked straight after the press, without a wait, while the bar is still at its old
        // place: a click there has to reach the world.
        Assert.True(game.World.Ui.At(new(bar!.Bounds.MidX, bar.Bounds.MidY)) is null or { LiesOnWorld: true });
    }

    [Fact]
    public void The_banner_fades_in_over_a_second_and_is_gone_after_four()
    {
        using var game = OnMap(1);
        var banner = (Widget)game.Controller.WaveTextObject.Entity;
        game.Do("press waveBtn; wait 0.5");
        Assert.Equal(0.5, banner.Alpha, tolerance: 0.04);
        // The two waits add up to 4.1 seconds, just past the end of the banner.
        game.Wait(3.6);
        Assert.False(banner.Active);
    }

    [Fact]
    public void A_sprite_animation_lingers_on_its_last_frame()
    {
        using var game = OnMap(1);
        var sprite = game.World.Scene.Host(new Sprite());
        Art[] frames = ["a", "b", "c"];
        sprite.Entity.Attach(new SpriteAnimation { self_target = true, sprite_ani = frames, time = 0.1f, waitTime = 0.5f });
        // The checks fall at 0.05, 0.15, 0.25, 0.75 and 0.85 seconds. The last frame starts at 0.2
        // and stays for its own 0.1 plus the 0.5 of waitTime, until 0.8, after which the first
        // returns.
        foreach (var (seconds, frame) in new[] { (0.05, "a"), (0.1, "b"), (0.1, "c"), (0.5, "c"), (0.1, "a") })
        {
            game.Wait(seconds);
            Assert.Equal(frame, sprite.Art?.Name);
        }
    }
}
