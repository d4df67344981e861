using SkiaSharp;

namespace Mazewarden.Engine.Tests;

/// <summary>A frame painted in bands on several cores must be the very frame that one core draws.</summary>
public sealed class BandedCanvasTests
{
    const int Width = 240, Height = 180;

    /// <summary>What crosses the bands' edges straight: images, moved and stretched, a blurred layer, rectangles and text.</summary>
    /// <remarks>Not curves or turned images, whose outlines a band cuts where they cross its edge: see <see cref="BandedCanvas"/>.</remarks>
    static void DrawScene(SKCanvas canvas, int frame)
    {
        canvas.Clear(frame == 0 ? SKColors.Crimson : SKColors.MidnightBlue);
        if (frame == 0) return;

        using var picture = Image(SKColors.Gold);
        canvas.DrawImage(picture, SKRect.Create(3.5f, 50.25f, 61, 83), Brush.Smooth);
        canvas.DrawImage(picture, 100.3f, 20.6f, Brush.Smooth);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(6, 6), Color = SKColors.White.WithAlpha(200) };
        canvas.SaveLayer(blur);
        canvas.DrawRect(SKRect.Create(150.5f, 40.25f, 60, 100), Brush.Fill(SKColors.LimeGreen));
        canvas.DrawImage(picture, 170, 60, Brush.Smooth);
        canvas.Restore();
        canvas.DrawRect(SKRect.Create(30, 8, 170, 160), new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3.3f,
            Color = SKColors.Orchid.WithAlpha(160),
        });
        using var font = new SKFont(SKTypeface.Default, 31);
        canvas.DrawText("Bands", new SKPoint(20, 100), SKTextAlign.Left, font, Brush.Fill(SKColors.White));
    }

    static SKImage Image(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(24, 24));
        surface.Canvas.Clear(color.WithAlpha(90));
        surface.Canvas.DrawCircle(12, 12, 9, Brush.Fill(color));
        surface.Canvas.DrawLine(0, 0, 24, 24, new SKPaint { Color = SKColors.Black, StrokeWidth = 2, IsAntialias = true });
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
        using (var plain = new SKCanvas(straight)) DrawScene(plain, 1);

        // Each frame must be whole when it is painted, and leave nothing of the one before.
        using var banded = new SKBitmap(Width, Height);
        using var canvas = new BandedCanvas(banded, cores);
        for (var frame = 0; frame < 4; frame++)
        {
            DrawScene(canvas.BeginFrame(), frame % 2);
            canvas.PaintFrame();
            if (frame % 2 == 1) Assert.Equal(straight.Pixels, banded.Pixels);
        }
    }

    [Fact]
    public void The_world_paints_the_same_frame_in_bands()
    {
        using var world = Stage.Open();
        world.Resize(Width, Height);
        world.Scene.Background = SKColors.SlateGray;
        var face = new Surface(new SKColor(0xFF2A2547), 18) { Rim = new(0xFF6B5FA8) };
        world.Scene.Canvas.Add(new Panel(face, new Label("Seams") { Height = 60 }) { Width = 180, Height = 120 });
        world.Step();

        using var straight = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(straight)) world.Draw(canvas);
        using var banded = new SKBitmap(Width, Height);
        using (var canvas = new BandedCanvas(banded, 4)) world.Draw(canvas);

        Assert.Equal(straight.Pixels, banded.Pixels);
        Assert.Contains(straight.Pixels, pixel => pixel != SKColors.SlateGray);
    }
}
