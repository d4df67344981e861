/*
 * Lays out a skill tree's buttons in rows by tier and paints the crown, branches and trunk behind
 * them. The constructor makes the widgets once, and Buttons and Marks then hand them over by skill
 * number to the SkillTreePanel, which adds the clicks and switches the marks. Painting keeps no
 * shapes of its own: it derives them from the buttons' current bounds, so the drawing follows the
 * layout.
 */
namespace Mazewarden.Lobby;

/// <summary>A skill tree as a tree: a bough for each tier, the first at the bottom, and the skills as its fruit.</summary>
sealed class SkillTreeView : Widget
{
    /// <summary>The room below the first tier.</summary>
    public const float TrunkLength = 230;

    const float FruitSide = 112;

    static readonly SKColor Bark = new(0xFF9A6840);
    static readonly SKColor Leaves = new(0xFF2F6B4F);

    public SkillTreeView(SkillTree tree, SKColor color, IReadOnlyList<string> icons)
    {
        // Read once, so the padlocks and dull colours show the level at the time the view was
        // built.
        var playerLevel = World.Current.Prefs[Keys.PlayerLevel];
        Marks = [.. tree.Skills.Select(_ => Sticker("ui/clear-mark", 56))];
        var fruit = tree.Skills.Select(skill => Fruit(icons[skill], color, tree.IsOpen(skill, playerLevel)));
        // Collected into an array because the fruit query is lazy: running it again would make new
        // buttons that are not the ones on the page.
        Buttons = [.. fruit.Zip(Marks, (button, mark) => button.Holding(mark))];
        var boughs = SkillTree.Tiers.Select((_, tier) =>
            new Row(tree.SkillsOf(tier).Select(skill => Buttons[skill])) { Justify = Align.Center, Gap = 24, Grow = 1 });
        // Reversed because a column fills from the top, while tier 0 belongs at the bottom.
        Add(new Column(boughs.Reverse()) { Gap = 0, Margin = new(0, 0, 0, TrunkLength) });
    }

    public Button[] Buttons { get; }
    public Widget[] Marks { get; }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        // Layer by layer, so that each layer's shapes merge under one outline.
        PaintCrown(canvas, Theme.Ink.Faded(alpha), 108, 0);
        PaintCrown(canvas, Leaves.Mixed(Theme.Ink, 0.35f).Faded(alpha), 100, 0);
        // Shifted up and to the left by 10, the light circle reaches about 98 from the centre,
        // still inside the shade's 100, and leaves a dark crescent at the lower right.
        PaintCrown(canvas, Leaves.Faded(alpha), 84, -10);
        PaintWood(canvas, Theme.Ink.Faded(alpha), 12);
        PaintWood(canvas, Bark.Faded(alpha), 0);
    }

    /// <summary>
    /// A closed fruit is only dulled and given a lock. It can still be pressed, and the detail
    /// panel then tells which level opens it.
    /// </summary>
    static Button Fruit(string icon, SKColor color, bool open)
    {
        var surface = Theme.Raised(open ? color : color.Mixed(Theme.Dark, 0.65f)) with { Radius = FruitSide, Gloss = 0 };
        var button = new Button(surface, new Picture($"ui/{icon}", 72) { Alpha = open ? 1 : 0.6f }).Sized(FruitSide, FruitSide);
        return open ? button : button.Holding(Sticker("ui/lock", 44));
    }

    static Picture Sticker(Art art, float side) => new(art, side) { Anchor = Anchor.BottomRight, LocalPosition = new(8, 8) };

    void PaintCrown(SKCanvas canvas, SKColor color, float radius, float shift)
    {
        foreach (var button in Buttons)
            canvas.DrawCircle(button.Bounds.MidX + shift, button.Bounds.MidY + shift, radius, Brush.Fill(color));
    }

    /// <summary>
    /// Needs at least one button, since the last one, in the top tier, sets the trunk's height.
    /// </summary>
    void PaintWood(SKCanvas canvas, SKColor color, float outline)
    {
        const float Droop = 100;
        var (x, foot) = (Bounds.MidX, Bounds.Bottom - 40);
        var top = Buttons[^1].Bounds.MidY + Droop;
        using var builder = new SKPathBuilder();
        foreach (var button in Buttons)
        {
            var (tipX, tipY) = (button.Bounds.MidX, button.Bounds.MidY);
            // For a tip at y 300 the branch leaves the trunk at 430. In the top tier that is 30
            // below the trunk's end, so the joint is covered.
            builder.MoveTo(x, tipY + Droop * 1.3f);
            builder.CubicTo(x, tipY + Droop * 0.6f, tipX, tipY + Droop * 1.2f, tipX, tipY);
        }
        // Detach also empties the builder, so the trunk below starts as a path of its own.
        using var branches = builder.Detach();
        canvas.DrawPath(branches, Brush.Stroke(color, 14 + outline));

        builder.MoveTo(x - 130, foot);
        builder.QuadTo(x - 40, foot - 20, x - 36, foot - 200);
        builder.LineTo(x - 10, top);
        builder.LineTo(x + 10, top);
        builder.LineTo(x + 36, foot - 200);
        builder.QuadTo(x + 40, foot - 20, x + 130, foot);
        builder.Close();
        using var trunk = builder.Detach();
        // The ink pass strokes 12 wide on the edge, so 6 show outside once the bark is filled in.
        // Branches match: 26 wide in ink, 14 in bark.
        canvas.DrawPath(trunk, outline > 0 ? Brush.Stroke(color, outline) : Brush.Fill(color));
    }
}
