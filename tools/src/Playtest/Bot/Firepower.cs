using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Playtest;

/// <summary>A player's rough idea of what a unit is worth, skills left aside.</summary>
readonly record struct Firepower(Job Job, double Damage, double Interval, int Shots, int Targets, int Health, float Range)
{
    /// <summary>A further target is not always there to be hit.</summary>
    const double ExtraTargetShare = 0.5;

    /// <summary>The damage a second that a soldier's hit point is worth, by keeping monsters under fire.</summary>
    const double WorthOfHealth = 0.03;

    public float Radius => Range * RangeCircle.CellsPerAR;

    /// <summary>In damage a second.</summary>
    public double Worth => Damage * Shots * (1 + ExtraTargetShare * (Targets - 1)) / Interval + WorthOfHealth * Health;

    public static Firepower Of(Tower unit) => new(
        new(unit.projectileNum), unit.damage, unit.attackCooldown, unit.save_SPA_a, unit.save_TPA_a, unit.Knight_HP, unit.AR);

    /// <summary>What the button would place, before class levels. Null for a record that no table knows.</summary>
    public static Firepower? Of(HunterSpawnButton button, int[] orbLevels)
    {
        var (job, hero, hunter) = (button.job, button.currentHero, button.currentCharacter);
        var stats = hero is not null ? BattleStats.Of(hero) : BattleStats.Of(hunter ?? Character.Normal(job.Code));
        if (stats?.WithOrbs(job.Line, orbLevels) is not { } unit) return null;
        var (shots, targets) = hero is null ? (unit.SPR, unit.TPA) : (hero.Lv_SPR, hero.Lv_TPA);
        return new(job, unit.Plus_Power, unit.Plus_Pspeed, shots, targets, unit.Knight_HP, unit.AR);
    }

    public Firepower WithClassLevels(int levels)
    {
        var bonus = ClassLevelBonus.Of(Job.Line);
        return this with
        {
            Damage = Damage + levels * bonus.Damage,
            Interval = Math.Max(Tower.ShortestInterval, Interval - levels * bonus.Interval),
            Health = Health + levels * bonus.Health,
        };
    }
}
