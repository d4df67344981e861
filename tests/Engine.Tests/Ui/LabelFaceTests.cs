using SkiaSharp;

namespace Mazewarden.Engine.Tests;

/// <summary>A label that stays the same is copied from a picture of its text, which must look as the text drawn anew.</summary>
public sealed class LabelFaceTests : IDisposable
{
    const int Frames = 40;

    readonly World world = Stage.Open();
    readonly Label label;

    public LabelFaceTests()
    {
        label = world.Scene.Canvas.Add(new Label("Start Wave 12\n<color=#59D5F2>3/3</color> spawned")
        {
            Width = 420,
            Height = 120,
            FontSize = 40,
            Outline = new(0x2B, 0x21, 0x40),
            Anchor = Anchor.TopLeft,
            Margin = 30,
        });
        world.Ui.LayOutNow();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_steady_label_is_copied_from_its_face_and_looks_as_drawn_anew()
    {
        var drawn = Frame();
        Assert.False(label.DrawsFace);
        var before = world.Rasters.Painted;
        var faced = Steady();
        Assert.True(label.DrawsFace);
        AssertLooksAs(drawn, faced);

        // Its face lies in the world's picture cache, and is painted once.
        var painted = world.Rasters.Painted;
        Assert.Equal(before + 1, painted);
        Steady();
        Assert.Equal(painted, world.Rasters.Painted);
        Assert.Contains(faced, pixel => pixel != SKColors.Black);
    }

    public static TheoryData<string, Action<Label>> Changes => new()
    {
        { "text", label => label.Text = "Wave 13" },
        { "colour", label => label.Color = new(0xF0, 0x57, 0x5A) },
        { "outline", label => label.Outline = SKColors.White },
        { "typing", label => label.Revealed = 0.5f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_shows_at_once_and_stays_shown_once_steady(string change, Action<Label> apply)
    {
        var before = Steady();
        apply(label);
        var changed = Frame();
        Assert.False(before.SequenceEqual(changed), $"The {change} did not show.");
        AssertLooksAs(changed, Steady());
    }

    [Fact]
    public void A_fading_label_fades_its_face()
    {
        var whole = Steady();
        label.Alpha = 0.5f;
        var faded = Steady();
        Assert.True(label.DrawsFace);
        var brightest = (Func<SKColor[], int>)(pixels => pixels.Max(pixel => pixel.Red + pixel.Green + pixel.Blue));
        Assert.InRange(brightest(faded), brightest(whole) * 0.4, brightest(whole) * 0.6);
    }

    SKColor[] Steady()
    {
        for (var i = 0; i < Frames; i++) Frame();
        return Frame();
    }

    /// <summary>The label's corner of the screen in the next frame, drawn on black.</summary>
    SKColor[] Frame()
    {
        world.Step();
        using var bitmap = new SKBitmap(540, 220);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            world.Ui.Draw(canvas);
        }
        return bitmap.Pixels;
    }

    /// <summary>Alike but for the rounding of blending the outline and the letters on their own first.</summary>
    static void AssertLooksAs(SKColor[] expected, SKColor[] actual)
    {
        var worst = expected.Zip(actual, (a, b) => Math.Max(Math.Abs(a.Red - b.Red),
            Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))).Max();
        Assert.InRange(worst, 0, 3);
    }
}
