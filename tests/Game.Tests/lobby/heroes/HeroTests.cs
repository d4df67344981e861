/*
 * Checks the hero page: how missing records are filled in, how far a hero can grow, and how a
 * locked hero is hired. The tests open the page through RosterGame with a seeded save, press its
 * buttons, and compare the stored record text with the figures shown.
 */
namespace Mazewarden.Tests;

public class HeroTests
{
    const string Page = "menuHeroes";

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void MissingRecordsAreMadeAndTheOthersKept(int count)
    {
        // Records 1 and 3 are seeded and the other three must be created at level 1. Record 3
        // cannot be read, yet it has to survive unchanged, and its hero stays closed although it
        // is marked as purchased.
        string[] texts =
            ["1 101 9 8 8 8 1 2 1 0", "2 102 1 0 0 0 1 1 0 0", "3 103 oops", "4 104 1 0 0 0 1 1 0 0", "5 105 1 0 0 0 1 1 0 0"];
        using var game = RosterGame.Open(Page, dudAzode: 0, prefs =>
        {
            (prefs[Keys.Hero(1)], prefs[Keys.Hero(3)]) = (texts[0], texts[2]);
            (prefs[Keys.HeroSummonCount], prefs[Keys.HeroPurchased(3)]) = (count, 1);
        });
        Assert.Equal(texts, Enumerable.Range(1, 5).Select(slot => game.Prefs[Keys.Hero(slot)]));
        Assert.Equal(5, game.Prefs[Keys.HeroSummonCount]);
        Assert.False(game.CanPress("UpdateHeroUI(3)"));
    }

    [Theory]
    [InlineData(1, "1 101 30 29 29 29 1 7 6 0", "253 0.969 44.50 1 7", "text_AR", "9.0")]
    [InlineData(2, "2 102 30 29 29 29 7 1 6 0", "273 1.408 44.50 7 1", "text_AR", "9.0")]
    [InlineData(3, "3 103 30 29 29 29 1 1 0 0", "390 1.860 59.00 1 1", "text_CC", "5")]
    [InlineData(4, "4 104 30 29 29 29 1 1 0 0", "195 1.278 39.00 1 1", "text_AR", "3.0")]
    [InlineData(5, "5 105 30 29 29 29 1 1 0 0", "830 0.653 84.00 1 1", "text_AR", "7.0")]
    public void AHeroGrowsToLevelThirtyAndNoFurther(int slot, string record, string figures, string lastRow, string lastFigure)
    {
        // Five levels at each of the first five prices and four at 5,000 make the 29 steps from
        // level 1 to 30, or 54,000 in all.
        const int AllLevels = 5 * (200 + 500 + 1_100 + 2_000 + 3_000) + 4 * 5_000;
        // The spare 5,000 would pay for one more level, so finding it untouched shows that the cap
        // stopped the last press, not the balance. For slot 1 the flag goes to hero 2, so hero 1
        // opens without one.
        using var game = RosterGame.Open(Page, AllLevels + 5_000, prefs => prefs[Keys.HeroPurchased(Math.Max(2, slot))] = 1);
        game.Press($"UpdateHeroUI({slot})");
        for (var i = 0; i < Hero.MaxLevel; i++) game.Press($"HeroLvUp({slot})");

        Assert.Equal((record, 5_000), (game.Prefs[Keys.Hero(slot)], game.Prefs[Keys.DudAzode]));
        Assert.Equal(" LV.30(Max) Max", game.ReadAll("text_LV", $"text_lvup_cost[{slot - 1}]"));
        Assert.Equal($"{figures} {lastFigure}", game.ReadAll("text_ATK", "text_AS", "text_PEN", "text_SPR", "text_TPA", lastRow));
    }

    [Fact]
    public void ALockedHeroIsHiredBeforeItCanLevel()
    {
        // The hire takes 12,000 and leaves 199, short of the 1,100 for the next level, so the hero
        // stays at 12. Offer 3 belongs to the hero in slot 4.
        using var game = RosterGame.Open(Page, dudAzode: 12_199, prefs => prefs[Keys.Hero(4)] = "4 104 12 11 11 11 1 1 0 0");
        Assert.False(game.CanPress("UpdateHeroUI(4)"));
        game.Run("""
            press heroOffer(3)
            press PurchaseHero_Jamestone(3)
            until HeroPurchaseTrue 1
            press ok
            press UpdateHeroUI(4)
            press HeroLvUp(4)
            expect text_LV LV.12
            expect text_lvup_cost[3] 1100J
            until Panel_LevelEffect_Kai[1] 1
            """);
        Assert.False(game.IsShown("Panel_LevelEffect_Kai[2]"));
        Assert.Equal(199, game.Prefs[Keys.DudAzode]);
    }
}
