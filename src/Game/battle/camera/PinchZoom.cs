namespace Mazewarden.Battle;

/// <summary>Zooms the camera by pinching, or by the mouse wheel.</summary>
sealed class PinchZoom : Component
{
    const float PinchRate = 0.2f;
    const float SizePerNotch = 1;
    const float CloseEnough = 0.01f;
    const int TallScreen = 1440;
    const float UsualSize = 10;

    float orthoZoomVelocity;

    /// <summary>The size that the wheel has asked for, until the camera has reached it.</summary>
    float? wheelTarget;

    public required CameraMovement cameraMove { get; init; }
    public float orthoZoomSpeed { get; init; } = 0.5f;
    public float minOrthoSize { get; init; } = 5;
    public float maxOrthoSize { get; set; } = UsualSize;
    public float zoomSmoothTime { get; init; } = 0.2f;

    static Camera camera => World.Camera;

    protected override void OnStart()
    {
        if (World.ScreenSize.Y > TallScreen) camera.HalfHeight = maxOrthoSize;
        else maxOrthoSize = UsualSize;
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.Wheel != 0) wheelTarget = Allowed((wheelTarget ?? camera.HalfHeight) - input.Wheel * SizePerNotch);

        if (input.TwoFingers && input.Held)
        {
            wheelTarget = null;
            Approach(Allowed(camera.HalfHeight + input.Pinch * orthoZoomSpeed * PinchRate), Time.Delta);
        }
        else if (wheelTarget is { } target)
        {
            Approach(target, GameTime.RealDelta);
            if (MathF.Abs(camera.HalfHeight - target) < CloseEnough) (camera.HalfHeight, wheelTarget) = (target, null);
        }
    }

    float Allowed(float size) => Math.Clamp(size, minOrthoSize, maxOrthoSize);

    void Approach(float size, float delta)
    {
        camera.HalfHeight = Allowed(Motion.Damp(camera.HalfHeight, size, ref orthoZoomVelocity, zoomSmoothTime, delta));
        cameraMove.UpdateCameraLimits();
    }
}
