using Mazewarden.Cloud;

namespace Mazewarden.Services;

sealed partial class CloudSave
{
    const float RestorePanelSeconds = 1;

    /// <summary>Restores the player's document; a player who has none gets the local progress saved as the first.</summary>
    /// <param name="unlessOwn">Leaves alone the very copy that this install last wrote or restored, which holds no news.</param>
    public void LoadDataFromCloud(bool unlessOwn = false)
    {
        if (db is null)
        {
            Log.Warning("The database is missing and will be initialised again.");
            InitializeCloudSave();
            problem_Panel.Say("Cloud/LoadFailed");
            return;
        }

        LD(() =>
        {
            if (a100 == "")
            {
                problem_Panel.Say("Cloud/NoUser");
                return;
            }
            loadingPanel.Active = true;
            WhenDone(db.Read(DocumentPath.OfUser(a100)), fetch => OnFetched(fetch, unlessOwn));
        });
    }

    /// <summary>Writes the last snapshot into the preferences.</summary>
    public void SaveDataToPrefs()
    {
        snapshot?.WriteTo(Prefs);
        Prefs.Save();
    }

    /// <summary>Closes the game, so that its next launch runs on the restored progress.</summary>
    public void RestartGame()
    {
        Prefs[Keys.FirstGameSet] = 1;
        Prefs.Save();
        World.Quit();
    }

    void OnFetched(Task<CloudDocument?> fetch, bool unlessOwn)
    {
        loadingPanel.Active = false;
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Error($"Fetching the data failed: {fetch.FailureText}");
            problem_Panel.Say(fetch.Failure == CloudFailure.BadDocument ? "Cloud/Damaged" : "Cloud/LoadFailed");
        }
        else if (fetch.Result is { } document) Restore(document, unlessOwn);
        else
        {
            Log.Info("There is no document yet.");
            fires(askedByPlayer: false);
        }
    }

    void Restore(CloudDocument document, bool unlessOwn)
    {
        try
        {
            snapshot = ProgressSnapshot.Of(document);
        }
        catch (CloudException error)
        {
            Log.Error($"Loading the data failed: {error.Message}");
            problem_Panel.Say("Cloud/Damaged");
            return;
        }

        if (unlessOwn && IsSynced(a100) && Prefs[Keys.CloudSyncedFingerprint] == snapshot.Fingerprint) return;

        problem_Panel.Active = false;
        loadingPanel2.Active = true;
        SaveDataToPrefs();
        Prefs[Keys.DataLoaded] = 1;
        MarkSynced(a100, snapshot);
        Script_MainManu?.ChangeCurrency();
        Log.Info("The data was loaded.");
        After(RestorePanelSeconds, ShowLoadPanel);
    }

    void ShowLoadPanel() => loadingPanel.Active = load_Panel.Active = true;
}
