/*
 * Signs the player in and out, and keeps preferences, panels and the shown user id in step with
 * that. Login2 and Login_First go through Authenticate to TryCloudLogin, while the automatic save
 * enters by SignInAndGoOnline with a follow-up of its own. Authenticate deals with the
 * game-services answer; IdentifyThen waits for the token, asks for the identity, and stores the
 * user id once that has succeeded.
 */
namespace Mazewarden.Services;

sealed partial class GameCenterManager
{
    /// <summary>Signs in from the options; this is the way back from offline play.</summary>
    public void Login2()
    {
        if (auth.IsSignedIn && !IsOffline) return;
        Authenticate(() =>
        {
            Run(TryCloudLogin());
            Prefs[Keys.Offline] = 0;
            Save_Button.Interactable = true;
        });
    }

    /// <summary>Signs in from the prompt.</summary>
    public void Login_First()
    {
        if (!auth.IsSignedIn) Authenticate(() => Run(TryCloudLogin()));
    }

    public void TrySignOut()
    {
        if (!auth.IsSignedIn) return;
        auth.SignOut();
        ShowSignedIn(false);
        text_CloudUserID.Text = "None_Login";
        Prefs.Delete(Keys.CloudUserId);
        Prefs[Keys.Logintrue] = 0;
        Prefs[Keys.LevelLogin] = 0;
        Save_Button.Interactable = false;
    }

    /// <summary>The sign-in step of a connectivity check. <paramref name="answered"/> runs only if it had to ask.</summary>
    void SignInAndGoOnline(Action signedIn, Action<bool>? answered = null)
    {
        if (auth.IsSignedIn) GoOnline();
        else
        {
            Authenticate(GoOnline, success =>
            {
                answered?.Invoke(success);
                if (!success) ShowSignedIn(false);
            });
        }
        // Without a stored key, Logintrue keeps the value it has.
        if (Prefs.Has(Keys.Logintrue)) Logintrue = Prefs[Keys.Logintrue];
        internetCheckPanel.Active = false;

        void GoOnline()
        {
            signedIn();
            Prefs[Keys.Logintrue] = 1;
            Prefs[Keys.Offline] = 0;
            HideSignInPanels();
        }
    }

    /// <summary>
    /// Reports either outcome to answered first, and runs signedIn on success alone. The failure
    /// panel follows the outcome, so a later success closes it.
    /// </summary>
    void Authenticate(Action signedIn, Action<bool>? answered = null) => auth.Authenticate(this, success =>
    {
        answered?.Invoke(success);
        Log.Info(success ? "The game-services sign-in succeeded." : " Fail");
        Panel_LoginFasle.Active = !success;
        if (!success) return;
        signedIn();
        Prefs[Keys.Logintrue] = 1;
    });

    /// <summary>Learns the user's id, and restores their progress if this install is new.</summary>
    IEnumerator<Wait> TryCloudLogin() => IdentifyThen(() =>
    {
        // New means that the tutorial stands exactly at the chosen language and FirstGameSet is
        // still 0. Signing in on an install that is past this point loads nothing.
        var isNewInstall = Prefs[Keys.FirstGame] == TutorialStage.LanguageChosen && Prefs[Keys.FirstGameSet] == 0;
        if (isNewInstall) cloudSave.LoadDataFromCloud(unlessOwn: true);
    });

    IEnumerator<Wait> IdentifyThen(Action identified)
    {
        Panel_Login.Active = false;
        while (string.IsNullOrEmpty(auth.IdToken)) yield return Wait.NextFrame;
        WhenDone(auth.Identify(), identity =>
        {
            // The player may sign out while the request is under way; the second test then drops
            // the id that comes too late.
            if (!identity.IsCompletedSuccessfully || !auth.IsSignedIn) return;
            StoreUser(identity.Result);
            identified();
            Prefs.Save();
        });
    }

    void StoreUser(string userId)
    {
        ShowUser(userId);
        Prefs[Keys.CloudUserId] = userId;
    }

    void ShowUser(string userId)
    {
        text_CloudUserID.Text = CloudUserId = userId;
        ShowSignedIn(true);
    }

    void ShowSignedIn(bool signedIn) => (LoginSuccess.Active, LoginFail.Active) = (signedIn, !signedIn);

    void HideSignInPanels() => Panel_LoginFasle.Active = internetCheckPanel.Active = Panel_Login.Active = false;
}
