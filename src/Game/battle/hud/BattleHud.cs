namespace Mazewarden.Battle;

/// <summary>The battle's interface. It keeps to two side columns, because the maps take the full height.</summary>
sealed class BattleHud
{
    public const float ColumnWidth = 416;

    /// <summary>The room between the interface and the window's edge.</summary>
    public const float Rim = 24;

    const float TopButtonSide = 120;

    readonly Button pause = Kit.IconButton("ui/pause", side: TopButtonSide);
    readonly Dialog classLevels;

    public BattleHud(Scene scene, Soundcontroll2 volumes)
    {
        Pause = new(volumes);
        var left = new Column(Status, new Widget(Dock.View).Growing()) { Width = ColumnWidth };
        var top = new Row(new Widget(SpeedButtons).Growing(), pause);
        var upgrades = new Row(Upgrade_Btn.Growing(), Cards_Btn.Growing()) { Gap = Theme.Step / 2 };
        var actions = new Panel(Theme.Panel, new Column(upgrades, Waves.AutoStart, Waves.Start)) { Padding = Theme.Step };
        var right = new Column(top, Placing, DevTools, Kit.Spacer(), actions) { Width = ColumnWidth };

        var banner = new Panel(Theme.Panel with { Rim = Theme.Gold }, BannerText) { Touchable = false, Padding = new(96, 24) };
        Banner = banner.At(Anchor.Top, 48).Hidden().Attach(new PanelFadeIn { panel_Game = banner });
        Restoring.Attach(new PanelFadeIn { panel_Game = Restoring });

        scene.Canvas.AddAll(left.At(Anchor.LeftEdge, Rim), right.At(Anchor.RightEdge, Rim), Bar, Stats, Waves.Warning);
        scene.Canvas.AddAll(banner, Restoring, WallWarning.Entity, GoldWarning.Entity);
        SpawnBar = SpawnButtonTemplate.AddBarTo(Dock.SpawnDock);
        classLevels = ClassLevelScreen.Build(scene);
        UpgradeCardScreen.Build(scene, Cards_Btn);
        Tutorial = new(scene, Dock, Waves.Start);
        scene.Canvas.AddAll(Waves.AutoStartNote, Result.View, Result.CannotRevive, Pause.View, Loading);
    }

    /// <summary>Where a panel of <see cref="ColumnWidth"/> goes to lie over the left column, under the status.</summary>
    public static (Anchor Anchor, Insets Margin) LeftSlot => (Anchor.TopLeft, new(Rim, 304, Rim, Rim));

    /// <summary>The same over the right column, under the speed and pause buttons.</summary>
    public static (Anchor Anchor, Insets Margin) RightSlot =>
        (Anchor.TopRight, new(Rim, Rim + TopButtonSide + Theme.Step, Rim, Rim));

    public StatusPanel Status { get; } = new();
    public BuildDock Dock { get; } = new();
    public Widget SpawnBar { get; }
    public StatPanel Stats { get; } = new();
    public PlacementPanel Placing { get; } = new();
    public WaveControls Waves { get; } = new();
    public WaveBar Bar { get; } = new();
    public ResultScreen Result { get; } = new();
    public PauseMenu Pause { get; }
    public TutorialOverlay Tutorial { get; }
    public LoadingScreen Loading { get; } = new();

    /// <summary>Opens the class levels.</summary>
    public Button Upgrade_Btn { get; } = PairedButton("Battle/Upgrades", "ui/upgrade").Named("Upgrade_Btn");

    /// <summary>Deals the upgrade cards.</summary>
    public Button Cards_Btn { get; } = PairedButton("Battle/Cards", "ui/cards").Named("Cards_Btn");

    public Button[] SpeedButtons { get; } = [.. Enumerable.Range(1, 3).Select(SpeedButton)];
    public Column DevTools { get; } = new() { Gap = 4, Active = Launch.Options.Dev };
    public Label BannerText { get; } = Kit.Number(size: 88, color: Theme.Gold);
    public PanelFadeIn Banner { get; }
    // Below the wave banner, which a wave started during the rebuild shows while this fades.
    public Widget Restoring { get; } = HudParts.Notice(Kit.Heading("Battle/Restoring"), "ui/hammer").At(Anchor.Top, 232);
    public FadingWarning WallWarning { get; } = HudParts.Warning("Battle/Blocked");
    public FadingWarning GoldWarning { get; } = HudParts.Warning("Battle/NoGold");

    /// <summary>Adds a developer's button, captioned with its handler's name.</summary>
    public Button AddDevTool(Action handler) =>
        DevTools.Add(Kit.Button(Kit.Number(handler.Method.Name, Theme.SmallText)).Sized(height: 64).OnClick(handler));

    public void Bind(GameManager game, CameraMovement camera)
    {
        pause.OnClick(game.ShowGameMenu);

        // The button on show stands for the current speed, and leads to the next.
        foreach (var (index, button) in SpeedButtons.Index())
            button.OnClick(game.GameSpeedSet, (index + 1) % SpeedButtons.Length + 1);
        Upgrade_Btn.OnClick(game.ProFessionButtonClick).OnClick(classLevels.Show);
        classLevels.Dismiss = () =>
        {
            classLevels.Hide();
            game.ProFessionExitClick();
            if (!game.IsBuilding) game.UnderBarHide2();
        };
        Dock.Bind(game);
        Placing.Bind(game);
        Waves.Bind(game);
        Bar.Bind(game);
        Result.Bind(game);
        Pause.Bind(game, camera);
        Tutorial.Bind(game);
        AddDevTool(game.RestoreHunter);
        AddDevTool(game.NextStage);
        AddDevTool(game.NextTuto);
        AddDevTool(game.SaveHunter);
        AddDevTool(game.TestDataSave);
    }

    static Button PairedButton(string term, Art icon) => HudParts.StackedButton(term, icon, 48, 104);

    static Button SpeedButton(int speed) =>
        Kit.Button(Kit.Number($"×{speed}", Theme.HeadingText), icon: $"ui/speed-{speed}").Sized(height: TopButtonSide);
}
