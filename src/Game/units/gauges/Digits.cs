using System.Collections.Concurrent;

namespace Mazewarden.Units;

/// <summary>
/// Draws outlined whole numbers. Each number is one cached image for its size and colour, put together from one cached
/// image for each digit, so that a crowded fight draws one picture a number and not one a digit.
/// </summary>
static class Digits
{
    /// <summary>The digits of the largest number drawn.</summary>
    public const int MostDigits = 10;

    const string Glyphs = "0123456789";

    /// <summary>From one digit to the next, as a share of their height.</summary>
    const float Advance = 0.52f;

    /// <summary>A colour with less green than this is too dark for a dark outline, and gets a light one.</summary>
    const int DarkBelowGreen = 100;

    /// <summary>One key for the cache for each colour that numbers are drawn in.</summary>
    static readonly ConcurrentDictionary<SKColor, Ink> inks = new();

    /// <summary>Draws a number; the <paramref name="hold"/> notes its image for the next frame.</summary>
    public static void Draw(SKCanvas canvas, int number, SKPoint centre, int height, SKColor color, float alpha,
        ref RasterHold hold)
    {
        number = Math.Max(0, number);
        var width = height + Step(height) * (Count(number) - 1);
        var (left, top) = (MathF.Round(centre.X - width / 2f), MathF.Round(centre.Y - height / 2f));
        var ink = hold.Source is Ink held && held.Color == color ? held : inks.GetOrAdd(color, static color => new(color));
        var image = World.Current.Rasters.Get(ref hold, ink, number, width, height, PaintNumber);
        canvas.DrawImage(image, left, top, default, Brush.Image(alpha));
    }

    /// <summary>How many digits the number is written with.</summary>
    public static int Count(int number)
    {
        var digits = 1;
        for (; number >= 10; number /= 10) digits++;
        return digits;
    }

    static int Step(int height) => (int)MathF.Round(height * Advance);

    /// <summary>The variant is the number.</summary>
    static void PaintNumber(SKCanvas canvas, Ink ink, int number, Vector2 size)
    {
        Span<char> text = stackalloc char[MostDigits];
        number.TryFormat(text, out var length);
        var (height, step) = ((int)size.Y, Step((int)size.Y));
        for (var i = 0; i < length; i++)
        {
            var variant = (int)((uint)ink.Color << 8) | (text[i] - '0');
            canvas.DrawImage(World.Current.Rasters.Get(Glyphs, variant, height, height, PaintDigit), i * step, 0, default, null);
        }
    }

    /// <summary>The variant holds the colour in its upper three bytes, and the digit in the lowest.</summary>
    static void PaintDigit(SKCanvas canvas, string glyphs, int variant, Vector2 size)
    {
        var (digit, color) = (glyphs.Substring(variant & 0xFF, 1), new SKColor((uint)variant >> 8).WithAlpha(0xFF));
        var font = Fonts.Latin(size.Y * 0.86f);
        var (x, baseline) = (size.X / 2, size.Y * 0.8f);
        var outline = color.Green < DarkBelowGreen ? Theme.Text : Theme.Ink;
        canvas.DrawText(digit, x, baseline, SKTextAlign.Center, font, Brush.Stroke(outline, size.Y * 0.24f));
        canvas.DrawText(digit, x, baseline, SKTextAlign.Center, font, Brush.Stroke(color, size.Y * 0.04f));
        canvas.DrawText(digit, x, baseline, SKTextAlign.Center, font, Brush.Fill(color));
    }

    sealed record Ink(SKColor Color);
}
