using Mazewarden.Units;
using SkiaSharp;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class DigitsTests
{
    const int Height = 24, Step = 12; // A step of 0.52 heights, rounded.

    /// <summary>One note for every number drawn, as a damage number has, so that it must never show the one before.</summary>
    RasterHold hold;

    [Fact]
    public void A_number_shows_its_digits_side_by_side_and_a_faded_one_is_fainter()
    {
        using var game = OnMap(0);
        var red = new SKColor(255, 0, 0);

        // Numbers of one width in turn, so that one kept picture cannot stand in for another.
        foreach (var number in (int[])[1207, 1208, 8021, 90, 5])
        {
            var text = number.ToString();
            var whole = Pixels(canvas => Digits.Draw(canvas, number, new(100, 40), Height, red, 1, ref hold));
            var left = 100 - (Height + Step * (text.Length - 1)) / 2f;
            var apart = Pixels(canvas =>
            {
                foreach (var (i, digit) in text.Index())
                    Digits.Draw(canvas, digit - '0', new(left + i * Step + Height / 2f, 40), Height, red, 1, ref hold);
            });
            Assert.Equal(apart, whole);
        }

        var (full, faded) = (Pixels(Draw(1)), Pixels(Draw(0.25f)));
        Assert.Equal(full.Select(pixel => pixel != 0), faded.Select(pixel => pixel != 0));
        Assert.True(faded.Sum(pixel => (long)(pixel >> 24)) * 3 < full.Sum(pixel => (long)(pixel >> 24)));

        Action<SKCanvas> Draw(float alpha) => canvas => Digits.Draw(canvas, 36, new(100, 40), Height, red, alpha, ref hold);
    }

    [Fact]
    public void Each_colour_of_number_is_drawn_in_its_own_colour()
    {
        using var game = OnMap(0);
        SKColor[] colours =
        [
            new(0, 153, 255), new(255, 0, 0), new(0, 255, 11), new(255, 228, 0), new(205, 148, 255), new(255, 222, 73),
            new(119, 0, 227), new(160, 242, 255), SKColors.White,
        ];

        // One number at one size in every colour in turn, so that a picture kept for one colour cannot stand in for another.
        foreach (var (i, colour) in colours.Index())
        {
            var drawn = Pixels(canvas => Digits.Draw(canvas, 36, new(100, 40), Height, colour, 1, ref hold));
            var filled = drawn.Count(pixel => pixel == (uint)colour);
            Assert.True(filled > Height, $"{colour} fills {filled} pixels.");
            if (i > 0) Assert.DoesNotContain((uint)colours[i - 1], drawn);

            // Faded, the fill keeps its colour at the alpha asked for (the pixels read back are not premultiplied).
            var half = Pixels(canvas => Digits.Draw(canvas, 36, new(100, 40), Height, colour, 0.5f, ref hold));
            var fill = drawn.Index().First(pair => pair.Item == (uint)colour).Index;
            var faded = (SKColor)half[fill];
            Assert.InRange(faded.Alpha, 126, 129);
            Assert.InRange(Math.Abs(faded.Red - colour.Red) + Math.Abs(faded.Green - colour.Green) + Math.Abs(faded.Blue - colour.Blue), 0, 6);
        }
    }

    static uint[] Pixels(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(200, 80, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap)) draw(canvas);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
