namespace Mazewarden.Battle;

/// <summary>The left column's two tabs, and under them either the units to place or the wall tool.</summary>
sealed class BuildDock
{
    const float LockedAlpha = 0.5f;

    public BuildDock()
    {
        Units = new Panel(Theme.Panel, SpawnDock) { Padding = Theme.Step, Anchor = Anchor.TopEdge };
        var tabs = new Row(UnitTab.Growing(), WallTab.Growing());
        View = new Column(tabs, new Widget(Units, WallTool).Growing());
        View.Attach(new Presenter(this));
    }

    public Column View { get; }
    public Button UnitTab { get; } = Tab("Battle/Units", "ui/menu-hunters");
    public Button WallTab { get; } = Tab("Battle/Walls", "ui/wall");
    public Panel Units { get; }

    /// <summary>Where the spawn bar goes.</summary>
    public Widget SpawnDock { get; } = new();

    public WallTool WallTool { get; } = new();

    /// <summary>The spawn buttons that have a unit left to give.</summary>
    public IEnumerable<Widget> SpawnButtons() => SpawnDock.Tree(liveOnly: true).OfType<Button>().Where(button => button.Interactable);

    public void Bind(GameManager game)
    {
        UnitTab.OnClick(game.LeaveBuildMode);
        WallTab.OnClick(game.LeaveBuildMode).OnClick(game.WallButtonClick2);
        WallTool.Bind(game);
    }

    static Button Tab(string term, Art icon)
    {
        var caption = Kit.Outlined(Theme.BodyText, Theme.Text).SetTerm(term);
        return new(Theme.PlainButton, new Column(new Picture(icon, 72), caption) { Gap = 0, Justify = Align.Center }) { Height = 148 };
    }

    /// <summary>Lights the open tab, and locks the units while their tab is locked.</summary>
    sealed class Presenter(BuildDock dock) : Component
    {
        protected override void OnFrame()
        {
            var wallsOpen = GameManager.Instance.wallSet;
            dock.WallTab.Surface = wallsOpen ? Theme.GoldButton : Theme.PlainButton;
            dock.UnitTab.Surface = wallsOpen ? Theme.PlainButton : Theme.GoldButton;
            dock.SpawnDock.Interactable = dock.UnitTab.Interactable;
            dock.Units.Alpha = dock.UnitTab.Interactable ? 1 : LockedAlpha;
        }
    }
}
