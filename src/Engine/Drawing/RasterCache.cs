namespace Mazewarden.Engine;

/// <summary>Images painted once for each size, and let go when they have not been drawn for a while.</summary>
public sealed class RasterCache : IDisposable
{
    const int SweepEvery = 120;
    const int KeptForDraws = 3600;
    const long ByteBudget = 64 << 20;

    internal sealed class Entry(Cutout cutout)
    {
        public Cutout Cutout { get; } = cutout;
        public SKImage Image => Cutout.Image;
        public long LastUsed { get; set; }
    }

    readonly Dictionary<(object Source, int Variant, int Width, int Height), Entry> entries = [];
    long draws, bytes, bytesAfterSweep;

    /// <summary>How many times images have been let go, which leaves a <see cref="RasterHold"/> noted before it stale.</summary>
    long sweeps;

    /// <summary>
    /// The image of a source's variant (such as a pose) at a size; <paramref name="paint"/> makes it the first time.
    /// </summary>
    public SKImage Get<T>(T source, int variant, int width, int height, Action<SKCanvas, T, int, Vector2> paint)
        where T : class
    {
        RasterHold none = default;
        return Find(ref none, source, variant, width, height, paint, trim: false).Image;
    }

    /// <summary>Like the one above, looking first at what the <paramref name="hold"/> noted, and noting what it finds.</summary>
    public SKImage Get<T>(ref RasterHold hold, T source, int variant, int width, int height,
        Action<SKCanvas, T, int, Vector2> paint) where T : class =>
        Find(ref hold, source, variant, width, height, paint, trim: false).Image;

    /// <summary>Like <c>Get</c>, for a picture that is mostly air, which is then neither stored nor drawn.</summary>
    public Cutout GetTrimmed<T>(T source, int variant, int width, int height, Action<SKCanvas, T, int, Vector2> paint)
        where T : class
    {
        RasterHold none = default;
        return Find(ref none, source, variant, width, height, paint, trim: true);
    }

    /// <summary>Like the one above, looking first at what the <paramref name="hold"/> noted.</summary>
    public Cutout GetTrimmed<T>(ref RasterHold hold, T source, int variant, int width, int height,
        Action<SKCanvas, T, int, Vector2> paint) where T : class =>
        Find(ref hold, source, variant, width, height, paint, trim: true);

    /// <summary>The next of a ladder of scales, so that a zoom or a pulse rasterises a few sizes and not hundreds.</summary>
    public static float StepUp(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale, 1e-3f) / 36) * 3 - 0.01f) / 3) * 36;

    public void Dispose() => Drop(usedBefore: long.MaxValue);

    internal void EndDraw()
    {
        draws++;
        if (bytes > Math.Max(ByteBudget, bytesAfterSweep * 3 / 2)) Drop(draws - 1);
        else if (draws % SweepEvery == 0) Drop(draws - KeptForDraws);
    }

    // A hit reads only the hold, which lies in the visual that is drawing, and marks its entry as used. A search hashes the
    // key, compares the source and walks the table, whose parts in a crowded frame are mostly out of the processor's caches.
    Cutout Find<T>(ref RasterHold hold, T source, int variant, int width, int height,
        Action<SKCanvas, T, int, Vector2> paint, bool trim) where T : class
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (hold.Entry is { } held && hold.Cache == this && hold.Sweeps == sweeps && ReferenceEquals(hold.Source, source)
            && hold.Variant == variant && hold.Width == width && hold.Height == height)
        {
            held.LastUsed = draws;
            return hold.Cutout;
        }
        var entry = Search(source, variant, width, height, paint, trim);
        hold = new(this, entry, source, variant, width, height, sweeps);
        return entry.Cutout;
    }

    Entry Search<T>(T source, int variant, int width, int height, Action<SKCanvas, T, int, Vector2> paint, bool trim)
        where T : class
    {
        if (!entries.TryGetValue((source, variant, width, height), out var entry))
        {
            using var surface = PictureSurface.Create(width, height);
            paint(surface.Canvas, source, variant, new(width, height));
            entries[(source, variant, width, height)] = entry = new(trim ? Cutout.Trimmed(surface) : new(surface.Snapshot()));
            bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUsed = draws;
        return entry;
    }

    void Drop(long usedBefore)
    {
        var count = entries.Count;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= usedBefore) continue;
            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
            entries.Remove(key);
        }
        bytesAfterSweep = bytes;
        if (entries.Count < count) sweeps++;
    }
}
