/*
 * Follows a player from a fresh save through the chapter map, the stage briefing and the launch,
 * and then through the separate level menu. Seeded progress decides which buttons are open;
 * pressing one fills the briefing and stores the figures that go with the stage. Launching goes
 * through PressAndLoad, which waits until the scene object has been replaced, so the checks that
 * follow read what the launch left behind. The last test opens hand-built scenes to see how the
 * menu manager lives on from one scene to the next.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public sealed class ChapterStageTests
{
    /// <summary>
    /// With no Logintrue in the save the lobby treats it as new: it writes the starting values and
    /// drops the leftover storyprogress of 7. The key comes back as 1 once the map has been opened
    /// and P_11 has appeared. No language is seeded either, so the texts are in the default Korean.
    /// </summary>
    [Fact]
    public void A_fresh_install_creates_its_keys_and_opens_one_stage()
    {
        using var game = Playthrough.Start("chapter-lobby", ChapterVisit.Seeded(("storyprogress", 7)));
        game.Holds(
            ("money", 0), ("jual", 0), ("value_language", 1), ("value_tiket", 4), ("value_C1Progress", 1), ("value_chapter", 1),
            ("money_Reward", 0), ("life", 1), ("elementmad", 0), ("elementdark", 0), ("value_Noaml1", 0), ("value_Rare2", 0),
            ("N5_Power", 200), ("N2_PSpeed", 100f), ("Sua_Level", 1), ("AchieveLevel", 1), ("Logintrue", 0),
            ("storyprogress", null), ("SetCharacter1", null), ("InGameMony", null));
        game.Run("""
            press guest
            press takeAttendance
            expect text_button1 게임 시작
            press openMap
            expect text_Title Chapter 1
            expect text_lock 1-3클리어시 잠금 해제
            until P_11 1
            """);
        Assert.Equal(["Button_C11"], game.Controls().Where(name => name.StartsWith("Button_")));
        game.Holds(("storyprogress", 1));
    }

    /// <summary>
    /// The rows sit around the steps: progress 9 opens eight stages and keeps the second page shut,
    /// 10 opens the ninth together with that page, and 51 opens one more than 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 4, false)]
    [InlineData(9, 8, false)]
    [InlineData(10, 9, true)]
    [InlineData(50, 13, true)]
    [InlineData(51, 14, true)]
    public void Progress_opens_the_stages_in_order(int progress, int open, bool secondPage)
    {
        using var game = ChapterVisit.Open(("value_ChapterProgress", progress));
        game.Press("openMap");
        Assert.Equal(open, game.Find<MainMaueController>().StageButtons.Values.Count(button => button.Active));
        Assert.Equal(secondPage, game.CanPress("ChapterNext1"));
        Assert.False(game.IsShown("P_11"));
    }

    [Fact]
    public void Every_stage_button_briefs_its_own_stage()
    {
        using var game = ChapterVisit.Open(("value_ChapterProgress", 90));
        List<int> briefed = [];
        game.Press("openMap");
        foreach (var name in "C11 C12 C13 C13_1 C14 C14_1 C15 C15_1 P110 P120 P130 P140 P150 P151 P160 P170 P180 P190".Split(' '))
        {
            // The names from P110 onwards are on the second page, so the page has to be turned
            // before the first of them is pressed.
            if (name == "P110") game.Press("ChapterNext1");
            game.Press($"Button_{name}");
            briefed.Add(game.Find<MainMaueController>().value_C1Progress);
            Assert.NotEmpty(game.Read("text_Explane"));
            // Closes the briefing so that the map can be pressed again for the next stage.
            game.Key(Key.Escape);
        }
        Assert.Equal([10, 20, 30, 31, 40, 41, 50, 51, 110, 120, 130, 140, 150, 151, 160, 170, 180, 190], briefed);
        // The numbers above were read from the controller. The stored value_C1Progress is still 1,
        // so looking at a briefing does not save the stage, while value_chapter has followed the
        // map to page 2.
        game.Holds(("value_chapter", 2), ("value_C1Progress", 1));
        game.Press("ChapterBack1");
        Assert.True(game.CanPress("Button_C11"));
    }

    /// <summary>
    /// Figures differ by language as well as words: the wolves are difficulty 40 for 1200 in
    /// Korean, but 30 for 800 in English. InGameMony is seeded with 77 and becomes 600 in language
    /// 1 alone. Language 3 has no texts, so its four blanks join into spaces that Trim removes, and
    /// the reward is 0.
    /// </summary>
    [Theory]
    [InlineData(1, "ButtonClickC131", "4월 29일 난이도 : 20 시작 목숨 : 1 골드", 1, 500, 600)]
    [InlineData(2, "ButtonClickC131", "April 29th Difficulty : 20 Start Life : 10 Gold, Jual", 10, 500, 77)]
    [InlineData(1, "ButtonClickC151", "늑대 떼 난이도 : 40 시작 목숨 : 1 골드, 보석", 1, 1200, 600)]
    [InlineData(2, "ButtonClickC151", "a pack of wolves Difficulty : 30 Start Life : 1 Gold, Jual", 1, 800, 77)]
    [InlineData(3, "ButtonClickC151", "", 1, 0, 77)]
    public void A_briefing_takes_the_figures_of_its_language(
        int language, string stage, string texts, int lives, int reward, int gold)
    {
        using var game = ChapterVisit.Open(("value_language", language), ("value_ChapterProgress", 5), ("InGameMony", 77));
        game.PressAll($"openMap {stage}");
        Assert.Equal(texts, string.Join(' ', "text_SubTitle text_difiiculty text_life text_Reward".Split(' ').Select(game.Read))
            .Trim());
        game.Holds(("life", lives), ("money_Reward", reward), ("InGameMony", gold));
    }

    /// <summary>
    /// The count is seeded below zero and reads 1 after a plain stage, so it has been raised and
    /// the stage took nothing. The challenge then brings it to 0 and sets ChallengeStart.
    /// </summary>
    [Fact]
    public void A_stage_is_free_and_a_challenge_costs_a_ticket()
    {
        using var game = ChapterVisit.Open(("value_tiket", -2));
        game.PressAll("openMap Button_C11");
        game.PressAndLoad("GameStart");
        game.Holds(("MapSetting", 10), ("value_tiket", 1), ("ChallengeStart", null));

        game.Press("Challenge1000");
        game.PressAndLoad("ChallengeStart");
        game.Holds(("MapSetting", 1000), ("value_tiket", 0), ("ChallengeStart", 1));

        // Without a ticket the challenge must not start. The wait leaves time for a load to show
        // itself, and the sponsor's ticket can then still be pressed in the same place.
        game.Run("""
            press Challenge1000
            press ChallengeStart
            wait 1
            expect text_tiket ticket 0
            press ADTiketPlus
            expect text_tiket ticket 1
            """);
    }

    [Fact]
    public void The_level_menu_opens_its_first_buttons_and_fades_back_to_the_lobby()
    {
        using var game = ChapterVisit.Open(("AchieveLevel", 2));
        game.Press("ShowLevelMap");
        Assert.Equal(["GameStart(1)", "GameStart(2)"], game.Controls().Where(name => name.StartsWith("GameStart")));
        var menu = game.Find<MainMenuManager>();
        // LevelBtns counts from 0, so entries 0 and 1 are GameStart(1) and GameStart(2); equal
        // tops mean that they share a row.
        Assert.Equal(menu.LevelBtns[1].Bounds.Top, menu.LevelBtns[0].Bounds.Top);
        game.PressAndLoad("GameStart(2)");
        Assert.Equal(2, menu.selectedLevel);
    }

    /// <summary>
    /// AchieveLevel is 99 while each scene built here has a single button, so opening buttons must
    /// stop at the end of the list.
    /// </summary>
    [Fact]
    public void At_most_one_menu_manager_outlives_its_scene()
    {
        using var game = ChapterVisit.Open(("AchieveLevel", 99));
        Assert.Null(game.World.Kept.GetBelow<MainMenuManager>());
        for (var visit = 0; visit < 3; visit++)
        {
            // The button starts inactive, so finding it active shows that it was opened on this
            // visit, even when a manager has already been kept from an earlier one.
            Button level = new(null) { Active = false };
            game.World.Open(new(SceneIndex.Battle, scene =>
                scene.Host(new MainMenuManager { Loading = new(new([new("Rest", 1)])), LevelBtns = [level] })));
            Assert.True(level.Active);
        }
        Assert.Single(game.World.Kept.Tree(), entity => entity.Get<MainMenuManager>() is not null);

        // The scene opened here is empty, so the menu found next is the one that was kept. It must
        // still be able to load the lobby.
        game.World.Open(new(SceneIndex.Lobby, _ => { }));
        game.Find<IFrontEndMenu>().LoadScene(SceneIndex.OlderFrontEnds);
        game.Until("openMap", 1);
    }
}
