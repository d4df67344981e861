/*
 * Builds the widgets for cloud saving and signing in, hands them to the managers, and ties the
 * buttons to those managers' methods. Build makes one notice tray and one pill strip, which the
 * later steps share, then hosts the cloud save, the sign-in and, last, the ad managers. The trace
 * dialog comes only in a developer launch and needs both earlier managers.
 */
namespace Mazewarden.Services;

/// <summary>Puts the sign-in, the cloud save and the ad managers into the lobby, with their panels.</summary>
sealed class ServicesScreen(Scene scene)
{
    const float GoodNewsSeconds = 4;
    /// <summary>
    /// Bad news stays 15 seconds against 4, which leaves time to read what went wrong.
    /// </summary>
    const float BadNewsSeconds = 15;

    readonly Widget canvas = scene.Canvas;
    /// <summary>
    /// Read once, so the saved notice and the save dialog agree on where the data is kept.
    /// </summary>
    readonly bool isLocal = CloudClient.Instance.IsLocal;
    /// <summary>
    /// The managers get these labels in every launch, but only AddDeveloperTools places them in a
    /// panel.
    /// </summary>
    readonly Label debugText = TraceLabel(), statusText = TraceLabel(), statusText2 = TraceLabel();

    /// <summary>For the options to show.</summary>
    public AccountSection Account { get; } = new();

    public void Build(AdControls ads, IReadOnlyList<Action> languageSwitches)
    {
        // The strip starts with the ad cooldown alone; AddSignIn puts its own pills in front of
        // it.
        var (tray, pills) = (canvas.Add(Notice.Tray()), canvas.Add(StatusPill.Strip(ads.Cooldown)));
        var cloudSave = AddCloudSave(tray);
        var account = AddSignIn(tray, pills, languageSwitches);
        if (Launch.Options.Dev) AddDeveloperTools(account, cloudSave);

        var units = Launch.Settings.AdUnits;
        AdManager[] managers =
        [
            new RewardAdManager(units.DudAzode), new RewardAdManager1(units.DudAzodeBonus), new RewardAdManager2(units.ExpBonus),
            new RewardAdManager3(units.KeyExp), new RewardAdManager4(units.KeyBoss), new RewardAdManager5(units.KeyInfi),
        ];
        foreach (var manager in managers) scene.Host(manager);
    }

    static Label TraceLabel() => new() { FontSize = Theme.SmallText, TextAlign = Align.Start, TextVertical = Align.Start };

    CloudSave AddCloudSave(Column tray)
    {
        var restart = Kit.Button("Cloud/CloseGame", Theme.GoButton, "ui/exit").At(Anchor.Center);
        // One past the busy panels' front order, so that the two do not tie.
        var restored = new Dialog(Kit.Title("Cloud/RestoredTitle"), 1100) { Order = BusyPanel.FrontOrder + 1 };
        restored.Body.AddAll(new Picture("ui/cloud-down", 200), Kit.Body("Cloud/Restored"), restart);
        var saved = new Notice("ui/cloud-up", Theme.Go) { Seconds = GoodNewsSeconds }.InPassing();
        var cloudSave = scene.Host(new CloudSave
        {
            debugText = debugText,
            loadingPanel = canvas.Add(new BusyPanel("ui/cloud", "Cloud/Fetching")),
            loadingPanel2 = canvas.Add(new BusyPanel("ui/cloud-down", "Cloud/Restoring")),
            load_Panel = canvas.Add(restored.WithoutClose()),
            save_Panel = tray.Add(saved.Saying(isLocal ? "Cloud/SavedHere" : "Cloud/SavedOnServer")),
            problem_Panel = tray.Add(new Notice("ui/warning", Theme.Danger) { Seconds = BadNewsSeconds }),
        });
        // The button is part of a panel that the manager is given, yet its handler belongs to that
        // manager, so the click can be attached only now.
        restart.OnClick(cloudSave.RestartGame);
        return cloudSave;
    }

    GameCenterManager AddSignIn(Column tray, Row pills, IReadOnlyList<Action> languageSwitches)
    {
        var (welcome, saves) = (new LanguagePanel(languageSwitches), new SaveDialog(isLocal));
        var (signIn, skipSignIn) = (Kit.Button("Account/SignIn", Theme.GoButton), PlayOffline());
        // Each notice needs its own buttons, even where they look alike: one retry leads to
        // RetryCheck and the other to Login2.
        var (retry, giveUp, retrySignIn) = (Retry(), PlayOffline(), Retry());
        // The text takes minutes: a cooldown of 300 seconds would give 5.
        var wait = Kit.Body("Cloud/Wait", GameCenterManager.SaveLoadCooldownSeconds / TimeSpan.SecondsPerMinute);
        // The initializer runs from top to bottom and each pill goes in at place 0, so the strip
        // ends up as failed, saved, saving, ad cooldown. Reordering these assignments reorders the
        // pills.
        var account = scene.Host(new GameCenterManager
        {
            Panel_Language = canvas.Add(welcome),
            Panel_Login = tray.Add(new Notice("ui/cloud", Theme.Rim, signIn, skipSignIn).Saying("Account/Prompt")),
            Panel_LoginFasle = tray.Add(new Notice("ui/warning", Theme.Danger, retrySignIn).Saying("Account/SignInFailed")),
            internetCheckPanel = tray.Add(new Notice("ui/offline", Theme.Gold, retry, giveUp).Saying("Account/NoConnection")),
            LoginSuccess = Account.SignedIn,
            LoginFail = Account.SignedOut,
            text_CloudUserID = Account.UserId,
            Save_Button = saves.Save,
            Panel_save = canvas.Add(saves.Dialog),
            Panel_savewarning = canvas.Add(Kit.Message("Cloud/WaitTitle", wait, "ui/clock")),
            text_saveING = pills.Insert(0, StatusPill.Make("ui/cloud-up", Kit.Body("Cloud/Saving"))),
            text_saveClear = pills.Insert(0, StatusPill.Make("ui/check", Kit.Body("Cloud/Saved"))),
            text_saveFail = pills.Insert(0, StatusPill.Make("ui/warning", Kit.Body("Cloud/NotSaved"))),
            statusText = statusText,
            statusText2 = statusText2,
        });

        welcome.Start.OnClick(account.LanguageSelect);
        Account.Bind(account, saves.Dialog);
        saves.Save.OnClick(account.SaveData);
        saves.Load.OnClick(account.LoadData);
        signIn.OnClick(account.Login_First);
        // The two offline buttons also differ: this one answers the sign-in prompt, giveUp the
        // notice about the connection.
        skipSignIn.OnClick(account.OflineJoin_LoginPanel);
        retry.OnClick(account.RetryCheck);
        giveUp.OnClick(account.OflineJoin);
        retrySignIn.OnClick(account.Login2);
        return account;

        static Button PlayOffline() => Kit.Button("Account/PlayOffline");

        static Button Retry() => Kit.Button("Account/Retry", Theme.GoButton, "ui/retry");
    }

    void AddDeveloperTools(GameCenterManager account, CloudSave cloudSave)
    {
        var traces = new ScrollView(new Grid(2, statusText, statusText2)) { Height = 640 };
        // The test save calls CloudSave directly and does not pass through the account's SaveData,
        // as the player's button does.
        var buttons = new Row(
            Kit.Button("Account/ClearTrace").OnClick(account.ClearStatus),
            Kit.Button("Cloud/TestSave").OnClick(cloudSave.WriteData));
        var dialog = canvas.Add(Kit.Dialog("Account/Trace", 2000, debugText, traces, buttons));
        // The dialog is reached from the account section, so the button is added there and not to
        // the canvas.
        Account.View.Add(Kit.Button("Account/Trace").Named("openTrace").OnClick(() => dialog.Show()));
    }
}
