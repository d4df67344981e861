/*
 * Gathers the recipes from which ObjectManager builds an object when a pool has no usable spare,
 * looked up there by exact name.
 */
namespace Mazewarden.Units;

/// <summary>Everything that the battle's pools can make.</summary>
static class Templates
{
    /// <summary>
    /// ObjectManager.Create hangs an object with no monster or projectile tag under the canvas when
    /// its name contains "Bar", so this text also decides the parent.
    /// </summary>
    public const string HealthBar = "HealthBar";
    public const string ManaBar = "ManaBar";
    public const string DamageText = "DamageText";

    /// <summary>The sign on a monster whose armour is broken.</summary>
    public const string ArmourBreakMarker = "PT_Rogue";

    /// <summary>
    /// Names must differ, since the look-up stops at the first match.
    /// </summary>
    public static IReadOnlyList<Template> All() =>
    [
        new(HealthBar, Units.HealthBar.Build),
        new(ManaBar, Units.ManaBar.Build),
        new(DamageText, Units.DamageText.Build),
        new(ArmourBreakMarker, MonsterTemplate.BuildMarker),
        new(TowerTemplate.Name, TowerTemplate.Build),
        .. SoldierTemplates.All(),
        .. ShotTemplates.All(),
        .. MonsterTable.All.Select(stats => new Template(stats.Template, () => MonsterTemplate.Build(stats))),
    ];
}
