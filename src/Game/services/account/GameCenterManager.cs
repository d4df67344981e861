using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>Signs the player in, or leaves them offline, and decides when the <see cref="CloudSave"/> runs.</summary>
sealed partial class GameCenterManager : Singleton<GameCenterManager>
{
    const float RecheckSeconds = 2;

    CloudClient auth = null!;
    CloudSave cloudSave = null!;
    MainManu Script_mainmanu = null!;
    Routine connectivityLoop;

    /// <summary>A copy of the key: 1 after a game-services sign-in.</summary>
    public int Logintrue { get; private set; }

    public string CloudUserId { get; private set; } = "";

    public required Widget Panel_Language { get; init; }
    public required Widget Panel_Login { get; init; }

    /// <summary>Says that the sign-in failed.</summary>
    public required Widget Panel_LoginFasle { get; init; }

    public required Widget internetCheckPanel { get; init; }
    public required Widget LoginSuccess { get; init; }
    public required Widget LoginFail { get; init; }
    public required Label text_CloudUserID { get; init; }
    public required Button Save_Button { get; init; }
    public required Widget Panel_save { get; init; }

    static bool IsOffline => Prefs[Keys.Offline] == 1;

    /// <summary>Leaves the first launch's language panel.</summary>
    public void LanguageSelect()
    {
        Prefs[Keys.FirstGame] = TutorialStage.LanguageChosen;
        Panel_Language.Active = false;
        RetryCheck();
        Script_mainmanu.FirstTuto();
    }

    /// <summary>Starts the connectivity loop anew.</summary>
    public void RetryCheck()
    {
        connectivityLoop.Stop();
        connectivityLoop = Run(CheckInternetConnection());
    }

    /// <summary>Plays offline, from the no-connection panel or the options.</summary>
    public void OflineJoin() => GoOffline();

    /// <summary>Plays offline, from the sign-in prompt.</summary>
    public void OflineJoin_LoginPanel() => GoOffline();

    protected override void OnStart()
    {
        SetStart();
        ShowSignedIn(false);
        internetCheckPanel.Active = false;
        if (Prefs[Keys.FirstGame] == TutorialStage.FreshInstall)
        {
            Panel_Language.Active = true;
            return;
        }

        RetryCheck();
        Logintrue = Prefs[Keys.Logintrue];
        if (Logintrue == 0 && !IsOffline) Panel_Login.Active = true;
        if (Logintrue == 1) ShowUser(Prefs[Keys.CloudUserId]);
    }

    void SetStart() =>
        (auth, cloudSave, Script_mainmanu) = (CloudClient.Instance, World.Find<CloudSave>()!, World.Find<MainManu>()!);

    void GoOffline()
    {
        Prefs[Keys.Offline] = 1;
        Prefs.Save();
        HideSignInPanels();
        CloseSaving();
    }

    IEnumerator<Wait> CheckInternetConnection() => ConnectivityLoop(CloseSaving, () =>
    {
        Run(TryCloudLogin());
        Save_Button.Interactable = true;
    });

    /// <summary>Waits for the network, then signs in. <paramref name="cutOff"/> runs when offline or out of reach.</summary>
    IEnumerator<Wait> ConnectivityLoop(Action? cutOff, Action signedIn)
    {
        for (var firstCheck = true; !IsOffline; firstCheck = false)
        {
            var reach = Await(auth.Reach());
            while (!reach.IsAnswered) yield return Wait.NextFrame;
            if (IsOffline) break;
            if (reach.Task.IsCompletedSuccessfully)
            {
                SignInAndGoOnline(signedIn);
                yield break;
            }

            // Only once, so that a player who has put the panel away is left in peace.
            if (firstCheck)
            {
                Log.Warning($"The cloud store is out of reach: {reach.Task.FailureText}");
                cutOff?.Invoke();
                internetCheckPanel.Active = true;
            }
            yield return Wait.Seconds(RecheckSeconds);
        }
        cutOff?.Invoke();
    }

    void CloseSaving() => Save_Button.Interactable = Panel_save.Active = false;

    /// <summary>Lets a routine wait for a request, whose answer arrives at the start of a frame like any other.</summary>
    Request<TTask> Await<TTask>(TTask task) where TTask : Task
    {
        var request = new Request<TTask>(task) { IsAnswered = task == Task.CompletedTask };
        if (!request.IsAnswered) WhenDone(task, _ => request.IsAnswered = true);
        return request;
    }

    sealed record Request<TTask>(TTask Task)
    {
        public bool IsAnswered { get; set; }
    }
}
