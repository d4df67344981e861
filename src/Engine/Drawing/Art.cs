using System.Collections.Concurrent;
using System.Xml.Linq;
using Svg.Skia;

namespace Mazewarden.Engine;

/// <summary>A vector picture from <c>assets/art</c>, read when first needed and shared by every game in the process.</summary>
public sealed class Art
{
    /// <summary>World art is drawn at this many picture units to a cell.</summary>
    public const float UnitsPerCell = 100;

    static readonly ConcurrentDictionary<string, Art> known = new();
    static readonly ConcurrentDictionary<string, bool> missing = new();
    static readonly Lock parsing = new();

    readonly Lazy<SKPicture?> picture;

    Art(string name)
    {
        Name = name;
        picture = new(() => ReadSource(name) is { } source ? Parse(XElement.Parse(source)) : null);
    }

    /// <summary>The names that were asked for and have no file.</summary>
    public static ICollection<string> Missing => missing.Keys;

    public string Name { get; }

    /// <summary>Null when the file is missing.</summary>
    public SKPicture? Picture => picture.Value;

    /// <summary>In the picture's own units.</summary>
    public Vector2 Size => Picture is { CullRect: var box } ? new(box.Width, box.Height) : Vector2.One;

    /// <summary>The picture of a name such as <c>ui/gold</c>. Nothing is read until it is drawn.</summary>
    public static Art Get(string name) => known.GetOrAdd(name, static name => new(name));

    /// <summary>Every picture of a folder such as <c>effects</c>.</summary>
    public static IEnumerable<Art> AllIn(string folder) => Directory.EnumerateFiles(Assets.PathOf($"art/{folder}"), "*.svg")
        .Select(file => Get($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));

    public static implicit operator Art(string name) => Get(name);

    /// <summary>The text of a picture's file; null, and logged, when there is none.</summary>
    public static string? ReadSource(string name)
    {
        var path = Assets.PathOf($"art/{name}.svg");
        if (File.Exists(path)) return File.ReadAllText(path);
        if (missing.TryAdd(name, true)) Log.Warning($"Missing picture: {name}");
        return null;
    }

    public static SKPicture Parse(XElement svg) => PlainSvg.Read(svg) ?? ParseAnySvg(svg.ToString(SaveOptions.DisableFormatting));

    internal static SKPicture ParseAnySvg(string svg)
    {
        lock (parsing)
        {
            using var document = new SKSvg();
            var parsed = document.FromSvg(svg) ?? throw new InvalidDataException("The picture is empty.");

            // The document owns its picture; a recording of it lets the far larger document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
    }

    public void Preload() => _ = Picture;

    /// <summary>The picture stretched to that many pixels, rasterised once. Do not keep it beyond the frame.</summary>
    public SKImage Raster(int width, int height, SKColor tint = default) =>
        World.Current.Rasters.Get(this, (int)(uint)tint, width, height, PaintRaster);

    /// <summary>Like <see cref="Raster(int, int, SKColor)"/>, for a picture drawn in every frame.</summary>
    public SKImage Raster(ref RasterHold hold, int width, int height, SKColor tint = default) =>
        World.Current.Rasters.Get(ref hold, this, (int)(uint)tint, width, height, PaintRaster);

    static void PaintRaster(SKCanvas canvas, Art art, int tint, Vector2 size)
    {
        if (art.Picture is not { } picture) return;
        var stretch = SKMatrix.CreateScale(size.X / art.Size.X, size.Y / art.Size.Y);
        canvas.DrawPicture(picture, stretch);
        if (tint != 0) canvas.DrawColor(new SKColor((uint)tint), SKBlendMode.SrcATop);
    }
}
