/*
 * Plays ads from the press on a button through loading and showing to the reward in the
 * preferences. An ad runs for about five seconds, which is why the scripts wait 5.1 before they
 * look for the pay. The lobby's capped ads share one 30-second cooldown, and each has a daily
 * counter in the preferences, which a test can preset through Install's save callback. The
 * mediation scene only reports events, and the last test follows an ad through the log file.
 */
using Mazewarden.Services;
using Microsoft.Extensions.Logging;

namespace Mazewarden.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Each row gives the button, the preference it pays into, the pay, the preference that counts
    /// today's ads, the text showing that count, the cap, and the panel for a used-up cap.
    /// </summary>
    [Theory]
    [InlineData("Button_Dudazode120", "value_DudAzode", 120, "value_dudazode", "text_Dudazode", 10, "Panel_NoLonger_Dudazode")]
    [InlineData("Button_KeyEXP", "value_XPKey", 1, "Key_EXP_Day", "Key_EXP", 10, "Panel_NoLonger_Key")]
    [InlineData("Button_KeyBoss", "value_BossKey", 1, "Key_Boss_Day", "Key_Boss", 10, "Panel_NoLonger_Key")]
    [InlineData("Button_KeyInfi", "value_InfiKey", 1, "Key_Infi_Day", "Key_Infi", 3, "Panel_NoLonger_Key")]
    public void AnAdPaysOnceAfterAnyNumberOfLobbiesUpToItsDailyCap(
        string button, string wallet, int pay, string today, string counter, int cap, string capPanel)
    {
        // Leaves one ad for the day: with a cap of 3 the counter starts at 2/3 and shows 3/3 after
        // it.
        using var install = new Install(save: prefs => prefs[new IntKey(today)] = cap - 1);
        var game = install.Game;
        // Loading the lobby once more must not add managers or bind a button twice, which would
        // pay twice.
        game.World.Load(SceneIndex.Lobby);
        install.Settle();
        Assert.Equal(6, game.World.FindAll<AdManager>().Count);

        game.Run($"expect {counter} {cap - 1}/{cap}\npress {button}\nwait 5.1\nexpect {counter} {cap}/{cap}");
        // The cooldown is still running here, so seeing the cap panel shows that the cap takes
        // precedence.
        game.Run($"press {button}\nuntil {capPanel} 0\nkey escape");
        Assert.Equal(pay, install.Prefs[new IntKey(wallet)]);
        Assert.False(game.IsShown("Panel_ADLoad"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run($"until Panel_Day 61\nexpect {counter} 0/{cap}");
    }

    [Fact]
    public void OneCooldownHoldsBackEveryCappedAdButNotTheLobby()
    {
        using var install = new Install().Settle();
        var game = install.Game;

        // The cooldown counts from the end of the ad: 15.5 - 5 = 10.5 seconds have gone, 19.5 are
        // left, and the text rounds up to 00:20.
        game.Run("press Button_Dudazode120\nwait 15.5\npress Button_KeyBoss\nexpect text_LimiteAD 00:20");
        Assert.DoesNotContain(["HouseAd", "Panel_ADLoad"], game.IsShown);
        // The limit panel must not block the options menu, and 21 more seconds outlast the
        // remaining 19.5.
        game.Run("press menuOptions\nkey escape\nwait 21");
        Assert.False(game.IsShown("Panel_LimiteAD"));
        game.Run("press Button_KeyBoss\nuntil HouseAd 0");
    }

    [Theory]
    [InlineData("not a time", true)]
    [InlineData("-9223372036854775808", true)]
    [InlineData("9223372036854775807", false)]
    public void AnOddCooldownTimeDoesNoHarm(string stored, bool plays)
    {
        // Text that is no number and a time in the far past let the ad play, while a time in the
        // future holds it back. The smallest long also tests the arithmetic, since the present
        // minus it does not fit in a long.
        using var install = new Install(save: prefs => prefs[Keys.LastRewardedAdTimeKey] = stored).Settle();
        install.Game.Press("Button_Dudazode120");
        Assert.Equal((plays, !plays), (install.Game.IsShown("HouseAd"), install.Game.IsShown("Panel_LimiteAD")));
    }

    [Fact]
    public void AnAdThatIsClosedEarlyOrFailsPaysNothingAndFreesTheLobby()
    {
        using var install = new Install().Settle();
        var (game, network) = (install.Game, install.Game.Find<AdNetwork>());

        // Closing after 4 of the 5 seconds forfeits the reward, and the 2 seconds that follow
        // would reveal one arriving late.
        game.Run("press Button_Dudazode120\nwait 4\npress CloseAd\nwait 2");
        (network.ShowError, network.LoadError) = ("No screen.", "No fill.");
        game.Press("Button_Dudazode120");
        // The limit panel is absent too, because an ad closed early starts no cooldown.
        Assert.DoesNotContain(["HouseAd", "Panel_ADLoad", "Panel_LimiteAD"], game.IsShown);

        // Five retries, two seconds apart, and then a new press gets five more.
        game.Run("press Button_Dudazode120\nwait 9.9\nuntil Panel_ADLoad 0\nwait 0.2");
        Assert.False(game.IsShown("Panel_ADLoad"));
        Assert.Equal((0, 0), (install.Prefs[Keys.DudAzode], install.Prefs[Keys.DudAzodeAdsToday]));
        // Seven seconds use up part of the new retries. Once the errors are lifted, one of those
        // left must bring the ad within 10.2 seconds of the press.
        game.Run("press Button_Dudazode120\nwait 7");
        (network.ShowError, network.LoadError) = (null, null);
        game.Run("until HouseAd 3.2\nwait 5.1");
        Assert.Equal(120, install.Prefs[Keys.DudAzode]);
    }

    [Fact]
    public void TheMediationSceneReportsEventsAndGrantsNothing()
    {
        using var game = Playthrough.Start("ad-mediation");
        game.Step();
        var before = game.Prefs.Snapshot();
        List<string> lines = [];
        game.Find<AdMediationInit>().Reported += lines.Add;

        // The second press comes before the next ad has loaded and gives the not-ready line;
        // within 0.1 seconds one is available.
        game.Run("press ShowRewardedAd\nwait 5.1\npress ShowRewardedAd\nwait 0.1");
        // The interstitial loaded earlier still opens; the error meets only the load that follows
        // its closing.
        game.Find<AdNetwork>().LoadError = "No fill.";
        game.Run("press ShowInterstitialAd\npress CloseAd\npress ShowInterstitialAd");

        Assert.Equal(
            [
                "Rewarded video ad opened.", "Interstitial ad is ready.", "Rewarded video ad rewarded.",
                "Reward given to the player.", "Rewarded video ad closed.",
                "Rewarded ad is not ready yet.", "Rewarded video ad is available.",
                "Interstitial ad opened.", "Interstitial ad show succeeded.", "Interstitial ad closed.",
                "Interstitial ad load failed: No fill.", "Interstitial ad is not ready yet.",
            ],
            lines);
        Assert.EndsWith(lines[^1], game.Read("eventLog"));
        Assert.Equal(before, game.Prefs.Snapshot());
    }

    [Fact]
    public void ThePressesLoadsAndRewardsOfAnAdReachTheOrdinaryLog()
    {
        using var folder = new TempFolder();
        using (var log = new FileLog(folder.Path, LogLevel.Information))
        {
            Log.Sink = log;
            using var install = new Install().Settle();
            // The second press falls inside the cooldown and causes the last expected line, which
            // states the required 30 seconds.
            install.Game.Run("press Button_KeyBoss\nwait 5.1\npress Button_KeyBoss");
            Log.Sink = null!;
        }

        var logged = File.ReadAllText(folder["game.log"]);
        Assert.All(
            [
                "RewardAdManager4 has bound its button.", "The ad cooldown routine starts.", "📦 보상 광고 로딩 시작...",
                "✅ Key_Boss 광고 로드 완료!", "Reward Key_Boss earned:", "Rewarded ad Key_Boss closed.",
                "필요 시간: 30초",
            ],
            line => Assert.Contains(line, logged));
    }
}
