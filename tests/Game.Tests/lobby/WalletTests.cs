/*
 * Checks what the lobby's balance gains and loses through hero purchases and achievement rewards.
 * Each test seeds a save, starts the lobby, and acts through buttons or direct calls. It then
 * compares the stored balance and counters with the panels and texts shown.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class WalletTests
{
    /// <summary>
    /// Hero 1 sells at exactly 5,000 and not at one less. Code 5 is refused even with 50,000.
    /// </summary>
    [Theory]
    [InlineData(1, 5_000, true)]
    [InlineData(1, 4_999, false)]
    [InlineData(4, 12_000, true)]
    [InlineData(5, 50_000, false)]
    public void A_hero_is_sold_at_its_price_and_only_once(int code, int balance, bool sold)
    {
        using var game = Playthrough.Start(save: prefs => prefs[Keys.DudAzode] = balance);
        var lobby = game.Find<MainManu>();

        lobby.PurchaseHero_Jamestone(code);

        // Achievement(1) is expected to rise by 7,000 at either price, so it does not simply
        // mirror the sum paid.
        Assert.Equal(sold ? (0, 7_000) : (balance, 0), (game.Prefs[Keys.DudAzode], game.Prefs[Keys.Achievement(1)]));
        Assert.Equal((sold, !sold), (game.IsShown("HeroPurchaseTrue"), game.IsShown("HeroPurchasefalse")));
        Assert.Equal(sold ? 3 : 4, lobby.Panel_Herolock.Count(cover => cover.Active));
        if (!sold) return;
        // The same balance is put back so that a refusal cannot come from lack of funds.
        lobby.PlusDudAzode(balance);
        lobby.PurchaseHero_Jamestone(code);
        Assert.Equal(balance, game.Prefs[Keys.DudAzode]);
    }

    [Fact]
    public void Achievement_tiers_are_claimed_one_a_press_until_the_goal_is_out_of_reach()
    {
        using var game = Playthrough.Start(save: prefs => prefs[Keys.Achievement(4)] = 12);
        Assert.True(game.IsShown("ICON"));

        // Progress of 12 covers three tiers, and the third pays 200 of the 400 in total. The
        // fourth needs 25, so the direct call below must pay nothing.
        game.Run("""
            press menuAchievements
            press Achievement_Get(4)
            press Achievement_Get(4)
            expect text_reward[4] +200J
            press Achievement_Get(4)
            expect text_slider[4] 12 / 25
            key escape
            """);
        game.Find<Achieve>().Achievement_Get(4);

        Assert.Equal((400, 3), (game.Prefs[Keys.DudAzode], game.Prefs[Keys.AchievementTier(4)]));
        Assert.False(game.IsShown("ICON"));
    }

    [Fact]
    public void Time_in_camp_counts_from_zero_at_every_visit()
    {
        // The stored 500 must not show up in the count, which reads 59 after 59 seconds. Tier 10
        // of track 9 has nothing left to pay, hence the reward of +0J.
        using var game = Playthrough.Start(
            save: prefs => (prefs[Keys.Achievement(7)], prefs[Keys.AchievementTier(9)]) = (500, 10));
        game.Run("press menuAchievements\nwait 59\nexpect text_slider[7] 59 / 60");
        Assert.False(game.CanPress("Achievement_Get(7)"));

        game.Run("""
            wait 1
            press Achievement_Get(7)
            expect text_slider[7] 60 / 300
            expect text_slider[9] 0 / 100000000
            expect text_reward[9] +0J
            until ArchieveMent_Clear[9] 0
            """);
    }
}
