using Mazewarden.Units;

namespace Mazewarden.Battle;

// The wave cycle: start, spawns, end.
sealed partial class GameManager
{
    const int StepsRemain = 1, AllStepsRun = 2;
    const float BannerSeconds = 3;

    /// <summary>How faint the build controls are while they are locked.</summary>
    public const float LockedAlpha = 0.5f;

    /// <summary>1 between the press that showed the wave warning and the press that starts the wave.</summary>
    int value_Start;

    public required Button waveBtn { get; init; }
    public required Button Wall_Btn { get; init; }
    public required Button Hunting_Btn { get; init; }

    /// <summary>The banner that announces a wave.</summary>
    public required PanelFadeIn WaveTextObject { get; init; }

    /// <summary>The banner's text.</summary>
    public required Label Wave_text { get; init; }

    /// <summary>The wave counter of the status panel.</summary>
    public required Label waveText { get; init; }

    public required Label Text_SpawnCount { get; init; }
    public required Widget Panel_Warning { get; init; }

    /// <summary>The wave in progress or last finished; 0 before the first.</summary>
    public int current_Wave { get; set; }

    /// <summary>The wave that was last started in this sitting, as the results count it.</summary>
    public int wave { get; private set; }

    /// <summary>The number of spawn steps of the current wave.</summary>
    public int count { get; private set; }

    /// <summary>2 once the wave's last spawn step has run, 1 otherwise.</summary>
    public int mopfull { get; private set; } = StepsRemain;

    public List<Monster> activeMonsters { get; } = [];

    /// <summary>Monsters are on the field.</summary>
    public bool WaveActive => activeMonsters.Count > 0;

    /// <summary>From a wave's start to its end, gaps between its monsters included.</summary>
    public bool IsWaveRunning
    {
        get;
        private set
        {
            field = value;
            WaveRunningChanged?.Invoke(value);
        }
    }

    public event Action<bool>? WaveRunningChanged;

    /// <summary>The warning has been given, so the next press starts the wave.</summary>
    public bool AwaitsSecondPress => value_Start == 1;

    public void StartWave()
    {
        if (IsWaveRunning) return;
        if (value_Start == 0 && Prefs[Keys.SkipStartWarning] == 0)
        {
            value_Start = 1;
            Panel_Warning.Active = true;
            return;
        }

        value_Start = 0;
        Panel_Warning.Active = false;
        ReadyFieldForWave();
        SoundPlay.instance.Sound_BGM_Battle();
        aStarAlgorithm.PathFinding();

        wave = ++current_Wave;
        AnnounceWave();
        waveText.Text = $"{current_Wave} / {waveMax}";
        AllowBuilding(false);
        Run(TestSpawnWave());
    }

    /// <summary>
    /// Puts back every saved wall and settles every waiting one, so that the routes go round them all, and ends wall
    /// building, so that no wall cuts a route while the wave runs. An armed unit can still be placed.
    /// </summary>
    void ReadyFieldForWave()
    {
        FinishRestore();
        SettleWalls();
        WallExitClick();
    }

    /// <summary>The warning's answers: 1 stops it from showing again, 2 keeps it.</summary>
    public void WarningPanelSet(int a)
    {
        if (a is 1 or 2) Prefs[Keys.SkipStartWarning] = a == 1 ? 1 : 0;
        Prefs.Save();
    }

    /// <summary>Puts one monster of a type at the start of route 1 to 4.</summary>
    public void MonsterSpawn(int type, int path)
    {
        aStarAlgorithm.FindRoute(path);
        var template = dataManager.MonsterType(type);
        if (objectManager.GetObject(template)?.Get<Monster>() is not { } monster)
        {
            Log.Error($"🚨 {template} 몬스터가 ObjectManager에서 발견되지 않았습니다!");
            return;
        }
        monster.healthBar = objectManager.GetObject(Templates.HealthBar)?.Get<HealthBar>();
        monster.Spawn(path);
        activeMonsters.Add(monster);
    }

    /// <summary>A monster has left the field. One that a revive has already written off ends nothing.</summary>
    public void RemoveMonster(Monster monster)
    {
        if (activeMonsters.Remove(monster)) EndWaveIfOver();
    }

    public void RemoveAllMonsters()
    {
        foreach (var monster in activeMonsters) monster.KillMonster();
        activeMonsters.Clear();
    }

    void AnnounceWave()
    {
        WaveTextObject.StartFadeIn();
        After(BannerSeconds, WaveTextFalse);
        Wave_text.Text = $"WAVE {wave}/{waveMax}";
    }

    void WaveTextFalse() => WaveTextObject.StartFadeOut();

    /// <summary>Plays the steps of the current wave.</summary>
    IEnumerator<Wait> TestSpawnWave()
    {
        var steps = WaveSchedule.Of(map).Row(wave).Steps;
        count = steps.Count;
        mopfull = StepsRemain;
        IsWaveRunning = true;
        for (var i = 1; i <= steps.Count; i++)
        {
            var step = steps[i - 1];
            foreach (var spawn in step.Spawns) MonsterSpawn(spawn.Type, spawn.Route);
            Text_SpawnCount.Text = $"{i}/{steps.Count}";
            if (i < steps.Count) yield return Wait.Seconds(step.Wait);
        }
        mopfull = AllStepsRun;
        EndWaveIfOver(); // The last steps may have spawned nothing.
    }

    void EndWaveIfOver()
    {
        if (WaveActive || mopfull != AllStepsRun || IsDecided) return;
        mopfull = StepsRemain;
        IsWaveRunning = false;
        if (wave >= waveMax)
        {
            GameClear(); // The developer's NextStage can step past the last wave.
            return;
        }
        if (Panel_HunterWall.Active) Wall_HunterExitClick();
        GameComplete();
    }

    /// <summary>The end of a wave that is not the last.</summary>
    void GameComplete()
    {
        PlusMoney(RunRules.WaveGold(current_Wave));
        SoundPlay.instance.Sound_BGM_Nomal();
        if (RunRules.EarnsLife(current_Wave, Prefs)) Pluslife(1);
        AllowBuilding(true);
        RestoreSoldiers();
        RemoveAllMonsters();
        NextDataSave();
        if (Prefs[Keys.AutoStart] == 1) StartWave();
    }

    /// <summary>A wave locks the wave button and the two tabs; the units stay at hand.</summary>
    void AllowBuilding(bool allowed)
    {
        foreach (var button in new[] { waveBtn, Wall_Btn, Hunting_Btn })
        {
            button.Interactable = allowed;
            button.Alpha = allowed ? 1 : LockedAlpha;
        }
        PlaceStatPanel();
    }
}
