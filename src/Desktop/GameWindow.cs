namespace Mazewarden.Desktop;

/// <summary>The window, and SDL itself, which lives as long as the window does.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Mazewarden";
    const string Icon = "ui/window-icon";
    const int IconSide = 128;

    /// <summary>Set to <c>cpu</c> to avoid an OpenGL driver that misbehaves, or to <c>gl</c> to use even a slow one.</summary>
    const string RendererVariable = "MAZEWARDEN_RENDERER";

    static readonly SKSizeI MinimumSize = new(640, 360);

    SDL_Window* handle;

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="DesktopException">There is no display.</exception>
    public GameWindow(SKSizeI size)
    {
        StartVideo();
        Renderer = TryOpenWithGl(size) ?? (IRenderer)OpenWithCpu(size);
        SDL_SetWindowMinimumSize(handle, Math.Min(size.Width, MinimumSize.Width), Math.Min(size.Height, MinimumSize.Height));
    }

    public IRenderer Renderer { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of a mouse position: above 1 on dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Wholly covered or on another desktop, so not worth drawing.</summary>
    public bool IsCovered => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Holds off the screen saver.</summary>
    public bool KeepAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>For a player who started the game without a terminal. It needs no window, and waits to be closed.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Show(bool fullscreen)
    {
        if (fullscreen) SDL_SetWindowFullscreen(handle, true);
        SDL_ShowWindow(handle);
        Log.Info($"Window of {PixelSize.Width}x{PixelSize.Height} on {SDL_GetCurrentVideoDriver()}, {Renderer.GetType().Name}.");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "mazewarden");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"); // Fingers arrive as fingers, and only once.
        // Left to choose, SDL would settle for a driver that shows nothing, and probe Wayland noisily where there is none.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw DesktopException.FromSdl("There is no display to open a window on");
    }

    GlRenderer? TryOpenWithGl(SKSizeI size)
    {
        var wish = Environment.GetEnvironmentVariable(RendererVariable);
        if (wish == "cpu") return null;
        GlRenderer? renderer = null;
        try
        {
            GlRenderer.RequestFramebuffer();
            Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            renderer = new GlRenderer(handle);
            if (renderer.IsImitated && wish != "gl") throw new DesktopException("OpenGL has no graphics card here.");
            renderer.BeginFrame(PixelSize);
            return renderer;
        }
        catch (DesktopException error)
        {
            Log.Warning($"Drawing on the CPU: {error.Message}");
            renderer?.Dispose();
            if (handle is not null) SDL_DestroyWindow(handle);
            return null;
        }
    }

    CpuRenderer OpenWithCpu(SKSizeI size)
    {
        // Elsewhere SDL's own way to the screen does not go through OpenGL; on X11 it must be told not to.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Open(size, 0);
        return new CpuRenderer(handle);
    }

    void Open(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var scale = DesktopScale(size);
        handle = SDL_CreateWindow(Title, (int)(size.Width * scale), (int)(size.Height * scale), flags);
        if (handle is null) throw DesktopException.FromSdl("The window could not be opened");
    }

    /// <summary>Windows and X11 measure windows in pixels, so the user's scaling is ours to apply, as far as it fits.</summary>
    static float DesktopScale(SKSizeI size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return 1;
        var largest = Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        return Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), largest));
    }

    public void SetIcon()
    {
        if (Art.Get(Icon).Picture is not { } picture) return;
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        var icon = CpuRenderer.SurfaceOver(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}
