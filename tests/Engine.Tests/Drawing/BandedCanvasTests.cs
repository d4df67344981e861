using System.Diagnostics;
using SkiaSharp;

namespace Mazewarden.Engine.Tests;

/// <summary>A frame painted in bands on several cores must be the very frame that one core draws.</summary>
public sealed class BandedCanvasTests
{
    const int Width = 240, Height = 180;

    /// <summary>What crosses the bands' edges straight: images, moved and stretched, a blurred layer, boxes and text.</summary>
    /// <remarks>Not curves or turned shapes, which a band cuts into pieces: see <see cref="BandedCanvas"/>.</remarks>
    static void DrawScene(SKCanvas canvas, bool whole)
    {
        canvas.Clear(whole ? SKColors.MidnightBlue : SKColors.Crimson);
        if (!whole) return;

        using var picture = Image(SKColors.Gold);
        canvas.DrawImage(picture, SKRect.Create(3.5f, 50.25f, 61, 83), Brush.Smooth);
        canvas.DrawImage(picture, 100.3f, 20.6f, Brush.Smooth);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(6, 6), Color = SKColors.White.WithAlpha(200) };
        canvas.SaveLayer(blur);
        canvas.DrawRect(SKRect.Create(150.5f, 40.25f, 60, 100), Brush.Fill(SKColors.LimeGreen));
        canvas.DrawImage(picture, 170, 60, Brush.Smooth);
        canvas.Restore();
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3.3f,
            Color = SKColors.Orchid.WithAlpha(160),
        };
        canvas.DrawRect(SKRect.Create(30, 8, 170, 160), outline);
        using var font = new SKFont(SKTypeface.Default, 31);
        canvas.DrawText("Bands", new SKPoint(20, 100), SKTextAlign.Left, font, Brush.Fill(SKColors.White));
    }

    static SKImage Image(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(24, 24));
        surface.Canvas.Clear(color.WithAlpha(90));
        surface.Canvas.DrawCircle(12, 12, 9, Brush.Fill(color));
        using var line = new SKPaint { Color = SKColors.Black, StrokeWidth = 2, IsAntialias = true };
        surface.Canvas.DrawLine(0, 0, 24, 24, line);
        return surface.Snapshot();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void Frames_painted_in_bands_are_those_drawn_straight(int cores)
    {
        using var straight = new SKBitmap(Width, Height);
        using (var plain = new SKCanvas(straight)) DrawScene(plain, whole: true);

        // Each frame must be whole when it is painted, and leave nothing of the one before.
        using var banded = new SKBitmap(Width, Height);
        using var canvas = new BandedCanvas(banded, cores);
        for (var frame = 0; frame < 4; frame++)
        {
            DrawScene(canvas.BeginFrame(), whole: frame % 2 == 1);
            canvas.PaintFrame();
            if (frame % 2 == 1) Assert.Equal(straight.Pixels, banded.Pixels);
        }
    }

    [Fact]
    public void Many_frames_in_a_row_are_each_painted_whole()
    {
        SKColor[] colours = [SKColors.Crimson, SKColors.Teal, SKColors.Gold];
        using var bitmap = new SKBitmap(8, 96);
        using var canvas = new BandedCanvas(bitmap, 3);
        for (var frame = 0; frame < 5000; frame++)
        {
            var colour = colours[frame % colours.Length];
            canvas.BeginFrame().Clear(colour);
            canvas.PaintFrame();
            var pixels = bitmap.Pixels;
            Assert.True(Array.TrueForAll(pixels, pixel => pixel == colour), $"frame {frame} was not painted whole");
        }
    }

    [Fact]
    public void A_frame_is_painted_only_once_it_is_begun_and_a_frame_left_unpainted_is_thrown_away()
    {
        using var bitmap = new SKBitmap(8, 96);
        using var canvas = new BandedCanvas(bitmap, 3);
        Assert.Throws<InvalidOperationException>(canvas.PaintFrame);

        canvas.BeginFrame().Clear(SKColors.Crimson);
        canvas.BeginFrame().DrawRect(0, 0, 8, 8, Brush.Solid(SKColors.Teal));
        canvas.PaintFrame();
        Assert.Equal(SKColors.Teal, bitmap.GetPixel(4, 4));
        Assert.Equal(SKColors.Empty, bitmap.GetPixel(4, 50));
        Assert.Throws<InvalidOperationException>(canvas.PaintFrame);
    }

    [Fact]
    public void Disposing_it_ends_its_helpers()
    {
        using var bitmap = new SKBitmap(8, 96);
        var canvas = new BandedCanvas(bitmap, 3);
        canvas.BeginFrame().Clear(SKColors.Teal);
        canvas.PaintFrame();
        Assert.True(canvas.IsHelped);
        canvas.Dispose();
        Assert.False(canvas.IsHelped);
    }

    /// <summary>Notes the canvas that it was last drawn on, and keeps its core busy for as long as it is told.</summary>
    sealed class CanvasNote : Visual
    {
        public SKCanvas? DrawnOn { get; private set; }
        public int Milliseconds { get; set; }

        public override void Draw(in WorldPainter painter)
        {
            DrawnOn = painter.Canvas;
            var until = ProcessorClock.Thread + Stopwatch.Frequency * Milliseconds / 1000;
            while (ProcessorClock.Thread < until) { }
        }
    }

    [Fact]
    public void The_world_is_painted_in_bands_only_while_one_core_is_too_slow_and_looks_the_same()
    {
        using var world = Stage.Open();
        world.Resize(Width, Height);
        world.Scene.Background = SKColors.SlateGray;
        var face = new Surface(new SKColor(0xFF2A2547), 18) { Rim = new(0xFF6B5FA8) };
        world.Scene.Canvas.Add(new Panel(face) { Width = 180, Height = 120 }); // A label would soon be copied from its face.
        var note = new CanvasNote();
        world.Scene.Host(note);
        world.Step();

        using var straight = new SKBitmap(Width, Height);
        using (var plain = new SKCanvas(straight)) world.Draw(plain);
        Assert.Contains(straight.Pixels, pixel => pixel != SKColors.SlateGray);

        using var banded = new SKBitmap(Width, Height);
        using var canvas = new BandedCanvas(banded, 4);
        var drawnOn = new List<bool>();
        foreach (var milliseconds in (int[])[0, 20, 0])
        {
            note.Milliseconds = milliseconds;
            drawnOn.Clear();
            for (var frame = 0; frame < 30; frame++)
            {
                banded.Erase(SKColors.Empty);
                world.Draw(canvas.NextFrame());
                canvas.EndFrame();
                drawnOn.Add(ReferenceEquals(note.DrawnOn, canvas));
                Assert.Equal(straight.Pixels, banded.Pixels);
            }

            // A quick frame is painted straight onto the pixels, and a slow one soon in bands, by a recording.
            Assert.Equal(milliseconds == 0, drawnOn[^1]);
            Assert.InRange(canvas.CoresNext, milliseconds == 0 ? 1 : 2, milliseconds == 0 ? 1 : 4);
        }

        // One quick frame does not end the bands, but a few in a row do.
        Assert.InRange(drawnOn.IndexOf(true), 2, 20);
    }
}
