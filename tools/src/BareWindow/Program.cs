using Mazewarden.Desktop;
using SkiaSharp;

// What the game's start is measured against: the same window and renderer, one text, and nothing of the game.
using var window = new GameWindow(new(1280, 720));
window.Show(fullscreen: false);
using var font = new SKFont(SKTypeface.Default, 32);
using var paint = new SKPaint { Color = SKColors.White };
var canvas = window.Renderer.BeginFrame(window.PixelSize);
canvas.Clear(SKColors.Black);
canvas.DrawText("Mazewarden", 100, 100, SKTextAlign.Left, font, paint);
window.Renderer.Present();
Console.WriteLine("Shown.");
