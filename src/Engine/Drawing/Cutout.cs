namespace Mazewarden.Engine;

/// <summary>The painted part of a larger picture: an image, and the pixel of the whole at which its corner lies.</summary>
public readonly record struct Cutout(SKImage Image, SKPointI Corner, SKSizeI WholeSize)
{
    public Cutout(SKImage whole) : this(whole, default, new(whole.Width, whole.Height)) { }

    /// <summary>Draws the image where it belongs when the whole picture fills the box.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint? paint)
    {
        var (x, y) = (box.Width / WholeSize.Width, box.Height / WholeSize.Height);
        var place = SKRect.Create(box.Left + Corner.X * x, box.Top + Corner.Y * y, Image.Width * x, Image.Height * y);
        canvas.DrawImage(Image, place, Brush.Smooth, paint);
    }

    internal static Cutout Trimmed(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        SKRectI? painted = null;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = pixels.GetPixelSpan<uint>().Slice(y * pixels.Width, pixels.Width);
            if (!row.ContainsAnyExcept(0u)) continue;
            var line = new SKRectI(row.IndexOfAnyExcept(0u), y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            painted = SKRectI.Union(painted ?? line, line);
        }

        // A rim of air stays, for the edge to blend into when the image is turned or stretched.
        var kept = SKRectI.Intersect(SKRectI.Inflate(painted ?? default, 2, 2), pixels.Rect);
        return new(surface.Snapshot(kept), kept.Location, pixels.Size);
    }
}
