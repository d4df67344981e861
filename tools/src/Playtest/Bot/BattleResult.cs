using System.Text.Json;

namespace Mazewarden.Playtest;

/// <summary>How one wave went.</summary>
/// <param name="Advance">The share of its route that the most successful monster walked; 1 when one got through.</param>
readonly record struct WaveResult(int Wave, double Advance, int LivesLost);

/// <param name="Roster">The player's hunters and heroes when the battle began.</param>
/// <param name="Minutes">How long the waves take at speed 1.</param>
sealed record BattleResult(MapNumber Map, string Roster, bool Cleared, int Lives, double Minutes, IReadOnlyList<WaveResult> Waves)
{
    /// <summary>The last wave that was started.</summary>
    public int Wave => Waves[^1].Wave;

    /// <summary>The waves in which a monster got three quarters of the way or further.</summary>
    public int CloseCalls => Waves.Count(wave => wave.Advance >= 0.75);

    /// <summary>A mark for each wave: the tenths of the way that its monsters got, or ! when it cost lives.</summary>
    public string Pressure =>
        string.Concat(Waves.Select(wave => wave.LivesLost > 0 ? "!" : $"{Math.Min(9, (int)(wave.Advance * 10))}"));

    public string ToJson() => JsonSerializer.Serialize(new { map = Map.Value, cleared = Cleared, wave = Wave, lives = Lives });
}
