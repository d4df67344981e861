namespace Mazewarden.Desktop;

/// <summary>
/// Draws on the CPU, for computers without a working graphics card: straight into the window's own pixels where they
/// have the layout of ours, and otherwise in memory, copied to the window after each frame.
/// </summary>
sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    SKBitmap? picture;
    BandedCanvas? canvas;

    /// <summary>The window's pixels that <see cref="canvas"/> draws into, or null while it draws into the bitmap.</summary>
    SDL_Surface* target;

    IntPtr targetPixels;

    /// <summary>A view of a BGRA bitmap's pixels, for the caller to destroy before the bitmap.</summary>
    public static SDL_Surface* SurfaceOver(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas BeginFrame(SKSizeI size)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is not null && CanDrawInto(surface, size))
        {
            if (canvas is null || surface != target || surface->pixels != targetPixels || picture!.Info.Size != size)
            {
                Dispose();
                target = surface;
                targetPixels = surface->pixels;
                var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                picture = new SKBitmap();
                picture.InstallPixels(info, surface->pixels, surface->pitch);
                canvas = new BandedCanvas(picture, BandedCanvas.CoresToUse);
            }
            return canvas.NextFrame();
        }
        if (canvas is null || target is not null || picture?.Info.Size != size)
        {
            Dispose();
            picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new BandedCanvas(picture, BandedCanvas.CoresToUse);
        }
        return canvas.NextFrame();
    }

    public void Present()
    {
        canvas!.EndFrame();
        if (target is not null)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }
        var shown = SDL_GetWindowSurface(window);
        if (shown is null) throw DesktopException.FromSdl("The window cannot be drawn into");

        var source = SurfaceOver(picture!, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(source, null, shown, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
        (canvas, picture, targetPixels) = (null, null, IntPtr.Zero);
        target = null;
    }

    /// <summary>
    /// Whether the window's pixels are the size asked for, can be drawn into at any time, and are laid out as ours are:
    /// four bytes each, blue first.
    /// </summary>
    static bool CanDrawInto(SDL_Surface* surface, SKSizeI size) =>
        surface->w == size.Width && surface->h == size.Height && surface->pixels != IntPtr.Zero
        && (surface->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) == 0
        && surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        && BitConverter.IsLittleEndian;
}
