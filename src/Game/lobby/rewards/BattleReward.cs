namespace Mazewarden.Lobby;

/// <summary>A base amount, and the bonus of twice as much that comes with it.</summary>
readonly record struct Payout(long Earned)
{
    public int Base => int.CreateSaturating(Earned);
    public int Bonus => int.CreateSaturating(2 * Earned);
    public int Total => int.CreateSaturating(3 * Earned);
}

/// <summary>What the last battle left in the preferences, and what it is worth.</summary>
sealed record BattleReward(MapKind Kind, MapNumber Map, bool Cleared, int Wave, int MaxWave, int Kills, int BossClears)
{
    const int FirstBossPay = 300, PayPerBossRank = 50, PayPerBossClear = 15;

    public static BattleReward Read(Prefs prefs)
    {
        var map = new MapNumber(prefs[Keys.Map]);
        return new(
            (MapKind)prefs[Keys.GameContents], map, prefs[Keys.ClearWave] == 1, prefs[Keys.RewardWave],
            prefs[Keys.RewardMaxWave], prefs[Keys.RunExp], map.IsBoss ? prefs[Keys.Clears(map)] : 0);
    }

    /// <summary>What the next clear of the map would be worth, its monsters aside.</summary>
    public static BattleReward ForClearing(MapNumber map, Prefs prefs)
    {
        var bossClears = map.IsBoss ? int.CreateSaturating(prefs[Keys.Clears(map)] + 1L) : 0;
        return new(map.Kind, map, Cleared: true, map.WaveMax, map.WaveMax, Kills: 0, bossClears);
    }

    /// <summary>Which of the four titles heads the screen; none for a kind of battle that does not exist.</summary>
    public int? Title => Kind switch
    {
        MapKind.Normal or MapKind.Hard => 0,
        MapKind.Boss => 1,
        MapKind.Experience => 2,
        MapKind.Infinite => 3,
        _ => null,
    };

    /// <summary>Such a run gets its key back.</summary>
    public bool IsLostBossRun => Kind == MapKind.Boss && !Cleared;

    public Payout DudAzode => new(Kind switch
    {
        MapKind.Normal => 7L * Wave,
        MapKind.Hard => 12L * Wave,
        MapKind.Boss when !Cleared => 0,
        MapKind.Boss when BossClears < 1 => FirstBossPay,
        MapKind.Boss => FirstBossPay + PayPerBossRank * (Map.BossRank - 1) + PayPerBossClear * (BossClears - 1L),
        MapKind.Experience => 3L * Wave,
        MapKind.Infinite when Map == MapNumber.Infinite1 => 6L * Wave,
        MapKind.Infinite when Map == MapNumber.Infinite2 => 9L * Wave,
        _ => 0,
    });

    public Payout Exp => new(Kind == MapKind.Experience ? 2L * Kills : Kills);
}
