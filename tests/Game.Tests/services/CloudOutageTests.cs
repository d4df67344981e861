/*
 * Checks that the lobby recovers when its server comes back and stays playable when requests get
 * no answer. The first test kills and restarts a real server process at one address; the second
 * uses SilentServer and sets Patience to zero, so that the game steps on with its requests open.
 * Tokens and the server's date follow real time while play follows the game's clock, hence both
 * Thread.Sleep and game waits.
 */
namespace Mazewarden.Tests;

/// <summary>The game while its server is away or silent.</summary>
public sealed class CloudOutageTests
{
    [Fact]
    public void WhenTheServerReturnsTheLobbySignsInRenewsItsTokenAndTakesTheDateFromIt()
    {
        using var server = new ServerProcess("", "--TokenSeconds", "2");
        server.Kill();
        using var install = new Install(server.Address);
        install.Game.Until("internetCheckPanel", 1);
        server.Start();
        install.Game.Wait(2.2);
        install.Settle();
        Assert.DoesNotContain(["internetCheckPanel", "Panel_Login"], install.Game.IsShown);
        Assert.NotEmpty(install.Prefs[Keys.CloudUserId]);

        // Tokens last two real seconds, so the save below has to obtain a new one.
        Thread.Sleep(TimeSpan.FromSeconds(2.1));
        install.OpenSaves();
        install.Game.Run("press SaveData\nuntil save_Panel 1");

        // The game's own clock stands in March; the day that turns is the server's.
        var today = DateTime.UtcNow;
        install.Game.Until("Panel_Day", 61);
        // Midnight may pass during the wait, so the dates before and after it both count.
        Assert.Contains(install.Prefs[Keys.LastResetDate], new[] { today, DateTime.UtcNow }.Select(day => $"{day:yyyy-MM-dd}"));
    }

    [Fact]
    public void AServerThatNeverAnswersLeavesTheLobbyUsable()
    {
        using var server = new SilentServer();
        using var install = new Install(server.Address, prefs =>
        {
            Install.RewardWaiting(prefs);
            // Being offline at first keeps the start from depending on the silent server; the
            // lobby is loaded again after this is undone.
            prefs[Keys.Offline] = 1;
        });
        var game = install.Game;
        install.Prefs[Keys.Offline] = 0;
        game.Patience = TimeSpan.Zero;
        game.World.Load(SceneIndex.Lobby);

        game.Run("wait 4\npress ClaimReward\npress menuOptions\nkey escape\npress Button_Dudazode120\nwait 6");

        Assert.True(SpinWait.SpinUntil(() => server.WasCalled, TimeSpan.FromSeconds(5)));
        Assert.False(game.World.WaitForAnswers(TimeSpan.Zero)); // All that was played with the requests still open.
        // The claim pays 210 and the ad 120, although the server has answered nothing.
        Assert.Equal(210 + 120, install.Prefs[Keys.DudAzode]);
        Assert.False(game.IsShown("text_saveClear"));
    }
}
