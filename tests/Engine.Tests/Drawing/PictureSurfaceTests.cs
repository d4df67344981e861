/*
 * Checks how a picture's size is brought within what a surface can hold, first through
 * PictureSurface.Fit alone and then through RasterCache, where what the painter draws must land in
 * proportion on the reduced image.
 */
using SkiaSharp;

namespace Mazewarden.Engine.Tests;

public class PictureSurfaceTests
{
    /// <summary>
    /// The longer side shrinks to 8192 and the other follows: 50,000 * 8192 / 100,000 = 4096. A
    /// square meets the area limit first, as 5792 squared is just under 8192 * 4096 and 5793
    /// squared is over it. Sides that would fall below one become 1.
    /// </summary>
    [Theory]
    [InlineData(640, 480, 640, 480)]
    [InlineData(8192, 4096, 8192, 4096)]
    [InlineData(100_000, 50_000, 8192, 4096)]
    [InlineData(30_000, 30_000, 5792, 5792)]
    [InlineData(1, 10_000_000, 1, 8192)]
    [InlineData(int.MaxValue, 3, 8192, 1)]
    [InlineData(0, -5, 1, 1)]
    public void A_picture_too_large_to_paint_keeps_its_shape_within_the_limits(int width, int height, int fitX, int fitY)
    {
        var fit = PictureSurface.Fit(width, height);

        Assert.Equal((fitX, fitY), (fit.Width, fit.Height));
        // Widened before multiplying, so that a wrongly large size cannot wrap round into the
        // range.
        Assert.InRange((long)fit.Width * fit.Height, 1, PictureSurface.MostPixels);
    }

    [Fact]
    public void The_cache_paints_a_picture_too_large_for_a_surface_whole_at_the_largest_size()
    {
        using var cache = new RasterCache();

        // Only the far quarter is painted: it must land in the far quarter of the smaller image, not off its edge.
        var image = cache.Get("far quarter", 0, 100_000, 50_000, static (canvas, _, _, size) =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, paint);
        });

        Assert.Equal((8192, 4096), (image.Width, image.Height));
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(8191, 4095));
        // The middle is at (4096, 2048), so these two points lie just either side of the painted
        // corner.
        Assert.Equal(SKColors.Red, pixels.GetPixel(4100, 2050));
        Assert.Equal(0, pixels.GetPixel(4090, 2040).Alpha);
        Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
    }
}
