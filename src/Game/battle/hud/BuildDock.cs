namespace Mazewarden.Battle;

/// <summary>The left column's two tabs, and under them either the units to place or the wall tool.</summary>
sealed class BuildDock
{
    const float TabHeight = 136;

    readonly Row lockNote = new Row(new Picture("ui/lock", 56), Kit.Note("Battle/BuildLater").Aligned(Align.Start)).Hidden();

    public BuildDock()
    {
        var tabs = new Row(UnitTab.Growing(), WallTab.Growing()) { Gap = Theme.Step / 2, Anchor = Anchor.TopEdge };
        Units = new Widget(SpawnDock);
        var page = new Widget(Units, WallTool, lockNote) { Margin = new(0, TabHeight + Theme.Step, 0, 0) };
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
        game.WaveRunningChanged += FoldUp;
    }

    // During a wave the dock leaves the view to the fight.
    void FoldUp(bool folded) => (lockNote.Active, SpawnDock.Active) = (folded, !folded);

    static Button Tab(string term, Art icon)
    {
        var caption = Kit.Outlined(Theme.BodyText, Theme.Text).SetTerm(term);
        var face = new Column(new Picture(icon, 64), caption) { Gap = 0, Justify = Align.Center };
        return new(Theme.PlainButton, face) { Height = TabHeight };
    }

    /// <summary>Lights the open tab, and locks the units while their tab is locked.</summary>
    void ShowTabs()
    {
        var wallsOpen = GameManager.Instance.wallSet;
        WallTab.Surface = wallsOpen ? Theme.GoldButton : Theme.PlainButton;
        UnitTab.Surface = wallsOpen ? Theme.PlainButton : Theme.GoldButton;
        Units.Interactable = UnitTab.Interactable;
        Units.Alpha = UnitTab.Interactable ? 1 : GameManager.LockedAlpha;
    }
}
