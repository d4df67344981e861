/*
 * Checks the orb page and the bonus texts from OrbRules. The purchase tests open the page with a
 * set balance, press EnhanceOrb, and read back the orb's level and the balance.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class OrbTests
{
    const string Page = "menuOrbs";

    /// <summary>
    /// Levels 0 to 5 are asked for in turn. At the top there is no next level, so the last bonus
    /// repeats; orb 4 tops out at 3 and repeats from there.
    /// </summary>
    [Theory]
    [InlineData(0, "+5 +10 +20 +35 +50 +50")]
    [InlineData(1, "+0.01 +0.02 +0.04 +0.08 +0.15 +0.15")]
    [InlineData(4, "+1 +2 +3 +3 +3 +3")]
    [InlineData(7, "+0.005 +0.01 +0.02 +0.04 +0.08 +0.08")]
    [InlineData(8, "+10% +20% +30% +40% +50% +50%")]
    [InlineData(10, "+5% +10% +15% +20% +25% +25%")]
    [InlineData(12, "+3 +6 +9 +12 +15 +15")]
    public void TheBonusShownIsTheNextLevels(int orb, string texts) =>
        Assert.Equal(texts, string.Join(' ', Enumerable.Range(0, 6).Select(level => OrbRules.BonusText(orb, level))));

    [Theory]
    [InlineData(0, 5, 16_800)]
    [InlineData(4, 3, 21_000)]
    [InlineData(13, 5, 97_000)]
    public void AnOrbIsBoughtToItsTopWithoutCountingAsSpending(int orb, int top, int total)
    {
        // The balance is the exact sum of the prices, so ending at the top with zero left proves
        // the total. Achievement(1) must stay at 0, though hero purchases raise it.
        using var game = RosterGame.Open(Page, dudAzode: total);
        for (var i = 0; i < top; i++) game.Press($"EnhanceOrb({orb})");
        Assert.Equal((top, 0, 0), (game.Prefs[Keys.OrbLevel(orb)], game.Prefs[Keys.DudAzode], game.Prefs[Keys.Achievement(1)]));
        Assert.Equal("LV.Max MAX", game.ReadAll($"Orb_Level[{orb}]", $"Orb_DudazodeCost[{orb}]"));
        Assert.True(game.IsShown($"text_currnt[{orb}]") && !game.IsShown($"text_Next[{orb}]"));
        Assert.Equal(1, game.Find<OrbEnhancePanel>().Orb[orb].Alpha);
    }

    /// <summary>
    /// The first row lacks coins. The other two have plenty, so there the level itself, at the top
    /// or below zero, must be what blocks the purchase.
    /// </summary>
    [Theory]
    [InlineData(0, 299)]
    [InlineData(5, int.MaxValue)]
    [InlineData(-1, int.MaxValue)]
    public void ALevelThatCannotBeBoughtCostsNothing(int level, int balance)
    {
        using var game = RosterGame.Open(Page, balance, prefs => prefs[Keys.OrbLevel(0)] = level);
        game.Press("EnhanceOrb(0)");
        Assert.Equal((level, balance), (game.Prefs[Keys.OrbLevel(0)], game.Prefs[Keys.DudAzode]));
    }
}
