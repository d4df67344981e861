/*
 * Searches from start to end by expanding the open cell with the lowest fCost in each round. Costs
 * and parents live on the grid's own nodes, so each search wipes the last one's, and the returned
 * list holds those same nodes.
 */
namespace Mazewarden.Prototypes;

/// <summary>The A* search over an <see cref="AStarGrid"/>.</summary>
sealed class AStarPathfind(AStarGrid grid)
{
    public static float Heuristic(AStarNode a, AStarNode b, bool diagonal)
    {
        // Also serves as the cost of one step, which is 1 for a diagonal step too. A cell 3 across
        // and 1 up is 3 away with diagonals and 4 without.
        var apart = Vector2.Abs(a.Corner - b.Corner);
        return diagonal ? Math.Max(apart.X, apart.Y) : apart.X + apart.Y;
    }

    /// <summary>The route with both its ends; null when there is none.</summary>
    public List<AStarNode>? CreatePath(AStarNode? start, AStarNode? end, bool diagonal)
    {
        if (start is null || end is null) return null;

        grid.ResetNode();
        (start.gCost, start.hCost) = (0, Heuristic(start, end, diagonal));
        List<AStarNode> open = [start];
        HashSet<AStarNode> closed = [];
        // MinBy gives null on an empty list, which ends the search without a route.
        while (open.MinBy(node => node.fCost) is { } pick)
        {
            if (pick == end)
            {
                Log.Debug("finished");
                return RouteTo(end);
            }

            open.Remove(pick);
            closed.Add(pick);
            foreach (var next in grid.GetNeighborNodes(pick, diagonal))
            {
                var cost = pick.gCost + Heuristic(pick, next, diagonal);
                if (!next.isWalkable || closed.Contains(next) || next.gCost <= cost) continue;
                (next.parent, next.gCost, next.hCost) = (pick, cost, Heuristic(next, end, diagonal));
                if (!open.Contains(next)) open.Add(next);
            }
        }

        return null;
    }

    static List<AStarNode> RouteTo(AStarNode end)
    {
        List<AStarNode> route = [];
        for (var node = end; node is not null; node = node.parent) route.Add(node);
        route.Reverse();
        return route;
    }
}
