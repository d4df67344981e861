namespace Mazewarden.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y down. A plain widget stacks its children on top of each other,
/// each placed by its <see cref="Anchor"/>; <see cref="Row"/>, <see cref="Column"/> and <see cref="Grid"/> line them up.
/// </summary>
public partial class Widget : Entity
{
    (long Pass, float MaxWidth, Vector2 Size) measured = (-1, 0, default);

    public Widget(params IEnumerable<Widget> children) => AddAll(children);

    /// <summary>Null: as wide as the room (when stretched) or the content.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }

    /// <summary>In a row or column, this widget's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    public Anchor Anchor { get; set; }
    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the last layout put it, on the canvas.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Its content did not fit in the last layout.</summary>
    public virtual bool Overflows => false;

    protected ShownChildren Shown => new(Children);

    /// <summary>The size it would like, margin included, given at most this width.</summary>
    public Vector2 Measure(float maxWidth)
    {
        var pass = World.Current.Ui.Pass;
        if (measured.Pass == pass && measured.MaxWidth == maxWidth) return measured.Size;

        var outer = Width ?? maxWidth - Margin.Total.X;
        var content = Width is null || Height is null ? MeasureContent(outer - Padding.Total.X) + Padding.Total : default;
        var size = new Vector2(Width ?? Math.Max(content.X, MinWidth), Height ?? Math.Max(content.Y, MinHeight));
        measured = (pass, maxWidth, size + Margin.Total);
        return measured.Size;
    }

    /// <summary>Takes its place within the room.</summary>
    public void Arrange(SKRect room)
    {
        var free = Margin.Shrink(room);
        var width =
            Width ?? (Anchor.X == Align.Stretch ? free.Width : Math.Min(free.Width, Measure(room.Width).X - Margin.Total.X));
        var height =
            Height ?? (Anchor.Y == Align.Stretch ? free.Height : Math.Min(free.Height, Measure(room.Width).Y - Margin.Total.Y));
        var left = free.Left + Anchor.X.Offset(free.Width - width) + LocalPosition.X;
        var top = free.Top + Anchor.Y.Offset(free.Height - height) + LocalPosition.Y;
        Occupy(SKRect.Create(left, top, width, height));
    }

    internal void Occupy(SKRect bounds)
    {
        Bounds = bounds;
        ArrangeContent(Padding.Shrink(bounds));
    }

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown) size = Vector2.Max(size, child.Measure(maxWidth));
        return size;
    }

    protected virtual void ArrangeContent(SKRect box)
    {
        foreach (var child in Shown) child.Arrange(box);
    }

    /// <summary>Walks the active child widgets without allocating.</summary>
    protected struct ShownChildren(IReadOnlyList<Entity> children)
    {
        int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly ShownChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count)
                if (children[index] is Widget { Active: true }) return true;
            return false;
        }
    }
}
