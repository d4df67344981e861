/*
 * Draws a small lopsided picture through WorldPainter and compares the pixels with the same look
 * reached another way: a mirrored canvas, or a tint given as a brush. Each test sizes its stage to
 * the bitmap that Pixels makes, so that the camera's screen positions are positions in that
 * bitmap.
 */
using SkiaSharp;

namespace Mazewarden.Engine.Tests;

public class WorldPainterTests
{
    const int Screen = 160;

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    public void A_mirrored_copy_looks_as_the_picture_turned_over(int x, int y)
    {
        using var world = Stage.Open();
        world.Resize(Screen, Screen);
        using var picture = Lopsided();
        // The 30 by 20 picture sits at (5, 3) inside a whole box of 45 by 28, so a mirror must
        // turn the box and not just the visible part.
        var cutout = new Cutout(picture, new(5, 3), new(45, 28));
        // Dividing by the pixels in a unit makes the box 45 by 28 on the screen, and a negative
        // side asks for the mirror.
        var size = new Vector2(x * 45, y * 28) / world.Camera.PixelsPerUnit;
        var centre = new Vector2(0.3f, -0.2f);

        var drawn = Pixels(canvas => new WorldPainter(canvas, world.Camera).Draw(cutout, centre, size));
        var expected = Pixels(canvas =>
        {
            // The whole picture's box on the screen, turned over about its middle.
            var middle = world.Camera.ToScreen(centre);
            // The box's corner is rounded to a whole pixel before the middle is taken again: a
            // middle at 100.3 gives an edge at 78 and an axis at 100.5, so the turned box covers
            // the same pixels, 78 to 123.
            canvas.Scale(x, y, MathF.Round(middle.X - 22.5f) + 22.5f, MathF.Round(middle.Y - 14) + 14);
            canvas.DrawImage(picture, MathF.Round(middle.X - 22.5f) + 5, MathF.Round(middle.Y - 14) + 3, default, null);
        });
        Assert.Equal(expected, drawn);
        // Two blank images would be equal too.
        Assert.Contains(drawn, pixel => pixel != 0);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1.2f, 0.9f)]
    public void A_kept_tint_looks_as_one_laid_on_in_the_frame(float x, float y)
    {
        using var world = Stage.Open();
        world.Resize(Screen, Screen);
        using var picture = Lopsided();
        var cutout = new Cutout(picture, new(5, 3), new(45, 28));
        var (size, centre, tint) = (new Vector2(x * 45, y * 28) / world.Camera.PixelsPerUnit, new Vector2(0.3f, -0.2f),
            new SKColor(0xFF, 0xFF, 0xFF, 0xA0));

        var kept = Pixels(canvas => new WorldPainter(canvas, world.Camera).Draw(cutout, centre, size, 0.6f, tint));
        var laidOn = Pixels(canvas => new WorldPainter(canvas, world.Camera).Draw(cutout, centre, size, 0, Brush.Image(0.6f, tint)));
        // The same but for rounding, and, when it is stretched, for the sampling of a few pixels at its edges.
        var painted = kept.Zip(laidOn).Where(pair => (pair.First | pair.Second) != 0).ToArray();
        // Shifting by 8 * shift picks one byte of the packed colour. Pixels blank in both images
        // were dropped above, as they would pull the average down.
        var channels = painted.SelectMany(pair => Enumerable.Range(0, 4)
            .Select(shift => Math.Abs((int)(pair.First >> 8 * shift & 0xFF) - (int)(pair.Second >> 8 * shift & 0xFF))))
            .ToArray();
        Assert.InRange(channels.Average(), 0, 2);
        if (Math.Abs(x) == 1 && Math.Abs(y) == 1) Assert.InRange(channels.Max(), 0, 3);
        // Without this, a tint that had no effect either way would pass.
        Assert.NotEqual(Pixels(canvas => new WorldPainter(canvas, world.Camera).Draw(cutout, centre, size, 0.6f, SKColor.Empty)),
            kept);
    }

    /// <summary>A picture that no mirror leaves as it was: a red block at one corner and a translucent blue bar.</summary>
    static SKImage Lopsided()
    {
        using var surface = SKSurface.Create(new SKImageInfo(30, 20));
        surface.Canvas.DrawRect(SKRect.Create(0, 0, 9, 7), new SKPaint { Color = SKColors.Red });
        surface.Canvas.DrawRect(SKRect.Create(12, 4, 17, 13), new SKPaint { Color = SKColors.Blue.WithAlpha(0x80) });
        return surface.Snapshot();
    }

    static uint[] Pixels(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Screen, Screen, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap)) draw(canvas);
        return bitmap.Pixels.Select(pixel => (uint)pixel).ToArray();
    }
}
