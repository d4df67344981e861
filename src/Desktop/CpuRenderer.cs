namespace Mazewarden.Desktop;

/// <summary>Draws in memory and copies the picture to the window, for computers without a working graphics card.</summary>
sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    SKBitmap? picture;
    SKCanvas? canvas;

    /// <summary>A view of a BGRA bitmap's pixels, for the caller to destroy before the bitmap.</summary>
    public static SDL_Surface* SurfaceOver(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (canvas is null || picture?.Info.Size != size)
        {
            Dispose();
            picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
        }
        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null) throw DesktopException.FromSdl("The window cannot be drawn into");

        var source = SurfaceOver(picture!, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }
}
