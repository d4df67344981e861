/*
 * Exercises saving and restoring progress, mostly against a LocalCloudStore on the same computer.
 * Install supplies a game with its own preferences and store; Settle readies the lobby, OpenSaves
 * opens the save menu, and Plant stores a document as if another install had written it. The tests
 * press SaveData or LoadData, or ClaimReward, which sets off an automatic save, and then compare
 * panels, preferences and the stored document. Coin in a document mirrors the DudAzode preference.
 * FaultyStore takes the store's place to make signing in fail in chosen ways.
 */
using Mazewarden.Cloud;
using Mazewarden.Services;

namespace Mazewarden.Tests;

public sealed class CloudSaveTests
{
    static readonly string[] RestorePanels = ["loadingPanel", "loadingPanel2", "load_Panel"];

    [Fact]
    public void AFirstLaunchAsksForTheLanguageThenSavesAndLeavesTheTutorialAWayOn()
    {
        using var install = new Install(save: Install.FreshInstall);
        var game = install.Game;
        game.Wait(1);
        Assert.Equal(5, game.Pressable().Count);
        // No login may be recorded before the language has been chosen.
        Assert.False(install.Prefs.Has(Keys.Logintrue));

        game.Run("press Switch2\npress LanguageSelect\nuntil save_Panel 1\nwait 2.2\npress NextTutorial");

        Assert.Equal((Language.Japanese, 1), (game.World.Texts.Current, install.Prefs[Keys.FirstGame]));
        Assert.NotNull(install.Document(new LocalCloudStore(install.LocalStore)));

        // Closed this early, the install still counts as new, but its own copy is not worth a restore.
        install.Prefs[Keys.DudAzode] = 55;
        game.Restart();
        game.Run("wait 2.2\npress NextTutorial\npress menuHunters");
        // The 55 was set after the save, so restoring the install's own copy would have replaced
        // it.
        Assert.Equal((55, 0), (install.Prefs[Keys.DudAzode], install.Prefs[Keys.DataLoaded]));

        // What another install has saved since then is.
        install.Plant(new LocalCloudStore(install.LocalStore), """{"Coin":9000}""");
        game.Restart();
        game.Until("load_Panel", 2);
        Assert.Equal(9000, install.Prefs[Keys.DudAzode]);
    }

    [Fact]
    public void ADamagedHeroCountCostsTheCopyNoHero()
    {
        // The count says 2 while the install holds five heroes; the save must still include
        // Hero_5.
        using var install = new Install(save: prefs => prefs[Keys.HeroSummonCount] = 2).Settle();
        install.OpenSaves();
        install.Game.Run("press SaveData\nuntil save_Panel 1");
        Assert.Equal(install.Prefs[Keys.Hero(5)], install.Document(new LocalCloudStore(install.LocalStore))!.Text("Hero_5"));
    }

    [Fact]
    public void ARestoreTakesMissingFieldsAsEmptyAndLeavesHigherRecordsAlone()
    {
        using var install = new Install(save: prefs =>
        {
            // The document planted below lacks this orb, so the restore has to bring it back to 0.
            prefs[Keys.OrbLevel(5)] = 3;
            prefs[Keys.Character(2)] = prefs[Keys.Character(4)] = "local";
        }).Settle();
        install.Plant(new LocalCloudStore(install.LocalStore), """{"Coin":77,"SummonCount":3,"Character_1":"one"}""");
        install.OpenSaves();
        Assert.Contains("on this computer", install.Game.Read("Panel_save"));

        install.Game.Run("press LoadData\nuntil loadingPanel2 0.1\nuntil load_Panel 1.2\nwait 0.2\nexpect Text_DudAzode 77J");

        Assert.Equal((0, 1), (install.Prefs[Keys.OrbLevel(5)], install.Prefs[Keys.DataLoaded]));
        // A SummonCount of 3 makes the restore write records 1 to 3, and the missing 2 and 3
        // become empty. Record 4 lies above the count and keeps its local text.
        Assert.Equal(["one", "", "", "local"], Enumerable.Range(1, 4).Select(n => install.Prefs[Keys.Character(n)]));
        // After a restore, restarting is the only thing left to press.
        Assert.Equal(["RestartGame"], install.Game.Controls());
    }

    /// <summary>
    /// The rows hold text in a number field, a number in a text field, a count far too large and a
    /// negative count. Each also has a valid Coin of 77, so a restore that stopped halfway would
    /// leave a trace.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin":77,"ClearMap_Boss110":"text"}""")]
    [InlineData("""{"Coin":77,"HeroSummonCount":1,"Hero_1":5}""")]
    [InlineData("""{"Coin":77,"SummonCount":2000000000}""")]
    [InlineData("""{"Coin":77,"HeroSummonCount":-1}""")]
    public void ADamagedDocumentChangesNothing(string json)
    {
        using var install = new Install().Settle();
        install.Plant(new LocalCloudStore(install.LocalStore), json);
        install.OpenSaves();

        install.Game.Run("press LoadData\nwait 1.5");

        Assert.True(install.Says("Cloud/Damaged"));
        Assert.DoesNotContain(RestorePanels, install.Game.IsShown);
        // Coin still at 0 shows that nothing is written before the whole document has been
        // checked.
        Assert.Equal((0, 5), (install.Prefs[Keys.DudAzode], install.Prefs[Keys.HeroSummonCount]));
    }

    [Fact]
    public void AnAutomaticSaveSparesADocumentFromElsewhereUntilThePlayerDecides()
    {
        using var install = new Install(save: Install.RewardWaiting).Settle();
        var (game, store) = (install.Game, new LocalCloudStore(install.LocalStore));
        // Planted after the lobby has settled, so this install has neither written nor restored
        // it.
        install.Plant(store, """{"Coin":9000}""");

        game.Run("wait 4\npress ClaimReward\nuntil text_saveFail 1");
        Assert.True(install.Says("Cloud/OtherSave"));
        Assert.Equal(9000, install.Document(store)!.Integer("Coin"));

        game.Press("dismiss");
        install.OpenSaves();
        // Saving by hand is the player's decision: it replaces the foreign document, and automatic
        // saves may write from then on.
        game.Run("press SaveData\nuntil save_Panel 1");
        Install.RewardWaiting(install.Prefs);
        game.Restart();
        game.Run("wait 4\npress ClaimReward\nuntil text_saveClear 1");
        Assert.False(game.IsShown("save_Panel"));
        // The first claim's 210 stayed in the preferences although its save was refused, and the
        // second claim adds another 210.
        Assert.Equal(420, install.Document(store)!.Integer("Coin"));
    }

    [Fact]
    public void SaveAndLoadEachWaitFiveMinutes()
    {
        using var install = new Install().Settle();
        var game = install.Game;
        install.OpenSaves();
        game.Run("press SaveData\nuntil save_Panel 1");

        game.Clock.Advance(TimeSpan.FromSeconds(299));
        // At 299 seconds a save is still refused, and one second more lets it through. The load
        // straight after that save works because its own wait is counted separately.
        game.Run("press SaveData\nuntil Panel_savewarning 0\nkey escape");
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        game.Run("press SaveData\nuntil text_saveClear 1\npress LoadData\nuntil load_Panel 2");
    }

    [Fact]
    public void TheDevelopersTestSaveLeavesThePlayersDocumentAlone()
    {
        using var game = Playthrough.Start(dev: true);
        game.Run("wait 0.1\npress menuOptions\npress openTrace\npress WriteData\nuntil save_Panel 1");

        // The developer's save goes to a path of its own, so the signed-in user's path must still
        // be empty.
        Assert.True(Exists(DocumentPath.Test));
        Assert.False(Exists(DocumentPath.OfUser(game.Prefs[Keys.CloudUserId])));
    }

    [Fact]
    public void SignedOutThereIsNothingToSaveOrLoad()
    {
        using var install = new Install().Settle();
        var game = install.Game;

        game.Run("press menuOptions\npress TrySignOut\nexpect text_CloudUserID None_Login\npress openSaves\npress LoadData");

        Assert.True(install.Says("Cloud/NoUser"));
        Assert.DoesNotContain(RestorePanels, game.IsShown);
        // Signing out removes the user id and makes the save button unavailable, while LoadData
        // can still be pressed and answers with a message.
        Assert.False(game.CanPress("Save_Button") || install.Prefs.Has(Keys.CloudUserId));
    }

    [Fact]
    public void GoingOfflineWhileSignedInHasAWayBack()
    {
        using var install = new Install().Settle();
        install.Game.Run("press menuOptions\npress OflineJoin\npress Login2\nwait 0.1");
        // Login2 has to clear the Offline preference, or the next start would skip the server
        // again.
        Assert.Equal(0, install.Prefs[Keys.Offline]);
    }

    /// <summary>
    /// The seconds follow from the retries: a refused or cancelled call ends at once, ten tries for
    /// a token take 10 seconds, and three tries at the identity have two pauses of 2 seconds, which
    /// makes 4.
    /// </summary>
    [Theory]
    [InlineData(Fault.SignInRefused, 0, "로그인 실패.")]
    [InlineData(Fault.NoToken, 10, "(10/10)")]
    [InlineData(Fault.IdentityFails, 4, "(3/3)")]
    [InlineData(Fault.IdentityCancelled, 0, "cancelled")]
    public void AnAutomaticSaveThatEndsWithoutAWriteSaysSo(Fault fault, double seconds, string trace)
    {
        // Settle is left out because signing in cannot complete with this store.
        using var install = new Install(save: Install.RewardWaiting, store: new FaultyStore(fault));
        var game = install.Game;
        game.Run("wait 4\npress ClaimReward");
        // The start is taken after the claim, so the four seconds before it do not count.
        var (account, start) = (game.Find<GameCenterManager>(), game.World.Time.Now);

        // Eleven seconds is just above the longest expected case, which takes ten.
        game.Until(() => account.text_saveFail.Active, 11);

        Assert.Equal(seconds, game.World.Time.Now - start, tolerance: 0.2);
        Assert.False(account.text_saveING.Active || account.text_saveClear.Active);
        Assert.Contains(trace, account.statusText2.Text);
    }

    /// <summary>
    /// Result blocks until the read is done, and null means that the path holds no document.
    /// </summary>
    static bool Exists(DocumentPath path) => CloudClient.Instance.Read(path).Result is not null;

    public enum Fault { SignInRefused, NoToken, IdentityFails, IdentityCancelled }

    sealed class FaultyStore(Fault fault) : ICloudStore
    {
        static CloudException Down => new(CloudFailure.Unavailable, "Down.");

        public Task CheckReady() => Task.CompletedTask;

        /// <summary>
        /// A refusal is thrown by the call itself, not returned as a failed task. NoToken succeeds
        /// but hands back an empty token.
        /// </summary>
        public Task<string> SignIn(AccountKey key) =>
            fault == Fault.SignInRefused ? throw Down : Task.FromResult(fault == Fault.NoToken ? "" : "token");

        /// <summary>
        /// Throws in either case; the other two faults already show in SignIn, so only two need
        /// telling apart here.
        /// </summary>
        public Task<string> Identify(string token) =>
            throw (fault == Fault.IdentityFails ? Down : new OperationCanceledException());

        public Task<CloudDocument?> Read(string token, DocumentPath path) => throw Down;

        public Task Write(string token, DocumentPath path, CloudDocument document, WriteMode mode) => throw Down;

        public void Dispose() { }
    }
}
