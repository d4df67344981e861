namespace Mazewarden.Battle;

/// <summary>The look of the spawn buttons, and the scrolling bar that holds them.</summary>
static class SpawnButtonTemplate
{
    const float ButtonHeight = 128, FigureSide = 104;

    /// <summary>Fills the dock with an empty bar, and returns what is to hold the buttons.</summary>
    public static Widget AddBarTo(Widget dock) =>
        dock.Add(new ScrollView(new Column { Gap = 12, Padding = new(0, 0, 0, 8) })).Content;

    /// <summary>For a hunter or a hero, who is placed once.</summary>
    public static HunterSpawnButton Single() => Build(counted: false);

    /// <summary>For a normal hunter: it shows how many are left.</summary>
    public static HunterSpawnButton Counted() => Build(counted: true);

    static HunterSpawnButton Build(bool counted)
    {
        var figure = new FigurePicture(null, FigureSide) { Still = true, Zoom = 1.3f };
        var emblem = new Picture(null, 40).At(Anchor.TopLeft, -4);
        var name = Kit.Number(size: Theme.SmallText).Aligned(Align.Start);
        var level = new Label { FontSize = Theme.SmallText, Color = Theme.Muted, TextAlign = Align.Start, Wraps = false };
        var (price, count) = (Kit.Number(color: Theme.Gold), Kit.Number());

        var portrait = new Panel(Theme.Well, figure, emblem) { Width = FigureSide };
        var cost = Kit.Amount("ui/gold", price, 36).At(Anchor.Left);
        var words = new Column(name, level, cost) { Gap = -2, Justify = Align.Center };
        var remaining = new Panel(Theme.Well with { Radius = 32, Rim = Theme.Rim }, count) { Active = counted }.Sized(64, 60);
        var content = new Row(portrait, words.Growing()) { Gap = 8 };
        var button = new Button(Theme.Card, content, remaining.At(Anchor.BottomRight, 4)) { Height = ButtonHeight, Padding = 8 };
        return button.Attach(new HunterSpawnButton
        {
            thisButton = button,
            Image_Class = figure,
            Text_Class = name,
            Emblem = emblem,
            text_Hunter_LV = level,
            text_cost = price,
            text_remainHunter = count,
        });
    }
}
