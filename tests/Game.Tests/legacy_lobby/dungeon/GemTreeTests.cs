/*
 * Checks the gem skill tree of the dungeon lobby, mostly by pressing its controls in a running
 * scene and then reading the save. One test skips the scene and asks GemTotals for a row's sums
 * directly. Nodes are named by line, branch and index. The save keeps one count per row, -1 while
 * the row is closed and otherwise the number of nodes bought, so a row is bought from its first
 * node onward.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public class GemTreeTests
{
    /// <summary>
    /// Fills the four base rows: Value_Sword has seven nodes, the others six. One node short keeps
    /// a line's branches from selling, as the Value_Shooter=5 case below shows.
    /// </summary>
    const string BaseRows = "Value_Sword=7 Value_Magic=6 Value_Acher=6 Value_Shooter=6";

    [Fact]
    public void TheFreeRootOpensTheOtherBaseRowsAndAShortageBuysNothing()
    {
        using var game = DungeonSave.Start("jual=499");
        // The status runs from "cannot be obtained" through "can be bought" to "obtained". The
        // archer node is refused at first because its row opens only with the free sword root.
        game.Run("""
            press Enhance_Button
            press node(2,0,0)
            wait 0.6
            expect Skill_status 스킬 획득 불가능
            press Object_Sword[0]
            expect Skill_Jual 무료!
            expect Skill_status 스킬 구매 가능!
            press Button_Upgrade
            press Object_Sword[0]
            expect Skill_status 획득 완료!
            """);
        Assert.False(game.CanPress("Button_Upgrade"));
        Assert.False(game.IsShown("Object_Sword[2]"));

        game.Run("press Object_Acher[0]\nwait 0.6\npress Button_Upgrade");
        Assert.False(game.IsShown("Panel_NeedJual"));
        // Value_Acher=0 means open with nothing bought, and its attack is 50 already, before any
        // node of its own.
        game.Holds("jual=499 Value_Sword=1 Value_Acher=0 Value_Magic=0 Value_Shooter=0 Value_Sword1=-1 Value_Shooter2=-1");
        game.Holds("Sword_AT=50 Acher_AT=50 Magic_AT=50 Shooter_AT=50 PlusHeart=3 PlusGold=0");
    }

    [Fact]
    public void EveryNodeCanBeBoughtInTurn()
    {
        using var game = DungeonSave.Start("jual=300000");
        game.Press("Enhance_Button");
        foreach (var row in GemTree.Rows)
            for (var index = 0; index < row.Nodes.Count; index++)
            {
                // Buys in the order of GemTree.Rows, so a row must be listed after those that open
                // it; otherwise Button_Upgrade stays dead here.
                game.Press($"node({(int)row.Line},{row.Branch},{index})");
                game.Until(() => game.CanPress("Button_Upgrade"), seconds: 1, everyFrames: 10);
                game.Press("Button_Upgrade");
            }

        // The whole tree costs 300000 - 52000 = 248000 gems.
        game.Holds("""
            jual=52000 PlusGold=500 PlusHeart=8
            Sword_AT=710 Sword_ATPersent=60 Sword_ASpeed=44 Sword_Range=1
            Magic_AT=310 Magic_ATPersent=10 Magic_ASpeed=44 Magic_Range=1
            Acher_AT=280 Acher_ATPersent=60 Acher_ASpeed=103 Acher_Range=1
            Shooter_AT=1140 Shooter_ATPersent=61 Shooter_ASpeed=15 Shooter_Range=0
            """);
        Assert.Equal((1, 1), (game.Find<SkillController>().Ice, game.Find<SkillController>().fire));
        game.Restart();
        game.Run("expect Text_ShooterAT +1140\nexpect Text_ACherASPeed 103%");
        game.Run("expect Text_MagicRange 10%\nexpect Text_PlusGold 500G");
    }

    /// <summary>
    /// Each figure is the total after one more node, with the other rows closed. A branch total
    /// still includes a full base row: Value_Shooter ends at 150, and the first node of
    /// Value_Shooter1, worth 30, makes it 180. A repeated figure marks a node that raises something
    /// else, such as the fourth of Value_Sword1, which adds range.
    /// </summary>
    [Theory]
    [InlineData("Value_Sword", "Sword_AT", "50 60 70 80 90 100 100")]
    [InlineData("Value_Sword1", "Sword_ASpeed", "3 6 9 9 14 19 24 29 29")]
    [InlineData("Value_Sword2", "Sword_AT", "110 120 130 330 350 370 390 410 710")]
    [InlineData("Value_Magic", "Magic_AT", "60 70 80 90 100 100")]
    [InlineData("Value_Magic1", "Magic_ASpeed", "3 6 9 9 14 19 24 29 29")]
    [InlineData("Value_Magic2", "Magic_AT", "110 120 130 230 250 270 290 310 310")]
    [InlineData("Value_Acher", "Acher_AT", "60 70 80 90 100 100")]
    [InlineData("Value_Acher1", "Acher_AT", "120 140 160 160 190 220 250 280 280")]
    [InlineData("Value_Acher2", "Acher_ASpeed", "2 4 6 26 29 32 35 38 88")]
    [InlineData("Value_Shooter", "Shooter_AT", "70 90 110 130 150 150")]
    [InlineData("Value_Shooter1", "Shooter_AT", "180 210 240 440 490 540 590 640 1140")]
    [InlineData("Value_Shooter2", "Shooter_ATPersent", "1 2 3 13 15 17 19 21 51")]
    public void EachRowRaisesItsTotalNodeByNode(string countKey, string total, string expected)
    {
        var row = GemTree.Rows.Single(row => row.CountKey.Name == countKey);
        var totals = Enumerable.Range(1, row.Nodes.Count)
            .Select(count => new GemTotals(other => other == row ? count : GemRow.Closed).For(row.Line))
            .Select(sums => total.EndsWith("_AT") ? sums.Attack : total.EndsWith("Speed") ? sums.Speed : sums.AttackPercent);
        Assert.Equal(expected, string.Join(' ', totals));
    }

    /// <summary>
    /// The count decides the status. With Value_Sword1=3, index 3 is next and on sale; with
    /// Value_Sword=7, index 6 is owned; with Value_Acher2=0, index 1 would skip index 0.
    /// </summary>
    [Theory]
    [InlineData(BaseRows + " Value_Sword1=3", "1,1,3", "검사 헌터의 공격범위 10% 증가 (마검사 포함)", 5000, "스킬 구매 가능!")]
    [InlineData(BaseRows, "1,0,6", "모든 헌터의 공격력 10% 증가", 3500, "획득 완료!")]
    [InlineData(BaseRows + " Value_Acher2=0", "2,2,1", "궁수 헌터의 공격속도 2% 증가`", 1000, "스킬 획득 불가능")]
    [InlineData("Value_Shooter=5 Value_Shooter1=0", "4,1,0", "슈터 헌터의 공격력 30 증가", 2000, "스킬 획득 불가능")]
    public void ANodeSaysWhatItGivesAndWhetherItIsOnSale(string save, string node, string text, int price, string status)
    {
        using var game = DungeonSave.Start(save);
        game.Run($"""
            press Enhance_Button
            press node({node})
            wait 0.6
            expect Skill_explane {text}
            expect Skill_Jual 보석 {price}개
            expect Skill_status {status}
            """);
        Assert.Equal(status == "스킬 구매 가능!", game.CanPress("Button_Upgrade"));
    }
}
