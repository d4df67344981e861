/*
 * Draws the gem tree and passes clicks on its nodes to the SkillController. The constructor makes
 * one bough for each node, with a dark and a lit button in the same place; the controller gets the
 * lit ones through Faces and shows them as rows open and nodes are bought. Bind must come before
 * the first painting, because PaintChildren asks the controller for the counts and the chosen
 * node. The wood is painted by a child widget beneath the buttons, the rings and ticks by the view
 * itself above them.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The gem tree: its crown, the boughs along which bought nodes glow, and a button for each node.</summary>
sealed class GemTreeView : Widget
{
    /// <summary>Where the root lies, from the middle of the view.</summary>
    static readonly Vector2 Root = new(0, 390);

    static readonly SKColor Bark = new(0xFF7A5340);

    /// <summary>
    /// From and To are measured from the root of the tree, not from the middle of the view. From is
    /// the place of the node before, or where the row grows from.
    /// </summary>
    sealed record Bough(GemRow Row, int Index, Vector2 From, Vector2 To, float Width, Button Dark, Button Lit);

    /// <summary>
    /// Row by row, and by index within a row. Faces keeps this order, and the controller takes a
    /// button's position in that array for its node index.
    /// </summary>
    readonly List<Bough> boughs;
    SkillController? lobby;

    public GemTreeView()
    {
        boughs = [.. GemTree.Rows.SelectMany(row => row.Nodes.Select((_, index) => BoughTo(row, index)))];
        // What is added later lies on top: backdrop, wood, signs, then the buttons, with each lit
        // face after its dark one so that it covers it.
        AddAll(new Picture("backdrops/gem-tree"), new Wood(this));
        AddAll(GemTree.Lines.Select(Sign));
        AddAll(boughs.SelectMany(bough => new[] { bough.Dark, bough.Lit }));
    }

    /// <summary>The lit faces of a row's nodes. They start hidden, over the dark ones.</summary>
    public Button[] Faces(JobLine line, int branch) =>
        [.. boughs.Where(bough => bough.Row == GemTree.RowOf(line, branch)).Select(bough => bough.Lit)];

    /// <summary>
    /// The price is tested first, since the root's effect is Attack and it would otherwise get the
    /// plain attack icon.
    /// </summary>
    public static Art IconOf(GemNode node) => node.Effect switch
    {
        _ when node.Price == 0 => DungeonKit.Gem,
        GemEffect.Attack => "ui/stat-atk",
        GemEffect.AttackPercent => "ui/stat-critical",
        GemEffect.Speed => "ui/stat-as",
        GemEffect.Range => "ui/stat-ar",
        GemEffect.StartGold => "ui/gold",
        GemEffect.Lives => "ui/heart",
        GemEffect.Freeze => "ui/element-ice",
        _ => "ui/element-fire",
    };

    public void Bind(SkillController controller)
    {
        lobby = controller;
        // Both faces get the same handlers, as either may be the one on top. Their order counts:
        // All_Skill reads the class and branch that the two calls before it have set. A click on
        // Freeze, the ninth node of its row, runs ValueSet(3), SoureceSet(1) and All_Skill(8),
        // then raises the panel.
        foreach (var (row, index, _, _, _, dark, lit) in boughs)
            foreach (var button in new[] { dark, lit })
                button.Named($"node({(int)row.Line},{row.Branch},{index})")
                    .OnClick(lobby.ValueSet, (int)row.Line)
                    .OnClick(lobby.SoureceSet, row.Branch)
                    .OnClick(lobby.All_Skill, index)
                    .OnClick(lobby.SkillEXPanelUp);
    }

    static Bough BoughTo(GemRow row, int index)
    {
        var (node, place) = (row.Nodes[index], GemTreeShape.PlaceOf(row, index));
        var color = Theme.ColorOf(node.Price == 0 ? JobLine.None : row.Line);
        var dark = new Surface(color.Mixed(Theme.Dark, 0.8f), 100) { Edge = Theme.Ink, Rim = color.Mixed(Theme.Dark, 0.45f) };
        var lit = new Surface(color, 100) { Edge = Theme.Ink, Rim = Theme.Text, Shadow = 4 };
        // Boughs get thinner outwards. The sword's base row goes from 66 down to 42 over its seven
        // nodes, a branch from 38 to 22 over its nine.
        var width = row.Branch == 0 ? 66 - 4 * index : 38 - 2 * index;
        // For the root both ends are the same point, so its bough has no length.
        return new(row, index, GemTreeShape.PlaceOf(row, index - 1), place, width, Face(dark, 0.45f), Face(lit, 1).Hidden());

        Button Face(Surface surface, float iconAlpha)
        {
            var side = node.Price == 0 ? 148 : node.IsMajor ? 104 : 76;
            var icon = new Picture(IconOf(node), side * 0.68f) { Alpha = iconAlpha };
            return new(surface, icon) { Width = side, Height = side, LocalPosition = Root + place };
        }
    }

    static Widget Sign(JobLine line) => DungeonKit.Plate(Kit.Amount(Theme.EmblemOf(line), Body(GemTree.NameOf(line)), 52))
        .At(Anchor.Center)
        .With(sign => sign.LocalPosition = Root + GemTreeShape.SignOf(line));

    protected override void PaintChildren(SKCanvas canvas, float alpha)
    {
        // The buttons are painted first, so that rings and ticks come out above them.
        base.PaintChildren(canvas, alpha);
        var pulse = MathF.Sin((float)World.Current.Time.RealNow * 5);
        foreach (var bough in boughs)
        {
            // An index below the count is a bought node, one equal to it the next to buy. A full
            // row has no node at its count, and so no pulsing ring.
            var (box, count) = (bough.Dark.Bounds, lobby!.CountOf(bough.Row));
            if (lobby.ChosenNode == (bough.Row, bough.Index)) Ring(box, 8, Theme.Gold, 10);
            else if (bough.Index == count) Ring(box, 9 + 3 * pulse, Theme.Text, 5);
            if (bough.Index < count) Tick(canvas, box);
        }

        void Ring(SKRect box, float gap, SKColor color, float width) =>
            canvas.DrawCircle(box.MidX, box.MidY, box.Width / 2 + gap, Brush.Stroke(color.Faded(alpha), width));
    }

    static void Tick(SKCanvas canvas, SKRect node)
    {
        const float Side = 44;
        // Rastered at the size it takes up on the screen, rounded up, so that it isn't stretched:
        // at 1.5 pixels per unit, 44 units give 66 pixels.
        var pixels = (int)MathF.Ceiling(Side * UserInterface.PixelsPerUnit);
        // Sticks out of the node's lower right corner, by 8.8 units to the right and 6.6 below.
        var box = SKRect.Create(node.Right - Side * 0.8f, node.Bottom - Side * 0.85f, Side, Side);
        canvas.DrawImage(Art.Get("ui/check").Raster(pixels, pixels), box, Brush.Smooth);
    }

    /// <summary>The wood between the nodes.</summary>
    sealed class Wood(GemTreeView tree) : Widget
    {
        protected override void Paint(SKCanvas canvas, float alpha)
        {
            var root = new Vector2(Bounds.MidX, Bounds.MidY) + Root;
            // Each layer is drawn for the whole tree before the next one. Done bough by bough, the
            // dark edge of one would cut across the bark of its neighbour at the joints.
            foreach (var bough in tree.boughs) Line(bough, Theme.Ink, bough.Width + 12);
            foreach (var bough in tree.boughs) Line(bough, Bark, bough.Width);
            // The next node to buy has its lit face showing as well, so the gold runs one bough
            // beyond the last bought node.
            foreach (var bough in tree.boughs)
                if (bough.Lit.Active) Line(bough, Theme.Gold, bough.Width * 0.4f);

            void Line(Bough bough, SKColor color, float width) =>
                canvas.DrawLine(root + bough.From, root + bough.To, Brush.Stroke(color.Faded(alpha), width));
        }
    }
}
