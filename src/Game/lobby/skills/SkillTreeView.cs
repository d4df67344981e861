namespace Mazewarden.Lobby;

/// <summary>A skill tree as a tree: a trunk, a bough for each tier with the first at the bottom, and the skills as its fruit.</summary>
sealed class SkillTreeView : Widget
{
    const float FruitSide = 112;
    const float TrunkLength = 230;

    static readonly SKColor Bark = new(0xFF9A6840);
    static readonly SKColor Leaves = new(0xFF2F6B4F);

    public SkillTreeView(SkillTree tree, SKColor color, IReadOnlyList<string> icons)
    {
        var playerLevel = World.Current.Prefs[Keys.PlayerLevel];
        Marks = [.. tree.Skills.Select(_ => new Picture("ui/clear-mark", 56) { Anchor = Anchor.BottomRight, LocalPosition = new(12, 12) })];
        Buttons = [.. tree.Skills.Select(skill => Fruit(icons[skill], color, tree.IsOpen(skill, playerLevel)).Holding(Marks[skill]))];
        var boughs = SkillTree.Tiers.Select((_, tier) =>
            new Row(tree.SkillsOf(tier).Select(skill => Buttons[skill])) { Justify = Align.Center, Gap = 24, Grow = 1 });
        Add(new Column(boughs.Reverse()) { Gap = 0, Margin = new(0, 0, 0, TrunkLength) });
    }

    /// <summary>The room below the first tier.</summary>
    public static float Ground => TrunkLength;

    public Button[] Buttons { get; }
    public Widget[] Marks { get; }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        // Layer by layer, so that each layer's shapes merge under one outline.
        PaintCrown(canvas, Theme.Ink.Faded(alpha), 108, 0);
        PaintCrown(canvas, Leaves.Mixed(Theme.Ink, 0.35f).Faded(alpha), 100, 0);
        PaintCrown(canvas, Leaves.Faded(alpha), 84, -10);
        PaintWood(canvas, Theme.Ink.Faded(alpha), 12);
        PaintWood(canvas, Bark.Faded(alpha), 0);
    }

    static Button Fruit(string icon, SKColor color, bool open)
    {
        var surface = Theme.Raised(open ? color : color.Mixed(Theme.Dark, 0.65f)) with { Radius = FruitSide, Gloss = 0 };
        var button = new Button(surface, new Picture($"ui/{icon}", 72) { Alpha = open ? 1 : 0.6f }) { Width = FruitSide, Height = FruitSide };
        if (!open) button.Add(new Picture("ui/lock", 44) { Anchor = Anchor.BottomRight, LocalPosition = new(6, 8) });
        return button;
    }

    void PaintCrown(SKCanvas canvas, SKColor color, float radius, float shift)
    {
        foreach (var button in Buttons) canvas.DrawCircle(button.Bounds.MidX + shift, button.Bounds.MidY + shift, radius, Brush.Fill(color));
    }

    void PaintWood(SKCanvas canvas, SKColor color, float outline)
    {
        const float Droop = 100;
        var (x, foot) = (Bounds.MidX, Bounds.Bottom - 40);
        var top = Buttons[^1].Bounds.MidY + Droop;
        using var builder = new SKPathBuilder();
        foreach (var button in Buttons)
        {
            builder.MoveTo(x, button.Bounds.MidY + Droop + 30);
            builder.CubicTo(x, button.Bounds.MidY + Droop * 0.6f, button.Bounds.MidX, button.Bounds.MidY + Droop * 1.2f, button.Bounds.MidX, button.Bounds.MidY);
        }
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
        canvas.DrawPath(trunk, outline > 0 ? Brush.Stroke(color, outline) : Brush.Fill(color));
    }
}
