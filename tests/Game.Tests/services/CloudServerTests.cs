using Mazewarden.Cloud;
using Mazewarden.Services;

namespace Mazewarden.Tests;

/// <summary>The game against the real server process.</summary>
public sealed class CloudServerTests(Postgres postgres) : IClassFixture<Postgres>
{
    public static TheoryData<Backend> Backends => [Backend.Sqlite, Backend.Postgres];

    /// <summary>The document's format, spelt out apart from the game's own table: each field with the key it mirrors.</summary>
    static IEnumerable<(string Field, string Key)> Format =>
    [
        ("Coin", "value_DudAzode"),
        .. Enumerable.Range(0, 14).Select(orb => ($"Orb{orb}", $"level_orb{orb}")),
        .. Enumerable.Range(0, 11).Select(track => $"A_{track}")
            .Concat(["Purchase_lang", "Purchase_Siu", "Purchase_Kai", "Purchase_Jun", "SummonCount", "HeroSummonCount"])
            .Concat(["ClearMap_XP", "ClearMap_XP_BestWave", "ClearMap_Infi1_BestWave", "ClearMap_Infi2_BestWave"])
            .Concat(Enumerable.Range(0, 21).Select(map => $"ClearMap{map}"))
            .Concat(Enumerable.Range(0, 63).Select(i => $"ClearMapHard{i / 3 * 1000 + i % 3 + 1}_{i % 3 + 1}"))
            .Concat(Enumerable.Range(101, 10).Select(map => $"ClearMap_Boss{map}"))
            .Select(name => (name, name)),
    ];

    [Theory, MemberData(nameof(Backends))]
    public void ASaveIsRestoredWholeOnAnotherInstallWithTheSameKeyAndOnNoOther(Backend backend)
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        using var home = new Install(server.Address).Settle();
        foreach (var (index, (_, key)) in Format.Index()) home.Prefs[new IntKey(key)] = 1000 + index;
        (home.Prefs[Keys.SummonCount], home.Prefs[Keys.HeroSummonCount]) = (3, 5);
        home.Prefs[Keys.Character(1)] = "1 11 7" + string.Concat(Enumerable.Repeat(" 1", 33));
        home.Prefs[Keys.Character(3)] = "damaged 글 ';--";
        string[] records = ["Character_1", "Character_2", "Character_3", "Hero_1", "Hero_2", "Hero_3", "Hero_4", "Hero_5"];
        var expected = Format.Concat(records.Select(name => (Field: name, Key: name))).ToList();
        var saved = expected.ToDictionary(entry => entry.Field, entry => home.Prefs.Snapshot().GetValueOrDefault(entry.Key, ""));

        home.OpenSaves();
        home.Game.Run("press SaveData\nuntil save_Panel 1");
        Assert.Equal(131 + records.Length, home.Document(store)!.Fields.Count);
        Assert.Equal(new Dictionary<string, object>(saved) { ["first"] = 1 }, home.Document(store)!.Fields);

        using var away = new Install(server.Address, Install.FreshInstall, accountOf: home);
        away.Game.Run("press Switch3\npress LanguageSelect\nuntil load_Panel 2");
        Assert.Contains("will now close", away.Game.Read("load_Panel"));
        away.Game.Press("RestartGame");
        Assert.True(away.Game.World.QuitRequested);
        away.Game.Restart();
        away.Game.Wait(2);
        Assert.False(away.Game.IsShown("load_Panel"));
        Assert.Equal(saved, expected.ToDictionary(entry => entry.Field, entry => away.Prefs.Snapshot()[entry.Key]));

        // Another account that names the first one's document gets nothing, and overwrites nothing.
        using var stranger = new Install(server.Address).Settle();
        stranger.Prefs[Keys.CloudUserId] = home.Path.Id;
        stranger.OpenSaves();
        stranger.Game.Run("press LoadData\nwait 0.1");
        Assert.True(stranger.Says("Cloud/LoadFailed"));
        stranger.Game.Run("press SaveData\nwait 0.1");
        Assert.True(stranger.Says("Cloud/SaveFailed"));
        Assert.Equal(0, stranger.Prefs[Keys.DudAzode]);
        Assert.Equal(saved["Coin"], home.Document(store)!.Integer("Coin"));
    }

    [Theory, MemberData(nameof(Backends))]
    public void AServerKilledInMidSaveKeepsTheOldDocumentAndTheFailureIsShown(Backend backend)
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        using var install = new Install(server.Address, prefs => prefs[Keys.DudAzode] = 111).Settle();
        var game = install.Game;
        install.OpenSaves();
        game.Run("press SaveData\nuntil save_Panel 1\nwait 5");
        var old = install.Document(store)!.Fields;

        install.Prefs[Keys.DudAzode] = 222;
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        using (server.StallWrites())
        {
            game.Patience = TimeSpan.Zero;
            game.Press("SaveData");
            Assert.False(game.World.WaitForAnswers(TimeSpan.FromSeconds(0.5)));
            game.Step();
            Assert.Equal((true, false), (game.IsShown("text_saveING"), game.IsShown("save_Panel")));
            server.Kill();
        }
        game.Patience = TimeSpan.FromSeconds(20);
        game.Step();

        Assert.True(install.Says("Cloud/SaveFailed"));
        Assert.True(game.IsShown("text_saveFail"));
        Assert.DoesNotContain(["save_Panel", "text_saveClear", "text_saveING"], game.IsShown);
        server.Start();
        Assert.Equal(old, install.Document(store)!.Fields);
    }

    [Theory, MemberData(nameof(Backends))]
    public void OfflinePlaySkipsTheServerAndSigningInLeadsBack(Backend backend)
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        server.Kill();
        using var install = new Install(server.Address);
        var game = install.Game;
        game.Run("until internetCheckPanel 1\npress OflineJoin");
        server.Start();

        Install.RewardWaiting(install.Prefs);
        game.Restart();
        game.Run("wait 4\npress ClaimReward\nwait 3");
        Assert.DoesNotContain(["internetCheckPanel", "Panel_Login", "text_saveING", "text_saveFail"], game.IsShown);
        Assert.False(game.Find<GameCenterManager>().Save_Button.Interactable);
        Assert.Equal(0L, server.Sql("SELECT count(*) FROM accounts"));

        game.Run("press menuOptions\npress Login2\nuntil LoginSuccess 1");
        game.Run("press openSaves\npress SaveData\nuntil text_saveClear 1");
        Assert.Equal((0, 0), (install.Prefs[Keys.Offline], install.Prefs[Keys.AutoSaveIng]));
        Assert.False(game.IsShown("save_Panel")); // This was the automatic save that the claim had asked for.
        Assert.Equal(210, install.Document(store)!.Integer("Coin"));
    }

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

        Thread.Sleep(TimeSpan.FromSeconds(2.1));
        install.OpenSaves();
        install.Game.Run("press SaveData\nuntil save_Panel 1");

        // The game's own clock stands in March; the day that turns is the server's.
        var today = DateTime.UtcNow;
        install.Game.Until("Panel_Day", 61);
        Assert.Contains(install.Prefs[Keys.LastResetDate], new[] { today, DateTime.UtcNow }.Select(day => $"{day:yyyy-MM-dd}"));
    }

    [Fact]
    public void AServerThatNeverAnswersLeavesTheLobbyUsable()
    {
        using var server = new SilentServer();
        using var install = new Install(server.Address, prefs =>
        {
            Install.RewardWaiting(prefs);
            prefs[Keys.Offline] = 1;
        });
        var game = install.Game;
        install.Prefs[Keys.Offline] = 0;
        game.Patience = TimeSpan.Zero;
        game.World.Load(SceneIndex.Lobby);

        game.Run("wait 4\npress ClaimReward\npress menuOptions\nkey escape\npress Button_Dudazode120\nwait 6");

        Assert.True(SpinWait.SpinUntil(() => server.WasCalled, TimeSpan.FromSeconds(5)));
        Assert.False(game.World.WaitForAnswers(TimeSpan.Zero)); // All that was played with the requests still open.
        Assert.Equal(210 + 120, install.Prefs[Keys.DudAzode]);
        Assert.False(game.IsShown("text_saveClear"));
    }
}
