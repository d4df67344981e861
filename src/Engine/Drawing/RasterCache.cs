namespace Mazewarden.Engine;

/// <summary>
/// Every picture the game keeps painted, but for the battle's ground, which keeps its own chunks: poses, panel faces,
/// mirrored and tinted copies, damage numbers and the faces of labels. What was drawn in the last couple of seconds is always
/// kept, so a steady screen never paints a picture again; what has not been drawn for a while is let go, the least recently
/// drawn first once the cache holds more than a few screens' worth of pixels. A picture hidden under an opaque screen is not
/// drawn, and so ages like any other.
/// </summary>
public sealed class RasterCache : IDisposable
{
    /// <summary>Draws between sweeps: when the cache looks for what has not been drawn for a while.</summary>
    const int SweepEvery = 120;

    /// <summary>A picture drawn within this many draws is in use, and is never let go.</summary>
    const int InUseForDraws = 120;

    /// <summary>A picture not drawn for this many draws is let go at the next sweep, however little the cache holds.</summary>
    const int KeptForDraws = 3600;

    /// <summary>
    /// The most pixels that the cache holds, in screens, unless what is in use is more on its own: a battle's crowd at its
    /// opening zoom uses some ten to fifteen screens' worth at every window size, so in a fight little else is kept. A small
    /// window is given at least <see cref="LeastBudget"/>.
    /// </summary>
    const int ScreensKept = 12;

    const long LeastBudget = 64 << 20;

    internal sealed class Entry(Cutout cutout)
    {
        public Cutout Cutout { get; } = cutout;
        public SKImage Image => Cutout.Image;
        public long LastUsed { get; set; }
    }

    readonly Dictionary<(object Source, int Variant, int Width, int Height), Entry> entries = [];
    readonly List<KeyValuePair<(object, int, int, int), Entry>> letGo = [];
    long draws, bytes, bytesAfterDrop;

    /// <summary>How many times images have been let go, which leaves a <see cref="RasterHold"/> noted before it stale.</summary>
    long sweeps;

    /// <summary>How many pictures have been painted into the cache, in all.</summary>
    public long Painted { get; private set; }

    /// <summary>The bytes of the pictures it holds.</summary>
    public long Bytes => bytes;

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

    public void Dispose() => Drop(long.MaxValue, keep: 0);

    /// <summary>Ends a frame drawn onto a screen of that many pixels, whose area sets how much the cache keeps.</summary>
    internal void EndDraw(Vector2 screenSize)
    {
        draws++;
        var budget = Math.Max(LeastBudget, (long)(screenSize.X * screenSize.Y) * 4 * ScreensKept);

        // A zoom paints every picture anew at a new size, so what the old size left is let go as soon as it is not in use;
        // a screen whose pictures in use are more than the budget is looked through again only when they have grown.
        if (draws % SweepEvery == 0 || bytes > Math.Max(budget, bytesAfterDrop) * 5 / 4)
            Drop(draws - KeptForDraws, keep: budget);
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
            Painted++;
        }
        entry.LastUsed = draws;
        return entry;
    }

    /// <summary>
    /// Lets go of what was last drawn before <paramref name="usedBefore"/>, and then of the least recently drawn of what is
    /// not in use, until the cache holds no more than <paramref name="keep"/> bytes.
    /// </summary>
    void Drop(long usedBefore, long keep)
    {
        var count = entries.Count;
        letGo.Clear();
        foreach (var pair in entries)
        {
            if (pair.Value.LastUsed < usedBefore) LetGo(pair);
            else if (pair.Value.LastUsed < draws - InUseForDraws) letGo.Add(pair);
        }
        if (bytes > keep)
        {
            letGo.Sort(static (a, b) => a.Value.LastUsed.CompareTo(b.Value.LastUsed));
            foreach (var pair in letGo)
            {
                if (bytes <= keep) break;
                LetGo(pair);
            }
        }
        letGo.Clear();
        bytesAfterDrop = bytes;
        if (entries.Count < count) sweeps++;

        void LetGo(KeyValuePair<(object, int, int, int), Entry> pair)
        {
            bytes -= pair.Value.Image.Info.BytesSize;
            pair.Value.Image.Dispose();
            entries.Remove(pair.Key);
        }
    }
}
