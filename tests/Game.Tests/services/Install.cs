using Mazewarden.Cloud;

namespace Mazewarden.Tests;

/// <summary>One computer with the game on it: a data folder of its own, and the lobby played through its controls.</summary>
sealed class Install : IDisposable
{
    const string KeyFile = "account.key";

    readonly TempFolder folder = new();

    /// <param name="server">The cloud server's address; empty for the store on this computer.</param>
    /// <param name="save">Fills the save, which starts out past the tutorials.</param>
    /// <param name="accountOf">The install whose key file is copied here.</param>
    /// <param name="store">Takes the place of the real store.</param>
    public Install(string server = "", Action<Prefs>? save = null, Install? accountOf = null, ICloudStore? store = null)
    {
        if (accountOf is not null) File.Copy(accountOf.folder[KeyFile], folder[KeyFile]);
        Game = new(
            new() { DataDir = folder.Path },
            Playthrough.Veteran(Language.English) + AfterTodaysReset + save,
            GameSettings.Shipped() with { CloudServer = server },
            world =>
            {
                if (store is not null) world.Provide(store);
            });
    }

    public Playthrough Game { get; }
    public Prefs Prefs => Game.Prefs;
    public AccountKey Key => AccountKey.LoadOrCreate(folder[KeyFile]);
    public DocumentPath Path => DocumentPath.OfUser(Prefs[Keys.CloudUserId]);
    public string LocalStore => folder["cloud.db"];

    /// <summary>A cleared first stage whose reward waits to be claimed.</summary>
    public static void RewardWaiting(Prefs prefs) => (prefs[Keys.GameContents], prefs[Keys.RewardWave]) = (1, 10);

    public static void FreshInstall(Prefs prefs) => prefs.DeleteAll();

    /// <summary>Lets the sign-in finish.</summary>
    public Install Settle()
    {
        Game.Step(10);
        return this;
    }

    public void OpenSaves() => Game.Run("""
        press menuOptions
        press openSaves
        """);

    public bool Says(string term) =>
        Game.IsShown("problem_Panel") && Game.Read("problem_Panel") == Game.World.Texts[term].ReplaceLineEndings(" ");

    /// <summary>The account's document, read behind the game's back.</summary>
    public CloudDocument? Document(ICloudStore store) =>
        Task.Run(async () => await store.Read(await store.SignIn(Key), Path)).Result;

    public void Plant(ICloudStore store, string json) => Task.Run(async () =>
        await store.Write(await store.SignIn(Key), Path, CloudDocument.Parse(json), WriteMode.Replace)).Wait();

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }

    static void AfterTodaysReset(Prefs prefs) => prefs[Keys.LastResetDate] = prefs[Keys.LastWeeklyResetDate] = "2026-03-04";
}
