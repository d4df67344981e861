namespace Mazewarden.Engine;

/// <summary>Named tiles on a grid of unit cells. Cell (x, y) is centred on the world point (x, y).</summary>
public sealed class TileMap : Component
{
    readonly Dictionary<(int X, int Y), string> tiles = [];

    /// <summary>Raised with the cell whenever a tile is set, cleared or refreshed.</summary>
    public event Action<int, int>? Changed;

    public IReadOnlyCollection<(int X, int Y)> Cells => tiles.Keys;

    /// <summary>The lowest and highest cell of the box around all tiles; both (0, 0) for an empty map.</summary>
    public ((int X, int Y) Min, (int X, int Y) Max) Bounds => tiles.Count == 0
        ? default
        : ((Cells.Min(cell => cell.X), Cells.Min(cell => cell.Y)), (Cells.Max(cell => cell.X), Cells.Max(cell => cell.Y)));

    /// <summary>The tile at a cell; null for none.</summary>
    public string? this[int x, int y]
    {
        get => tiles.GetValueOrDefault((x, y));
        set
        {
            if (value is null) tiles.Remove((x, y));
            else tiles[(x, y)] = value;
            Refresh(x, y);
        }
    }

    public static (int X, int Y) CellAt(Vector2 point) => ((int)MathF.Floor(point.X + 0.5f), (int)MathF.Floor(point.Y + 0.5f));

    public bool Has(int x, int y) => tiles.ContainsKey((x, y));

    public void Refresh(int x, int y) => Changed?.Invoke(x, y);
}
