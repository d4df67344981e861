/*
 * Checks the hunter page: buying hunters, levelling them, spending points, changing class and
 * reading the guides. Most tests seed hunters through RosterGame, act by script or by calling
 * HunterSave, and then compare the stored record with the screen. Records are text that starts
 * with the hunter's order, class code and level, so several tests compare just that beginning. The
 * class tree and the point schedule are checked without starting a game.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class RosterTests
{
    const string Page = "menuHunters";

    [Fact]
    public void HuntersAreBoughtAtRisingPricesAndComeBackNewestFirst()
    {
        // The first hunter is free and the second costs 100, which leaves 299. That is too little
        // for the third, so neither the count nor a record may appear for it.
        using var game = RosterGame.Open(Page, dudAzode: 399);
        game.Run("""
            until emptyHint 1
            press Purchase(11)
            expect text_HunterSpawn 100J
            press Purchase(31)
            press Purchase(1)
            """);
        Assert.Equal((299, 2), (game.Prefs[Keys.DudAzode], game.Prefs[Keys.SummonCount]));
        Assert.Equal(Character.New(2, 31).ToString(), game.Prefs[Keys.Character(2)]);
        Assert.False(game.Prefs.Has(Keys.Character(3)));
        Assert.False(game.IsShown("emptyHint"));

        game.Restart();
        Assert.Equal(["Gunner", "Archer"], Cards(game));
    }

    [Fact]
    public void AClaimLevelsEverySoundHunterAndLeavesDamagedRecordsAlone()
    {
        // Each record is damaged in its own way: empty, unreadable, carrying another hunter's
        // order, and holding a hugely negative level.
        var damaged = new Dictionary<int, string>
        {
            [2] = "",
            [3] = "3 11 oops",
            [4] = Character.New(1, 31).ToString(),
            [5] = Character.New(5, 31).ToString().Replace("5 31 1", "5 31 -2000000000"),
        };
        // Hunters runs first and sets the count to 1, so the second step has to raise it to 6
        // afterwards.
        using var game = Playthrough.Start("lobby", RosterGame.Hunters((1, 1)) + (prefs =>
        {
            foreach (var (order, text) in damaged) prefs[Keys.Character(order)] = text;
            (prefs[Keys.Character(6)], prefs[Keys.SummonCount]) = (Character.New(6, 21).ToString(), 6);
            (prefs[Keys.GameContents], prefs[Keys.RunExp]) = (1, 100);
        }));
        game.Run("wait 4\npress ClaimReward");

        // Cards run newest first, so hunter 6 is the Mage and hunter 1 the Soldier.
        Assert.Equal(["Mage", "Soldier"], Cards(game));
        // A RunExp of 100 gives 300 experience, exactly the 50 + 100 + 150 that lead from level 1
        // to 4.
        Assert.All([1, 6], order => Assert.Equal((4, 0), (game.Stored(order).HunterLv, game.Stored(order).CurrentEXP)));
        Assert.All(damaged, entry => Assert.Equal(entry.Value, game.Prefs[Keys.Character(entry.Key)]));
        // Tracks 3 to 6 count levels gained by class. The two sound hunters add three each, and
        // the damaged ones add nothing.
        Assert.Equal([0, 3, 3, 0], Enumerable.Range(3, 4).Select(track => game.Prefs[Keys.Achievement(track)]));
    }

    /// <summary>
    /// At the largest count the purchase is refused and costs nothing. A count of -5 must not hide
    /// the stored hunter: the new one becomes the second, and hunter 1 keeps level 9.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, 10_000)]
    [InlineData(-5, 2, 0)]
    public void AnAbsurdCountNeitherHangsNorCostsAHunter(int count, int countAfter, int balanceAfter)
    {
        using var game = RosterGame.Open(Page, 10_000, RosterGame.Hunters((21, 9)) + (prefs => prefs[Keys.SummonCount] = count));
        game.Press("Purchase(1)");
        Assert.Equal((countAfter, balanceAfter), (game.Prefs[Keys.SummonCount], game.Prefs[Keys.DudAzode]));
        Assert.Equal(9, game.Stored(1).HunterLv);
    }

    /// <summary>
    /// A level costs 50 times the current one. From level 1, 299 pays 50 and 100, and the 149 left
    /// is one short of level 4; from 99, 20,000 pays 4,950.
    /// </summary>
    [Theory]
    [InlineData(1, 299, 3, 149)]
    [InlineData(99, 20_000, 100, 15_050)]
    [InlineData(100, int.MaxValue, 100, int.MaxValue)]
    public void ExperienceBuysLevelsAndIsKeptAtTheTop(int level, int gift, int levelAfter, int left)
    {
        using var game = Playthrough.Start("lobby", RosterGame.Hunters((11, level)));
        game.Find<HunterSave>().GetEXP(gift);
        // The second gift would overflow the stored experience, which has to stay at the largest
        // integer.
        if (level == Character.MaxLevel) game.Find<HunterSave>().GetEXP(gift);
        Assert.Equal((levelAfter, left), (game.Stored(1).HunterLv, game.Stored(1).CurrentEXP));
        Assert.False(game.IsShown("LevelMaxPanel"));
    }

    /// <summary>
    /// Normal points come one for each level after the first. The rows for 14 and 15 pin the level
    /// that brings the first epic point.
    /// </summary>
    [Theory]
    [InlineData(14, 13, 0, 0)]
    [InlineData(15, 14, 1, 0)]
    [InlineData(60, 59, 4, 3)]
    [InlineData(100, 99, 7, 5)]
    public void LevelsGrantPointsOnTheirSchedule(int level, int normal, int epic, int ultimate)
    {
        var hunter = Character.New(1, 1);
        while (hunter.HunterLv < level) HunterGrowth.GainLevel(hunter);
        Assert.Equal((normal, epic, ultimate), (hunter.SkillPint_1, hunter.SkillPint_2, hunter.SkillPint_3));
    }

    [Fact]
    public void ABoughtLevelGivesOnePointToSpend()
    {
        // The first level costs 50 and leaves 99, one short of the second, so the second press
        // must change nothing.
        using var game = RosterGame.Open(Page, dudAzode: 149, RosterGame.Hunters((11, 1)));
        Assert.False(game.IsShown("SkillPoint_icon"));
        game.Run("press HunterLvUp\npress HunterLvUp\nuntil SkillPoint_icon 1");
        Assert.Equal("LV.2 0/100 100J", game.ReadAll("text_Hunter_LV", "text_current_exp", "text_lvup_cost"));
        Assert.Equal(99, game.Prefs[Keys.DudAzode]);

        // The ATK press alone takes effect. The AR press before it leaves the point unspent, and
        // the AS press after it finds none.
        game.Run("""
            press plusIcon
            expect text_SkillPoint1 SP : 1
            press UpgradeStat(AR)
            press UpgradeStat(ATK)
            press UpgradeStat(AS)
            """);
        Assert.Equal("16 LV.2 0.803 10.05 3.2", game.ReadAll("text_ATK", "text_ATKLV", "text_AS", "text_PEN", "text_AR"));
        Assert.StartsWith("1 11 2 0 0 0 0 2 1 1 1 1 1 1 0", game.Prefs[Keys.Character(1)]);
        Assert.False(game.IsShown("SkillPoint_icon"));
    }

    [Fact]
    public void AScriptReadsTheHunterWhoseSheetIsOpen()
    {
        using var game = RosterGame.Open(Page, dudAzode: 350, RosterGame.Hunters((11, 7), (1, 1)));
        game.Expect("text_Hunter_LV", "LV.1");
        // Index 1 is the older hunter, as the newest card comes first. The balance of 350 is
        // exactly its price from level 7 to 8.
        game.Press(game.World.FindAll<HunterObject>()[1].plusIcon);
        game.Run("press HunterLvUp\nexpect text_Hunter_LV LV.8\nkey escape\nexpect text_Hunter_LV LV.1");
    }

    /// <summary>
    /// Neither code has a class of its own, yet both hunters must gain the level. Code 17 still
    /// counts on the archers' track, while 102 does not.
    /// </summary>
    [Theory]
    [InlineData(17, 1)]
    [InlineData(102, 0)]
    public void AnUnknownClassLevelsUpAndCountsByItsCode(int job, int archerLevels)
    {
        using var game = RosterGame.Open(Page, dudAzode: 50, RosterGame.Hunters((job, 1)));
        game.Press("HunterLvUp");
        Assert.Equal((2, archerLevels), (game.Stored(1).HunterLv, game.Prefs[Keys.Achievement(3)]));
    }

    [Fact]
    public void AFinalClassAtTheTopSpendsItsPointsButBuysNoLevel()
    {
        using var game = RosterGame.Open(Page, dudAzode: 9_000, RosterGame.Hunters((6, 100)));
        game.Run("""
            expect text_Hunter_LV LV.100(Max)
            press HunterLvUp
            until LevelMaxPanel 1
            key escape
            press plusIcon
            press UpgradeStat(CC)
            press UpgradeStat(Ulti_4)
            expect text_UltiLV[3] LV.1
            press StatExChange_Ulti(5)
            """);
        Assert.Contains("no effect", game.Read("text_EX_Stat"));
        Assert.False(game.CanPress("UpgradeStat(AR)") || game.CanPress("UpgradeStat(Ulti_6)"));
        game.Press("statsTab");
        Assert.Equal("2000 8", game.ReadAll("text_Stat_HP", "text_Stat_CC"));
        var hunter = game.Stored(1);
        // Level 100 grants 7 epic and 5 ultimate points, and one of each was spent above. The
        // refused level leaves the balance whole.
        Assert.Equal((6, 4, 1, 9_000), (hunter.SkillPint_2, hunter.SkillPint_3, hunter.Lv_Ulti_4, game.Prefs[Keys.DudAzode]));
    }

    [Fact]
    public void AClassUpOpensWithItsLevelAndTakesAFullHold()
    {
        using var game = RosterGame.Open(Page, dudAzode: 450, RosterGame.Hunters((31, 9)));
        game.Press("plusIcon");
        Assert.False(game.CanPress("ClassUp(32)"));
        // The 450 pays for level 10, which opens the class change. Two holds of 1.4 seconds must
        // not add up to one full hold.
        game.Run("press HunterLvUp\nhold ClassUp(32) 1.4\nhold ClassUp(32) 1.4");
        var before = game.Prefs[Keys.Character(1)];
        Assert.StartsWith("1 31 10 ", before);

        game.Hold("ClassUp(32)", 1.5);
        Assert.Equal(before.Replace("1 31 ", "1 32 "), game.Prefs[Keys.Character(1)]);
        Assert.False(game.CanPress("ClassUp(34)"));
        // The sum runs from 10 to 29, so the gift of 19,500 lifts the hunter exactly from level 10
        // to 30, where the next class opens.
        game.Find<HunterSave>().GetEXP(50 * Enumerable.Range(10, 20).Sum());
        game.Run("wait 0.1\nhold ClassUp(36) 1.6\nexpect Text_Class[23] Cannoneer");
        Assert.False(game.IsShown("classUpIcon"));
    }

    [Fact]
    public void EveryClassIsReachedOnceAndEndsInTwoUltimates()
    {
        // Equal sequences mean that no class is missing and none is offered by two parents.
        // Job.Classes has to be in code order for this to hold.
        Assert.Equal(Job.Classes, ClassTree.Basic.Concat(Job.Classes.SelectMany(ClassTree.Choices)).OrderBy(job => job.Code));
        Assert.All(Job.Classes, job =>
        {
            var final = ClassTree.Choices(job).Length == 0;
            Assert.Equal((final, final ? 2 : 0), (ClassTree.ClassUpLevel(job) is null, ClassTree.Ultimates(job).Length));
        });
    }

    [Fact]
    public void TheGuideExplainsAClassAndKeepsItsTextForAnUnknownNumber()
    {
        using var game = RosterGame.Open(Page, dudAzode: 0);
        game.Run("press classGuide\npress HunterExChange(33)");
        // The number 38 is unknown, so the text for class 33 must remain; the stat guide below is
        // tried the same way.
        game.Find<HunterSave>().HunterExChange(38);
        Assert.Contains("mine", game.Read("text_SKillEX"));
        game.Run("key escape\npress statGuide\npress StatExChange_Epic(3)");
        game.Find<HunterSave>().StatExChange_Noaml(4);
        Assert.StartsWith("Range", game.Read("text_StatsEX"));
    }

    /// <summary>
    /// Reads class names in display order. Single throws unless exactly one name on a card is
    /// active.
    /// </summary>
    static IEnumerable<string> Cards(Playthrough game) =>
        game.Find<HunterSave>().pos_Instantiate!.Children
            .Select(card => card.Get<HunterObject>()!.Face.Text_Class.Single(name => name is { Active: true })!.Text);
}
