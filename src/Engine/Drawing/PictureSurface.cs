namespace Mazewarden.Engine;

/// <summary>
/// Makes the surfaces that pictures are painted on. A picture too large to paint, such as one sized from a damaged
/// save, is painted smaller, at the largest size with its shape that can be made: its surface's canvas is scaled to
/// match, so that whoever paints on it paints as if at the size asked for.
/// </summary>
public static class PictureSurface
{
    /// <summary>The longest side that a picture may have: more than any screen, and what a graphics card can show.</summary>
    public const int MostSide = 8192;

    /// <summary>The most pixels of a picture: a screen of 8K, in 128 MB.</summary>
    public const long MostPixels = 1 << 25;

    /// <summary>A surface of that size, or smaller and scaled as above. Both sides are at least one pixel.</summary>
    /// <exception cref="InsufficientMemoryException">Not even one pixel could be had.</exception>
    public static SKSurface Create(int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var (asked, size) = (new Vector2(Math.Max(1, width), Math.Max(1, height)), Fit(width, height));
        while (true)
        {
            if (SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha)) is { } made)
            {
                if (size.Width < asked.X || size.Height < asked.Y) made.Canvas.Scale(size.Width / asked.X, size.Height / asked.Y);
                return made;
            }
            if (size is { Width: 1, Height: 1 }) throw new InsufficientMemoryException("No picture can be painted.");
            size = new(Math.Max(1, size.Width / 2), Math.Max(1, size.Height / 2)); // Short of memory: try a smaller one.
        }
    }

    /// <summary>The size that <see cref="Create"/> tries first.</summary>
    public static SKSizeI Fit(int width, int height)
    {
        var (x, y) = (Math.Max(1, width), Math.Max(1, height));
        var shrink = Math.Min(1, Math.Min(MostSide / (double)Math.Max(x, y), Math.Sqrt(MostPixels / ((double)x * y))));
        return new(Math.Clamp((int)(x * shrink), 1, MostSide), Math.Clamp((int)(y * shrink), 1, MostSide));
    }
}
