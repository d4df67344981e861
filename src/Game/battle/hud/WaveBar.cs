namespace Mazewarden.Battle;

/// <summary>The bar that slides up from the bottom edge: who is coming, and how far the wave's spawning has got.</summary>
sealed class WaveBar : Widget
{
    const float BarHeight = 120, HandleHeight = 56, FigureSide = 88;
    const int MostFigures = 4;

    public static readonly Vector2 ShownAt = Vector2.Zero, HiddenAt = new(0, BarHeight + BattleHud.Rim);

    readonly Label caption = Kit.Note("Battle/NextWave");
    readonly Row figures = new() { Gap = 0, Justify = Align.End };
    (int Wave, bool IsRunning) shown;

    public WaveBar()
    {
        (Width, Height, Anchor) = (560, BarHeight + HandleHeight, Anchor.BottomRight);
        Margin = new(0, 0, BattleHud.ColumnWidth + 2 * BattleHud.Rim, BattleHud.Rim);
        var words = new Column(caption.Aligned(Align.Start), SpawnCount.Aligned(Align.Start)) { Gap = 0, Justify = Align.Center };
        var bar = new Panel(Theme.Panel, new Row(words.Growing(), figures) { Gap = 0 }) { Height = BarHeight, Padding = new(28, 8, 16, 8) };
        AddAll(HideButton, ShowButton.Hidden(), bar.At(Anchor.BottomEdge));
        Attach(new EveryFrame(Refresh));
    }

    public Label SpawnCount { get; } = Kit.Number();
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
        var now = (Wave: game.IsWaveRunning ? game.wave : Math.Min(game.current_Wave + 1, game.waveMax), IsRunning: game.IsWaveRunning);
        if (now == shown) return;
        shown = now;

        var row = WaveSchedule.Of(game.map).Row(now.Wave);
        caption.SetTerm(now.IsRunning ? "Battle/Incoming" : "Battle/NextWave");
        foreach (var figure in figures.Children) figure.Destroy();
        foreach (var type in row.Spawns.Select(spawn => spawn.Type).Distinct().Where(type => MonsterTable.Find(type) is not null)
            .OrderDescending().Take(MostFigures))
        {
            figures.Add(new FigurePicture(Figure.OfMonster(type), FigureSide) { Still = true, Zoom = 1.3f });
        }
    }
}
