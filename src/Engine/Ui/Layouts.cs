/*
 * Sizes child widgets and gives each its box: in a row, a column, a grid, or at world positions
 * seen through the camera. The measure pass adds up what the shown children want; the arrange pass
 * measures them again against the final box, since that may differ from the room offered before.
 * The line layouts leave the length left over in Spare while arranging, and Overflows reads it, so
 * its answer is that of the last arrange.
 */
namespace Mazewarden.Engine;

/// <summary>Children in a line. Inactive ones take no room.</summary>
public abstract class Line(IEnumerable<Widget> children) : Widget(children)
{
    public float Gap { get; set; } = 16;

    /// <summary>Where the children go when they leave room and none of them grows.</summary>
    public Align Justify { get; set; } = Align.Start;

    /// <summary>
    /// One unit of tolerance keeps rounding in the sums from counting as overflow.
    /// </summary>
    public override bool Overflows => Spare < -1;

    /// <summary>
    /// Length left along the line after the last arrange; negative when the children need more than
    /// the box has.
    /// </summary>
    protected float Spare { get; set; }
}

/// <summary>Left to right. When room is short, the children without a fixed width give way in proportion.</summary>
public sealed class Row(params IEnumerable<Widget> children) : Line(children)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var share = Share(maxWidth);
        // Starting one gap below zero cancels the gap added with the first child; with no children
        // the result is clamped back to zero.
        var size = new Vector2(-Gap, 0);
        foreach (var child in Shown)
        {
            var width = WidthOf(child, maxWidth, share);
            // A child that grows or gives way is measured at the width it will really get, because
            // its height may depend on that width.
            var wanted = child.Measure(child.Grow > 0 || share.Squeeze < 1 ? width : maxWidth);
            size = new(size.X + Gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(SKRect box)
    {
        var share = Share(box.Width);
        Spare = share.Spare;
        // An overflowing row starts at the left edge and runs out to the right.
        var x = box.Left + Justify.Offset(Math.Max(0, Spare));
        foreach (var child in Shown)
        {
            var width = WidthOf(child, box.Width, share);
            child.Arrange(new(x, box.Top, x + width, box.Bottom));
            x += width + Gap;
        }
    }

    static float WidthOf(Widget child, float room, (float PerGrow, float Squeeze, float Spare) share) =>
        child.Grow > 0 ? child.Grow * share.PerGrow : child.Measure(room).X * (child.Width is null ? share.Squeeze : 1);

    (float PerGrow, float Squeeze, float Spare) Share(float room)
    {
        float rigid = -Gap, soft = 0, grow = 0;
        foreach (var child in Shown)
        {
            rigid += Gap;
            if (child.Grow > 0) grow += child.Grow;
            else if (child.Width is null) soft += child.Measure(room).X;
            else rigid += child.Measure(room).X;
        }
        var spare = room - rigid - soft;
        // Growing children get nothing here, and the soft ones share what the rigid widths and
        // gaps leave. With room 300, rigid 132 and soft 300, the squeeze is 168 / 300 = 0.56 and
        // the row fits exactly, so Spare is 0. It goes negative only when the rigid part alone is
        // too wide.
        if (spare < 0) return (0, soft > 0 ? Math.Max(0, room - rigid) / soft : 1, Math.Min(0, room - rigid));
        return grow > 0 ? (spare / grow, 1, 0) : (0, 1, spare);
    }
}

/// <summary>Top to bottom.</summary>
public sealed class Column(params IEnumerable<Widget> children) : Line(children)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = new Vector2(0, -Gap);
        foreach (var child in Shown)
        {
            var wanted = child.Measure(maxWidth);
            size = new(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(SKRect box)
    {
        var grow = 0f;
        // The extra gap makes up for the one subtracted with the first child.
        Spare = box.Height + Gap;
        foreach (var child in Shown)
        {
            grow += child.Grow;
            Spare -= Gap + (child.Grow > 0 ? 0 : child.Measure(box.Width).Y);
        }

        var room = Math.Max(0, Spare);
        var y = box.Top + (grow > 0 ? 0 : Justify.Offset(room));
        foreach (var child in Shown)
        {
            // Growing children split the room by weight: 90 units at weights 1 and 2 give 30 and
            // 60. Nothing is squeezed, so a column that is too tall runs past the bottom.
            var height = child.Grow > 0 ? room * child.Grow / grow : child.Measure(box.Width).Y;
            child.Arrange(new(box.Left, y, box.Right, y + height));
            y += height + Gap;
        }
    }
}

/// <summary>Columns of equal width, filled row by row; a row is as high as its highest child.</summary>
public sealed class Grid(int columns, params IEnumerable<Widget> children) : Line(children)
{
    readonly List<float> rowHeights = [];

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (index, widest) = (0, 0f);
        rowHeights.Clear();
        foreach (var child in Shown)
        {
            var wanted = child.Measure(CellWidth(maxWidth));
            if (index++ % columns == 0) rowHeights.Add(0);
            rowHeights[^1] = Math.Max(rowHeights[^1], wanted.Y);
            widest = Math.Max(widest, wanted.X);
        }
        var height = -Gap;
        foreach (var row in rowHeights) height += row + Gap;
        return new((widest + Gap) * columns - Gap, Math.Max(0, height));
    }

    protected override void ArrangeContent(SKRect box)
    {
        // Must come before the loop: it also refills rowHeights for the final width, which the
        // loop reads.
        Spare = box.Height - MeasureContent(box.Width).Y;
        var (index, y, width) = (0, box.Top, CellWidth(box.Width));
        foreach (var child in Shown)
        {
            var height = rowHeights[index / columns];
            child.Arrange(SKRect.Create(box.Left + index % columns * (width + Gap), y, width, height));
            if (++index % columns == 0) y += height + Gap;
        }
    }

    /// <summary>
    /// Solves columns * width + (columns - 1) * Gap = room: 332 units in 3 columns with a gap of 16
    /// give 348 / 3 - 16 = 100.
    /// </summary>
    float CellWidth(float room) => (room + Gap) / columns - Gap;
}

/// <summary>
/// Widgets that lie on the world and follow the camera: a child's position, width and height are in world units. A drag
/// that starts on one is no click.
/// </summary>
public sealed class WorldLayer(params IEnumerable<Widget> children) : Widget(children)
{
    /// <summary>
    /// Takes no room in a parent's layout, since the camera decides where the children lie.
    /// </summary>
    protected override Vector2 MeasureContent(float maxWidth) => Vector2.Zero;

    protected override void ArrangeContent(SKRect box)
    {
        var camera = World.Current.Camera;
        var origin = camera.ToScreen(Vector2.Zero) / UserInterface.PixelsPerUnit;
        var cell = camera.PixelsPerUnit / UserInterface.PixelsPerUnit;
        foreach (var child in Shown)
        {
            var size = new Vector2(child.Width ?? 1, child.Height ?? 1) * cell;
            // The position is the child's centre, and world y points up while screen y points
            // down. With the origin at (400, 300) and a cell of 50, a 1 by 1 child at (2, 1) is
            // centred on (500, 250), so its corner is (475, 225).
            var corner = origin + child.LocalPosition * new Vector2(cell, -cell) - size / 2;
            child.Occupy(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        }
    }
}
