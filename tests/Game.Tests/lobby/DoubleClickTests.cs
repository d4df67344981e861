/*
 * Plays the second click of a double click on a control that the first click has just brought up,
 * and checks that nothing is spent. Each test then repeats the double click on the screen already
 * open.
 */
using System.Numerics;

namespace Mazewarden.Tests;

/// <summary>A double click on a control that brings up another screen must not buy or spend on that screen.</summary>
public class DoubleClickTests
{
    [Fact]
    public void The_second_click_spends_no_point_on_the_sheet_that_the_first_opened()
    {
        using var game = RosterGame.Open("menuHunters", dudAzode: 0, RosterGame.Hunters((11, 5)));
        game.Press("plusIcon");
        ClickAgain(game, "UpgradeStat(ATK)");
        Assert.Equal(4, game.Stored(1).SkillPint_1);

        // On the open sheet both clicks count: 4 - 1 - 1 = 2.
        game.Press("UpgradeStat(ATK)");
        ClickAgain(game, "UpgradeStat(ATK)");
        Assert.Equal(2, game.Stored(1).SkillPint_1);
    }

    [Fact]
    public void The_second_click_buys_nothing_on_the_page_that_the_first_opened()
    {
        using var game = RosterGame.Open("menuOrbs", dudAzode: 800);
        ClickAgain(game, "EnhanceOrb(2)");
        Assert.Equal(800, game.Prefs[Keys.DudAzode]);

        game.Press("EnhanceOrb(2)");
        ClickAgain(game, "EnhanceOrb(2)");
        Assert.Equal(2, game.Prefs[Keys.OrbLevel(2)]);
    }

    static void ClickAgain(Playthrough game, string control)
    {
        // The control may have appeared only now, so its bounds are laid out before they are read.
        // They are in canvas units, while the pointer moves in pixels.
        game.World.Ui.LayOutNow();
        var bounds = ObjectNames.Find(game.World, control).OfType<Widget>().Single().Bounds;
        game.World.Input.Move(new Vector2(bounds.MidX, bounds.MidY) * UserInterface.PixelsPerUnit);
        game.World.Input.Press(again: true);
        game.World.Input.Release();
        game.Wait(0.1);
    }
}
