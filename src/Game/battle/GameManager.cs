using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>The battle's controller: it owns the run, and is how the battle's objects reach each other.</summary>
sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>How many battlefields there are.</summary>
    public const int GridCount = 25;

    const int UnitOrbCount = 12;
    const float InputInterval = 0.01f;

    public required ObjectManager objectManager { get; init; }
    public required DataManager dataManager { get; init; }
    public required ASTARAL aStarAlgorithm { get; init; }

    /// <summary>The parent of gauges and damage numbers.</summary>
    public required Entity HealthBar_Prob { get; init; }

    /// <summary>The parent of what units leave on the field.</summary>
    public required Entity prob2 { get; init; }

    // Each battlefield's scenery, build marks and tile buttons, by grid index. Only the one being played is ever built.
    public required Entity?[] map_gird { get; init; }
    public required Entity?[] map_towerCheck { get; init; }
    public required Entity?[] map_WallChack { get; init; }

    public MapNumber map { get; private set; }
    public int waveMax { get; private set; }

    /// <summary>The experience of this run: one point for each monster.</summary>
    public int save_EXP { get; set; }

    // The class levels bought in this run.
    public int Lv_Solider, Lv_Acher, Lv_Magic, Lv_Shooter;

    // How many normal hunters of each line may still be placed.
    public int Max_Acher, Max_Solider, Max_Magic, Max_Shooter;

    /// <summary>The levels of the orbs that strengthen units, by orb number.</summary>
    public int[] levels { get; } = new int[UnitOrbCount];

    protected override void OnStart()
    {
        Run(StartUpdate());
        World.KeepAwake = true;
        TimeSet();
        OebSet();
        map = new(Prefs[Keys.Map]);
        MapSetting(map);
        SetUpAutoSettings();

        if (Prefs[Keys.SaveGame] == 1) ResumeRun();
        else StartNewRun();

        StartFirstTutorialIfDue();
        WallPurchaseCost = Prefs[Keys.WallPurchaseCost];
        TextChange();
        Wave_text.Text = $"WAVE {wave}/ {waveMax}";
        waveText.Text = $"{current_Wave} / {waveMax}";
    }

    /// <summary>Reads the orb levels.</summary>
    void OebSet()
    {
        for (var orb = 0; orb < levels.Length; orb++) levels[orb] = Prefs[Keys.OrbLevel(orb)];
    }

    void MapSetting(MapNumber chosen)
    {
        waveMax = chosen.WaveMax;
        foreach (var layers in new[] { map_gird, map_towerCheck, map_WallChack })
            for (var grid = 0; grid < layers.Length; grid++) layers[grid]?.Active = grid == chosen.GridIndex;
        if (chosen.GridIndex is { } index && map_WallChack[index] is { } tiles) TileMap_Wall = tiles;
    }

    void StartNewRun()
    {
        LodingTextPanel.Active = false;
        ClearData();
        if (RunRules.Outfit(map, Prefs) is { } outfit) (Max_Acher, Max_Solider, Max_Magic, Max_Shooter) = outfit.Allowances;
        StartSecondTutorialIfDue();

        Load_NoamlCharacter();
        LoadAllCharacters();
        if (!map.IsTutorial) LoadAllHunter();

        InGamelife = RunRules.StartLives(map, Prefs);
        InGameMony = RunRules.StartGold(map, Prefs);
        wave = current_Wave = RunRules.Checkpoint(map, Prefs) ?? 0;
        Prefs[Keys.SaveGame] = 1;
        TileMap_Wall.Active = false;
        DataSave();
    }

    /// <summary>The input loop.</summary>
    IEnumerator<Wait> StartUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(InputInterval);
            if (World.Input.Held && World.Ui.UnderPointer is null) ClickTile();
            if (World.Input.KeyPressed(Key.Escape)) ShowGameMenu();
        }
    }
}
