namespace Mazewarden.Engine;

/// <summary>
/// Ready-made paints, so that drawing allocates nothing. Each call reuses the paint of the last: use it at once.
/// </summary>
public static class Brush
{
    [ThreadStatic] static SKPaint? fill, solid, stroke, image;
    [ThreadStatic] static Dictionary<SKColor, SKColorFilter>? tints;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKPaint Fill(SKColor color)
    {
        fill ??= new() { IsAntialias = true };
        fill.Color = color;
        return fill;
    }

    /// <summary>A fill without smoothed edges: for a box on whole pixels, where it looks the same and costs less.</summary>
    public static SKPaint Solid(SKColor color)
    {
        solid ??= new();
        solid.Color = color;
        return solid;
    }

    public static SKPaint Stroke(SKColor color, float width)
    {
        stroke ??= new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        (stroke.Color, stroke.StrokeWidth) = (color, width);
        return stroke;
    }

    /// <summary>
    /// For images; null when they are drawn as they are. The tint covers the image as far as its own alpha says.
    /// </summary>
    public static SKPaint? Image(float alpha, SKColor tint = default)
    {
        if (alpha >= 1 && tint.Alpha == 0) return null;
        image ??= new();
        image.Color = SKColors.White.Faded(alpha);
        image.ColorFilter = tint.Alpha == 0 ? null : Tint(tint);
        return image;
    }

    public static SKColor Faded(this SKColor color, float alpha) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(alpha, 0, 1)));

    /// <summary>The colour moved part of the way to another, keeping its alpha.</summary>
    public static SKColor Mixed(this SKColor color, SKColor other, float share) => new(
        (byte)float.Lerp(color.Red, other.Red, share),
        (byte)float.Lerp(color.Green, other.Green, share),
        (byte)float.Lerp(color.Blue, other.Blue, share),
        color.Alpha);

    static SKColorFilter Tint(SKColor color)
    {
        tints ??= [];
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcATop);
        return filter;
    }
}
