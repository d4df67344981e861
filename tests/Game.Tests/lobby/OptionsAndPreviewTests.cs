/*
 * Checks the lobby's side screens: language options, bug report, monster preview, the opening
 * fades, and small widget behaviours. Most tests press their way to a screen and compare what it
 * shows with the save or the text tables. The behaviours at the end are attached to bare widgets
 * on the lobby's canvas instead, and driven by steps and waits.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class OptionsAndPreviewTests
{
    /// <summary>
    /// The four languages form a ring: right of 4 is 1, and left of 1 is 4. A stored 9 is no
    /// language and counts as 1, so one step right gives 2.
    /// </summary>
    [Theory]
    [InlineData(4, "SwitchRight", 1, "Korean")]
    [InlineData(1, "SwitchLeft", 4, "Chinese")]
    [InlineData(9, "SwitchRight", 2, "Japanese")]
    [InlineData(1, "Switch3", 3, "English")]
    [InlineData(1, "Switch3 SwitchRight", 4, "Chinese")]
    public void The_language_is_stored_applied_and_named(int stored, string presses, int expected, string name)
    {
        using var game = Playthrough.Start(save: prefs => prefs[Keys.Language] = stored);

        foreach (var control in presses.Split(' ').Prepend("menuOptions")) game.Press(control);

        Assert.Equal(
            (expected, name, name), (game.Prefs[Keys.Language], game.Read("text_Language"), $"{game.World.Texts.Current}"));
    }

    [Fact]
    public void The_report_mail_names_the_device_and_the_gift_is_for_developers()
    {
        // The default settings have an empty address, as the next test asserts, so one is supplied
        // here to get a mail at all.
        var settings = GameSettings.Shipped() with { SupportAddress = "help@mazewarden.test" };
        using var game = new Playthrough(new(), Playthrough.Veteran(Language.English), settings);

        game.Run("press menuOptions\npress OnClickmail");

        Assert.Equal(
            "mailto:help@mazewarden.test?subject=Bug%20Report&body=.%0A%0A%0A%0A________"
            + "Device%C2%A0Model%C2%A0%3A%C2%A0Playtest"
            + "%0A%0ADevice%C2%A0OS%C2%A0%3A%C2%A0No%20window%0A%0A________",
            Assert.Single(game.Platform.OpenedLinks));
        Assert.False(game.IsShown("Panel_NoSupportAddress"));
        Assert.False(game.CanPress("TestPlus"));
    }

    [Fact]
    public void Without_a_support_address_a_bug_report_says_where_the_log_is_and_opens_no_mail()
    {
        using var game = Playthrough.Start();
        Assert.Equal("", Launch.Settings.SupportAddress);

        game.Run("press menuOptions\npress OnClickmail");

        Assert.Empty(game.Platform.OpenedLinks);
        Assert.True(game.IsShown("Panel_NoSupportAddress"));
        Assert.Contains(Path.Combine(Launch.Options.DataFolder, "game.log"), game.Read("Panel_NoSupportAddress"));
        game.Press("ok");
        Assert.False(game.IsShown("Panel_NoSupportAddress"));
        Assert.True(game.IsShown("menuOptions"));
    }

    /// <summary>
    /// Round 112 does not exist, so the first round, 101, is shown and also written back to the
    /// save; 1500 exists and is kept.
    /// </summary>
    [Theory]
    [InlineData(112, 101, new[] { 0, 1, 2, 3 })]
    [InlineData(1500, 1500, new[] { 31, 32, 33, 35 })]
    public void The_preview_shows_the_stored_round_or_else_the_first(int stored, int kept, int[] shown)
    {
        using var game = Playthrough.Start(save: prefs => prefs[Keys.MonsterRound] = stored);

        game.Press("menuMonsters");

        Assert.Equal(kept, game.Prefs[Keys.MonsterRound]);
        Assert.Equal(shown, Enumerable.Range(0, MonsterRounds.PictureCount).Where(type => game.IsShown($"MonsterImage[{type}]")));
    }

    [Fact]
    public void Every_monster_has_its_explanation()
    {
        using var game = Playthrough.Start();
        game.Press("menuMonsters");

        foreach (var monster in MonsterTable.All)
        {
            game.Press($"MonsterEx({monster.Type})");
            game.Expect("Text_monster", game.World.Texts[$"a_monster/monster_imformation_{monster.Type}"]);
        }

        // The expected texts above come from the same table as the shown ones, so a missing term
        // could match itself. This assertion catches that.
        Assert.Empty(game.World.Texts.MissingTerms);
    }

    [Fact]
    public void The_party_fades_in_in_turn_and_a_stop_freezes_only_the_fades_under_way()
    {
        using var game = Playthrough.Start();
        var opening = game.Find<PanelFadeIn2>();
        game.Wait(0.45);
        Assert.False(opening.StartButton.Interactable);

        // Stops the fades 0.45 seconds in. The achievement panel stays where it was, just above 0,
        // while the other two still reach full alpha and the start button comes on.
        opening.StartFadeOut();
        game.Wait(2);

        Assert.InRange(opening.panel_Achievement.Alpha, 0.01f, 0.1f);
        Assert.Equal((1, 1, true), (opening.panel_Hero.Alpha, opening.panel_Level.Alpha, opening.StartButton.Interactable));
    }

    /// <summary>
    /// The canvas is 1440 high. A screen of 2880 gives the panel 5120 by 2880 at scale 1440 / 2880
    /// = 0.5, and one of 1080 leaves it at 2560 by 1440, unscaled.
    /// </summary>
    [Theory]
    [InlineData(1080, 1440, 1)]
    [InlineData(2880, 2880, 0.5f)]
    public void The_screen_adapters_act_only_on_screens_taller_than_the_canvas(int screen, float height, float scale)
    {
        using var game = Playthrough.Start();
        game.World.Resize(screen * 2, screen);
        var panel = game.World.Scene.Canvas.Add(new Widget());

        panel.Attach(new PanelSize { panel = panel });
        panel.Attach(new PanelSize2 { panel = panel });
        game.Step();

        Assert.Equal((height * 16 / 9, height, scale), (panel.Width, panel.Height, panel.Scale.Y));
    }

    [Fact]
    public void A_notice_hides_two_seconds_after_its_first_call_whatever_came_since()
    {
        using var game = Playthrough.Start();
        var panel = game.World.Scene.Canvas.Add(new Widget { Active = false });
        var notice = panel.Attach(new PanelAotoFalse { Panel = panel });

        // Time runs from this call. The second call comes at 1.5 s, and the first hide at 2 s is
        // seen at 2.1 s. The third call then shows the panel until the second hide at 3.5 s,
        // between the checks at 3.4 and 3.6 s.
        notice.AotoPanelFalse();
        game.Wait(1.5);
        notice.AotoPanelFalse();
        game.Wait(0.6);
        Assert.False(panel.Active);

        // The second call's hide still comes, 2 s after it, and shortens this showing.
        notice.AotoPanelFalse();
        game.Wait(1.3);
        Assert.True(panel.Active);
        game.Wait(0.2);
        Assert.False(panel.Active);
    }
}
