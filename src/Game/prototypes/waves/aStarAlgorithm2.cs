using Mazewarden.Battle;

namespace Mazewarden.Prototypes;

/// <summary>The wave prototype's path finder: the battle's search on a fixed field, without its rules for corners.</summary>
sealed class aStarAlgorithm2 : Component
{
    const float ProbeRadius = 0.4f;

    readonly List<Hitbox> probed = [];
    GridSearch? search;

    public Cell bottomLeft { get; } = new(-17, -15);
    public Cell topRight { get; } = new(15, 15);
    public Cell startPos { get; } = new(-14, 12);
    public Cell targetPos { get; } = new(-1, -15);
    public bool allowDiagonal { get; set; }

    /// <summary>Has no effect in this finder.</summary>
    public bool dontCrossCorner { get; set; }

    /// <summary>The last route, empty when there was none. Each search makes a new list.</summary>
    public List<Node> FinalNodeList { get; private set; } = [];

    public void PathFinding()
    {
        search = new(bottomLeft, topRight, IsWall) { allowDiagonal = allowDiagonal, IgnoresCorners = true };
        FinalNodeList = search.Find(startPos, targetPos, airborne: false);
        if (FinalNodeList.Count == 0) Log.Error("🚨 경로를 찾을 수 없습니다! OpenList가 비어 있음.");
    }

    public void OpenListAdd(int checkX, int checkY) => search?.OpenListAdd(checkX, checkY);

    bool IsWall(Cell cell) => World.Space.InCircle(cell.Center, ProbeRadius, Layers.Wall, probed).Count > 0;
}
