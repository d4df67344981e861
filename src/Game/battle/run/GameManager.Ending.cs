namespace Mazewarden.Battle;

// The clear, the loss, the revive and the ways out.
sealed partial class GameManager
{
    const int InfiniteWavesAchievement = 10;

    bool isLost, isLeaving;

    /// <summary>Holds whichever of the three results applies.</summary>
    public required Widget ClearPanel { get; init; }

    public required Widget ClearPanel_Succes { get; init; }
    public required Widget ClearPanel_false { get; init; }

    /// <summary>The result of an infinite map, which is neither won nor lost.</summary>
    public required Widget ClearPanel_infi { get; init; }

    public required Label Text_currentRound { get; init; }

    /// <summary>The offer to revive or retry.</summary>
    public required Widget Panel_GameOver { get; init; }

    /// <summary>Says that the revive cannot be paid.</summary>
    public required Widget Panel_overDudazode { get; init; }

    public required Widget Panel_Load { get; init; }

    /// <summary>The progress bar of <see cref="Panel_Load"/>.</summary>
    public required Slider slider123 { get; init; }

    /// <summary>The revives used in this battle.</summary>
    public int gameover_jamestone { get; private set; }

    /// <summary>The monsters still move for a moment behind the loading screen, but nothing they do counts.</summary>
    bool IsDecided => isLost || isLeaving;

    public void GameOver()
    {
        isLost = true;
        if (map.Kind != MapKind.None) Prefs[Keys.RewardWave] = wave;
        RecordResult();
        if (map.IsInfinite)
        {
            Prefs[Keys.Achievement(InfiniteWavesAchievement)] =
                Prefs[Keys.BestWave(MapNumber.Infinite1)] + Prefs[Keys.BestWave(MapNumber.Infinite2)];
        }
        ShowResult(map.IsInfinite ? ClearPanel_infi : ClearPanel_false);
        Time.Scale = 0;
    }

    /// <summary>Buys a revive.</summary>
    public void continueGame()
    {
        if (RunRules.RevivePrice(gameover_jamestone) is not { } price || Prefs[Keys.DudAzode] < price)
        {
            Panel_overDudazode.Active = true;
            return;
        }
        ActiveGame();
        Prefs[Keys.DudAzode] -= price;
        Prefs.Save();
    }

    public void GameRetry()
    {
        Leave();
        World.Load(World.Scene.Index);
    }

    public void GameQuit()
    {
        Leave();
        Run(SceneLoad());
    }

    public void GameQuit_Nosave()
    {
        Prefs[Keys.SaveGame] = 0;
        Prefs.Save();
        GameQuit();
    }

    public void ExitGame()
    {
        Leave();
        Log.Debug("게임 종료");
        World.Quit();
    }

    void GameClear()
    {
        if (map.Kind is not (MapKind.None or MapKind.Infinite)) Prefs.Add(Keys.Clears(map), 1);
        Prefs[Keys.RewardWave] = wave;
        Prefs[Keys.ClearWave] = 1;
        RecordResult();
        ShowResult(ClearPanel_Succes);
    }

    /// <summary>What a clear and a loss both leave for the lobby.</summary>
    void RecordResult()
    {
        Prefs[Keys.SaveGame] = 0;
        if (map.Kind != MapKind.None) Prefs[Keys.GameContents] = (int)map.Kind;
        if (map.IsExperience || map.IsInfinite)
        {
            Prefs.RaiseTo(Keys.BestWave(map), wave);
            Prefs.RaiseTo(Keys.WeekBestWave(map), wave);
        }
        Prefs[Keys.RewardMaxWave] = waveMax;
        Prefs[Keys.RunExp] = save_EXP;
        Prefs.Save();
    }

    void ShowResult(Widget result)
    {
        foreach (var panel in new[] { ClearPanel_Succes, ClearPanel_false, ClearPanel_infi }) panel.Active = panel == result;
        Text_currentRound.Text = $"{wave}/{waveMax}";
        Panel_GameOver.Active = isLost;
        ClearPanel.Active = true;
    }

    /// <summary>The revive: withdraws the loss and goes back to just before the lost wave.</summary>
    void ActiveGame()
    {
        isLost = false;
        Prefs[Keys.SaveGame] = 1;
        Prefs[Keys.GameContents] = 0;
        Pluslife(RunRules.ReviveLives);
        current_Wave--;

        StopRoutines();
        Run(StartUpdate());
        mopfull = StepsRemain;
        IsWaveRunning = false;
        RemoveAllMonsters();
        GameComplete();

        Panel_GameOver.Active = false;
        ClearPanel.Active = false;
        TimeSet();
        gameover_jamestone++;
    }

    void Leave()
    {
        isLeaving = true;
        Time.Scale = 1;
    }

    IEnumerator<Wait> SceneLoad() => LoadingScreen.Load(Panel_Load, slider123, SceneIndex.Lobby);
}
