namespace Mazewarden.Battle;

/// <summary>The check points of one monster way, in walking order.</summary>
sealed record WayPoints(params Entity[] CheckPoints);

/// <summary>The points of a way, the last on top.</summary>
sealed class Paths
{
    public Stack<Vector2> path { get; set; } = new();
}

/// <summary>The record of one tile of a spawn map. On the spawn map's own entity it lists the map's portals and ways.</summary>
sealed class TileScript : Component
{
    const float SoldierSpread = 0.3f;

    public int TowerLevel { get; set; }
    public bool TowerLevelMax { get; set; }
    public Vector2[] SoldierPos { get; private set; } = [];
    public Point GridPosition { get; init; } = new(0, 0);
    public Cell LocalPlace { get; init; }

    /// <summary>The lower left corner of the cell.</summary>
    public Vector2 WorldLocation { get; init; }

    public string? TileBase { get; init; }
    public TileMap? TilemapMember { get; init; }

    public Entity[] GreenPortalPos { get; init; } = [];
    public Entity? PurplePortalPos { get; init; }
    public Entity[] SoldierSpawnPos { get; init; } = [];
    public List<WayPoints> monsterWay { get; init; } = [];

    /// <summary>The centre of the cell.</summary>
    public Vector2 WorldPostion => WorldLocation + new Vector2(0.5f);

    public List<WayPoints> MonsterWay => monsterWay;

    /// <summary>Works out where three soldiers stand around a point.</summary>
    public Vector2[] SetSoldierPos(Vector2 standardPos) => SoldierPos =
    [
        standardPos + new Vector2(-SoldierSpread, SoldierSpread),
        standardPos + new Vector2(0, -SoldierSpread),
        standardPos + new Vector2(SoldierSpread, SoldierSpread),
    ];
}
