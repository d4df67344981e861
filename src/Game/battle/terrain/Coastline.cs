namespace Mazewarden.Battle;

/// <summary>Turns a set of square cells into a shape with a natural edge. The shape is in cells, with y down.</summary>
static class Coastline
{
    /// <param name="margin">How far the edge lies outside the cells, at a point of their border.</param>
    /// <param name="roundness">How many times the corners are worn down.</param>
    public static SKPath Around(IReadOnlySet<Cell> cells, Func<Vector2, float> margin, int roundness)
    {
        using var path = new SKPathBuilder();
        foreach (var loop in Loops(cells))
        {
            var points = loop;
            for (var pass = 0; pass < roundness; pass++)
            {
                points = Move(points, (before, point, after) => (before + point + after) / 3);
            }
            points = Move(points, (before, point, after) => point + LeftOf(after - before) * margin(point));
            path.MoveTo(Flip((points[^1] + points[0]) / 2));
            for (var index = 0; index < points.Length; index++)
            {
                path.QuadTo(Flip(points[index]), Flip((points[index] + points[(index + 1) % points.Length]) / 2));
            }
            path.Close();
        }
        return path.Detach();
    }

    /// <summary>The borders of the cells as closed rings of points half a cell apart, with the outside on the left.</summary>
    static IEnumerable<Vector2[]> Loops(IReadOnlySet<Cell> cells)
    {
        var walked = new HashSet<(Cell, Cell)>();
        foreach (var (first, firstSide) in cells.SelectMany(_ => Landscape.Sides, (cell, side) => (cell, side)))
        {
            if (cells.Contains(first.Offset(firstSide.X, firstSide.Y))) continue;
            var points = new List<Vector2>();
            var (cell, side) = (first, firstSide);
            while (walked.Add((cell, side)))
            {
                var forward = new Cell(side.Y, -side.X);
                points.Add(cell.Center + side.Center / 2);
                points.Add(cell.Center + (side.Center + forward.Center) / 2);
                var ahead = cell.Offset(forward.X, forward.Y);
                var diagonal = ahead.Offset(side.X, side.Y);
                if (!cells.Contains(ahead)) side = forward;
                else if (cells.Contains(diagonal)) (cell, side) = (diagonal, new Cell(-forward.X, -forward.Y));
                else cell = ahead;
            }
            if (points.Count > 0) yield return [.. points];
        }
    }

    static Vector2[] Move(Vector2[] ring, Func<Vector2, Vector2, Vector2, Vector2> move) =>
        [.. ring.Select((point, i) => move(ring[(i + ring.Length - 1) % ring.Length], point, ring[(i + 1) % ring.Length]))];

    static Vector2 LeftOf(Vector2 direction) => Vector2.Normalize(new Vector2(-direction.Y, direction.X));

    static SKPoint Flip(Vector2 point) => new(point.X, -point.Y);
}
