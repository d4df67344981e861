namespace Mazewarden.Engine;

/// <summary>
/// Where something goes along one axis. <see cref="Stretch"/> fills the room, or centres what has a fixed size.
/// </summary>
public enum Align { Stretch, Start, Center, End }

/// <summary>Where a widget goes in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => default;
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);
    public static Anchor BottomEdge => new(Align.Stretch, Align.End);
    public static Anchor LeftEdge => new(Align.Start, Align.Stretch);
    public static Anchor RightEdge => new(Align.End, Align.Stretch);
}

/// <summary>Room around the four sides of a box. A single number converts to the same room all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Shrink(SKRect box) => new(box.Left + Left, box.Top + Top, box.Right - Right, box.Bottom - Bottom);
}

static class Alignment
{
    /// <summary>How much of the spare room goes before the thing.</summary>
    public static float Offset(this Align align, float spare) =>
        align switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };
}
