namespace Mazewarden.Battle;

/// <summary>The tags by which the battle's objects know each other.</summary>
static class Tags
{
    public const string Monster = "Monster";

    /// <summary>An airborne monster.</summary>
    public const string Gorst = "Gorst";

    public const string Soldier = "Soldier";
    public const string Tower = "Tower";
    public const string Projectile = "Projectile";

    /// <summary>A tile button.</summary>
    public const string Slot = "slot";

    /// <summary>A press on it neither pans the camera nor deselects a unit.</summary>
    public const string NoHit = "Nonehittag";
}
