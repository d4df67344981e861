namespace Mazewarden.Lobby;

/// <summary>The lobby's controller: the wallet, a battle's reward, the resume offer and the menu tutorial.</summary>
sealed partial class MainManu : Component
{
    /// <summary>The answer to the resume offer that resumes; any other drops the run.</summary>
    public const int Resume = 1;

    /// <summary>The resume offer.</summary>
    public required Widget Panel_SaveGame { get; init; }

    public required HunterSave Script_HunterSave { get; init; }

    public required Widget Panel_Load { get; init; }

    /// <summary>The loading screen's progress bar.</summary>
    public required Slider slider123 { get; init; }

    /// <summary>Answers the resume offer.</summary>
    public void LoadGame(int a)
    {
        if (a == Resume) Run(SceneLoad());
        else
        {
            Prefs[Keys.SaveGame] = 0;
            Prefs.Save();
        }
        Panel_SaveGame.Active = false;
    }

    /// <summary>Loads the battle behind the loading screen.</summary>
    public IEnumerator<Wait> SceneLoad() => LoadingScreen.Load(Panel_Load, slider123, SceneIndex.Battle);

    /// <summary>Says where the log is, when this copy of the game has no address for bug reports.</summary>
    public required Dialog Panel_NoSupportAddress { get; init; }

    public void OnClickmail()
    {
        if (Launch.Settings.SupportAddress.Length == 0) Panel_NoSupportAddress.Show();
        else Launch.Platform.OpenLink(ReportMail.Link(Launch.Settings.SupportAddress, Launch.Platform));
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        FindServices();
        ChangeCurrency();

        // What is shown later lies in front: the tutorial waits behind the reward, and that behind the resume offer.
        ResumeTutorial();
        if (Prefs[Keys.GameContents] > 0)
        {
            RewardTextSet();
            Panel_GameReward.Active = true;
        }
        if (Prefs[Keys.SaveGame] == 1) Panel_SaveGame.Active = true;
    }
}
