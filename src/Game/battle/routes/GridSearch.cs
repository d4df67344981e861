using System.Runtime.InteropServices;

namespace Mazewarden.Battle;

/// <summary>
/// A* on a grid, with work arrays that are reused. Its choice of the next cell is greedier than the textbook's, so a
/// route is not always the shortest; the maps are balanced on the routes that it gives.
/// </summary>
sealed class GridSearch
{
    const int StraightCost = 10, DiagonalCost = 14;

    static readonly (int X, int Y)[] DiagonalSteps = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
    static readonly (int X, int Y)[] GroundSteps = [(0, 1), (1, 0), (0, -1), (-1, 0)];
    static readonly (int X, int Y)[] AirSteps = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    readonly Cell bottomLeft;
    readonly Func<Cell, bool> isWall;
    readonly int sizeX, sizeY;
    readonly Node[] NodeArray;
    readonly Progress[] progress;
    readonly List<Node> OpenList = [];
    Node StartNode, TargetNode, CurNode;

    public GridSearch(Cell bottomLeft, Cell topRight, Func<Cell, bool> isWall)
    {
        (this.bottomLeft, this.isWall) = (bottomLeft, isWall);
        (sizeX, sizeY) = (topRight.X - bottomLeft.X + 1, topRight.Y - bottomLeft.Y + 1);
        NodeArray = new Node[sizeX * sizeY];
        progress = new Progress[NodeArray.Length];
        for (var i = 0; i < NodeArray.Length; i++) NodeArray[i] = new(false, bottomLeft.X + i % sizeX, bottomLeft.Y + i / sizeX);
        StartNode = TargetNode = CurNode = NodeArray[0];
    }

    enum Progress : byte { Unseen, Open, Closed }

    /// <summary>Ground routes may step diagonally, though not between two walls.</summary>
    public bool allowDiagonal { get; init; }

    /// <summary>No step may brush past a wall.</summary>
    public bool dontCrossCorner { get; init; }

    /// <summary>No corner rule at all: a diagonal step may even slip between two walls.</summary>
    public bool IgnoresCorners { get; init; }

    /// <summary>New nodes from the start to the target, both included; none when there is no way.</summary>
    public List<Node> Find(Cell start, Cell target, bool airborne)
    {
        foreach (var node in NodeArray) node.isWall = !airborne && isWall(new(node.x, node.y));
        Array.Clear(progress);
        StartNode = NodeArray[Index(start.X, start.Y)];
        TargetNode = NodeArray[Index(target.X, target.Y)];
        (StartNode.G, StartNode.H, StartNode.ParentNode) = (0, 0, null);
        OpenList.Clear();
        OpenList.Add(StartNode);

        while (OpenList.Count > 0)
        {
            CloseNext();
            if (CurNode == TargetNode) return CopyRoute();
            if (allowDiagonal && !airborne) Offer(DiagonalSteps);
            Offer(airborne ? AirSteps : GroundSteps);
        }
        return [];
    }

    int Index(int x, int y) => (y - bottomLeft.Y) * sizeX + x - bottomLeft.X;

    void CloseNext()
    {
        var open = CollectionsMarshal.AsSpan(OpenList);
        var best = 0;
        for (var i = 1; i < open.Length; i++)
            if (open[i].H < open[best].H && open[i].F <= open[best].F) best = i;
        CurNode = open[best];
        OpenList.RemoveAt(best);
        progress[Index(CurNode.x, CurNode.y)] = Progress.Closed;
    }

    void Offer((int X, int Y)[] steps)
    {
        foreach (var (x, y) in steps) OpenListAdd(CurNode.x + x, CurNode.y + y);
    }

    /// <summary>Opens a neighbour of the cell that the search is at.</summary>
    public void OpenListAdd(int checkX, int checkY)
    {
        if ((uint)(checkX - bottomLeft.X) >= sizeX || (uint)(checkY - bottomLeft.Y) >= sizeY) return;
        var index = Index(checkX, checkY);
        var node = NodeArray[index];
        if (node.isWall || progress[index] == Progress.Closed || IsHemmedIn(checkX, checkY)) return;

        var cost = CurNode.G + (checkX == CurNode.x || checkY == CurNode.y ? StraightCost : DiagonalCost);
        if (progress[index] == Progress.Open && cost >= node.G) return;
        node.G = cost;
        node.H = StraightCost * (Math.Abs(checkX - TargetNode.x) + Math.Abs(checkY - TargetNode.y));
        node.ParentNode = CurNode;
        progress[index] = Progress.Open;
        OpenList.Add(node); // Even when it is listed already: the second entry takes part in later choices.
    }

    bool IsHemmedIn(int x, int y)
    {
        if (IgnoresCorners || (!allowDiagonal && !dontCrossCorner)) return false;
        var (oneSide, otherSide) = (NodeArray[Index(CurNode.x, y)].isWall, NodeArray[Index(x, CurNode.y)].isWall);
        return dontCrossCorner ? oneSide || otherSide : oneSide && otherSide;
    }

    List<Node> CopyRoute()
    {
        List<Node> route = [];
        for (var node = TargetNode; node is not null; node = node.ParentNode)
            route.Add(new(node.isWall, node.x, node.y) { G = node.G, H = node.H });
        route.Reverse();
        for (var i = 1; i < route.Count; i++) route[i].ParentNode = route[i - 1];
        return route;
    }
}
