using Mazewarden.Units;
using SkiaSharp;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class DigitsTests
{
    const int Height = 24, Step = 12; // A step of 0.52 heights, rounded.

    [Fact]
    public void A_number_shows_its_digits_side_by_side_and_a_faded_one_is_fainter()
    {
        using var game = OnMap(0);
        var red = new SKColor(255, 0, 0);

        // Numbers of one width in turn, so that one kept picture cannot stand in for another.
        foreach (var number in (int[])[1207, 1208, 8021, 90, 5])
        {
            var text = number.ToString();
            var whole = Pixels(canvas => Digits.Draw(canvas, number, new(100, 40), Height, red, 1));
            var left = 100 - (Height + Step * (text.Length - 1)) / 2f;
            var apart = Pixels(canvas =>
            {
                foreach (var (i, digit) in text.Index())
                    Digits.Draw(canvas, digit - '0', new(left + i * Step + Height / 2f, 40), Height, red, 1);
            });
            Assert.Equal(apart, whole);
        }

        var (full, faded) = (Pixels(Draw(1)), Pixels(Draw(0.25f)));
        Assert.Equal(full.Select(pixel => pixel != 0), faded.Select(pixel => pixel != 0));
        Assert.True(faded.Sum(pixel => (long)(pixel >> 24)) * 3 < full.Sum(pixel => (long)(pixel >> 24)));

        Action<SKCanvas> Draw(float alpha) => canvas => Digits.Draw(canvas, 36, new(100, 40), Height, red, alpha);
    }

    static uint[] Pixels(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(200, 80, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap)) draw(canvas);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
