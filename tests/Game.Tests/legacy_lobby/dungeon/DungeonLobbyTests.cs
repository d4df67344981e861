/*
 * Plays through the dungeon lobby: which levels are open, how a level is launched, how the panels
 * slide, and how heroes are bought and chosen. DungeonSave turns a line of key=value pairs into a
 * save, the script presses controls, and the stored keys are compared afterwards. The Story table
 * drives the unlocking test, so its order has to be the order in which levels open. Panels and the
 * carousel move over time, which is why the scripts wait before looking at positions or pressing
 * what lies underneath. The last test shares one save with the live lobby to show that the two
 * keep their progress apart.
 */
using System.Numerics;
using Mazewarden.LegacyLobby;
using SkiaSharp;

namespace Mazewarden.Tests;

public class DungeonLobbyTests
{
    /// <summary>The story in the order of play: each level's button, what it launches, its clear mark and its star.</summary>
    static readonly (string Button, int Level, int Difficulty, string Clear, string Star)[] Story =
    [
        ("GameStartStory1", 0, 1, "dunjeon_level_Clear1", "Story100Star[0]"),
        ("Button200_StoryEazy", 200, 1, "dunjeon200_level_Clear1", "Story200Star[0]"),
        ("Button300_StoryEazy", 300, 1, "dunjeon300_level_Clear1", "Story300Star[0]"),
        ("Button400_StoryEazy", 400, 1, "dunjeon400_level_Clear1", "Story400Star[0]"),
        ("Button500_StoryEazy", 500, 1, "dunjeon500_level_Clear1", "Story500Star[0]"),
        ("StoryNoma", 0, 2, "dunjeon_level_Clear2", "Story100Star[1]"),
        ("Button200_StoryNomal", 200, 2, "dunjeon200_level_Clear2", "Story200Star[1]"),
        ("Button300_StoryNomal", 300, 2, "dunjeon300_level_Clear2", "Story300Star[1]"),
        ("Button400_StoryNomal", 400, 2, "dunjeon400_level_Clear2", "Story400Star[1]"),
        ("Button500_StoryNomal", 500, 2, "dunjeon500_level_Clear2", "Story500Star[1]"),
        ("Button600_StoryEazy", 600, 3, "dunjeon600_level_Clear1", "Story600Star[0]"),
        ("Button700_StoryEazy", 700, 3, "dunjeon700_level_Clear1", "Story700Star[0]"),
        ("Button800_StoryEazy", 800, 3, "dunjeon800_level_Clear1", "Story800Star[0]"),
        ("GameStart_Infinity", 123, 2, "Clear_Inf1", "Star_Infinty[0]"),
    ];

    /// <summary>
    /// A floor result is seeded, but without the marks of an earlier game no panel appears and the
    /// result stays stored. The seeded Achieve_4 takes lock 4 off the list of visible locks.
    /// </summary>
    [Fact]
    public void ANewSaveHasNoResultAndItsSideMenuIsShut()
    {
        using var game = DungeonSave.Start("D_Clear1re=1 Achieve_4=1");
        game.Expect("Text_Jual", "0개");
        Assert.DoesNotContain(["WinPanel", "LosePanel"], game.IsShown);
        Assert.DoesNotContain(["Button_Sotang", "Button_skill", "Button_achive"], game.CanPress);
        Assert.Equal([3, 5, 6], Enumerable.Range(1, 6).Where(number => game.IsShown($"LockPanel_{number}")));
        game.Holds("Achieve_1=1 D_Clear1re=1 value_Sua=1 value_Rai=0");
        Assert.False(game.Prefs.Has(DungeonKeys.PlusGold));
    }

    [Fact]
    public void EachStoryClearShowsItsStarAndOpensTheNextLevel()
    {
        // Runs one step past the last index, so that both the empty save and the one with
        // everything cleared are looked at; the latter has no next level and leaves the loop
        // early.
        for (var cleared = 0; cleared <= Story.Length; cleared++)
        {
            using var game = DungeonSave.Start(string.Join(' ', Story[..cleared].Select(step => $"{step.Clear}=1")));
            game.Press("Game_Button");
            Assert.Equal(Story[..cleared], Story.Where(step => game.IsShown(step.Star)));
            // The infinity level is left out of this comparison by [..^1], although it is launched
            // once the 13 levels before it are cleared. With two clears, the first three buttons
            // must be open and no others. Once 13 are cleared, Take asks for more than there are
            // and simply returns them all.
            Assert.Equal(Story[..^1].Take(cleared + 1), Story[..^1].Where(step => game.CanPress(step.Button)));
            if (cleared == Story.Length) break;

            game.Press(Story[cleared].Button);
            game.Holds($"dunjeon_level={Story[cleared].Level} dunjeon_level_Difficulty={Story[cleared].Difficulty}");
        }
    }

    /// <summary>
    /// Story and dungeon launches share the same two keys: a story level stores its difficulty,
    /// while dungeon floor 9 stores 0 there. The cover has to be up before the battle scene
    /// arrives, and the Map value must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData("press Game_Button\npress GameStartStory3", 0, 3)]
    [InlineData("press Button_Sotang\npress depth(2)\npress depth(5)\npress GameStartDunjeon(9)", 9, 0)]
    public void TheLauncherLoadsTheBattleBehindItsCover(string script, int level, int difficulty)
    {
        using var game = DungeonSave.Start($"{DungeonSave.Played} Map=1");
        game.Run(script);
        Assert.True(game.IsShown("BackGroundIMG_Black"));
        Assert.False(game.IsShown("Dunjeon2"));
        game.Until(() => game.World.Scene.Index == SceneIndex.Battle, seconds: 5);
        game.Holds($"dunjeon_level={level} dunjeon_level_Difficulty={difficulty} Map=1");
    }

    /// <summary>
    /// Each wait of 0.7 lets a slide finish before a position is read or a button under the panel
    /// is pressed. Positions are checked as well as buttons, because a closed panel has to end up
    /// off the screen.
    /// </summary>
    [Fact]
    public void PanelsSlideAwayAndComeBack()
    {
        using var game = DungeonSave.Start("Value_Sword=2");
        game.Run("press FalseButton\nwait 0.7\nuntil TrueButton 0");
        game.Holds("Sword_AT=60 PlusHeart=3");
        Assert.True(BoundsOf(game.Find<SkillController>().Status_Panel).Left < -500);

        game.Run("press Goal_Button\nwait 0.7");
        Assert.False(game.CanPress("Game_Button"));
        game.Run("press MonsterPanelTrue\nwait 0.7\npress Game_Button\nwait 0.7");
        Assert.True(BoundsOf(game.Find<SkillController>().Jual_Panel).Bottom < 0);

        // Leaving in the middle of a slide ends in the same place.
        game.Run("key escape\nwait 0.7\npress Game_Button\nwait 0.3\npress back\nwait 0.7");
        Assert.All(["Enhance_Button", "Goal_Button", "Game_Button", "FalseButton"],
            name => Assert.True(game.CanPress(name), name));

        // Layout is brought up to date first, since the bounds of a panel that has just moved are
        // otherwise not certain to be current.
        SKRect BoundsOf(Widget widget)
        {
            game.World.Ui.EnsureLayout();
            return widget.Bounds;
        }
    }

    /// <summary>
    /// 9,899 gems are one short of the price, so the refused purchase must leave the gems, the
    /// chosen hero and the lock as they were.
    /// </summary>
    [Fact]
    public void ALockedHeroIsChosenOnlyOnceBoughtAndIsChargedForOnce()
    {
        using var game = DungeonSave.Start("jual=9899");
        game.Run("""
            press WhichBtnClicked(Rai)
            wait 1
            expect ChoiceSelect 구매가 필요한 헌터입니다
            press Lock1
            press PurChaseRai
            until Panel_NeedJual 0
            press ok
            """);
        game.Holds("jual=9899 value_Sua=1 value_Rai=0");

        // Enough for two purchases, so that a second charge would show: one leaves 9,900, two
        // would leave 0.
        game.Prefs[LegacyKeys.Jual] = 19_800;
        game.Run("press PurChaseRai\nexpect ChoiceSelect 현재 선택된 헌터 라이");
        Assert.DoesNotContain(["Lock1", "PurChasePanel[0]"], game.IsShown);
        // The purchase button is gone by now, so the method is called directly to show that it
        // refuses a hero already owned.
        game.Find<SkillController>().PurChaseRai();
        game.Holds("jual=9900 BuyRai=1 value_Sua=0 value_Rai=1");
    }

    /// <summary>
    /// Each row starts with exactly the price and ends at 0. The cover number picks the lock to
    /// press for that hero, and buying also selects the hero in place of Sua.
    /// </summary>
    [Theory]
    [InlineData("Lin", 2, 15000, "린")]
    [InlineData("Siu", 3, 15000, "시우")]
    [InlineData("Lyu", 4, 9900, "류")]
    [InlineData("ResRona", 5, 9900, "레스로나")]
    public void EveryHeroHasAnOffer(string hero, int cover, int price, string name)
    {
        using var game = DungeonSave.Start($"jual={price}");
        game.Run($"press WhichBtnClicked({hero})\nwait 1\npress Lock{cover}\npress PurChase{hero}");
        game.Expect("ChoiceSelect", $"현재 선택된 헌터 {name}");
        game.Holds($"jual=0 Buy{hero}=1 value_{hero}=1 value_Sua=0");
    }

    /// <summary>
    /// Both heroes are bought beforehand, so stopping on one selects it. Stops are 0.2 apart, with
    /// Rai at 0.2 and Lin at 0.4. The drag runs 360 to the left, from 800 to 440, and must settle
    /// on Lin's stop; one wheel step up goes back to Rai.
    /// </summary>
    [Fact]
    public void TheCarouselSnapsAfterADragAndStepsWithTheWheel()
    {
        using var game = DungeonSave.Start("BuyRai=1 BuyLin=1");
        var view = game.Find<swipe>().scrollbar;
        game.Stroke([.. Enumerable.Range(0, 10).Select(step => new Vector2(800 - 40 * step, 480))]);
        game.Wait(1.5);
        Assert.Equal(0.4, view.Share, 2);
        game.Holds("value_Lin=1 value_Rai=0");

        game.World.Input.Scroll(1);
        game.Wait(1.5);
        Assert.Equal(0.2, view.Share, 2);
        game.Holds("value_Lin=0 value_Rai=1");
    }

    [Fact]
    public void AVisitLeavesTheLiveGamesProgressAlone()
    {
        // The live lobby fills the save first.
        using var game = Playthrough.Start(save: DungeonSave.Of("value_DudAzode=900 ClearMap1=1 level_orb2=3 Map=2"));
        game.Wait(1.5);
        // The snapshot is taken after the live lobby has written its keys and before the dungeon's
        // are added, so it holds live progress alone. The gems seeded next must not share a key
        // with it, or the comparison at the end would fail.
        var live = game.Prefs.Snapshot();
        DungeonSave.Of("FirstStart=1 D_Clear2re=1 D_Clear2=1 dunjeon_level_Clear1=1 jual=20000")(game.Prefs);
        game.Restart(FrontEndScene.DungeonName);
        // Goes through the features that write to the save: rewards, a purchase, upgrades,
        // achievements, transcending and launching a level.
        game.Run("""
            press RewardWin
            press RewardLose
            press Lock1
            press PurChaseRai
            press Enhance_Button
            press Object_Sword[0]
            wait 0.6
            press Button_Upgrade
            press upgradesTab
            press PC_PlusGold
            press back
            press Button_achive
            press F_Reward2
            press back
            press Button_skill
            press EnhanceHeart
            press back
            press TestScene
            wait 0.5
            """);
        // The lock is gone, so the purchase went through and the script did more than press dead
        // buttons.
        Assert.False(game.IsShown("Lock1"));

        var after = game.Prefs.Snapshot();
        // Existing live keys must be unchanged and still present. That would miss a live key
        // written for the first time, so the lines below look for those among the names declared
        // in Keys.
        Assert.Equal(live, after.Where(entry => live.ContainsKey(entry.Key)));
        var liveKeys = typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<IntKey>().Select(key => key.Name);
        Assert.Empty(after.Keys.Except(live.Keys).Intersect(liveKeys));
    }
}
