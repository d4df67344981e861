/*
 * Checks what the chapter lobby pays out: stage gold, challenge gold, the card of a first clear
 * and the prizes drawn in the store. A test seeds saved values through ChapterVisit, which also
 * opens the lobby and gets past the attendance dialog, then presses controls by name and compares
 * both the visible text and the stored keys. Deals and draws are random, so those tests either
 * reroll until the wanted card turns up or read back the roll that was used. The deck and the
 * prize tables are also called directly with fixed rolls, which pins their odds without a lobby.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public sealed class ChapterRewardTests
{
    /// <summary>
    /// The plain claim adds the seeded 250, so 100 becomes 350; the sponsored one adds three times
    /// that, so 100 becomes 850. The last row starts one below int.MaxValue, where adding 750 has
    /// to stop at the maximum instead of wrapping to a negative balance.
    /// </summary>
    [Theory]
    [InlineData("GetAchieve", 100, 350)]
    [InlineData("ADGetAchieve", 100, 850)]
    [InlineData("ADGetAchieve", int.MaxValue - 1, int.MaxValue)]
    public void A_stages_gold_is_claimed_once(string claim, int before, int after)
    {
        using var game = ChapterVisit.Open(("GameClear", 1), ("money_Reward", 250), ("money", before));
        game.Run($"""
            expect text_ACReward + 250Gold
            expect text_ADReward + 750Gold
            expect text_Reward2 Mission complete Please select a reward.
            press {claim}
            expect text_gold {after}
            """);
        // Reopening from the stored values shows that the claim was saved: GameClear has moved
        // from 1 to 2, which keeps the panel shut and the gold from being paid again.
        game.Restart();
        Assert.False(game.IsShown("AchievePanel"));
        game.Holds(("GameClear", 2), ("money", after));
    }

    /// <summary>
    /// The label names the whole 30,000, but the final balance of 20,005 is 20,000 for the
    /// challenge plus the stage's 5. The two claims are separate: the stage's gold is still on
    /// offer after the challenge is taken. The firstClear mark is used up here without its card
    /// panel being shown.
    /// </summary>
    [Fact]
    public void A_challenge_pays_up_to_its_cap_and_leaves_a_stages_gold_to_be_claimed()
    {
        // Starts without ChapterVisit.Open, so no language is seeded and the stage gold is
        // labelled in the default Korean.
        using var game = Playthrough.Start("chapter-lobby", ChapterVisit.Seeded(
            ("Logintrue", 1), ("ChallengeEND", 1), ("SaveGameMony", 30_000), ("GameClear", 1),
            ("firstClear", 1), ("money_Reward", 5)));
        game.Run("""
            press takeAttendance
            expect text_ChallengeReward + 30000Gold
            press GetAchieve_Challenge
            expect text_ACReward + 5골드
            """);
        Assert.False(game.IsShown("Panel_FirstClear"));
        game.Press("GetAchieve");
        game.Holds(("money", 20_005), ("ChallengeEND", 0), ("GameClear", 2), ("firstClear", 0));
    }

    /// <summary>
    /// Earth is seeded at level 2 and so ends at 3, while the other cards start from nothing and
    /// end at 1. With 199 gems the first paid reroll leaves 99, too little for the second, and the
    /// grant then adds 240. The ticket count goes from the 4 of a new save to 5. GameClear stays at
    /// 1, so taking the card does not use up the stage's gold.
    /// </summary>
    [Theory]
    [InlineData("Click1_mad", "elementmad", 3)]
    [InlineData("Click2_Water", "elementwater", 1)]
    [InlineData("Click3_Fire", "elementfire", 1)]
    [InlineData("Click4_Wind", "elementwind", 1)]
    [InlineData("Click5_Dark", "elementdark", 1)]
    [InlineData("Click6_Rai", "value_Rare1", 1)]
    [InlineData("Click7_ReaRona", "value_Rare2", 1)]
    [InlineData("Click8_Sua", "Sua_Level_Hyper", 1)]
    public void A_first_clear_grants_the_chosen_card_with_a_ticket_and_gems(string card, string key, int value)
    {
        using var game = ChapterVisit.Open(("GameClear", 1), ("firstClear", 1), ("elementmad", 2), ("jual", 199));
        Assert.False(game.CanPress("FirstGetAchieve"));
        game.PressAll("RerollJual RerollJual");
        // The deal is random, so the sponsored reroll, which costs no gems, is repeated until the
        // card is on the table; the bound keeps a card that is never dealt from hanging the test.
        for (var deals = 0; deals < 100 && !game.CanPress(card); deals++) game.Press("RerollAD");
        game.Press(card);
        if (key == "elementmad") game.Expect("Panel1", "gemstone of the earth Lv.3 Starting life increased by 9");
        game.Press("FirstGetAchieve");
        game.Holds((key, value), ("jual", 99 + 240), ("value_tiket", 5), ("firstClear", 0), ("GameClear", 1));
        Assert.True(game.IsShown("Panel_SecondClear"));
        Assert.False(game.CanPress("FirstGetAchieve"));
    }

    /// <summary>
    /// Language 3 shows no gold panel, so its row goes straight to the cards. In language 2 the
    /// gold is claimed first, which must not take the card choice away with it.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(2, "GetAchieve")]
    public void The_cards_of_a_first_clear_can_be_picked_in_any_language_and_after_the_gold(int language, string claim)
    {
        using var game = ChapterVisit.Open(("value_language", language), ("GameClear", 1), ("firstClear", 1));
        Assert.Equal(language == 2, game.IsShown("AchievePanel"));
        if (claim != "") game.Press(claim);
        for (var deals = 0; deals < 100 && !game.CanPress("Click2_Water"); deals++) game.Press("RerollAD");
        game.PressAll("Click2_Water FirstGetAchieve");
        game.Holds(("elementwater", 1), ("value_tiket", 5), ("firstClear", 0));
        Assert.False(game.IsShown("Panel_FirstClear"));
        Assert.DoesNotContain("FirstGetAchieve", game.Controls());
    }

    [Theory]
    [InlineData("Click2_Water", "soul of water Lv.1", "elementwater")]
    [InlineData("Click6_Rai", "Rai", "value_Rare1")]
    public void A_chosen_card_that_a_reroll_takes_off_the_table_stays_in_view(string card, string name, string key)
    {
        using var game = ChapterVisit.Open(("GameClear", 1), ("firstClear", 1));
        for (var deals = 0; deals < 100 && !game.CanPress(card); deals++) game.Press("RerollAD");
        game.Press(card);
        Assert.False(game.IsShown("heldCard"));
        // Rerolls again until the chosen card has left the table. The choice must survive that: it
        // moves to heldCard, and confirming still grants it.
        for (var deals = 0; deals < 100 && game.CanPress(card); deals++) game.Press("RerollAD");
        Assert.True(game.IsShown("heldCard"));
        game.Expect("heldCard", name);
        game.Press("FirstGetAchieve");
        game.Holds((key, 1));
    }

    /// <summary>
    /// Equal rolls show how a card that is already taken gets replaced: three rolls of 2 give
    /// Earth, Water and Fire, and three of 19 give Sua, Wind and Dark.
    /// </summary>
    [Fact]
    public void Any_three_rolls_deal_three_different_cards()
    {
        Assert.Equal([FirstClearCard.Earth, FirstClearCard.Water, FirstClearCard.Fire], FirstClearDeck.Deal(2, 2, 2));
        Assert.Equal([FirstClearCard.Sua, FirstClearCard.Wind, FirstClearCard.Dark], FirstClearDeck.Deal(19, 19, 19));
        var rolls = Enumerable.Range(1, 19).ToList();
        // The first card depends on its roll alone, so counting it over rolls 1 to 19 gives the
        // odds: five cards with 3 chances each, one with 2 and two with 1, which add up to 19.
        Assert.Equal([3, 3, 3, 3, 3, 2, 1, 1], rolls.CountBy(roll => FirstClearDeck.Deal(roll)[0]).Select(card => card.Value));
        // Tries all 19 × 19 × 19 = 6,859 combinations, so no replacement rule can let a duplicate
        // through.
        Assert.All(from a in rolls from b in rolls from c in rolls select FirstClearDeck.Deal(a, b, c), Assert.Distinct);
    }

    /// <summary>
    /// One roll is read against two tables, normal and premium. Rolls 39 and 40 sit on either side
    /// of an edge: the first gives gold in both tables, the second AC_Sua in both. Moving a band by
    /// one roll would change a row like that.
    /// </summary>
    [Theory]
    [InlineData(39, "AC_Gold300", "AC_Gold1000")]
    [InlineData(40, "AC_Sua", "AC_Sua")]
    [InlineData(300, "AC_Gold100", "AC_Gold500")]
    [InlineData(549, "AC_Gold300", "AC_Gold500")]
    [InlineData(679, "AC_Jual400", "AC_Gold3000")]
    [InlineData(769, "AC_Gold300", "AC_Lin")]
    [InlineData(999, "AC_Gold300", "AC_Gold1000")]
    public void A_roll_falls_in_its_band(int roll, string normal, string premium) =>
        Assert.Equal((normal, premium), (GachaPrize.Normal(roll).Name, GachaPrize.Premium(roll).Name));

    [Fact]
    public void Every_prize_grants_what_its_card_shows()
    {
        using var game = ChapterVisit.Open();
        var lobby = game.Find<MainMaueController>();
        lobby.Panel_getactive.Open();
        foreach (var prize in Enumerable.Range(0, 1000)
            .SelectMany(roll => new[] { GachaPrize.Normal(roll), GachaPrize.Premium(roll) }).Distinct())
        {
            // The balances are read before the grant, because the prize is identified below by
            // what changed.
            var (gold, gems) = (lobby.money, lobby.jual);
            prize.Grant(lobby);
            lobby.Panel_getactive.AddResult(prize);
            // A prize that moves neither gold nor gems must be a unit copy. TrySpend finds its
            // unit and also takes the copy back, so the next prize starts from no spare copies and
            // Single matches one unit; a copy left behind would make it match two.
            var granted = lobby.money > gold ? $"{lobby.money - gold} Gold"
                : lobby.jual > gems ? $"{lobby.jual - gems} Jual"
                : ChapterUnit.All.Single(unit => game.Prefs.TrySpend(unit.SpareCopies, 1)).Name.English;
            game.Expect(prize.Name, granted);
            var locked = prize == GachaPrize.AC_Rai || prize == GachaPrize.AC_ResRona;
            Assert.Equal(locked, game.Read("Panel_getactive").Contains("first-clear card"));
        }
        // Drawing copies makes value_Nomal3 and value_Nomal5 owned, but the two rare units stay at
        // 0. Their results therefore mention the first-clear card, and Click_R1 cannot be pressed.
        game.Holds(("value_Nomal3", 1), ("value_Nomal5", 1), ("value_Rare1", 0), ("value_Rare2", 0));
        game.PressAll("Getchafalse openUnits Click_N3");
        Assert.False(game.CanPress("Click_R1"));
    }

    /// <summary>
    /// The price is 500 in either currency: 499 buys nothing and stays untouched, while exactly 500
    /// drops to 0 before the prize is added. That is why the final balances equal the prize's own
    /// gold and gems.
    /// </summary>
    [Theory]
    [InlineData("GetchaNomal", "money")]
    [InlineData("ButtonClick2 GetchaJual", "jual")]
    public void A_draw_takes_exactly_its_price_and_two_presses_to_close(string draw, string currency)
    {
        using var poor = ChapterVisit.Open((currency, 499));
        poor.PressAll($"openStore {draw} Getchafalse");
        Assert.False(poor.IsShown("Panel_getactive"));
        poor.Holds((currency, 499));

        using var game = ChapterVisit.Open((currency, 500));
        game.PressAll($"openStore {draw} Getchafalse");
        // The draw is random, so the expected prize is worked out from the roll that the
        // controller kept, using the table that belongs to the currency.
        var roll = game.Find<MainMaueController>().randomValue;
        var prize = currency == "money" ? GachaPrize.Normal(roll) : GachaPrize.Premium(roll);
        Assert.True(game.IsShown(prize.Name));
        game.Holds(("money", prize.Gold), ("jual", prize.Gems));
        game.Press("Getchafalse");
        Assert.False(game.IsShown("Panel_getactive"));
    }

    [Fact]
    public void The_store_shows_one_tab_and_its_sponsor_pays_for_a_draw()
    {
        using var game = ChapterVisit.Open();
        game.Press("openStore");
        Assert.False(game.CanPress("ButtonClick1"));
        // Closing the sponsor's message before PlusMoney pays nothing, so gold is still 0. The
        // second attempt is seen through and pays 500, exactly one draw. That draw's button is on
        // the first tab, hence the switch back at the end.
        game.Run("""
            press ButtonClick3
            press AdClick
            expect text_GachaEX calling for a advertisement! Please wait a moment!
            press GachaPanelFasle
            expect text_gold 0
            press AdClick
            press PlusMoney
            expect text_gold 500
            """);
        Assert.False(game.CanPress("GetchaNomal"));
        game.PressAll("ButtonClick1 GetchaNomal");
    }
}
