/*
 * Compares GridSearch with a second, simpler search on random mazes, and checks that a route once
 * returned stays as it was. PlainSearch follows the same rules with nothing kept between calls.
 * The routes must agree cell by cell, not just in length, so the order of steps and the choice
 * between equal nodes belong to the behaviour under test.
 */
using Mazewarden.Battle;

namespace Mazewarden.Tests;

public class GridSearchTests
{
    const int Reach = 11;

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void It_agrees_with_a_plain_search_on_random_mazes(bool diagonal, bool noCorners, bool airborne)
    {
        var random = new Random(7);
        HashSet<Cell> walls = [];
        // The search asks this very set for walls, so refilling it changes the maze. One search
        // serves all 200 mazes, which would bring out anything left over from the one before.
        var search = new GridSearch(new(-Reach, -Reach), new(Reach, Reach), walls.Contains)
        {
            allowDiagonal = diagonal,
            dontCrossCorner = noCorners,
        };
        for (var maze = 0; maze < 200; maze++)
        {
            walls.Clear();
            // Grows from no draws to 298 in the last maze, on 23 by 23 cells. Repeated cells fall
            // together in the set, and the start or the target may land on a wall.
            walls.UnionWith(Enumerable.Range(0, maze * 3 / 2).Select(_ => AnyCell()));
            var (start, target) = (AnyCell(), AnyCell());
            Assert.Equal(
                PlainSearch(airborne ? [] : walls, start, target, diagonal, noCorners, airborne),
                search.Find(start, target, airborne).Select(node => new Cell(node.x, node.y)));
        }

        Cell AnyCell() => new(random.Next(-Reach, Reach + 1), random.Next(-Reach, Reach + 1));
    }

    [Fact]
    public void A_route_is_never_touched_by_a_later_search()
    {
        var search = new GridSearch(new(0, 0), new(2, 0), _ => false);
        var first = search.Find(new(0, 0), new(2, 0), airborne: false);
        // Runs the other way over the same three cells. Had the first route shared its nodes with
        // this search, its G values would no longer be 0, 10, 20.
        search.Find(new(2, 0), new(0, 0), airborne: false);
        Assert.Equal([(0, 0), (1, 10), (2, 20)], first.Select(node => (node.x, node.G)));
        Assert.Single(search.Find(new(1, 0), new(1, 0), airborne: false));
    }

    /// <summary>The same rules with fresh nodes, linear look-ups and no short cuts.</summary>
    static List<Cell> PlainSearch(HashSet<Cell> walls, Cell start, Cell target, bool diagonal, bool noCorners, bool airborne)
    {
        Dictionary<Cell, Node> nodes = [];
        List<Node> open = [At(start.X, start.Y)], closed = [];
        // The order of the steps decides between routes of equal cost, and it differs for airborne
        // monsters, which also never move diagonally.
        List<(int, int)> steps = airborne ? [(0, -1), (1, 0), (0, 1), (-1, 0)] : [(0, 1), (1, 0), (0, -1), (-1, 0)];
        if (diagonal && !airborne) steps.InsertRange(0, [(1, 1), (-1, 1), (-1, -1), (1, -1)]);
        while (open.Count > 0)
        {
            // A later node wins only with an F no higher and an H strictly lower, so among equals
            // the one opened first stays.
            var current = open.Aggregate((best, next) => next.F <= best.F && next.H < best.H ? next : best);
            open.Remove(current);
            closed.Add(current);
            if (current == At(target.X, target.Y)) return WayTo(current);
            foreach (var (dx, dy) in steps)
            {
                var (x, y) = (current.x + dx, current.y + dy);
                var node = At(x, y);
                if (Math.Abs(x) > Reach || Math.Abs(y) > Reach || node.isWall || closed.Contains(node)) continue;
                if (diagonal && At(current.x, y).isWall && At(x, current.y).isWall) continue;
                // For a straight step the two cells are the next one and the current one, so it is
                // held up here only when the start itself is a wall.
                if (noCorners && (At(current.x, y).isWall || At(x, current.y).isWall)) continue;
                // A straight step costs 10 and a diagonal one 14, while H counts 10 for each cell
                // across and up.
                var cost = current.G + (dx == 0 || dy == 0 ? 10 : 14);
                if (cost >= node.G && open.Contains(node)) continue;
                (node.G, node.H, node.ParentNode) = (cost, 10 * (Math.Abs(x - target.X) + Math.Abs(y - target.Y)), current);
                open.Add(node);
            }
        }
        return [];

        // Makes a node at the first request and returns the same one afterwards, so the cost and
        // the parent set earlier are found again.
        Node At(int x, int y) => nodes.GetValueOrDefault(new(x, y)) ?? (nodes[new(x, y)] = new(walls.Contains(new(x, y)), x, y));

        static List<Cell> WayTo(Node? node) => node is null ? [] : [.. WayTo(node.ParentNode), new(node.x, node.y)];
    }
}
