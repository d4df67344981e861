namespace Mazewarden.Lobby;

/// <summary>
/// A backdrop with widgets pinned to points of its picture. It fills the window as far as it can without cutting into
/// its essential middle, of the given size; the sky then runs on upwards, and the land sideways.
/// </summary>
sealed class Scenery(Art art, Vector2 essential) : Widget
{
    /// <summary>A wide window loses more sky than ground, so that nothing pinned slips behind the menu.</summary>
    const float ShareCutBelow = 0.3f;

    static readonly Vector2 PictureSize = new(UserInterface.CanvasWidth, UserInterface.CanvasHeight);

    readonly List<(Widget Widget, Vector2 Point)> pins = [];
    SKRect pictureBox;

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
        var scale = Math.Min(Math.Max(toCover.X, toCover.Y), Math.Min(toKeep.X, toKeep.Y));
        var size = PictureSize * scale;
        var cutBelow = Math.Max(0, size.Y - room.Y) * ShareCutBelow;
        var corner = new Vector2(box.MidX - size.X / 2, box.Bottom + cutBelow - size.Y);

        pictureBox = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        foreach (var (widget, point) in pins)
        {
            var at = corner + point * scale;
            widget.Arrange(new(at.X, at.Y, at.X, at.Y));
        }
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        var scale = UserInterface.PixelsPerUnit;
        var corner = Vector2.Round(new Vector2(pictureBox.Left, pictureBox.Top) * scale) / scale;
        var image = art.Raster((int)MathF.Round(pictureBox.Width * scale), (int)MathF.Round(pictureBox.Height * scale));
        var placing = SKMatrix.CreateScaleTranslation(1 / scale, 1 / scale, corner.X, corner.Y);
        using var tiles = image.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Clamp, placing);
        using var paint = new SKPaint { Shader = tiles, Color = SKColors.White.Faded(alpha) };
        canvas.DrawRect(Bounds, paint);
    }
}
