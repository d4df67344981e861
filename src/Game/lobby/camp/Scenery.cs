namespace Mazewarden.Lobby;

/// <summary>
/// A backdrop with widgets pinned to points of its picture. It fills the window as far as it can without cutting into
/// its essential middle, of the given size; a darker copy fills what is then left.
/// </summary>
sealed class Scenery : Widget
{
    static readonly Vector2 PictureSize = new(UserInterface.CanvasWidth, UserInterface.CanvasHeight);

    readonly List<(Widget Widget, Vector2 Point)> pins = [];
    readonly Picture surround, picture;
    readonly Vector2 essential;

    public Scenery(Art art, Vector2 essential)
    {
        this.essential = essential;
        surround = Add(new Picture(art) { Covers = true, Tint = Theme.Dark.WithAlpha(0xE0) });
        picture = Add(Kit.Backdrop(art));
    }

    /// <summary>Centres a widget, which has a size of its own, on a point of the picture.</summary>
    public T Pin<T>(T widget, Vector2 point) where T : Widget
    {
        pins.Add((widget, point));
        return Add(widget);
    }

    protected override Vector2 MeasureContent(float maxWidth) => Vector2.Zero;

    protected override void ArrangeContent(SKRect box)
    {
        var room = new Vector2(box.Width, box.Height);
        var (toCover, toKeep) = (room / PictureSize, room / essential);
        var covering = Math.Max(toCover.X, toCover.Y);
        var scale = Math.Min(covering, Math.Min(toKeep.X, toKeep.Y));
        var size = PictureSize * scale;
        var corner = new Vector2(box.MidX, box.MidY) - size / 2;

        surround.Alpha = scale < covering ? 1 : 0;
        surround.Arrange(box);
        picture.Arrange(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        foreach (var (widget, point) in pins)
        {
            var at = corner + point * scale;
            widget.Arrange(new(at.X, at.Y, at.X, at.Y));
        }
    }
}
