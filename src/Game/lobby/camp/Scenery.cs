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
    Placement? placement;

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

        var pictureBox = SKRect.Create(corner.X - box.Left, corner.Y - box.Top, size.X, size.Y);
        if (placement?.Box != pictureBox) placement = new(art, pictureBox);
        foreach (var (widget, point) in pins)
        {
            var at = corner + point * scale;
            widget.Arrange(new(at.X, at.Y, at.X, at.Y));
        }
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        if (placement is null) return;
        var pixels = Vector2.Round(new Vector2(Bounds.Width, Bounds.Height) * UserInterface.PixelsPerUnit);
        var image = World.Current.Rasters.Get(placement, 0, (int)pixels.X, (int)pixels.Y, PaintWhole);
        canvas.DrawImage(image, UserInterface.OnPixels(new(Bounds.MidX, Bounds.MidY), pixels), Brush.Smooth, Brush.Image(alpha));
    }

    /// <summary>The picture and its continuation, painted once: tiling is far too slow for every frame.</summary>
    static void PaintWhole(SKCanvas canvas, Placement placement, int variant, Vector2 size)
    {
        var (box, scale) = (placement.Box, UserInterface.PixelsPerUnit);
        var corner = Vector2.Round(new Vector2(box.Left, box.Top) * scale);
        var image = placement.Art.Raster((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);

        var placing = SKMatrix.CreateTranslation(corner.X, corner.Y);
        using var tiles = image.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Clamp, placing);
        using var paint = new SKPaint { Shader = tiles };
        canvas.ClipRect(SKRect.Create(corner.X, corner.Y, image.Width, image.Height), SKClipOperation.Difference);
        canvas.DrawPaint(paint);
    }

    /// <summary>Where the picture lies, from the widget's corner.</summary>
    sealed record Placement(Art Art, SKRect Box);
}
