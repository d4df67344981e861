using System.Collections.Concurrent;

namespace Mazewarden.Battle;

/// <summary>The waves of a map, as written in <c>assets/waves</c>.</summary>
sealed class WaveSchedule
{
    static readonly ConcurrentDictionary<MapNumber, WaveSchedule> Loaded = new();

    readonly bool repeats;

    WaveSchedule(MapNumber map)
    {
        repeats = map.IsInfinite;
        Rows = GroupOf(map) is { } group ? WaveFile.Read(group) : [];
        UsedRoutes = [.. Rows.SelectMany(row => row.Spawns).Select(spawn => spawn.Route).Distinct().Order()];
        FirstWaves = Rows.SelectMany((row, index) => row.Spawns.Select(spawn => (spawn.Type, Wave: index + 1)))
            .DistinctBy(sighting => sighting.Type)
            .ToDictionary();
    }

    /// <summary>The rows from wave 1 on; an infinite map plays them over and over.</summary>
    public IReadOnlyList<WaveRow> Rows { get; }

    /// <summary>The routes that any wave uses, in ascending order.</summary>
    public IReadOnlyList<int> UsedRoutes { get; }

    /// <summary>For each monster type that the map sends, the wave in which it first comes.</summary>
    public IReadOnlyDictionary<int, int> FirstWaves { get; }

    public static WaveSchedule Of(MapNumber map) => Loaded.GetOrAdd(map.Base, key => new WaveSchedule(key));

    /// <summary>The row of a wave, counted from 1; an empty row when the map has no such wave.</summary>
    public WaveRow Row(int wave) => Rows.ElementAtOrDefault(repeats ? (wave - 1) % Rows.Count : wave - 1) ?? WaveRow.Empty;

    static string? GroupOf(MapNumber map) => map.Value switch
    {
        0 => "tutorial",
        4 => "stage-03",
        13 => "stage-12",
        17 or 18 => "stage-16",
        201 => "experience",
        301 => "stage-10",
        302 => "infinite-2",
        _ when map.Stage > 0 => $"stage-{map.Stage:00}",
        _ when map.IsBoss => $"boss-{map.BossRank:00}",
        _ => null,
    };
}
