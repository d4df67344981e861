namespace Mazewarden.Prototypes;

/// <summary>The ground that agents may walk on, made of whole cells, and the way across it for a body of some width.</summary>
sealed class NavigationArea(IEnumerable<Cell> cells)
{
    /// <summary>How far an agent's centre stays from the edge of the area.</summary>
    public const float Clearance = 0.3f;

    const float ProbeStep = 0.05f;

    /// <summary>How far from a cell's centre an agent can surely stand.</summary>
    static readonly Vector2 Room = new(0.5f - Clearance - 0.01f);

    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
    static readonly (int X, int Y)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    readonly HashSet<Cell> walkable = [.. cells];

    public bool CanStandAt(Vector2 point) => Corners.All(corner => walkable.Contains(Cell.At(point + corner * Clearance)));

    /// <summary>The points to walk through, ending at <paramref name="to"/> or else at the nearest that can be reached.</summary>
    public List<Vector2> Route(Vector2 from, Vector2 to)
    {
        var cameFrom = Explore(Cell.At(from));
        var end = cameFrom.ContainsKey(Cell.At(to)) && CanStandAt(to)
            ? to
            : cameFrom.Keys.SelectMany(cell => SpotsNear(to, cell)).MinBy(spot => Vector2.DistanceSquared(spot, to));

        List<Vector2> points = [end];
        for (Cell? cell = Cell.At(end); cell is { } here; cell = cameFrom[here]) points.Add(here.Center);
        points.Reverse();
        return Straighten(from, points);
    }

    /// <summary>Every cell that can be reached, with the one before it on the shortest way.</summary>
    Dictionary<Cell, Cell?> Explore(Cell start)
    {
        Dictionary<Cell, Cell?> cameFrom = [];
        PriorityQueue<(Cell Cell, Cell? From), float> frontier = new([((start, null), 0)]);
        while (frontier.TryDequeue(out var visit, out var cost))
        {
            if (!cameFrom.TryAdd(visit.Cell, visit.From)) continue;
            foreach (var (x, y) in Steps)
            {
                // Half-way through a diagonal step the body covers both cells beside it.
                var step = new Vector2(x, y);
                if (CanStandAt(visit.Cell.Center + step / 2))
                    frontier.Enqueue((visit.Cell.Offset(x, y), visit.Cell), cost + step.Length());
            }
        }

        return cameFrom;
    }

    /// <summary>Where in the cell one might stand close to the point: level with it, or in a corner.</summary>
    IEnumerable<Vector2> SpotsNear(Vector2 point, Cell cell)
    {
        var corner = Vector2.Clamp(point, cell.Center - Room, cell.Center + Room);
        Vector2[] level = [corner with { X = point.X }, corner with { Y = point.Y }];
        return level.Where(spot => Cell.At(spot) == cell && CanStandAt(spot)).Append(corner);
    }

    /// <summary>Leaves out the points that can be skipped by walking straight.</summary>
    List<Vector2> Straighten(Vector2 from, List<Vector2> points)
    {
        List<Vector2> route = [];
        for (var next = 0; next < points.Count; next++)
        {
            next = Math.Max(next, points.FindLastIndex(point => IsClear(from, point)));
            from = points[next];
            route.Add(from);
        }

        return route;
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        var probes = (int)(Vector2.Distance(from, to) / ProbeStep) + 1;
        return Enumerable.Range(1, probes).All(probe => CanStandAt(Vector2.Lerp(from, to, (float)probe / probes)));
    }
}
