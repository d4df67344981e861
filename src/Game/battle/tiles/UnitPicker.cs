namespace Mazewarden.Battle;

/// <summary>Lets a click select a placed unit while the tile buttons are put away.</summary>
sealed class UnitPicker : Component
{
    /// <summary>A unit's figure reaches this far into the cell above its own.</summary>
    const float FigureOverhang = 0.6f;

    Vector2? pressedAt;

    protected override void OnFrame()
    {
        var (input, pointer) = (World.Input, UserInterface.Pointer);
        if (input.Pressed) pressedAt = World.Ui.UnderPointer is null ? pointer : null;
        if (pressedAt is not { } start) return;
        if (input.TwoFingers || Vector2.Distance(start, pointer) > UserInterface.DragThreshold) pressedAt = null;
        else if (input.Released)
        {
            GameManager.Instance.FinishRestore(); // A pick, and so a sale, sees the units still to come back and their bar.
            var point = World.Camera.ToWorld(input.Pointer);
            (OccupiedAt(point) ?? OccupiedAt(point - new Vector2(0, FigureOverhang)))?.Select();
            pressedAt = null;
        }
    }

    static TileMapManager? OccupiedAt(Vector2 point) =>
        GameManager.Instance.TileAt(Cell.At(point)) is { setHunter: true } tile ? tile : null;
}
