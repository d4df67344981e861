namespace Mazewarden.Units;

/// <summary>Draws outlined whole numbers from one cached image for each digit, size and colour.</summary>
static class Digits
{
    /// <summary>The digits of the largest number drawn.</summary>
    public const int MostDigits = 10;

    const string Glyphs = "0123456789";

    /// <summary>From one digit to the next, as a share of their height.</summary>
    const float Advance = 0.52f;

    /// <summary>A colour with less green than this is too dark for a dark outline, and gets a light one.</summary>
    const int DarkBelowGreen = 100;

    public static float Width(int number, float height) => height * (1 + Advance * (int)MathF.Log10(Math.Max(1, number)));

    public static void Draw(SKCanvas canvas, int number, SKPoint centre, int height, SKColor color, float alpha)
    {
        Span<char> text = stackalloc char[MostDigits];
        Math.Max(0, number).TryFormat(text, out var length);
        var step = MathF.Round(height * Advance);
        var (left, top) = (MathF.Round(centre.X - (height + step * (length - 1)) / 2), MathF.Round(centre.Y - height / 2f));
        for (var i = 0; i < length; i++)
        {
            var variant = (int)((uint)color << 8) | (text[i] - '0');
            var image = World.Current.Rasters.Get(Glyphs, variant, height, height, Paint);
            canvas.DrawImage(image, left + i * step, top, default, Brush.Image(alpha));
        }
    }

    /// <summary>The variant holds the colour in its upper three bytes, and the digit in the lowest.</summary>
    static void Paint(SKCanvas canvas, string glyphs, int variant, Vector2 size)
    {
        var (digit, color) = (glyphs.Substring(variant & 0xFF, 1), new SKColor((uint)variant >> 8).WithAlpha(0xFF));
        var font = Fonts.Latin(size.Y * 0.86f);
        var (x, baseline) = (size.X / 2, size.Y * 0.8f);
        var outline = color.Green < DarkBelowGreen ? Theme.Text : Theme.Ink;
        canvas.DrawText(digit, x, baseline, SKTextAlign.Center, font, Brush.Stroke(outline, size.Y * 0.24f));
        canvas.DrawText(digit, x, baseline, SKTextAlign.Center, font, Brush.Stroke(color, size.Y * 0.04f));
        canvas.DrawText(digit, x, baseline, SKTextAlign.Center, font, Brush.Fill(color));
    }
}
