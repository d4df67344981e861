/*
 * Covers the unit cards of the chapter lobby: buying levels, promoting with spare copies, choosing
 * a favourite and filling the two parties. Each test seeds ownership, gold and copies, presses the
 * controls in order and compares the card's text with the stored keys. Card gathers the text of
 * the open card into one string, and Checks lists the units marked as chosen.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public sealed class ChapterUnitTests
{
    /// <summary>
    /// Units that have to be owned before their cards can be opened; Sua, N1 and N2 are used
    /// without an entry here.
    /// </summary>
    static readonly (string, int)[] AllOwned =
        [("value_Nomal3", 1), ("value_Nomal4", 1), ("value_Nomal5", 1), ("value_Rare1", 1), ("value_Rare2", 1)];

    /// <summary>
    /// Each press is made twice with means for one, so the second must change nothing. For N1, 50
    /// gold buys level 2 and leaves 0, and the card then asks 100. The single copy is spent in the
    /// same way, leaving 0 copies at promotion level 1. The figures on the card include both the
    /// level and the promotion.
    /// </summary>
    [Theory]
    [InlineData("Sua", 100, "Sua|ATK : 73|AT_Speed : 1.97|Level : 2|Cost : 200")]
    [InlineData("N1", 50, "Bow Tower|ATK : 42|AT_Speed : 1.99|Level : 2|Cost : 100")]
    [InlineData("N2", 50, "Soilder Tower |ATK : 32|HP : 160|Level : 2|Cost : 100")]
    [InlineData("N3", 50, "Magic Tower Ver.1|ATK : 42|AT_Speed : 1.99|Level : 2|Cost : 100")]
    [InlineData("N4", 50, "Magic Tower Ver.2|ATK : 42|AT_Speed : 1.99|Level : 2|Cost : 100")]
    [InlineData("N5", 100, "Cannon|ATK : 240|AT_Speed : 8|Level : 2|Cost : 200")]
    [InlineData("R1", 200, "Rai|ATK : 1 ~  310|AT_Speed : 1.975|Level : 2|Cost : 400")]
    [InlineData("R2", 200, "ResRona|ATK : 53|AT_Speed : 0.94|Level : 2|Cost : 400")]
    public void Exact_gold_buys_one_level_and_one_copy_one_promotion(string unit, int price, string card)
    {
        using var game = ChapterVisit.Open([.. AllOwned, ("money", price), ($"{unit}_Level_Hyper", 1)]);
        game.PressAll($"openUnits Click_{unit} UpgradeClick UpgradeClick UpgradeHyperClick UpgradeHyperClick");
        Assert.Equal(card, Card(game));
        Assert.True(game.IsShown($"Image_{unit}"));
        game.Run("""
            expect text_gold 0
            expect text_Hypername 0
            expect text_Hyperlevel 1
            expect text_Hyperlevel2 HyperLevel : 1
            """);
        game.Holds(($"{unit}_Level", 2), ($"{unit}_hl", 1), ($"HyperLv_{unit}", 1), ($"{unit}_Level_Hyper", 0));
    }

    /// <summary>
    /// The 900 gold would cover the 500 shown in English, yet neither it nor U1_Level moves. The
    /// level on the card, 372, is therefore not the stored one, which stays at 1. Language 3 fills
    /// in nothing but that level, so the other fields are blank.
    /// </summary>
    [Theory]
    [InlineData(1, "린|공격력 : 212|공격속도 : 1.05|Level : 372|강화불가")]
    [InlineData(2, "Lin|ATK : 212|AT_Speed : 1.9|Level : 372|Cost : 500")]
    [InlineData(3, "|||Level : 372|")]
    public void Lin_buys_no_levels_but_is_promoted_and_counts_her_kills(int language, string card)
    {
        using var game =
            ChapterVisit.Open(("value_language", language), ("money", 900), ("value_Lin", 12), ("U1_Level_Hyper", 1));
        game.PressAll("openUnits Click_U1 UpgradeClick UpgradeHyperClick");
        Assert.Equal(card, Card(game));
        game.Holds(("money", 900), ("U1_Level", 1), ("U1_Power1", 200));
    }

    /// <summary>
    /// The two stored intervals have different floors, 0.7 and 0.6. Thirty-two level presses
    /// followed by three promotions push against both, and neither may end up below its own.
    /// </summary>
    [Fact]
    public void The_interval_stops_at_its_two_floors()
    {
        using var game = ChapterVisit.Open([.. AllOwned, ("money", 1_000_000), ("R2_Level_Hyper", 3)]);
        game.PressAll("openUnits Click_R2");
        for (var level = 0; level < 32; level++) game.Press("UpgradeClick");
        game.PressAll("UpgradeHyperClick UpgradeHyperClick UpgradeHyperClick");
        game.Holds(("R2_PSpeed", 0.7f), ("R2_PSpeed1", 0.6f), ("R2_Power", 126));
    }

    [Fact]
    public void The_tower_at_home_leads_to_its_card_and_each_favourite_stores_its_number()
    {
        using var game = ChapterVisit.Open();
        game.PressAll("UpGradeTower upgradeTower");
        game.Expect("text_Name", "Bow Tower");
        Assert.False(game.CanPress("Click_N3"));

        game.Press("openFavourites");
        // The order is the numbering: a unit's place in this list, counted from 1, is the value
        // stored for it, so N1 is 1 and Sua is 12. Sorting the list would break the match.
        const string Handlers = "N1 R4 N3 N4 N5 N11 N12 N13 N14 R1 R2 Sua U1 R3 N15 N16 N17 N18 N19 N20 N21 N22";
        foreach (var (index, handler) in Handlers.Split(' ').Index())
        {
            game.Press(handler);
            game.Holds(("value_Random", index + 1));
        }
    }

    /// <summary>
    /// A unit may be picked twice, so N1 takes slots 1 and 3. The four slots are then full, and the
    /// fifth pick leaves no mark.
    /// </summary>
    [Fact]
    public void A_party_fills_its_first_free_slot_and_is_kept_apart_from_the_other()
    {
        using var game = ChapterVisit.Open(AllOwned);
        game.PressAll("openMap Button_C11 openParty ButtonNomal1 ButtonSua ButtonNomal1 ButtonRare2 ButtonUnique1");
        game.Holds(("SetCharacter1", "N1"), ("SetCharacter2", "Sua"), ("SetCharacter3", "N1"), ("SetCharacter4", "R2"));
        Assert.False(game.IsShown("Check_Unique1"));

        // Unchecking N1 empties both of its slots, so the next pick lands in slot 1 and slot 3
        // stays empty; the other button clears slot 4 directly.
        game.PressAll("CheckN1Button ButtonNomal5 Charater4Fasle");
        game.Holds(("SetCharacter1", "N5"), ("SetCharacter3", null), ("SetCharacter4", null));

        game.Restart();
        game.PressAll("openMap Button_C11 openParty");
        Assert.Equal(["Check_Sua", "Check_Nomal5"], Checks(game));

        // The challenge has its own party under the SetC keys, so it starts empty although the
        // stage party was just restored.
        game.PressAll("done close back Challenge1000");
        Assert.Empty(Checks(game));
        // Seven picks meet six slots, so the last is dropped. Clearing slot 5 afterwards leaves a
        // gap, and Sua stays in slot 6 instead of moving up.
        game.PressAll("ButtonNomal2 ButtonNomal3 ButtonNomal4 ButtonRare1 ButtonUnique1 ButtonSua ButtonNomal1 Charater5Fasle");
        game.Holds(("SetC1", "N2"), ("SetC2", "N3"), ("SetC3", "N4"), ("SetC4", "R1"), ("SetC5", null), ("SetC6", "Sua"));
        game.PressAll("CheckN2Button CheckN3Button CheckN4Button CheckR1Button");
        Assert.Equal(["Check_Sua"], Checks(game));
    }

    /// <summary>
    /// The order is that of the controls, not of the slots: Sua comes before Nomal5 even when N5
    /// holds slot 1.
    /// </summary>
    static IEnumerable<string> Checks(Playthrough game) => game.Controls().Where(name => name.StartsWith("Check_"));

    /// <summary>
    /// Blank fields keep their separators, so a missing text shows up as an empty place between
    /// bars.
    /// </summary>
    static string Card(Playthrough game) =>
        string.Join('|', "text_Name text_power text_PSpeed text_level text_enhanceValue".Split(' ').Select(game.Read));
}
