namespace Mazewarden.Battle;

/// <summary>The left column's two tabs, and under them either the units to place or the wall tool.</summary>
sealed class BuildDock
{
    const float TabHeight = 136;

    /// <summary>Says, during a wave, that walls must wait and that the units are still at hand.</summary>
    readonly Panel lockNote =
        new(Theme.Well, new Row(new Picture("ui/lock", 56), Kit.Note("Battle/WallsLater").Aligned(Align.Start).Growing()))
        {
            Padding = new(16, 8),
            Active = false,
        };

    public BuildDock()
    {
        var tabs = new Row(UnitTab.Growing(), WallTab.Growing()) { Gap = Theme.Step / 2, Anchor = Anchor.TopEdge };
        Units = new Column(lockNote, new Widget(SpawnDock).Growing()) { Gap = Theme.Step / 2 };
        var page = new Widget(Units, WallTool) { Margin = new(0, TabHeight + Theme.Step, 0, 0) };
        View = new Panel(Theme.Panel, tabs, page) { Padding = Theme.Step, Anchor = Anchor.TopEdge };
        View.Following(_ => ShowTabs());
    }

    public Panel View { get; }
    public Button UnitTab { get; } = Tab("Battle/Units", "ui/menu-hunters");
    public Button WallTab { get; } = Tab("Battle/Walls", "ui/wall");
    public Widget Units { get; }

    /// <summary>Where the spawn bar goes.</summary>
    public Widget SpawnDock { get; } = new();

    public WallTool WallTool { get; } = new();

    /// <summary>The spawn buttons that have a unit left to give.</summary>
    public IEnumerable<Widget> SpawnButtons() =>
        SpawnDock.Tree(liveOnly: true).OfType<Button>().Where(button => button.Interactable);

    public void Bind(GameManager game)
    {
        UnitTab.OnClick(game.LeaveBuildMode);
        WallTab.OnClick(game.Wall_HunterExitClick2).OnClick(game.WallButtonClick2);
        WallTool.Bind(game);
        game.WaveRunningChanged += running => lockNote.Active = running;
    }

    static Button Tab(string term, Art icon) => HudParts.StackedButton(term, icon, 64, TabHeight);

    /// <summary>Lights the open tab, and locks the units while the lesson locks their tab. A wave locks only the tab.</summary>
    void ShowTabs()
    {
        var game = GameManager.Instance;
        WallTab.Surface = game.wallSet ? Theme.GoldButton : Theme.PlainButton;
        UnitTab.Surface = game.wallSet ? Theme.PlainButton : Theme.GoldButton;
        Units.Interactable = UnitTab.Interactable || game.IsWaveRunning;
        Units.Alpha = Units.Interactable ? 1 : GameManager.LockedAlpha;
    }
}
