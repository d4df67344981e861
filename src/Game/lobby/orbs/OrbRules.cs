using static System.FormattableString;
using static Mazewarden.Common.OrbEffects;

namespace Mazewarden.Lobby;

/// <summary>What the lobby charges for an orb's levels, and how it writes what they give.</summary>
static class OrbRules
{
    /// <summary>The price of a level that does not exist.</summary>
    public const int NotForSale = int.MaxValue;

    public static int NextPrice(int orb, int level) =>
        Ladder(orb).ElementAtOrDefault(level) is > 0 and var price ? price : NotForSale;

    /// <summary>The bonus of the next level, or at the top that of the top level.</summary>
    public static string BonusText(int orb, int level)
    {
        var amount = Amount(orb, Math.Min(level, TopLevel(orb) - 1) + 1);
        return orb switch
        {
            ArcherRange or MagicRange or ShooterRange => Invariant($"+{amount * 100:0}%"),
            ShooterPowerPercent => Invariant($"+{amount}%"),
            _ when amount < 0.01f => Invariant($"+{amount:0.###}"),
            _ => Invariant($"+{amount:0.##}"),
        };
    }

    /// <summary>An orb is faint at level 0 and solid at the top.</summary>
    public static float Opacity(int orb, int level) => Math.Clamp((float)level / TopLevel(orb) * 0.8f + 0.2f, 0, 1);

    static int[] Ladder(int orb) => orb switch
    {
        SoldierHolds => [1_000, 5_000, 15_000],
        Lives or StartGold => [2_000, 5_000, 10_000, 30_000, 50_000],
        _ => [300, 500, 1_000, 5_000, 10_000],
    };
}
