using Mazewarden.Units;

namespace Mazewarden.Battle;

// The selected cell, and the unit on it.
sealed partial class GameManager
{
    const int NoSide = 0, LeftHalf = 1, RightHalf = 2;
    const float TapReach = 0.1f, CellReach = 0.5f;

    /// <summary>The selected place as a key of <see cref="Towers"/>.</summary>
    public Point pos = new(0, 0);

    public Vector2 worldPos;

    /// <summary>The half of the screen in which the last tapped cell lies.</summary>
    int mouse_position;

    /// <summary>The same key, under the names that the buffs and the sale know it by.</summary>
    public Point selectSpawnPos => pos;
    public Point save_SelectSpawnPos => pos;

    public Tower? SelectedUnit => Towers.GetValueOrDefault(save_SelectSpawnPos);

    /// <summary>Selects the tapped tile, and shows the unit that stands on it.</summary>
    public void MapButtonDown()
    {
        if (clickObject is not { Position: var tapped }) return;
        mouse_position = World.Camera.ToScreen(tapped).X < (int)World.ScreenSize.X / 2 ? LeftHalf : RightHalf;
        SelectNear(tapped, TapReach);
    }

    /// <summary>The same for a cell that nobody tapped.</summary>
    public void MapButtonDown2(Cell tilePos) => SelectNear(tilePos.Center, CellReach);

    /// <summary>Hides every range circle, and the stat panel.</summary>
    public void FalseRange()
    {
        foreach (var unit in Towers.Values) unit.towerRange.Visible = false;
        Panel_StatPanel.Active = false;
    }

    public void FalseRange2() => FalseRange();

    /// <summary>Hides the selected unit's range circle.</summary>
    public void FalseRangeButtonDown() => SelectedUnit?.towerRange.Visible = false;

    /// <summary>A press on open ground deselects.</summary>
    public void ClickTile()
    {
        var pressed = World.Space.At(World.Camera.ToWorld(World.Input.Pointer));
        if (World.Ui.UnderPointer is null && pressed?.Entity.Tag != Tags.NoHit && SelectedUnit is not null) FalseRange2();
    }

    void SelectPoint(Vector2 point) => (pos, worldPos) = (new(point.X, point.Y), point);

    void SelectNear(Vector2 point, float reach)
    {
        var nearest = Towers.Values.Where(unit => DistanceTo(unit) <= reach).MinBy(DistanceTo);
        SelectPoint(nearest?.Position ?? point);
        FalseRange();
        nearest?.towerRange.Visible = true;
        nearest?.ClickPreprefs();

        float DistanceTo(Tower unit) => Vector2.Distance(unit.Position, point);
    }
}
