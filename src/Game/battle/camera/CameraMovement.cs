namespace Mazewarden.Battle;

/// <summary>Pans the camera by dragging. While walls are drawn by dragging, it pans with two fingers instead.</summary>
sealed class CameraMovement : Component
{
    const float TwoFingerRate = 0.005f;

    static readonly float[] SpeedSteps = [0.3f, 0.4f, 0.5f, 0.6f, 0.7f];

    /// <summary>How far the camera may go to the right, left, up and down.</summary>
    float horizon_Max, horizon_Min, vertical_Max, vertical_Min;

    /// <summary>Where the pointer and the camera were when the drag began.</summary>
    Vector2 beginMp, beginCampos;

    Vector2 mapMin, mapMax;
    bool isDragging;

    public required Label text_cmeraSpeed { get; init; }

    /// <summary>The speed step, 1 to 5.</summary>
    public int value_cmera { get; private set; }

    public float cameraMoveSpeed { get; private set; } = SpeedSteps[Keys.CameraSpeed.Default - 1];

    // Where the camera could go without showing anything beyond the corners given to SetLimits. Panning ignores them.
    public float xMin { get; private set; }
    public float xMax { get; private set; }
    public float yMin { get; private set; }
    public float yMax { get; private set; }

    static Camera _camera => World.Camera;

    public void CameraUp() => ChangeStep(1);

    public void CameraDown() => ChangeStep(-1);

    public void SetLimits(Vector2 maxTile, Vector2 minTile)
    {
        (mapMax, mapMin) = (maxTile, minTile);
        UpdateCameraLimits();
    }

    public void UpdateCameraLimits()
    {
        var halfView = World.ScreenSize / 2 / _camera.PixelsPerUnit;
        (xMin, yMin) = (mapMin.X + halfView.X, mapMin.Y + halfView.Y);
        (xMax, yMax) = (mapMax.X - halfView.X, mapMax.Y - halfView.Y);
    }

    protected override void OnStart()
    {
        _camera.Position = Vector2.Zero;
        (horizon_Max, horizon_Min, vertical_Max, vertical_Min) = Prefs.Get(Keys.Map, fallback: 1) switch
        {
            <= 0 => (3, 3, 5, 5),
            1 or 2 or 8 => (8, 6, 10, 10),
            3 or 4 or 9 => (8, 6, 10, 19),
            5 => (9, 7, 10, 12),
            6 => (17, 17, 17, 7),
            7 => (16, 16, 16, 16),
            10 => (20, 19, 13, 13),
            _ => (23, 23, 23, 23),
        };
        CmeraSpeedSet();
    }

    protected override void OnFrame()
    {
        TestGetInput();
        UpdateCameraLimits();
    }

    static bool IsStep(int step) => step >= 1 && step <= SpeedSteps.Length;

    static bool IsPointerOverUIObject() => World.Ui.CoversPointer;

    /// <summary>A movement on the screen, with y turned up as in the world.</summary>
    static Vector2 Upright(Vector2 pixels) => pixels with { Y = -pixels.Y };

    void ChangeStep(int by)
    {
        var step = Prefs[Keys.CameraSpeed];
        if (IsStep(step) && IsStep(step + by)) Prefs[Keys.CameraSpeed] = step + by;
        CmeraSpeedSet();
    }

    void CmeraSpeedSet()
    {
        value_cmera = Prefs[Keys.CameraSpeed];
        if (!IsStep(value_cmera)) return;
        cameraMoveSpeed = SpeedSteps[value_cmera - 1];
        text_cmeraSpeed.Text = $"{value_cmera}";
    }

    void TestGetInput()
    {
        var (input, game) = (World.Input, GameManager.Instance);
        var pointer = _camera.ToWorld(input.Pointer);
        if (input.Pressed && !IsPointerOverUIObject()) (isDragging, beginMp, beginCampos) = (true, pointer, _camera.Position);
        isDragging = isDragging && input.Held && !input.TwoFingers && World.Space.At(pointer)?.Entity.Tag != Tags.NoHit;
        game.IsDragging = isDragging && game.Autowall;

        // The right or middle mouse button grabs the field, whatever the left one is busy with.
        if (input.TwoFingers && !input.Held) MoveTo(_camera.Position - Upright(input.TwoFingerMove) / _camera.PixelsPerUnit);
        else if (game.Autowall && input.TwoFingers) HandleMultiTouchCameraMove();
        else if (!game.Autowall && isDragging) MoveTo(beginCampos - (pointer - beginMp) * cameraMoveSpeed);
    }

    void HandleMultiTouchCameraMove() =>
        MoveTo(_camera.Position - Upright(World.Input.TwoFingerMove) * cameraMoveSpeed * TwoFingerRate);

    void MoveTo(Vector2 position) =>
        _camera.Position = Vector2.Clamp(position, new(-horizon_Min, -vertical_Min), new(horizon_Max, vertical_Max));
}
