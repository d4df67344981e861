/*
 * Turns a hunter or a hero into the numbers with which the unit fights. The two Of methods give
 * the base stats, or null for an unknown job, and WithOrbs returns a copy with the orb bonuses
 * added. The struct is read-only, so a caller has to keep the returned value.
 */
using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>The stats with which a unit is placed.</summary>
/// <param name="Plus_Pspeed">Seconds between attacks.</param>
/// <param name="AR">The range.</param>
/// <param name="SPR">Shots at each target.</param>
/// <param name="TPA">Targets of each attack.</param>
/// <param name="CC">How many monsters the soldier holds.</param>
/// <param name="Knight_HP">The soldier's hit points.</param>
readonly record struct BattleStats(
    int Plus_Power, float Plus_penetration, float Plus_Pspeed, float AR, int SPR = 1, int TPA = 1, int CC = 1, int Knight_HP = 0)
{
    /// <summary>Null for a job code that is no hunter's.</summary>
    public static BattleStats? Of(Character hunter) => hunter.jobCode switch
    {
        Job.NormalSoldier => new(15, 15, 2.5f, 2, CC: 2, Knight_HP: 250),
        _ when hunter.Job.IsNormal && ClassStats.Base(hunter.Job.LooksLike) is { } basic =>
            new(basic.Power, basic.Penetration, basic.Interval, basic.Range),
        _ when ClassStats.Of(hunter) is { } own =>
            new(own.Power, own.Penetration, own.Interval, own.Range, hunter.Lv_SPR, hunter.Lv_TPA, own.Holds, own.Health),
        _ => null,
    };

    /// <summary>Null for a job code that is no hero's.</summary>
    public static BattleStats? Of(Hero hero)
    {
        var level = hero.HeroLv;
        // Where a bonus has two steps, the higher is tested first and replaces the lower. Siu has
        // 100 + 105 + 200 = 405 power at level 15, and 100 + 210 + 300 = 610 at level 30. Stats
        // that an arm doesn't name keep the defaults of the constructor.
        return hero.jobCode switch
        {
            Job.Sua => new(50 + 7 * level, 30.5f + level, 2.5f - 0.015f * level, 3, TPA: level >= 5 ? 2 : 1, CC: hero.Lv_CC),
            Job.Lang => new(70 + 7 * level, 30.5f + level, 2.0f - 0.015f * level, 3, SPR: level >= 5 ? 2 : 1, CC: hero.Lv_CC),
            Job.Siu => new(
                100 + 7 * level + level switch { >= 30 => 300, >= 15 => 200, _ => 0 },
                30 + 0.5f * level,
                1.8f - 0.02f * level - (level >= 15 ? 0.3f : 0),
                AR: 3,
                SPR: level switch { >= 30 => 4, >= 5 => 2, _ => 1 },
                CC: 5,
                Knight_HP: 500 + 50 * level),
            Job.Kai => new(
                50 + 5 * level,
                10 + 0.5f * level,
                2.0f - 0.015f * level - (level >= 10 ? 0.3f : 0),
                AR: level >= 30 ? 5 : 3,
                SPR: level >= 25 ? 2 : 1,
                TPA: level >= 20 ? 3 : 1,
                CC: hero.Lv_CC),
            Job.Junwoo => new(
                250 + 20 * level + level switch { >= 30 => 800, >= 15 => 300, _ => 0 },
                55 + level,
                3.5f - 0.015f * level,
                AR: level >= 20 ? 12 : 7,
                SPR: level switch { >= 30 => 5, >= 10 => 3, _ => 1 },
                TPA: level >= 5 ? 6 : 1,
                CC: hero.Lv_CC),
            _ => null,
        };
    }

    /// <summary>Null for a job code that no line knows.</summary>
    public static float? ShotSpeed(Job job) => job.Line switch
    {
        JobLine.Soldier or JobLine.Shooter => 20,
        JobLine.Archer => 10,
        JobLine.Magic => 8,
        _ => job.Code == Job.Kai ? 15 : null,
    };

    /// <summary>With what the line's orbs give, and the interval no shorter than it may be.</summary>
    public BattleStats WithOrbs(JobLine line, int[] orbLevels)
    {
        // Shooters get the flat power before the percentage, so the percentage raises both: 100
        // power with 20 more and 50 percent gives 180. A line without an arm keeps its stats.
        var stats = line switch
        {
            JobLine.Soldier => this with
            {
                Knight_HP = Knight_HP + (int)Orb(OrbEffects.SoldierHealth),
                CC = CC + (int)Orb(OrbEffects.SoldierHolds),
                Plus_Power = Plus_Power + (int)Orb(OrbEffects.SoldierPower),
            },
            JobLine.Archer => Plus(Orb(OrbEffects.ArcherPower), Orb(OrbEffects.ArcherInterval), Orb(OrbEffects.ArcherRange)),
            JobLine.Magic => Plus(Orb(OrbEffects.MagicPower), Orb(OrbEffects.MagicInterval), Orb(OrbEffects.MagicRange)),
            JobLine.Shooter => Plus(Orb(OrbEffects.ShooterPower), 0, Orb(OrbEffects.ShooterRange))
                .Times((100 + Orb(OrbEffects.ShooterPowerPercent)) / 100),
            _ => this,
        };
        // The limit comes after the bonuses and holds for every line, even one that gets no orb
        // bonus.
        return stats with { Plus_Pspeed = Math.Max(stats.Plus_Pspeed, Tower.ShortestInterval) };

        // The orb's number is also its index in orbLevels, so the array must reach as far as the
        // highest orb read for the line, or this throws.
        float Orb(int orb) => OrbEffects.Amount(orb, orbLevels[orb]);
    }

    /// <summary>
    /// Haste is subtracted, because the stat is a time between attacks: 2.5 with a haste of 0.5
    /// becomes 2. The power bonus loses its fraction before it is added.
    /// </summary>
    BattleStats Plus(float power, float haste, float range) =>
        this with { Plus_Power = Plus_Power + (int)power, Plus_Pspeed = Plus_Pspeed - haste, AR = AR + range };

    /// <summary>
    /// The product is cut off and not rounded: 15 times 1.5 is 22.5 and gives 22.
    /// </summary>
    BattleStats Times(float factor) => this with { Plus_Power = (int)(Plus_Power * factor) };
}
