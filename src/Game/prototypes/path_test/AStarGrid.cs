namespace Mazewarden.Prototypes;

/// <summary>
/// A test bench: the mouse buttons mark two cells of a tile map, and the space bar draws the route between them.
/// </summary>
sealed class AStarGrid : Component
{
    public static readonly Vector2 HalfCell = new(0.5f);

    const float RouteSeconds = 2;

    static readonly (int Rows, int Columns)[] StraightSteps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    static readonly (int Rows, int Columns)[] AllSteps = [.. StraightSteps, (-1, -1), (-1, 1), (1, -1), (1, 1)];

    (int X, int Y) lowestCell;

    /// <summary>Raised after each search with its route, or null.</summary>
    public event Action<List<AStarNode>?>? Searched;

    /// <summary>Its painted cells are the walkable ones.</summary>
    public required TileMap walkableMap { get; init; }
    public required DebugLines Lines { get; init; }
    public bool ShowTestGrid { get; set; }
    public bool Diagonal { get; set; }

    /// <summary>By row, then by column.</summary>
    public AStarNode[,] grid { get; private set; } = new AStarNode[0, 0];
    public AStarPathfind pathfinder { get; private set; } = null!;
    public AStarNode? startNode { get; private set; }
    public AStarNode? endNode { get; private set; }

    /// <summary>Null for a point outside the tile map's bounds.</summary>
    public AStarNode? GetNodeFromWorld(Vector2 point)
    {
        var (x, y) = TileMap.CellAt(point);
        return NodeAt(y - lowestCell.Y, x - lowestCell.X);
    }

    public List<AStarNode> GetNeighborNodes(AStarNode node, bool diagonal) =>
    [
        .. (diagonal ? AllSteps : StraightSteps)
            .Select(step => NodeAt(node.yIndex + step.Rows, node.xIndex + step.Columns))
            .OfType<AStarNode>(),
    ];

    public void ResetNode()
    {
        foreach (var node in grid) node.Reset();
    }

    /// <summary>Draws the route twice: in black through its cells' corners, and in white through their centres.</summary>
    public void TestPathfind(bool diagonal)
    {
        var route = pathfinder.CreatePath(startNode, endNode, diagonal);
        Searched?.Invoke(route);
        if (route is null) return;

        var steps = route.Zip(route.Skip(1)).ToList();
        foreach (var (from, to) in steps) Lines.Add(from.Corner, to.Corner, SKColors.Black, RouteSeconds);
        foreach (var (from, to) in steps) Lines.Add(from.Center, to.Center, SKColors.White, RouteSeconds);
        Log.Debug("path");
    }

    protected override void OnStart()
    {
        CreateGrid();
        pathfinder = new(this);
    }

    protected override void OnFrame()
    {
        if (World.Clicked) startNode = GetNodeFromWorld(World.PointerPosition) ?? startNode;
        if (World.RightClicked) endNode = GetNodeFromWorld(World.PointerPosition) ?? endNode;
        if (World.Input.KeyReleased(Key.Space)) TestPathfind(Diagonal);
    }

    void CreateGrid()
    {
        (lowestCell, var highest) = walkableMap.Bounds;
        grid = new AStarNode[highest.Y - lowestCell.Y + 1, highest.X - lowestCell.X + 1];
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            for (var column = 0; column < grid.GetLength(1); column++)
            {
                var (x, y) = (lowestCell.X + column, lowestCell.Y + row);
                grid[row, column] = new()
                {
                    xIndex = column,
                    yIndex = row,
                    xPos = x - HalfCell.X,
                    yPos = y - HalfCell.Y,
                    gCost = AStarNode.Unreached,
                    isWalkable = walkableMap.Has(x, y),
                };
            }
        }
    }

    AStarNode? NodeAt(int row, int column) =>
        (uint)row < grid.GetLength(0) && (uint)column < grid.GetLength(1) ? grid[row, column] : null;
}
