namespace Mazewarden.Units;

/// <summary>How maps strengthen monsters, and how much of a hit gets through to one.</summary>
static class MonsterRules
{
    /// <summary>The two attack kinds that meet resistance.</summary>
    public const int Sword = 1, Wizard = 2;

    const int WavesPerInfiniteTier = 50;

    /// <summary>By what a map multiplies a monster's health and damage.</summary>
    public static (float Health, float Damage) Scaling(MapNumber map, int wave, Prefs prefs) => map switch
    {
        { IsBoss: true } => (1 + BossGrowth.HealthPercent(prefs[Keys.Clears(map)]) / 100f, 1),
        { IsInfinite: true } when wave / WavesPerInfiniteTier + 2 is var factor => (factor, factor),
        { IsExperience: true } => (3, 2),
        { IsHard: true } => (1.5f, 1.5f),
        _ => (1, 1),
    };

    /// <summary>What a resistance class leaves of a normal hit.</summary>
    public static float Resisted(float damage, int resistance, int kind) => Tenths(damage, (resistance, kind) switch
    {
        (1 or 3, Wizard) or (2 or 3, Sword) => 7,
        (4 or 6, Wizard) or (5 or 6, Sword) => 5,
        (7 or 9, Wizard) or (8 or 9, Sword) => 3,
        _ => 10,
    });

    /// <summary>What it leaves of a critical hit or a burning aura's.</summary>
    public static float ResistedCritical(float damage, int resistance, int kind) => Tenths(damage, (resistance, kind) switch
    {
        (1, Wizard) or (2, Sword) => 3,
        (3, Wizard or Sword) => 5,
        (4, Wizard) or (5, Sword) => 7,
        _ => 10,
    });

    /// <summary>Each point of armour above the penetration takes 1% off; a hit that is stopped altogether still does 1.</summary>
    public static float ThroughArmour(float damage, float armour, float penetration)
    {
        var excess = armour - penetration;
        if (excess <= 0) return damage;
        var rest = damage + excess * damage / -100;
        return rest > 0 ? rest : 1;
    }

    /// <summary>Cells a second that a slow takes off for every whole <paramref name="step"/> of damage.</summary>
    public static float SlowFor(float damage, float step) => MathF.Floor(damage / step) * 0.05f;

    public static float Tenths(float damage, int tenths) => tenths switch
    {
        10 => damage,
        5 => damage * 0.5f,
        _ => damage / 10 * tenths,
    };
}
