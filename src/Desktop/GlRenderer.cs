using System.Runtime.InteropServices;

namespace Mazewarden.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    const int StencilBits = 8;
    const int ColourBits = 8;
    const long TextureBudgetBytes = 512L << 20;

    /// <summary>What drivers call themselves when there is no graphics card behind them.</summary>
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render", "GDI Generic"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRGlInterface? functions;
    readonly GRContext context;
    GRBackendRenderTarget? framebuffer;
    SKSurface? surface;

    /// <exception cref="DesktopException">OpenGL does not work here.</exception>
    public GlRenderer(SDL_Window* window)
    {
        this.window = window;
        glContext = SDL_GL_CreateContext(window);
        if (glContext is null) throw DesktopException.FromSdl("There is no OpenGL context");

        functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } created)
        {
            Dispose();
            throw new DesktopException("The OpenGL driver is too old.");
        }
        context = created;
        context.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The driver only imitates a graphics card, at a higher cost than drawing without one.</summary>
    public bool IsImitated
    {
        get
        {
            const uint RendererName = 0x1F01;
            var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
            var name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
            return SoftwareDrivers.Any(name.Contains);
        }
    }

    /// <summary>Asks for the framebuffer that drawing needs; it must come before the window is made.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (surface is null || framebuffer?.Size != size)
        {
            ReleaseSurface();
            var info = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            framebuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, info);
            surface = SKSurface.Create(context, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DesktopException("OpenGL cannot draw into the window.");
        }
        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        context?.AbandonContext(releaseResources: true);
        context?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        framebuffer?.Dispose();
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
