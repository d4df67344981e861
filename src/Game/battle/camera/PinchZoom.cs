namespace Mazewarden.Battle;

/// <summary>Zooms the camera by pinching, or by the mouse wheel.</summary>
sealed class PinchZoom : Component
{
    const float PinchRate = 0.2f;
    const float SizePerNotch = 1;
    const float CloseEnough = 0.01f;
    const int TallScreen = 1440;
    const float UsualSize = 10;

    /// <summary>How far above the field a perspective camera hangs.</summary>
    const float CameraDistance = 10;

    float orthoZoomVelocity, perspectiveZoomVelocity;

    /// <summary>The size that the wheel has asked for, until the camera has reached it.</summary>
    float? wheelTarget;

    public required CameraMovement cameraMove { get; init; }
    public float orthoZoomSpeed { get; init; } = 0.5f;
    public float minOrthoSize { get; init; } = 5;
    public float maxOrthoSize { get; set; } = UsualSize;
    public float zoomSmoothTime { get; init; } = 0.2f;

    /// <summary>A pinch changes the angle of view rather than the size. The battles do without.</summary>
    public bool IsPerspective { get; set; }

    public float perspectiveZoomSpeed { get; init; } = 0.5f;
    public float minFieldOfView { get; init; } = 0.1f;
    public float maxFieldOfView { get; init; } = 179.9f;

    static Camera camera => World.Camera;

    /// <summary>In degrees. The field is flat, so an angle of view comes down to a size.</summary>
    static float FieldOfView
    {
        get => 2 * float.RadiansToDegrees(MathF.Atan(camera.HalfHeight / CameraDistance));
        set => camera.HalfHeight = CameraDistance * MathF.Tan(float.DegreesToRadians(value / 2));
    }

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
            if (IsPerspective) Widen(input.Pinch * perspectiveZoomSpeed * PinchRate);
            else Approach(Allowed(camera.HalfHeight + input.Pinch * orthoZoomSpeed * PinchRate), Time.Delta);
        }
        else if (wheelTarget is { } target)
        {
            Approach(target, GameTime.RealDelta);
            if (MathF.Abs(camera.HalfHeight - target) < CloseEnough) (camera.HalfHeight, wheelTarget) = (target, null);
        }
    }

    float Allowed(float size) => Math.Clamp(size, minOrthoSize, maxOrthoSize);

    void Widen(float degrees)
    {
        var target = Math.Clamp(FieldOfView + degrees, minFieldOfView, maxFieldOfView);
        FieldOfView = Motion.Damp(FieldOfView, target, ref perspectiveZoomVelocity, zoomSmoothTime, Time.Delta);
        cameraMove.UpdateCameraLimits();
    }

    void Approach(float size, float delta)
    {
        camera.HalfHeight = Allowed(Motion.Damp(camera.HalfHeight, size, ref orthoZoomVelocity, zoomSmoothTime, delta));
        cameraMove.UpdateCameraLimits();
    }
}
