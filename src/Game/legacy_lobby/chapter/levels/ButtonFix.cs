namespace Mazewarden.LegacyLobby;

/// <summary>Puts the first stage's button in its place.</summary>
sealed class ButtonFix : Component
{
    public static readonly Vector2 FirstPlace = new(-5.5f, 1.5f);

    /// <summary>It must be anchored to the middle of the screen.</summary>
    public required Widget button_1 { get; init; }
    public int stage { get; init; } = 1;

    /// <summary>How far from the middle of the canvas a point of the world is seen.</summary>
    public static Vector2 OnCanvas(Vector2 point) =>
        (World.Camera.ToScreen(point) - World.ScreenSize / 2) / UserInterface.PixelsPerUnit;

    protected override void OnStart()
    {
        if (stage == 1) button_1.LocalPosition = OnCanvas(FirstPlace);
    }
}
