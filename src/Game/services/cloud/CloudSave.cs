using Mazewarden.Cloud;
using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>Copies the progress to the player's cloud document and back. <see cref="GameCenterManager"/> decides when.</summary>
sealed partial class CloudSave : Component
{
    /// <summary>Empty until the store has been found fit for use.</summary>
    CloudClient? db;

    /// <summary>The document's id, which is the user's.</summary>
    string a100 = "";

    ProgressSnapshot? snapshot;
    MainManu? Script_MainManu;

    public required Label debugText { get; init; }
    public required Widget loadingPanel { get; init; }

    /// <summary>Says that a restore is under way.</summary>
    public required Widget loadingPanel2 { get; init; }

    /// <summary>Says that the restore is done, and offers the restart.</summary>
    public required Widget load_Panel { get; init; }

    /// <summary>Says that the save is done.</summary>
    public required Widget save_Panel { get; init; }

    /// <summary>Says why a save or load did not happen.</summary>
    public required Notice problem_Panel { get; init; }

    /// <summary>Starts a new readiness check, unless one has succeeded.</summary>
    public void InitializeCloudSave()
    {
        if (db is null) CheckReadiness("Re-initialisation");
    }

    /// <summary>Takes a fresh snapshot of the local data, and then runs <paramref name="onComplete"/>.</summary>
    public void LD(Action? onComplete = null)
    {
        debugText.Text = "Reading the local data…";
        a100 = Prefs[Keys.CloudUserId];
        snapshot = ProgressSnapshot.Of(Prefs);
        debugText.Text = "Local data read.";
        onComplete?.Invoke();
    }

    /// <summary>Saves: replaces the player's whole document with the progress as it is now.</summary>
    /// <param name="askedByPlayer">Only the player may replace a document that this install never restored or wrote.</param>
    /// <param name="ended">Hears whether the document was written.</param>
    public void fires(bool askedByPlayer = true, Action<bool>? ended = null)
    {
        debugText.Text = "Save started.";
        if (db is null)
        {
            debugText.Text = "The database is missing; initialising it.";
            InitializeCloudSave();
            Fail(ended, "Cloud/SaveFailed");
            return;
        }

        LD(() =>
        {
            if (a100 == "") Fail(ended, "Cloud/NoUser");
            else WriteOwnDocument(db, askedByPlayer || IsSynced(a100), ended);
        });
    }

    /// <summary>For developers: saves into the account's scratch document.</summary>
    public void WriteData()
    {
        if (db is null)
        {
            Log.Error("The database client is not initialised.");
            return;
        }

        Log.Info("데이터를 저장합니다.");
        LD(() => Write(db, DocumentPath.Test, WriteMode.Replace, announce: true, saved =>
        {
            if (saved) Log.Info("저장 완료!");
        }));
    }

    protected override void OnStart()
    {
        loadingPanel.Active = false;
        CheckReadiness("Initialisation");
        a100 = Prefs[Keys.CloudUserId];
        Script_MainManu = World.Find<MainManu>();
    }

    void CheckReadiness(string what)
    {
        debugText.Text = $"{what} started…";
        WhenDone(CloudClient.Instance.Prepare(), check =>
        {
            if (check.IsCompletedSuccessfully) db = CloudClient.Instance;
            else Log.Error($"The cloud store cannot be used: {check.FailureText}");
            debugText.Text = check.IsCompletedSuccessfully ? $"{what} complete." : $"{what} failed: {check.Failure}";
        });
    }

    void WriteOwnDocument(CloudClient client, bool mayReplace, Action<bool>? ended)
    {
        var quiet = Prefs[Keys.AutoSaveIng] == 1;
        if (quiet)
        {
            Prefs[Keys.AutoSaveIng] = 0;
            Prefs.Save();
        }

        var (userId, sent, mode) = (a100, snapshot!, mayReplace ? WriteMode.Replace : WriteMode.CreateOnly);
        var write = Write(client, DocumentPath.OfUser(userId), mode, announce: !quiet, ended);
        // The client hears this answer even if the player has left the lobby by then.
        client.WhenDone(write, _ =>
        {
            if (write.IsCompletedSuccessfully) MarkSynced(userId, sent);
        });
    }

    // The player goes on playing while the document is on its way.
    Task Write(CloudClient client, DocumentPath path, WriteMode mode, bool announce, Action<bool>? ended)
    {
        debugText.Text = "Saving the document…";
        var write = client.Write(path, snapshot!.ToDocument(), mode);
        WhenDone(write, _ =>
        {
            if (!write.IsCompletedSuccessfully)
            {
                Log.Error($"Saving the document failed: {write.FailureText}");
                Fail(ended, write.Failure == CloudFailure.AlreadyExists ? "Cloud/OtherSave" : "Cloud/SaveFailed");
                return;
            }
            debugText.Text = "Document saved.";
            problem_Panel.Active = false;
            if (announce) save_Panel.Active = true;
            ended?.Invoke(true);
        });
        return write;
    }

    void Fail(Action<bool>? ended, string term)
    {
        save_Panel.Active = false;
        problem_Panel.Say(term);
        ended?.Invoke(false);
    }

    static bool IsSynced(string userId) => Prefs[Keys.CloudSyncedUserId] == userId;

    static void MarkSynced(string userId, ProgressSnapshot copy)
    {
        Prefs[Keys.CloudSyncedUserId] = userId;
        Prefs[Keys.CloudSyncedFingerprint] = copy.Fingerprint;
        Prefs.Save();
    }
}
