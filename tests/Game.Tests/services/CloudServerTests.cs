/*
 * Runs the game against a real server process, once on SQLite and once on PostgreSQL, through two
 * derived classes that pass a Backend to the abstract base holding the tests. Each test starts its
 * own ServerProcess, lets Install objects act as separate computers, and reads the stored document
 * through a RemoteCloudStore, so that the game's screens are not the only evidence. Patience
 * decides whether the game waits for an answer or steps on while a request is open.
 */
using Mazewarden.Cloud;
using Mazewarden.Services;

namespace Mazewarden.Tests;

public sealed class SqliteCloudServerTests(Postgres postgres) : CloudServerTests(Backend.Sqlite, postgres);

public sealed class PostgresCloudServerTests(Postgres postgres) : CloudServerTests(Backend.Postgres, postgres);

/// <summary>The game against the real server process. Each database has a class, so that the two run side by side.</summary>
public abstract class CloudServerTests(Backend backend, Postgres postgres) : IClassFixture<Postgres>
{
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

    [Fact]
    public void ASaveIsRestoredWholeOnAnotherInstallWithTheSameKeyAndOnNoOther()
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        using var home = new Install(server.Address).Settle();
        // Each field gets a number of its own, Coin 1000, Orb0 1001 and so on, so that two swapped
        // fields would be noticed. The two summon counts are then set to 3 and 5 to match the
        // three character and five hero records.
        foreach (var (index, (_, key)) in Format.Index()) home.Prefs[new IntKey(key)] = 1000 + index;
        (home.Prefs[Keys.SummonCount], home.Prefs[Keys.HeroSummonCount]) = (3, 5);
        // Makes 36 numbers, three written out and 33 repeats of 1. The third record, set next,
        // does not have this form and contains quotes and Korean text, yet must come back
        // unchanged.
        home.Prefs[Keys.Character(1)] = "1 11 7" + string.Concat(Enumerable.Repeat(" 1", 33));
        home.Prefs[Keys.Character(3)] = "damaged 글 ';--";
        string[] records = ["Character_1", "Character_2", "Character_3", "Hero_1", "Hero_2", "Hero_3", "Hero_4", "Hero_5"];
        var expected = Format.Concat(records.Select(name => (Field: name, Key: name))).ToList();
        // Taken from the preferences before the save; a record without a value is expected as
        // empty text.
        var saved = expected.ToDictionary(entry => entry.Field, entry => home.Prefs.Snapshot().GetValueOrDefault(entry.Key, ""));

        home.OpenSaves();
        home.Game.Run("press SaveData\nuntil save_Panel 1");
        // Format yields 1 + 14 + 11 + 6 + 4 + 21 + 63 + 10 = 130 fields, and the field named first
        // makes 131. The eight records come on top.
        Assert.Equal(131 + records.Length, home.Document(store)!.Fields.Count);
        Assert.Equal(new Dictionary<string, object>(saved) { ["first"] = 1 }, home.Document(store)!.Fields);

        // A new install that shares home's account, which is what entitles it to the document.
        using var away = new Install(server.Address, Install.FreshInstall, accountOf: home);
        away.Game.Run("press Switch3\npress LanguageSelect\nuntil load_Panel 2");
        Assert.Contains("will now close", away.Game.Read("load_Panel"));
        away.Game.Press("RestartGame");
        Assert.True(away.Game.World.QuitRequested);
        away.Game.Restart();
        away.Game.Wait(2);
        // The restore must not run a second time on the next start.
        Assert.False(away.Game.IsShown("load_Panel"));
        // The indexer throws on an absent key, so each key must exist after the restore, even one
        // with an empty value.
        Assert.Equal(saved, expected.ToDictionary(entry => entry.Field, entry => away.Prefs.Snapshot()[entry.Key]));

        // Another account that names the first one's document gets nothing, and overwrites nothing.
        using var stranger = new Install(server.Address).Settle();
        // Only the id in the preferences changes. The account stays the stranger's own, and the
        // server has to go by that.
        stranger.Prefs[Keys.CloudUserId] = home.Path.Id;
        stranger.OpenSaves();
        stranger.Game.Run("press LoadData\nwait 0.1");
        Assert.True(stranger.Says("Cloud/LoadFailed"));
        stranger.Game.Run("press SaveData\nwait 0.1");
        Assert.True(stranger.Says("Cloud/SaveFailed"));
        Assert.Equal(0, stranger.Prefs[Keys.DudAzode]);
        // Coin comes first in Format, so this is still 1000.
        Assert.Equal(saved["Coin"], home.Document(store)!.Integer("Coin"));
    }

    [Fact]
    public void AServerKilledInMidSaveKeepsTheOldDocumentAndTheFailureIsShown()
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        using var install = new Install(server.Address, prefs => prefs[Keys.DudAzode] = 111).Settle();
        var game = install.Game;
        install.OpenSaves();
        game.Run("press SaveData\nuntil save_Panel 1\nwait 5");
        var old = install.Document(store)!.Fields;

        install.Prefs[Keys.DudAzode] = 222;
        // Passes the five-minute wait between saves, which would otherwise refuse the second one.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        using (server.StallWrites())
        {
            game.Patience = TimeSpan.Zero;
            game.Press("SaveData");
            // False means that the request is still open, so the kill below hits a save in
            // progress.
            Assert.False(game.World.WaitForAnswers(TimeSpan.FromSeconds(0.5)));
            game.Step();
            Assert.Equal((true, false), (game.IsShown("text_saveING"), game.IsShown("save_Panel")));
            // Has to come before the using block ends, because the save could complete once writes
            // are let through.
            server.Kill();
        }
        // From here the step may wait for the broken request to report its failure.
        game.Patience = TimeSpan.FromSeconds(20);
        game.Step();

        Assert.True(install.Says("Cloud/SaveFailed"));
        Assert.True(game.IsShown("text_saveFail"));
        Assert.DoesNotContain(["save_Panel", "text_saveClear", "text_saveING"], game.IsShown);
        server.Start();
        Assert.Equal(old, install.Document(store)!.Fields);
    }

    [Fact]
    public void OfflinePlaySkipsTheServerAndSigningInLeadsBack()
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        server.Kill();
        using var install = new Install(server.Address);
        var game = install.Game;
        game.Run("until internetCheckPanel 1\npress OflineJoin");
        // The server can be reached again from here on, so the empty accounts table below shows
        // that the game stays away because of its Offline setting.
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
        // The 210 claimed offline reaches the server only with this save.
        Assert.Equal(210, install.Document(store)!.Integer("Coin"));
    }
}
