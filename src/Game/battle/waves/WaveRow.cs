namespace Mazewarden.Battle;

/// <summary>One monster to put on the field, and the route (1 to 4) that it takes.</summary>
readonly record struct WaveSpawn(int Type, int Route);

/// <summary>Monsters that appear in the same frame, possibly none, and the seconds to wait after them.</summary>
sealed record WaveStep(IReadOnlyList<WaveSpawn> Spawns, float Wait);

/// <summary>All that one wave sends, in order.</summary>
sealed record WaveRow(IReadOnlyList<WaveStep> Steps)
{
    public static WaveRow Empty { get; } = new([]);

    public IEnumerable<WaveSpawn> Spawns => Steps.SelectMany(step => step.Spawns);
}
