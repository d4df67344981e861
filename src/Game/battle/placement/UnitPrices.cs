namespace Mazewarden.Battle;

/// <summary>What placing a unit costs in gold, and what selling one gives back.</summary>
static class UnitPrices
{
    /// <summary>Null for a job code that has no price.</summary>
    public static int? Of(Character hunter) => 3 * hunter.HunterLv + hunter.jobCode switch
    {
        >= 1 and <= 7 => 70,
        (>= 11 and <= 17) or (>= 21 and <= 25) => 100,
        >= 31 and <= 37 => 120,
        _ => (int?)null,
    };

    public static int Of(Hero hero) => 200 + 5 * hero.HeroLv;

    public static int OfNormal(Job job) => job.Code switch { Job.NormalArcher => 70, Job.NormalShooter => 120, _ => 100 };

    /// <summary>The same for every unit, whatever it cost.</summary>
    public static int Refund(MapNumber map) => map.HardVariant switch { 2 => 25, 3 => 0, _ => 50 };
}
