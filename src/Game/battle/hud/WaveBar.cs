/*
 * Shows the spawn count and a preview of the coming wave, with two handles for hiding and showing
 * the bar. Refresh runs on each update but rebuilds the preview only when the map or the wave has
 * changed. Bind gives each handle several GameManager methods to call.
 */
namespace Mazewarden.Battle;

/// <summary>The bar that slides up from the bottom edge: how far the wave's spawning has got, and who comes next.</summary>
sealed class WaveBar : Widget
{
    const float BarHeight = 120, HandleHeight = 56, FigureSide = 84;
    const int MostFigures = 3;

    /// <summary>
    /// Hidden, the bar sinks by its own height and the rim below it, which leaves the handle's
    /// strip of 56 above the screen's edge.
    /// </summary>
    public static readonly Vector2 ShownAt = Vector2.Zero, HiddenAt = new(0, BarHeight + BattleHud.Rim);

    readonly Label caption = Kit.Note("Battle/NextWave");
    readonly Row figures = new() { Gap = 0 };
    (MapNumber Map, int Wave) shown;

    public WaveBar()
    {
        (Width, Height, Anchor) = (560, BarHeight + HandleHeight, Anchor.BottomRight);
        Margin = new(0, 0, BattleHud.ColumnWidth + 2 * BattleHud.Rim, BattleHud.Rim);
        var spawned = new Column(Kit.Note("Battle/Incoming"), SpawnCount) { Gap = 0, Justify = Align.Center, Width = 136 };
        var next = new Row(caption, figures) { Gap = Theme.Step, Justify = Align.Center };
        var well = new Panel(Theme.Well, next) { Padding = new(8, 0), Touchable = false };

        // It lets the pointer through, since it lies over the field for a moment after building has begun.
        var bar = new Panel(Theme.Panel, new Row(spawned, well.Growing()) { Gap = 8 })
        {
            Height = BarHeight,
            Padding = new(14, 12),
            Touchable = false,
        };
        AddAll(HideButton, ShowButton.Hidden(), bar.At(Anchor.BottomEdge));
        this.Following(_ => Refresh());
    }

    public Label SpawnCount { get; } = Kit.Number("0/0");
    public Button HideButton { get; } = Handle("ui/arrow-down");
    public Button ShowButton { get; } = Handle("ui/arrow-up");

    public void Bind(GameManager game)
    {
        HideButton.OnClick(game.UnderBarHide).OnClick(game.UnderBarHide_ProFession);
        ShowButton.OnClick(game.UnderBarHide2).OnClick(game.UnderBarActive).OnClick(game.UnderBarActive_ProFession);
    }

    /// <summary>
    /// The handle is 20 taller than the strip kept for it, so its lower end reaches into the bar's
    /// area.
    /// </summary>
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
        // The preview is one wave ahead: while current_Wave is 4, the key holds wave 5.
        var next = (game.map, game.current_Wave + 1);
        // Without this check the figures would be destroyed and made anew on each update. The key
        // starts with wave 0, so the first call rebuilds once current_Wave is 0 or more.
        if (shown == next) return;
        shown = next;

        // Spawns are counted by type, types that MonsterTable doesn't know are dropped, and the
        // highest type numbers come first. Types 3, 7, 12 and 20 give figures for 20, 12 and 7,
        // then an ellipsis.
        var kinds = WaveSchedule.Of(shown.Map).Row(shown.Wave).Spawns.CountBy(spawn => spawn.Type)
            .Where(kind => MonsterTable.Find(kind.Key) is not null)
            .OrderByDescending(kind => kind.Key)
            .ToList();
        // No known monster in the next row counts as the last wave, and the empty row of figures
        // is hidden.
        caption.SetTerm(kinds.Count > 0 ? "Battle/NextWave" : "Battle/LastWave");
        figures.Active = kinds.Count > 0;
        foreach (var figure in figures.Children) figure.Destroy();
        foreach (var (type, count) in kinds.Take(MostFigures)) figures.Add(Herald(type, count));
        if (kinds.Count > MostFigures) figures.Add(Kit.Number("…"));
    }

    /// <summary>A monster of the next wave, with how many of it are coming.</summary>
    static Widget Herald(int type, int count)
    {
        var figure = new FigurePicture(Figure.OfMonster(type), FigureSide - Theme.Step) { Still = true, Zoom = 1.45f };
        var tally = Kit.Number($"×{count}", Theme.SmallText).At(Anchor.Bottom, -6);
        return new Widget(figure.At(Anchor.Top, -2), tally).Sized(FigureSide, FigureSide + 10);
    }
}
