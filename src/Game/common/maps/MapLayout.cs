using System.Collections.Concurrent;

namespace Mazewarden.Common;

/// <summary>A battlefield before anything is built on it, as drawn in <c>assets/maps</c>.</summary>
sealed class MapLayout(Region region, Cell bottomLeft, Terrain[,] terrain, IReadOnlyList<Cell> starts, Cell goal)
{
    static readonly ConcurrentDictionary<string, MapLayout> Loaded = new();

    public Region Region => region;

    /// <summary>The corners of the grid, both inside it.</summary>
    public Cell BottomLeft => bottomLeft;

    public Cell TopRight => bottomLeft.Offset(Width - 1, Height - 1);
    public int Width => terrain.GetLength(0);
    public int Height => terrain.GetLength(1);

    /// <summary>The starts of routes 1 to 4, in that order; several may be the same cell.</summary>
    public IReadOnlyList<Cell> Starts => starts;

    public Cell Goal => goal;

    /// <summary>Every cell of the grid, row by row from the bottom.</summary>
    public IEnumerable<Cell> Cells =>
        Enumerable.Range(0, Width * Height).Select(index => bottomLeft.Offset(index % Width, index / Width));

    /// <summary>The terrain of any cell; beyond the grid all is wilderness.</summary>
    public Terrain this[Cell cell] => Contains(cell) ? terrain[cell.X - bottomLeft.X, cell.Y - bottomLeft.Y] : Terrain.Wilderness;

    public static MapLayout Of(MapNumber map) =>
        Loaded.GetOrAdd(FileOf(map), file => MapFile.Parse(ContentLine.Read(file), map.Region));

    /// <summary>The start of route 1, 2, 3 or 4.</summary>
    public Cell Start(int route) => starts[route - 1];

    public bool Contains(Cell cell) => (uint)(cell.X - bottomLeft.X) < Width && (uint)(cell.Y - bottomLeft.Y) < Height;

    /// <summary>Whether ground monsters have to walk around the cell.</summary>
    public bool Blocks(Cell cell) => this[cell] is Terrain.Obstacle or Terrain.Water or Terrain.Wilderness;

    public bool IsBuildable(Cell cell) => this[cell] == Terrain.Ground;

    static string FileOf(MapNumber map) => map switch
    {
        { IsTutorial: true } => "maps/tutorial.txt",
        { Stage: > 0 } => $"maps/stage-{map.Stage:00}.txt",
        { IsBoss: true } => "maps/arena.txt",
        { IsExperience: true } => "maps/experience.txt",
        { IsInfinite: true } => map == MapNumber.Infinite1 ? "maps/infinite-1.txt" : "maps/infinite-2.txt",
        _ => "maps/fallback.txt",
    };
}
