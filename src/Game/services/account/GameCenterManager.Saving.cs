/*
 * Saves to and loads from the cloud, either on the player's request with a cooldown or
 * automatically. SaveData and LoadData keep separate time stamps, so one does not delay the other.
 * TestSaveData starts a chain of routines: check the connection, sign in if needed, wait for the
 * token, identify the user, and then save. The animation begun at its start is ended by the step
 * that fails, or by the callback handed to cloudSave.fires.
 */
namespace Mazewarden.Services;

sealed partial class GameCenterManager
{
    public const int SaveLoadCooldownSeconds = 300;

    const int TokenAttempts = 10;
    const int IdentityTries = 3;
    const float IdentityRetrySeconds = 2;

    public required Widget Panel_savewarning { get; init; }

    /// <summary>With <see cref="statusText2"/>, a trace of the automatic save for developers.</summary>
    public required Label statusText { get; init; }

    public required Label statusText2 { get; init; }

    public void SaveData()
    {
        if (!TryStartCooldown(Keys.LastSaveTimeKey)) return;
        StartSavingAnimation();
        cloudSave.fires(askedByPlayer: true, StopSavingAnimation);
    }

    public void LoadData()
    {
        if (TryStartCooldown(Keys.LastLoadTimeKey)) cloudSave.LoadDataFromCloud();
    }

    /// <summary>The automatic save, which follows every claimed reward.</summary>
    public void TestSaveData()
    {
        // Set before the offline test, so a save that is skipped for offline play leaves the flag
        // at 1 as well.
        Prefs[Keys.AutoSaveIng] = 1;
        statusText2.Text = " 데이타 세이브 체크.\n";
        if (IsOffline) return;
        Trace(" 데이타 세이브 시작.");
        StartSavingAnimation();
        Run(CheckInternetConnection_saveData());
    }

    public void ClearStatus() => statusText.Text = "";

    static int GetCurrentUnixTimestamp() => unchecked((int)World.Clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>
    /// Subtracts as long, so that two int values far apart cannot overflow. With a stamp of 1000, a
    /// time of 1299 is too soon and 1300 is enough.
    /// </summary>
    static bool IsCooldownComplete(IntKey key) => (long)GetCurrentUnixTimestamp() - Prefs[key] >= SaveLoadCooldownSeconds;

    bool TryStartCooldown(IntKey key)
    {
        Panel_savewarning.Active = !IsCooldownComplete(key);
        if (Panel_savewarning.Active) return false;
        // Stamped before the work begins, so a save or load that then fails has used up its 300
        // seconds too.
        Prefs[key] = GetCurrentUnixTimestamp();
        Prefs.Save();
        return true;
    }

    IEnumerator<Wait> CheckInternetConnection_saveData()
    {
        Trace(" 인터넷 체크 시작.");
        var reach = Await(auth.Reach());
        while (!reach.IsAnswered) yield return Wait.NextFrame;
        // Offline play is tested again because it may have begun during the wait. The save then
        // still ends as not saved, but the connection panel stays closed.
        if (IsOffline || !reach.Task.IsCompletedSuccessfully)
        {
            internetCheckPanel.Active = !IsOffline;
            StopSavingAnimation(saved: false);
            yield break;
        }

        if (auth.IsSignedIn) Trace("로그인 되어있음.");
        SignInAndGoOnline(() => Run(TryCloudLogin_saveData()), success =>
        {
            Trace(" 로그인 안되어있고 로그인 시도.");
            Trace(success ? "로그인 성공." : "로그인 실패.");
            if (!success) StopSavingAnimation(saved: false);
        });
    }

    IEnumerator<Wait> TryCloudLogin_saveData()
    {
        Trace("세이브 데이터 시작.");
        SetStart();
        Panel_Login.Active = false;
        statusText.Text = statusText2.Text = " 로그인 프로세스 시작...\n";

        // Looks for the token once a second. If it is still missing after ten waits, attempt 11
        // gives up.
        for (var attempt = 1; string.IsNullOrEmpty(auth.IdToken); attempt++)
        {
            if (attempt > TokenAttempts)
            {
                GiveUp(" No game-services token was obtained.");
                yield break;
            }
            TraceBoth($" Requesting the game-services token ({attempt}/{TokenAttempts})...");
            yield return Wait.Seconds(1);
        }
        TraceBoth(" The token is confirmed.");

        for (var tries = 1; ; tries++)
        {
            TraceBoth($" Trying the identity sign-in ({tries}/{IdentityTries})...");
            var identity = Await(auth.Identify());
            while (!identity.IsAnswered) yield return Wait.NextFrame;
            // Comes before the test for success, so that an id arriving after the player has
            // signed out is not stored. Neither of these cases is tried again, unlike the errors
            // below.
            if (identity.Task.IsCanceled || !auth.IsSignedIn)
            {
                GiveUp(" The identity sign-in was cancelled.");
                yield break;
            }
            if (identity.Task.IsCompletedSuccessfully)
            {
                SaveAs(identity.Task.Result);
                yield break;
            }

            TraceBoth($" Identity sign-in error: {identity.Task.FailureText}");
            // Leaves before the pause, so three failed tries have only two waits of 2 seconds
            // between them.
            if (tries == IdentityTries) break;
            TraceBoth(" 🔄 2초 후 다시 로그인 시도...");
            yield return Wait.Seconds(IdentityRetrySeconds);
        }
        GiveUp(" ❌ 최대 로그인 시도 횟수를 초과했습니다. 로그인 중단.");
    }

    void SaveAs(string userId)
    {
        StoreUser(userId);
        TraceBoth($" The identity sign-in succeeded: {userId}");
        TraceBoth(" Saving the document...");
        cloudSave.fires(askedByPlayer: false, StopSavingAnimation);
        Prefs.Save();
        TraceBoth(" The local store is saved.");
    }

    void GiveUp(string line)
    {
        TraceBoth(line);
        StopSavingAnimation(saved: false);
    }

    void Trace(string line) => statusText2.Text += line + "\n";

    void TraceBoth(string line)
    {
        statusText.Text += line + "\n";
        Trace(line);
    }
}
