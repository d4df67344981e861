/*
 * Reads the chosen map from the preferences on start, adds it to the scene and records each cell
 * of its spawn map in SpawnPoints. It then places the portals and raises isScript3StartCompleted.
 * Tile and the map are null until CreateLevel has run, so GeneratePath and IsWalkableTile must
 * wait for it.
 */
namespace Mazewarden.Battle;

/// <summary>
/// Sets up a hand-assembled tile-map level: its tile records, camera bounds and portals. The battles are built from
/// map files instead (see <see cref="Battlefield"/>), so their scene carries none.
/// </summary>
sealed class LevelManager : Singleton<LevelManager>
{
    const int InfiniteChoice = 100;

    static readonly Vector2 HalfCell = new(0.5f);
    static readonly Vector2 GoalPlace = new(-0.5f, -8), InfiniteGoalPlace = new(-11, 3.5f);

    TileMap map = null!, spawnMap = null!;
    int mapsetting, gameLevel;

    /// <summary>
    /// The flag is kept per thread, so another thread reads its own copy, which starts as false.
    /// </summary>
    [field: ThreadStatic]
    public static bool isScript3StartCompleted { get; private set; }

    /// <summary>The map objects 0 to 10. Each has a tile map, and a first child with the spawn map and its tile script.</summary>
    public required IReadOnlyList<Entity> Map_Dunjeon { get; init; }

    public required Entity Map_Dunjeon_infi { get; init; }
    public required CameraMovement camera { get; init; }
    public required Animation Loading { get; init; }
    public required Entity[] greenPortal { get; init; }
    public required Entity purplePortal { get; init; }
    public string[] walkAbleTiles { get; init; } = [];

    public int GameLevel => gameLevel;
    public TileScript Tile { get; private set; } = null!;
    public List<Paths> MapPaths { get; } = [];
    public Dictionary<Point, TileScript> SpawnPoints { get; } = [];

    /// <summary>
    /// Call this with 0, 1, 2 and so on, starting from an empty list: it appends one entry, then
    /// fills the one at wayIndex. Starting with 1 would throw, as only index 0 exists.
    /// </summary>
    public void GeneratePath(int wayIndex)
    {
        MapPaths.Add(new());
        // The stack is filled in walking order, so for points A, B, C the first to be popped is C.
        MapPaths[wayIndex].path = new(Tile.monsterWay[wayIndex].CheckPoints.Select(point => point.Position));
    }

    public bool IsWalkableTile(Vector2 pos)
    {
        var (x, y) = TileMap.CellAt(pos);
        return map[x, y] is { } tile && walkAbleTiles.Contains(tile);
    }

    protected override void OnStart()
    {
        Loading.Fire("FadeIn");
        mapsetting = Prefs[Keys.MapSetting];
        gameLevel = mapsetting;
        World.KeepAwake = true;
        CreateLevel(Prefs[Keys.MapSelect]);
        // Set last, so that on this thread true means the level is complete.
        isScript3StartCompleted = true;
    }

    static void Align(Entity portal, Entity place) => (portal.Position, portal.Angle) = (place.Position, place.Angle);

    void CreateLevel(int choice)
    {
        // Choice 100 takes the infinite map. Any other index outside the list, negative ones
        // included, falls back to map 1.
        var chosen = choice == InfiniteChoice ? Map_Dunjeon_infi : Map_Dunjeon.ElementAtOrDefault(choice) ?? Map_Dunjeon[1];
        map = Entity.Add(chosen).Get<TileMap>()!;
        var (min, max) = map.Bounds;
        // Cells are centred on whole coordinates, so half a cell is added on each side: cells 0 to
        // 9 give limits of -0.5 and 9.5.
        camera.SetLimits(new Vector2(max.X, max.Y) + HalfCell, new Vector2(min.X, min.Y) - HalfCell);

        spawnMap = chosen.Children[0].Get<TileMap>()!;
        Tile = chosen.Children[0].Get<TileScript>()!;
        foreach (var (x, y) in spawnMap.Cells)
        {
            var record = new TileScript
            {
                LocalPlace = new(x, y),
                WorldLocation = new Vector2(x, y) - HalfCell,
                GridPosition = new(x, y),
                TileBase = spawnMap[x, y],
                TilemapMember = spawnMap,
            };
            SpawnPoints.Add(record.GridPosition, record);
        }

        // Zip stops at the shorter list, so surplus portals are left as they were.
        foreach (var (portal, place) in greenPortal.Zip(Tile.GreenPortalPos))
        {
            portal.Active = true;
            Align(portal, place);
        }
        if (Tile.PurplePortalPos is { } goal) Align(purplePortal, goal);
        chosen.Add(purplePortal).Scale = Vector2.One;
        // Set after the portal has joined the map, since a local position is relative to the
        // parent.
        purplePortal.LocalPosition = choice == InfiniteChoice ? InfiniteGoalPlace : GoalPlace;
    }
}
