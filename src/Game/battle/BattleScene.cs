/*
 * Builds the battle scene and lists the pictures to read for it; SceneCatalog registers Build and
 * Preload together. Build makes the field and the interface first, then hosts a GameManager that
 * is given their parts, and last binds the interface to that controller, since each side needs the
 * other. Both entry points take the map from the player's preferences.
 */
using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>Puts a battle together: the field, the interface, and the controller that is handed both.</summary>
static class BattleScene
{
    /// <summary>
    /// Reads the preference again at each use, and GameManager.OnStart reads the same key for
    /// itself. The key must not change while a battle is being built, or the field, the stats and
    /// the controller would disagree about the map.
    /// </summary>
    static MapNumber Map => new(World.Current.Prefs[Keys.Map]);

    public static void Build(Scene scene)
    {
        scene.Host(new SoundPlay());
        // Hosted before the interface because the pause menu takes it in its constructor. The
        // controller gets the same instance.
        var volumes = scene.Host(new Soundcontroll2());
        var field = new Battlefield(scene, Map);
        var hud = new BattleHud(scene, volumes);

        // Needs the interface first: CameraMovement writes its speed step, 1 to 5, into this label
        // of the pause menu.
        var camera = scene.Host(new CameraMovement { text_cmeraSpeed = hud.Pause.CameraSpeed });
        // Sits on the camera mover's own entity and keeps a reference to it, because a change of
        // zoom must call UpdateCameraLimits there.
        camera.Entity.Attach(new PinchZoom { cameraMove = camera });
        scene.Host(new UnitPicker());
        scene.Host(new Sparks());

        // The argument runs first, so the pools and the data manager are hosted before the
        // controller, whose OnStart already writes to the labels and panels handed over here.
        var game = scene.Host(Controller(scene, field, hud, volumes));
        // Must follow the controller's creation, because the buttons take its methods as their
        // handlers.
        hud.Bind(game, camera);
        // BattleHud.Bind leaves the stats panel out; it needs the map as well, so it is bound
        // here.
        hud.Stats.Bind(game, Map);
    }

    /// <summary>Reads the pictures that this battle is likely to show, so that none of them causes a stutter.</summary>
    public static IEnumerable<Action> Preload()
    {
        // Drops types that MonsterTable does not know, so Figure.OfMonster is asked only for known
        // ones.
        var monsters = WaveSchedule.Of(Map).FirstWaves.Keys.Where(type => MonsterTable.Find(type) is not null);
        var figures = monsters.Select(Figure.OfMonster).Concat(UnitArt.Figures(World.Current.Prefs));
        var scenery = Art.AllIn($"places/{Map.Region.ToString().ToLowerInvariant()}");
        // The spreads run the queries now, so the map and preferences are those of this call, but
        // each picture's Preload waits until the caller invokes its action.
        return
        [
            .. figures.Select(figure => (Action)figure.Preload),
            .. scenery.Concat(UnitArt.Effects()).Select(art => (Action)art.Preload),
        ];
    }

    /// <summary>
    /// The initializer runs before Host, so the three parent entities join the scene ahead of the
    /// manager.
    /// </summary>
    static ObjectManager Pools(Scene scene) => scene.Host(new ObjectManager
    {
        objectTemplates = Templates.All(),
        monster = scene.Add(new Entity("Monsters")),
        projectile = scene.Add(new Entity("Shots")),
        canvas = scene.Add(new Entity("Gauges")),
    });

    /// <summary>
    /// Only creates the controller; Build hosts it. The widgets passed are the interface's own
    /// objects, so a change on either side shows on the other: Hunting_Btn is the dock's UnitTab,
    /// whose Interactable BuildDock reads to lock the units.
    /// </summary>
    static GameManager Controller(Scene scene, Battlefield field, BattleHud hud, Soundcontroll2 volumes)
    {
        var pools = Pools(scene);
        var (wallTool, waves, result, tutorial) = (hud.Dock.WallTool, hud.Waves, hud.Result, hud.Tutorial);
        // The three map_ arrays go by grid index: MapSetting activates the chosen map's entry,
        // turns the others off and, if that grid has tile buttons, puts them in TileMap_Wall in
        // place of the value given here.
        return new()
        {
            objectManager = pools,
            dataManager = scene.Host(new DataManager()),
            aStarAlgorithm = field.PathFinder,
            script_soundcontroll = volumes,
            HealthBar_Prob = pools.canvas,
            prob2 = scene.Add(new Entity("Props")),

            map_gird = field.ByGrid(field.Scenery),
            map_towerCheck = field.ByGrid(field.Guides),
            map_WallChack = field.ByGrid(field.TileButtons),
            TileMap_Wall = field.TileButtons,
            Tiles = field.Tiles,
            Select_CheckImage = field.CheckMark,
            Select_SellImage = field.SellMark,
            Select_Range = field.RangePreview,

            moneyText = hud.Status.Gold,
            moneyText1 = wallTool.Gold,
            moneyText2 = hud.Placing.Gold,
            livesText = hud.Status.Lives,
            waveText = hud.Status.Wave,
            text_WallCost = wallTool.Price,

            Hunting_Btn = hud.Dock.UnitTab,
            Wall_Btn = hud.Dock.WallTab,
            UIButton = hud.Dock.Units,
            Panel_ExWall = wallTool,
            PanelWallSell = wallTool.Selling,
            ButtonAutoWall_off = wallTool.ByDragging.Off,
            ButtonAutoWall_on = wallTool.ByDragging.On,
            Panel_HunterWall = hud.Placing,
            warning_text = hud.WallWarning,
            warning_text_Hunter = hud.GoldWarning,

            pos_Instantiate = hud.SpawnBar,
            Panel_StatPanel = hud.Stats,
            level_text = hud.Stats.Level,
            Stat_text = hud.Stats.Values,
            gameObject_HP = hud.Stats.RowOf(UnitStat.HP),
            gameObject_CC = hud.Stats.RowOf(UnitStat.CC),
            gameObject_AR = hud.Stats.RowOf(UnitStat.AR),
            gameobject_EX = hud.Stats.Descriptions,
            gameobject_Skill_EX = hud.Stats.Skills,
            Panel_Skill_EX = hud.Stats.SkillPage,
            Button_SkillOpen = hud.Stats.SkillButton,

            waveBtn = waves.Start,
            Panel_Warning = waves.Warning,
            ButtonAutoStart_off = waves.AutoStart.Off,
            ButtonAutoStart_on = waves.AutoStart.On,
            PanelAutoStart_first = waves.AutoStartNote,
            ButtonAutoSet_off = waves.NeverExplain.Off,
            ButtonAutoSet_on = waves.NeverExplain.On,
            WaveTextObject = hud.Banner,
            Wave_text = hud.BannerText,

            Panel_RoundCount = hud.Bar,
            Position_RoundCount_save = WaveBar.ShownAt,
            Position_RoundCount_Hide = WaveBar.HiddenAt,
            Button_RoundCount_Hide = hud.Bar.HideButton,
            Button_RoundCount_Active = hud.Bar.ShowButton,
            Text_SpawnCount = hud.Bar.SpawnCount,

            pauseUI = hud.Pause.View,
            Buttton_GameSpeed1 = hud.SpeedButtons[0],
            Buttton_GameSpeed2 = hud.SpeedButtons[1],
            Buttton_GameSpeed3 = hud.SpeedButtons[2],
            LodingTextPanel = hud.Restoring,
            Panel_Load = hud.Loading,
            slider123 = hud.Loading.Progress,

            ClearPanel = result.View,
            ClearPanel_Succes = result.Won,
            ClearPanel_false = result.Lost,
            ClearPanel_infi = result.Endless,
            Text_currentRound = result.Round,
            Panel_GameOver = result.SecondChance,
            Panel_overDudazode = result.CannotRevive,
            Clear_TitleText = result.SampleTitles,
            Clear_GoldText = result.SampleFigures,

            Panel_tutorial = tutorial.View,
            Panel_Tuto_UpRight = tutorial.UpRight,
            Panel_Tuto_UpLeft = tutorial.UpLeft,
            Panel_Tuto_DownLeft = tutorial.DownLeft,
            Panel_Tuto_DownRight = tutorial.DownRight,
            Panel_Tuto_Center = tutorial.Centre,
            Button_Tuto_UpRight = tutorial.UpRight.NextButton,
            Button_Tuto_UpLeft = tutorial.UpLeft.NextButton,
            Button_Tuto_DownLeft = tutorial.DownLeft.NextButton,
            Button_Tuto_DownRight = tutorial.DownRight.NextButton,
            Button_Tuto_Center = tutorial.Centre.NextButton,
            text_Tutorial = [.. tutorial.Boxes.Select(box => box.Speech)],
            Button_tutorial = [hud.Dock.UnitTab, hud.Dock.WallTab, waves.Start, hud.Upgrade_Btn],
            fingerIcon_Wall = tutorial.WallFinger,
            fingerIcon_HunterSpawn = tutorial.UnitFinger,
            fingerIcon_WaveStart = tutorial.WaveFinger,
            speed_2 = 0.45f,
            text_WallEX = wallTool.Advice,
            text_HunterEX = hud.Placing.Advice,
        };
    }
}
