using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>Tells a unit of the monsters that come into its range circle and leave it.</summary>
sealed class TowerRange(Hitbox trigger) : Component
{
    Tower? unit;
    bool isBarracks;

    public Point GridPosition { get; set; } = new(0, 0);

    /// <summary>Sizes the circle that is shown and the area that is sensed together.</summary>
    public void Resize(float ar)
    {
        Entity.Scale = new(ar);
        trigger.Radius = ar * RangeCircle.CellsPerAR;
    }

    protected override void OnStart()
    {
        unit = GameManager.Instance.Towers.GetValueOrDefault(GridPosition);
        isBarracks = unit is { IsBarracks: true };
    }

    protected override void OnContact(Hitbox other)
    {
        if (other.Entity.Get<Monster>() is { } monster) unit?.MonsterInRange(monster);
    }

    protected override void OnContactEnd(Hitbox other)
    {
        if (other.Entity.Get<Monster>() is { } monster) unit?.MonsterOutRange(monster, !isBarracks && monster == unit.Target);
    }
}
