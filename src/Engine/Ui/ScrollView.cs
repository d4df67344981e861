namespace Mazewarden.Engine;

/// <summary>
/// A window onto content that may be longer than it, moved by the wheel and by dragging. Give it a size or let it grow.
/// </summary>
public sealed class ScrollView : Widget
{
    const float BarWidth = 10;
    const float BarRoom = 24;

    public ScrollView(Widget content, bool horizontal = false) : base(content)
    {
        (Content, Horizontal, Clips, BlocksPointer) = (content, horizontal, true, true);
        Padding = horizontal ? new(0, 0, 0, BarRoom) : new(0, 0, BarRoom, 0);
    }

    public Widget Content { get; }
    public bool Horizontal { get; }

    /// <summary>False for a view that shows its position in a way of its own.</summary>
    public bool ShowsBar { get; init; } = true;

    /// <summary>How far it is scrolled, in canvas units. The next layout keeps it within <see cref="Range"/>.</summary>
    public float Offset { get; set; }

    /// <summary>By how much the content is longer than the view.</summary>
    public float Range { get; private set; }

    /// <summary>The offset as a share of the range, 0 to 1.</summary>
    public float Share
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = Math.Clamp(value, 0, 1) * Range;
    }

    internal override bool TakesDrag => Range > 0;

    float Length => Horizontal ? Bounds.Width : Bounds.Height;

    internal override void OnDrag(Vector2 at, Vector2 move)
    {
        var start = World.Current.Ui.PressedAt;
        var onBar = ShowsBar && (Horizontal ? start.Y > Bounds.Bottom - BarRoom : start.X > Bounds.Right - BarRoom);
        Offset += (Horizontal ? move.X : move.Y) * (onBar ? (Length + Range) / Length : -1);
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        Vector2.Min(Content.Measure(Horizontal ? float.PositiveInfinity : maxWidth), new(maxWidth, float.PositiveInfinity));

    protected override void ArrangeContent(SKRect box)
    {
        var wanted = Content.Measure(Horizontal ? float.PositiveInfinity : box.Width);
        Range = Math.Max(0, Horizontal ? wanted.X - box.Width : wanted.Y - box.Height);
        Offset = Math.Clamp(Offset, 0, Range);
        Content.Arrange(Horizontal
            ? SKRect.Create(box.Left - Offset, box.Top, box.Width + Range, box.Height)
            : SKRect.Create(box.Left, box.Top - Offset, box.Width, box.Height + Range));
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        if (Range <= 0 || !ShowsBar) return;
        var thumb = Math.Max(64, Length * Length / (Length + Range));
        Bar(0, Length, 0.1f);
        Bar((Length - thumb) * Share, thumb, 0.5f);

        void Bar(float from, float length, float strength) => canvas.DrawRoundRect(
            Horizontal
                ? SKRect.Create(Bounds.Left + from, Bounds.Bottom - BarWidth, length, BarWidth)
                : SKRect.Create(Bounds.Right - BarWidth, Bounds.Top + from, BarWidth, length),
            BarWidth / 2, BarWidth / 2, Brush.Fill(SKColors.White.Faded(strength * alpha)));
    }
}
