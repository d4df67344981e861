namespace Mazewarden.Battle;

/// <summary>The path finder: the routes from the map's four starts to its goal, around the walls of the moment.</summary>
sealed class ASTARAL : Component
{
    public const int Found = 1, NotFound = 2;

    GridSearch search = null!;

    /// <summary>The player's walls.</summary>
    public required TileMap Walls { get; init; }

    public bool allowDiagonal { get; init; }
    public bool dontCrossCorner { get; init; }

    /// <summary>The stored map, unless the scene has set another before it starts.</summary>
    public MapLayout Layout { get; set; } = null!;

    public Cell bottomLeft => Layout.BottomLeft;
    public Cell topRight => Layout.TopRight;
    public Cell startPos => Layout.Start(1);
    public Cell startPos2 => Layout.Start(2);
    public Cell startPos3 => Layout.Start(3);
    public Cell startPos4 => Layout.Start(4);
    public Cell targetPos => Layout.Goal;

    /// <summary>The route of the last search, empty when there was none. Each is a new list, for the caller to keep.</summary>
    public List<Node> FinalNodeList { get; private set; } = [];

    public void PathFinding() => FindRoute(1);

    public void PathFinding2() => FindRoute(2);

    public void PathFinding3() => FindRoute(3);

    public void PathFinding4() => FindRoute(4);

    public int PathFindingINT() => CheckRoute(1);

    public int PathFindingINT2() => CheckRoute(2);

    public int PathFindingINT3() => CheckRoute(3);

    public int PathFindingINT4() => CheckRoute(4);

    /// <summary>Searches route 1 to 4 into <see cref="FinalNodeList"/>; any other number searches nothing.</summary>
    public void FindRoute(int route)
    {
        if (route is >= 1 and <= Routes.Count) FinalNodeList = Preview(route);
    }

    /// <summary>A route as it would be found now, leaving <see cref="FinalNodeList"/> alone.</summary>
    public List<Node> Preview(int route) => search.Find(Layout.Start(route), targetPos, airborne: route == Routes.Airborne);

    public bool IsWall(Cell cell) => Layout.Blocks(cell) || Walls.Has(cell.X, cell.Y);

    protected override void OnCreate()
    {
        Layout ??= MapLayout.Of(new(Prefs[Keys.Map]));
        search = new(bottomLeft, topRight, IsWall)
        {
            allowDiagonal = allowDiagonal,
            dontCrossCorner = dontCrossCorner,
        };
    }

    int CheckRoute(int route)
    {
        FindRoute(route);
        if (FinalNodeList.Count > 0) return Found;
        Log.Debug(route == Routes.Airborne ? "공중 유닛 경로를 찾을 수 없습니다." : "경로를 찾을 수 없습니다.");
        return NotFound;
    }
}
