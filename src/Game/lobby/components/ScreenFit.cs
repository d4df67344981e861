namespace Mazewarden.Lobby;

/// <summary>On a screen taller than the canvas, scales a panel down by as much.</summary>
sealed class PanelSize : Component
{
    public required Widget panel { get; init; }

    protected override void OnStart()
    {
        var height = World.ScreenSize.Y;
        if (height < UserInterface.CanvasHeight) return;
        var scale = UserInterface.CanvasHeight / height;
        Log.Debug($"Screen height {height} against {UserInterface.CanvasHeight}: scale {scale}");
        panel.Scale = new(scale);
    }
}

/// <summary>Makes a panel 16:9 and as tall as the screen has pixels, but no smaller than the canvas.</summary>
sealed class PanelSize2 : Component
{
    public required Widget panel { get; init; }

    protected override void OnStart()
    {
        var height = Math.Max(UserInterface.CanvasHeight, World.ScreenSize.Y);
        (panel.Width, panel.Height) = (height * 16 / 9, height);
    }
}

/// <summary>Scrolls a horizontal list as the device is tilted.</summary>
sealed class ScrollViewMover : Component
{
    public required ScrollView scrollRect { get; init; }
    public float sensitivity { get; init; } = 0.5f;

    protected override void OnFrame() => scrollRect.Share += World.Input.Tilt * sensitivity;
}

sealed class LayoutUpdater : Component
{
    public required Widget contentPanel { get; init; }

    /// <summary>Lays the panel out at once, without waiting for the next frame.</summary>
    public void OnPanelSizeChanged()
    {
        if (contentPanel.IsLive) World.Ui.LayOutNow();
    }
}
