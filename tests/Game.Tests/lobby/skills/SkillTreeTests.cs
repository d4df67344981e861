/*
 * Checks the skill page: the price of each skill, learning with points, resetting for coins, and
 * the sliding notice. Prices are read straight from SkillTree, while the other tests open the page
 * with a seeded save and drive its panels, then compare stored values with the screen.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class SkillTreeTests
{
    const string Page = "menuSkills";

    [Theory]
    [InlineData(true, "1 1 1 2 2 2 2 2 2 2 2 3 3 3 3 5 5 ")]
    [InlineData(false, "1 1 2 2 2 2 3 3 3 3 3 3 5 5 ")]
    public void PricesRiseByTierAndEndWithTheTree(bool main, string prices)
    {
        var tree = main ? SkillTree.Main : SkillTree.Sub;
        // The number after the last skill is asked for as well. Its price is an empty text, which
        // explains the space at the end of the expected strings.
        Assert.Equal(prices, string.Join(' ', tree.Skills.Append(tree.Skills.Count()).Select(tree.Price)));
    }

    [Theory]
    [InlineData(1_000, 0, 3, "Forget")]
    [InlineData(999, 999, 0, "You don't have")]
    public void OpenSkillsAreLearnedForPointsAndResetForCoins(int coins, int coinsAfter, int pointsAfter, string message)
    {
        using var game = RosterGame.Open(Page, dudAzode: 0, prefs =>
            (prefs[Keys.SkillPoints], prefs[Keys.Coins], prefs[Keys.PlayerLevel]) = (3, coins, 5));
        game.Run("press PanelUp(11)\nwait 1\nexpect text_cost cost : 3");
        // Skill 11 costs 3 and the save holds 3 points, so the missing buttons come from the skill
        // being closed, not from its price.
        Assert.False(game.IsShown("Button_PurChase") || game.IsShown("Button_PurChase_Done"));

        // Main skill 5 costs 2 and sub skill 1 costs 1, which uses up all three points. Skill 0
        // then has to be refused.
        game.Run("""
            press PanelUp(5)
            press PurChaseSkill
            until Panel_SkillActive[5] 1
            press PanelUp2(1)
            press PurChaseSkill
            until Button_PurChase_Done 1
            press PanelUp(0)
            press PurChaseSkill
            """);
        Assert.Equal([0, 3], Values(Keys.SkillPoints, Keys.SkillPointsSpent));
        Assert.Equal([1, 1, 0], Values(Keys.MainSkill(5), Keys.SubSkill(1), Keys.MainSkill(0)));

        game.Run("press ActiveRerollPanel\nwait 1\npress ResetSkillPoint");
        // With 999 coins the reset fails and both skills stay learned. With 1,000 it clears them
        // and gives all three points back.
        var kept = pointsAfter == 0 ? 1 : 0;
        Assert.Equal([coinsAfter, pointsAfter, 3 - pointsAfter], Values(Keys.Coins, Keys.SkillPoints, Keys.SkillPointsSpent));
        Assert.Equal([kept, kept], Values(Keys.MainSkill(5), Keys.SubSkill(1)));
        Assert.StartsWith(message, game.Read("text_RerollEX"));

        IEnumerable<int> Values(params IntKey[] keys) => keys.Select(key => game.Prefs[key]);
    }

    [Fact]
    public void TheNoticeSlidesAwayAndComesBack()
    {
        using var game = RosterGame.Open(Page, dudAzode: 0);
        game.Run("press Move_SavePoint(1)\nwait 1\npress Move_TargetPoint(1)\nwait 1");
        var slide = game.Find<DtMoveY>();
        slide.EquipeCoin();
        // The notice must still rest at its saved position after 2.9 seconds, and be back at its
        // target a second later.
        game.Wait(2.9);
        Assert.Equal(slide.Save_Object_Position, slide.Panel_Object_Rect.LocalPosition);
        game.Wait(1);
        Assert.Equal(slide.Target_Object_Position, slide.Panel_Object_Rect.LocalPosition);
    }
}
