/*
 * Checks the hero card: its figures, the price of a level, and which heroes the arrows can reach.
 * Most tests write a save, start the scene, select and open a hero, and then compare the card's
 * texts or the stored keys. The card works out its figures from the stored level, and milestone
 * bonuses stand in brackets beside a figure without being added to it.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public class HeroCardTests
{
    const string AllOpen = "Player_Level=15 PurChase_Serena=1 PurChase_Siu=1 PurChase_Rai=1";

    static Playthrough Open(string hero, string save = "")
    {
        var game = Playthrough.Start(HeroCardScene.Name, DungeonSave.Of(save));
        game.Run($"press Active{hero}\npress Open{hero}");
        return game;
    }

    /// <summary>
    /// Only Sua is opened, yet the other heroes' starting stats are in the save too, so the start
    /// of the scene writes them and not the opening of a card.
    /// </summary>
    [Fact]
    public void TheFirstRunStartsEveryHeroAtLevelOne()
    {
        using var game = Open("Sua");
        game.Run("""
            expect text_Name Sua
            expect text_Level 1
            expect text_Grade B
            expect text_AT 255
            expect text_ATS 2.999
            expect text_PM 25
            expect text_Range 3%
            expect text_Element all element
            expect text_Region quendal
            """);
        game.Holds("First_Stats=1 Sua_Level=1 Lin_Level=1 Lin_AT=410 Serena_PM=20 Rai_AT=530 Rai_AT_Min=50");
    }

    [Fact]
    public void ALevelCosts500CoinsAndAddsToThoseFromTheChapterLobby()
    {
        // One level takes 999 coins to 499, one short of the next, so the second press is refused.
        // Attack at level 10 is 250 + 5 * 10 = 300, with the milestone's +100 beside it.
        using var game = Open("Sua", "Sua_Level=9 value_Coin=999");
        Assert.StartsWith("Each level adds 5 attack", game.Read("text_Enhance"));
        game.Run("""
            press CharacterEnhance
            expect text_AT 300 ( +100)
            press CharacterEnhance
            expect text_Enhance You don't have enough coins.
            press Open_ChracterSkill
            """);
        game.Holds("Sua_Level=10 value_Coin=499");
        Assert.Equal([2, 3, 4, 5, 6, 7], Enumerable.Range(0, 8).Where(skill => game.IsShown($"Panel_Skill_Sua[{skill}]")));
    }

    [Fact]
    public void NothingIsSpentWhileNoHeroIsShown()
    {
        using var game = Playthrough.Start(HeroCardScene.Name, DungeonSave.Of("value_Coin=500"));
        // Called directly, as no card is open. The 500 coins would pay for a level, so only the
        // lack of a hero can stop the purchase.
        game.Find<StatsManager>().CharacterEnhance();
        game.Holds("value_Coin=500 Sua_Level=1");
    }

    /// <summary>
    /// The walk ends before the first locked hero, even if one beyond it is bought: with Siu but
    /// not Serena it stops at ResRona. It does not wrap round either, since with all open Lin ends
    /// at Rai.
    /// </summary>
    [Theory]
    [InlineData("Player_Level=4", "Sua", "PlusButton", "Sua")]
    [InlineData("Player_Level=14", "Sua", "PlusButton", "Lin")]
    [InlineData("Player_Level=20 PurChase_Siu=1", "Sua", "PlusButton", "ResRona")]
    [InlineData("Player_Level=20 PurChase_Rai=1", "Rai", "MinusButton", "Rai")]
    [InlineData(AllOpen, "Lin", "PlusButton", "Rai")]
    [InlineData(AllOpen, "Siu", "MinusButton", "Sua")]
    public void ALockedHeroStopsTheWalk(string save, string from, string arrow, string end)
    {
        using var game = Open(from, save);
        foreach (var _ in CardHero.All) game.Press(arrow);
        game.Expect("text_Name", end);
    }

    /// <summary>
    /// Sua at level 40 has 250 + 5 * 40 = 450 attack and 3 - 0.001 * 40 = 2.96 speed. Rai has a
    /// span, whose upper end is 500 + 30 * level; levels 4 and 5 lie on either side of the first
    /// bonus to the lower end.
    /// </summary>
    [Theory]
    [InlineData("Sua", 40, "450 ( +100) ( +50%) | 2.96 ( +50%) | 25 ( +10) | 3% ( +10%)")]
    [InlineData("Sua", 2600, "13250 ( +100) ( +50%) | 0.4 ( +50%) | 25 ( +10) | 3% ( +10%)")]
    [InlineData("Lin", 34, "740 ( +600) ( +50%) | 1.966 ( +90%) | 30 | 1.5%")]
    [InlineData("ResRona", 35, "495 ( +300) ( +50%) | 1.93 ( +160%) | 25 | 3% ( +10%)")]
    [InlineData("Serena", 35, "550 ( +400) | 2.9475 ( +80%) | 20 | 3%")]
    [InlineData("Siu", 40, "950 ( +200) ( +70%) | 1.94 ( +170%) | 30 | 1.5%")]
    [InlineData("Rai", 4, "50 ~ 620 | 1.996 | 60 | 3%")]
    [InlineData("Rai", 5, "50 ( +50) ~ 650 | 1.995 | 60 | 3%")]
    [InlineData("Rai", 40, "50 ( +300) ~ 1700 ( +1100) | 1.96 ( +50%) | 60 | 3%")]
    public void MilestonesAnnotateTheStats(string hero, int level, string lines)
    {
        using var game = Playthrough.Start(HeroCardScene.Name, DungeonSave.Of(AllOpen));
        // Written after the start has stored the first stats and before the card opens, which is
        // when the level is read.
        DungeonSave.Of($"{hero}_Level={level}")(game.Prefs);
        game.Run($"press Active{hero}\npress Open{hero}");
        Assert.Equal(lines, string.Join(" | ", new[] { "text_AT", "text_ATS", "text_PM", "text_Range" }.Select(game.Read)));
    }

    [Fact]
    public void RaisSpanKeepsItsColourAroundTheLowerBonus()
    {
        // First_Stats=1 stands for a save whose first run is over, so it brings its own
        // Rai_AT_Min. The raw Text is compared below because Read gives the text without colour
        // tags.
        using var game = Open("Rai", $"{AllOpen} First_Stats=1 Rai_Level=10 Rai_AT_Min=50");
        Assert.Equal(
            "<color=#FF0000>50 ( <color=#FF0000>+50</color>) ~ 800</color> ( <color=#FF0000>+100</color>)",
            game.Find<StatsManager>().text_AT.Text);
    }

    [Fact]
    public void OfTheLiveGamesProgressALevelUpChangesOnlyTheCoins()
    {
        using var game = Open("Sua", "value_Coin=500 value_DudAzode=900 ClearMap1=1");
        game.Wait(0.1);
        // Taken after the scene has settled, so that only the level-up's writes count. Except
        // compares key and value together, which leaves the entries that were changed or added.
        var before = game.Prefs.Snapshot();
        game.Press("CharacterEnhance");
        var changed = game.Prefs.Snapshot().Except(before).Select(entry => entry.Key);
        Assert.Equal(["Sua_AT", "Sua_ATS", "Sua_Level", "value_Coin"], changed);
        game.Holds("value_Coin=0");
    }
}
