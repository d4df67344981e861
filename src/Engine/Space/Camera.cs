namespace Mazewarden.Engine;

/// <summary>An orthographic view of the world. World y runs up, screen y down.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>
    /// Half the height shown, in world units. A window narrower than 16:9 shows more, so that no width is lost.
    /// </summary>
    public float HalfHeight { get; set; } = 10;

    public float PixelsPerUnit => UserInterface.PixelsPerUnit * UserInterface.CanvasHeight / (2 * HalfHeight);

    public Vector2 ToScreen(Vector2 point) => World.Current.ScreenSize / 2 + (point - Position) * Axes;

    public Vector2 ToWorld(Vector2 pixel) => Position + (pixel - World.Current.ScreenSize / 2) / Axes;

    Vector2 Axes => new Vector2(1, -1) * PixelsPerUnit;
}
