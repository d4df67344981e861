namespace Mazewarden.Desktop;

/// <summary>A way to get pictures into the window.</summary>
interface IRenderer : IDisposable
{
    /// <summary>A canvas of that many pixels, good until <see cref="Present"/>.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
