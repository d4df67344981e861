/*
 * Turns the lines of a map file into a MapLayout, or throws a mistake tied to the offending line.
 * Parse reads three header lines, then the grid whose size the bounds dictate, and only then
 * checks the finished layout: the starts and the goal must be road, and a search from the goal
 * must reach the ground starts and buildable cells.
 */
namespace Mazewarden.Common;

/// <summary>Reads and checks a map file; <c>assets/maps/README.md</c> describes the format.</summary>
static class MapFile
{
    const int HeaderLines = 3;

    public static MapLayout Parse(ContentLine[] lines, Region region)
    {
        var bounds = ReadCells(lines, 0, "bounds", 2);
        var starts = ReadCells(lines, 1, "starts", Routes.Count);
        var goal = ReadCells(lines, 2, "goal", 1)[0];
        var layout = new MapLayout(region, bounds[0], ReadGrid(lines, bounds[0], bounds[1]), starts, goal);

        foreach (var start in starts) RequireRoad(layout, start, lines[1]);
        RequireRoad(layout, goal, lines[2]);
        RequireConnected(layout, lines);
        return layout;
    }

    static Cell[] ReadCells(ContentLine[] lines, int index, string name, int count)
    {
        // In a file that ends too early, the last line stands in for the missing one. Its first
        // word does not match, so the mistake is reported there.
        var line = lines[Math.Min(index, lines.Length - 1)];
        var words = line.Words;
        if (words[0] != name || words.Length != count + 1) throw line.Mistake($"expected '{name}' and {count} cell(s)");
        return [.. words.Skip(1).Select(word => ReadCell(line, word))];
    }

    static Cell ReadCell(ContentLine line, string word) => word.Split(',') is [var x, var y]
        ? new Cell(line.Integer(x), line.Integer(y))
        : throw line.Mistake($"'{word}' is not a cell such as -3,5");

    static Terrain[,] ReadGrid(ContentLine[] lines, Cell bottomLeft, Cell topRight)
    {
        // Both corners lie inside the grid, hence the + 1: bounds of -3,-2 and 4,2 give 8 by 5
        // cells.
        var width = topRight.X - bottomLeft.X + 1;
        var height = topRight.Y - bottomLeft.Y + 1;
        // The slice cannot overrun, because Parse has already read all three header lines.
        var rows = lines[HeaderLines..];
        if (width < 1 || rows.Length != height) throw lines[0].Mistake($"the bounds do not fit the {rows.Length} rows drawn");

        var terrain = new Terrain[width, height];
        foreach (var (fromTop, row) in rows.Index())
        {
            var marks = row.Words;
            if (marks.Length != width) throw row.Mistake($"the row has {marks.Length} cells, the bounds ask for {width}");
            // The file draws the top row first, but Y grows upwards. With a height of 5, row 0 is
            // stored at y 4 and row 4 at y 0.
            for (var x = 0; x < width; x++) terrain[x, height - 1 - fromTop] = ReadTerrain(row, marks[x]);
        }
        return terrain;
    }

    static Terrain ReadTerrain(ContentLine row, string mark) => mark switch
    {
        "." => Terrain.Ground,
        "," => Terrain.Road,
        "=" => Terrain.Bridge,
        "#" => Terrain.Obstacle,
        "~" => Terrain.Water,
        "%" => Terrain.Wilderness,
        _ => throw row.Mistake($"'{mark}' is no kind of terrain"),
    };

    static void RequireRoad(MapLayout layout, Cell cell, ContentLine line)
    {
        // A cell outside the bounds reads as wilderness, so it is refused here too.
        if (layout[cell] != Terrain.Road) throw line.Mistake($"{cell} must be drawn as road (,)");
    }

    /// <summary>All walkable ground must lead to the goal. Only the airborne start may lie apart.</summary>
    static void RequireConnected(MapLayout layout, ContentLine[] lines)
    {
        var reached = new HashSet<Cell>();
        var frontier = new Stack<Cell>([layout.Goal]);
        while (frontier.TryPop(out var cell))
        {
            // Blocked and already reached cells are dropped. As everything beyond the grid is
            // blocked, the search stays inside it and ends.
            if (layout.Blocks(cell) || !reached.Add(cell)) continue;
            frontier.Push(cell.Offset(1, 0));
            frontier.Push(cell.Offset(-1, 0));
            frontier.Push(cell.Offset(0, 1));
            frontier.Push(cell.Offset(0, -1));
        }

        foreach (var cell in Routes.Ground.Select(layout.Start).Concat(layout.Cells.Where(layout.IsBuildable)))
        {
            if (reached.Contains(cell)) continue;
            // Undoes the flip of ReadGrid to find the drawn row: with the top at Y 2, a cell at Y
            // -1 is on lines[6].
            throw lines[HeaderLines + layout.TopRight.Y - cell.Y].Mistake($"there is no way from {cell} to the goal");
        }
    }
}
