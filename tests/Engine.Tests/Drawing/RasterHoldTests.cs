using SkiaSharp;

namespace Mazewarden.Engine.Tests;

public class RasterHoldTests
{
    static readonly Vector2 Screen = new(1280, 720);

    /// <summary>A source for the cache that counts how often it is painted and paints its variant as its colour.</summary>
    sealed class Painted
    {
        public int Times;

        public static void Paint(SKCanvas canvas, Painted source, int variant, Vector2 size)
        {
            source.Times++;
            canvas.Clear(new SKColor((uint)variant | 0xFF000000));
        }
    }

    [Fact]
    public void A_hold_finds_what_it_noted_and_never_stands_in_for_another_image()
    {
        using var cache = new RasterCache();
        var (first, second) = (new Painted(), new Painted());
        RasterHold hold = default;

        var image = cache.Get(ref hold, first, 0x10, 8, 8, Painted.Paint);
        Assert.Same(image, cache.Get(ref hold, first, 0x10, 8, 8, Painted.Paint));
        Assert.Same(image, cache.Get(first, 0x10, 8, 8, Painted.Paint));
        Assert.Same(first, hold.Source);

        // Each change of what is asked for is searched for, and the hold then notes the new image.
        (Painted Source, int Variant, int Width, int Height)[] changes =
            [(first, 0x20, 8, 8), (first, 0x20, 9, 8), (first, 0x20, 9, 9), (second, 0x20, 9, 9)];
        foreach (var (source, variant, width, height) in changes)
        {
            var other = cache.Get(ref hold, source, variant, width, height, Painted.Paint);
            Assert.Same(cache.Get(source, variant, width, height, Painted.Paint), other);
            Assert.Equal((width, height), (other.Width, other.Height));
            Assert.Same(other, cache.Get(ref hold, source, variant, width, height, Painted.Paint));
        }
        Assert.Equal((4, 1), (first.Times, second.Times));

        // A hold that another cache filled is no use here.
        using var elsewhere = new RasterCache();
        var there = elsewhere.Get(ref hold, first, 0x10, 8, 8, Painted.Paint);
        Assert.NotSame(image, there);
        Assert.Same(image, cache.Get(ref hold, first, 0x10, 8, 8, Painted.Paint));
    }

    [Fact]
    public void What_a_hold_finds_stays_in_the_cache_and_an_image_let_go_is_painted_again()
    {
        using var cache = new RasterCache();
        var (held, other) = (new Painted(), new Painted());
        RasterHold hold = default;
        cache.Get(ref hold, held, 1, 4, 4, Painted.Paint);
        cache.Get(other, 1, 4, 4, Painted.Paint);

        // Long after the other has been let go, the one asked for through its hold in every frame is still there.
        for (var draw = 0; draw < 4000; draw++)
        {
            cache.Get(ref hold, held, 1, 4, 4, Painted.Paint);
            cache.EndDraw(Screen);
        }
        cache.Get(other, 1, 4, 4, Painted.Paint);
        Assert.Equal((1, 2), (held.Times, other.Times));

        // A hold noted before its image was let go finds a new image, and not the one that was thrown away.
        RasterHold stale = default;
        var before = cache.Get(ref stale, other, 1, 4, 4, Painted.Paint);
        for (var draw = 0; draw < 4000; draw++)
        {
            cache.Get(ref hold, held, 1, 4, 4, Painted.Paint);
            cache.EndDraw(Screen);
        }
        var after = cache.Get(ref stale, other, 1, 4, 4, Painted.Paint);
        Assert.NotSame(before, after);
        Assert.Equal(3, other.Times);
        using var pixels = after.PeekPixels();
        Assert.Equal(0xFF000001u, pixels.GetPixelSpan<uint>()[0]);
    }
}
