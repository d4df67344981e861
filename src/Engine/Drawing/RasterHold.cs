namespace Mazewarden.Engine;

/// <summary>
/// A visual's note of an image it took from the <see cref="RasterCache"/>, so that drawing the same image in the next frame
/// finds it without a search through the whole cache. Keep one for each image that a visual draws in every frame; a new one
/// simply finds nothing, and the cache is searched as usual.
/// </summary>
public struct RasterHold
{
    internal RasterHold(RasterCache cache, RasterCache.Entry entry, object source, int variant, int width, int height,
        long sweeps)
    {
        (Cache, Entry, Source, Variant, Width, Height, Sweeps) = (cache, entry, source, variant, width, height, sweeps);
        Cutout = entry.Cutout;
    }

    internal RasterCache? Cache { get; }
    internal RasterCache.Entry? Entry { get; }

    /// <summary>The entry's image, kept here too, so that a hit need not read the entry.</summary>
    internal Cutout Cutout { get; }
    internal int Variant { get; }
    internal int Width { get; }
    internal int Height { get; }

    /// <summary>The cache's count of sweeps that let images go, when this was noted; a later one may have let it go.</summary>
    internal long Sweeps { get; }

    /// <summary>What the image noted is an image of.</summary>
    public object? Source { get; }
}

/// <summary>Notes of the mirrored and the tinted copy of a picture that a visual draws in every frame.</summary>
public struct CopyHolds
{
    internal RasterHold Mirrored, Tinted;
}
