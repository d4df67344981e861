namespace Mazewarden.Battle;

/// <summary>How many normal hunters of each line a map lends the player.</summary>
readonly record struct Allowances(int Archers, int Soldiers, int Mages, int Shooters);

/// <summary>What a run starts with, earns and pays.</summary>
static class RunRules
{
    public const int ReviveLives = 10;

    const int OneLife = 1, HalfGold = 2, NoIncome = 3;
    const int NoIncomePurse = 3000;

    /// <summary>All gold but refunds is paid this many times over.</summary>
    const int GoldFactor = 2;

    static readonly int[] RevivePrices = [100, 300, 1000];

    /// <summary>Null for a number that names no map.</summary>
    public static (Allowances Allowances, int Gold)? Outfit(MapNumber map, Prefs prefs) => map.Base.Value switch
    {
        0 => (new(1, 1, 1, 1), 0),
        1 => (new(7, 3, 0, 0), 700),
        2 => (new(0, 5, 10, 0), 1000),
        3 => (new(4, 3, 4, 0), 700),
        4 => (new(0, 4, 3, 4), 700),
        5 => (new(5, 5, 5, 0), 1000),
        6 => (new(0, 5, 5, 5), 1000),
        7 => (new(0, 5, 0, 10), 1200),
        8 => (new(5, 5, 0, 5), 1000),
        9 => (new(4, 3, 4, 4), 1200),
        10 => (new(5, 5, 5, 5), 1500),
        11 => (new(5, 5, 0, 0), 1200),
        12 => (new(0, 5, 5, 0), 1200),
        13 or 14 => (new(0, 5, 0, 5), 1200),
        15 => (new(0, 3, 0, 0), 1000),
        16 or 17 or 18 => (new(3, 3, 3, 3), 1500),
        19 => (new(3, 3, 3, 3), 1000),
        20 => (new(2, 2, 2, 2), 1000),
        201 => (new(5, 5, 5, 5), 750),
        301 => (new(5, 5, 5, 5), CheckpointGold(map, prefs) ?? 600),
        302 => (new(5, 5, 5, 5), CheckpointGold(map, prefs) ?? 800),
        _ when map.IsBoss => (new(5, 5, 5, 5), BossGrowth.StartGold(prefs[Keys.Clears(map)])),
        _ => null,
    };

    public static int StartLives(MapNumber map, Prefs prefs)
    {
        if (map.HardVariant != OneLife) return (map.IsBoss ? 1 : 10) + OrbBonus(prefs, OrbEffects.Lives);
        Log.Debug("맵이 001로 끝납니다. 목숨 1개 제한.");
        return 1;
    }

    public static int StartGold(MapNumber map, Prefs prefs)
    {
        var gold = Outfit(map, prefs)?.Gold ?? 0;
        var orb = OrbBonus(prefs, OrbEffects.StartGold);
        switch (map.HardVariant)
        {
            case HalfGold:
                Log.Debug("맵이 002로 끝납니다. 골드 절반.");
                return GoldFactor * (gold / 2 + orb / 2);
            case NoIncome:
                Log.Debug("맵이 003으로 끝납니다. 골드 제한.");
                return GoldFactor * NoIncomePurse;
            default:
                return GoldFactor * (gold + orb);
        }
    }

    /// <summary>The wave after which an infinite run starts, when it starts from this week's checkpoint.</summary>
    public static int? Checkpoint(MapNumber map, Prefs prefs) =>
        map.IsInfinite && prefs[Keys.InfiLoad] == 1 ? Checkpoints.Wave(map, prefs) : null;

    public static int WaveGold(int wave) => wave + 40;

    /// <summary>What an amount of kill or wave gold comes to on a map.</summary>
    public static int Income(MapNumber map, int amount) => GoldFactor * map.HardVariant switch
    {
        NoIncome => 0,
        HalfGold => (amount + 1) / 2,
        _ => amount,
    };

    public static bool EarnsLife(int wave, Prefs prefs) => prefs[Keys.OrbLevel(OrbEffects.Lives)] == 1 && wave % 3 == 0;

    /// <summary>In DudAzode; null when no revive is left.</summary>
    public static int? RevivePrice(int revivesUsed) => revivesUsed < RevivePrices.Length ? RevivePrices[revivesUsed] : null;

    static int? CheckpointGold(MapNumber map, Prefs prefs) =>
        Checkpoint(map, prefs) is { } wave ? Checkpoints.StartGold(map, wave) : null;

    static int OrbBonus(Prefs prefs, int orb) => (int)OrbEffects.Amount(orb, prefs[Keys.OrbLevel(orb)]);
}
