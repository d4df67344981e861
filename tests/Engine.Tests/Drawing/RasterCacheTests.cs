using SkiaSharp;

namespace Mazewarden.Engine.Tests;

public class RasterCacheTests
{
    const int Side = 512; // A picture of a megabyte.

    sealed class Painted
    {
        public int Times;

        public static void Paint(SKCanvas canvas, Painted source, int variant, Vector2 size) => source.Times++;
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(3840, 2160, true)]
    public void What_is_in_use_stays_and_the_rest_goes_least_recently_drawn_first_past_a_budget_that_follows_the_screen(
        int width, int height, bool keepsAll)
    {
        using var cache = new RasterCache();
        var screen = new Vector2(width, height);
        Painted[] inUse = [.. Enumerable.Range(0, 8).Select(_ => new Painted())];
        Painted[] once = [.. Enumerable.Range(0, 100).Select(_ => new Painted())];

        // A hundred megabytes drawn once each, in turn, and then not again, while eight pictures are drawn in every other
        // frame, as the frames of a walk are.
        for (var draw = 0; draw < 400; draw++)
        {
            foreach (var (index, picture) in inUse.Index())
                if ((draw + index) % 2 == 0) cache.Get(picture, 0, Side, Side, Painted.Paint);
            if (draw < once.Length) cache.Get(once[draw], 0, Side, Side, Painted.Paint);
            cache.EndDraw(screen);
        }
        Assert.All(inUse, picture => Assert.Equal(1, picture.Times));
        const long Megabyte = 1 << 20;
        Assert.InRange(cache.Bytes, keepsAll ? 108 * Megabyte : 8 * Megabyte, keepsAll ? 108 * Megabyte : 64 * Megabyte);

        // Whatever was let go is painted again when it is wanted, and the last drawn were the last to go.
        foreach (var picture in once) cache.Get(picture, 0, Side, Side, Painted.Paint);
        var paintedAgain = once.Select(picture => picture.Times == 2).ToArray();
        Assert.Equal(keepsAll, !paintedAgain.Contains(true));
        Assert.True(paintedAgain.SkipWhile(again => again).All(again => !again));
        Assert.Equal(108 + (keepsAll ? 0 : paintedAgain.Count(again => again)), cache.Painted);
    }
}
