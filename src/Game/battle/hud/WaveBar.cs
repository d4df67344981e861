namespace Mazewarden.Battle;

/// <summary>The bar that slides up from the bottom edge: how far the wave's spawning has got, and who comes next.</summary>
sealed class WaveBar : Widget
{
    const float BarHeight = 120, HandleHeight = 56, FigureSide = 76;
    const int MostFigures = 3;

    public static readonly Vector2 ShownAt = Vector2.Zero, HiddenAt = new(0, BarHeight + BattleHud.Rim);

    readonly Label caption = Kit.Note("Battle/NextWave"), total = Kit.Number();
    readonly Row figures = new() { Gap = 0 };
    int shownWave;

    public WaveBar()
    {
        (Width, Height, Anchor) = (560, BarHeight + HandleHeight, Anchor.BottomRight);
        Margin = new(0, 0, BattleHud.ColumnWidth + 2 * BattleHud.Rim, BattleHud.Rim);
        var spawned = new Column(Kit.Note("Battle/Incoming"), SpawnCount) { Gap = 0, Justify = Align.Center, Width = 136 };
        var next = new Row(new Column(caption, total) { Gap = 0, Justify = Align.Center }.Growing(), figures) { Gap = 0 };
        var row = new Row(spawned, new Panel(Theme.Well, next) { Padding = new(8, 0) }.Growing()) { Gap = 8 };
        var bar = new Panel(Theme.Panel, row) { Height = BarHeight, Padding = new(20, 14) };
        AddAll(HideButton, ShowButton.Hidden(), bar.At(Anchor.BottomEdge));
        Attach(new EveryFrame(Refresh));
    }

    public Label SpawnCount { get; } = Kit.Number("0/0");
    public Button HideButton { get; } = Handle("ui/arrow-down");
    public Button ShowButton { get; } = Handle("ui/arrow-up");

    public void Bind(GameManager game)
    {
        HideButton.OnClick(game.UnderBarHide);
        ShowButton.OnClick(game.UnderBarHide2);
    }

    static Button Handle(Art arrow) => new(Theme.Card with { Edge = Theme.Ink }, new Picture(arrow, 40).At(Anchor.Top, 10))
    {
        Width = 96,
        Height = HandleHeight + 20,
        Anchor = Anchor.TopRight,
        Margin = new(0, 0, 24, 0),
    };

    void Refresh()
    {
        var game = GameManager.Instance;
        if (shownWave == game.current_Wave + 1) return;
        shownWave = game.current_Wave + 1;

        var types = WaveSchedule.Of(game.map).Row(shownWave).Spawns.Select(spawn => spawn.Type)
            .Where(type => MonsterTable.Find(type) is not null).ToList();
        caption.SetTerm(types.Count > 0 ? "Battle/NextWave" : "Battle/LastWave");
        total.Text = $"×{types.Count}";
        total.Active = types.Count > 0;
        foreach (var figure in figures.Children) figure.Destroy();
        foreach (var type in types.Distinct().OrderDescending().Take(MostFigures))
            figures.Add(new FigurePicture(Figure.OfMonster(type), FigureSide) { Still = true, Zoom = 1.45f });
    }
}
