using Mazewarden.Battle;

namespace Mazewarden.Prototypes;

/// <summary>What the wave prototype's controls do: choose a wave, run it, and change the way that its monsters take.</summary>
sealed class WaveBench : Component
{
    /// <summary>The cell before the west bridge. Walled, it sends the monsters over the battle's goal.</summary>
    public static readonly Cell GateCell = new(-8, -8);

    Routine running;

    public required Main_Monster Spawner { get; init; }
    public required aStarAlgorithm2 Finder { get; init; }
    public required ASTARAL BattleFinder { get; init; }

    /// <summary>The body that the finder meets in <see cref="GateCell"/> while it is active.</summary>
    public required Entity GateWall { get; init; }

    public bool IsSpawning => running.IsRunning;

    public void TestSpawnWave() => running = Spawner.Run(Spawner.TestSpawnWave());

    /// <summary>Steps through the table, round from either end to the other.</summary>
    public void StepWave(int step) => Spawner.wave = (Spawner.wave - 1 + step + PrototypeWave.Rows) % PrototypeWave.Rows + 1;

    public void SetGate(bool shut)
    {
        GateWall.Active = shut;
        BattleFinder.Walls[GateCell.X, GateCell.Y] = shut ? Battlefield.WallTile : null;
        Finder.PathFinding();
    }

    public void SetDiagonal(bool allowed)
    {
        Finder.allowDiagonal = allowed;
        Finder.PathFinding();
    }

    protected override void OnStart()
    {
        BattleFinder.PathFinding();
        Finder.PathFinding();
    }
}
