namespace Mazewarden.Common;

/// <summary>What the fourteen orbs give at each level. The lobby sells these amounts and the battle applies them.</summary>
static class OrbEffects
{
    public const int ArcherPower = 0, ArcherInterval = 1, ArcherRange = 2;
    public const int SoldierHealth = 3, SoldierHolds = 4, SoldierPower = 5;
    public const int MagicPower = 6, MagicInterval = 7, MagicRange = 8;
    public const int ShooterPower = 9, ShooterPowerPercent = 10, ShooterRange = 11;
    public const int Lives = 12, StartGold = 13;

    public static int TopLevel(int orb) => Ladder(orb).Length;

    /// <summary>
    /// Points, seconds taken off the interval, range or per cent; nothing at a level that the orb does not have.
    /// </summary>
    public static float Amount(int orb, int level) => level >= 1 && level <= TopLevel(orb) ? Ladder(orb)[level - 1] : 0;

    static ReadOnlySpan<float> Ladder(int orb) => orb switch
    {
        ArcherPower or SoldierPower or MagicPower => [5, 10, 20, 35, 50],
        ArcherInterval => [0.01f, 0.02f, 0.04f, 0.08f, 0.15f],
        MagicInterval => [0.005f, 0.01f, 0.02f, 0.04f, 0.075f],
        ArcherRange or MagicRange or ShooterRange => [0.1f, 0.2f, 0.3f, 0.4f, 0.5f],
        SoldierHealth or StartGold => [100, 200, 300, 400, 500],
        SoldierHolds => [1, 2, 3],
        ShooterPower => [10, 20, 40, 70, 100],
        ShooterPowerPercent => [5, 10, 15, 20, 25],
        Lives => [3, 6, 9, 12, 15],
        _ => [],
    };
}
