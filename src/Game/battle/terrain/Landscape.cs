namespace Mazewarden.Battle;

/// <summary>A map and the country around it: its rivers run on past the grid, and lakes lie in the distance.</summary>
sealed class Landscape
{
    /// <summary>How far from the origin there is anything to see, in cells.</summary>
    public const int ReachX = 60, ReachY = 44;

    const float LakeLevel = 0.77f;
    const float LakeSize = 7;
    const float LakeClearance = 7;
    const float BendDepth = 1.6f;
    const float BendLength = 21;

    readonly Cell[] border;

    public Landscape(MapLayout map)
    {
        Map = map;
        Look = RegionLook.Of(map.Region);
        Noise = new Noise(map.Cells.Aggregate(0, (seed, cell) => unchecked(seed * 31 + (int)map[cell])));
        border = [.. map.Cells.Where(cell => IsLand(cell) && !Sides.All(side => IsLand(cell.Offset(side.X, side.Y))))];
        Water = Look.Floats ? [] : Cells.Where(HoldsWater).ToHashSet();
    }

    /// <summary>The steps to a cell's four neighbours, clockwise from the north.</summary>
    public static IReadOnlyList<Cell> Sides { get; } = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>Every cell within reach, row by row from the top.</summary>
    public static IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, 2 * ReachY + 1)
        from x in Enumerable.Range(-ReachX, 2 * ReachX + 1)
        select new Cell(x, ReachY - row);

    public MapLayout Map { get; }
    public RegionLook Look { get; }
    public Noise Noise { get; }
    public HashSet<Cell> Water { get; }

    /// <summary>A cell and its eight neighbours.</summary>
    public static IEnumerable<Cell> Around(Cell cell) => Enumerable.Range(0, 9).Select(i => cell.Offset(i % 3 - 1, i / 3 - 1));

    /// <summary>Whether the cell is part of the raised play area.</summary>
    public bool IsLand(Cell cell) => Map[cell] is Terrain.Ground or Terrain.Road or Terrain.Obstacle;

    public bool IsWild(Cell cell) => Map[cell] == Terrain.Wilderness && !Water.Contains(cell);

    public float DistanceToLand(Cell cell)
    {
        if (IsLand(cell)) return 0;
        var nearest = int.MaxValue;
        foreach (var (x, y) in border) nearest = Math.Min(nearest, (x - cell.X) * (x - cell.X) + (y - cell.Y) * (y - cell.Y));
        return MathF.Sqrt(nearest);
    }

    bool HoldsWater(Cell cell)
    {
        if (Map.Contains(cell)) return Map[cell] is Terrain.Water or Terrain.Bridge;
        if (Map[Upstream(cell, 0)] == Terrain.Water || Map[Upstream(cell, 2)] == Terrain.Water) return true;
        return Noise.Rolling(cell.Center, LakeSize) > LakeLevel && DistanceToLand(cell) > LakeClearance;
    }

    /// <summary>The cell at the grid's edge that a winding river would have left to get here.</summary>
    /// <param name="lead">Takes the bends that much earlier; two such courses together keep a narrow river in one piece.</param>
    Cell Upstream(Cell cell, int lead)
    {
        var edge = IntoGrid(cell);
        return IntoGrid(cell.Offset(Meander(cell.Y - edge.Y, lead), Meander(cell.X - edge.X, lead)));
    }

    static int Meander(int distance, int lead)
    {
        var along = Math.Abs(distance) + Math.Min(lead, Math.Abs(distance) / 2);
        return (int)MathF.Round(BendDepth * (1 - MathF.Cos(along * MathF.Tau / BendLength))) * Math.Sign(distance);
    }

    Cell IntoGrid(Cell cell) =>
        new(Math.Clamp(cell.X, Map.BottomLeft.X, Map.TopRight.X), Math.Clamp(cell.Y, Map.BottomLeft.Y, Map.TopRight.Y));
}
