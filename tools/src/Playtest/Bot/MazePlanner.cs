/*
 * Searches for wall layouts that lengthen the monsters' walk, and keeps the best for each wall
 * budget of a map. PlanAll starts from the bare map; Extend and TryRuns add runs of wall to each
 * draft, a breadth-first search from the goal measures the result, and Keep retains a few drafts
 * of each size. The methods share the solid, distance and queue arrays, so whoever sets walls must
 * clear them again, and one planner cannot serve two threads.
 */
using System.Collections.Concurrent;
using Mazewarden.Battle;

namespace Mazewarden.Playtest;

/// <summary>Draws mazes as a person does: straight runs of wall, each from something solid across the monsters' way.</summary>
sealed class MazePlanner
{
    const int MostWalls = 40;
    const int LongestRun = 12;

    /// <summary>How many mazes of each size are built upon. A run that gains nothing alone may pay off with the next.</summary>
    const int Drafts = 3;

    const int Unreached = -1;

    /// <summary>
    /// Threads that ask for one map together may each make a Lazy, but only the stored one runs the
    /// slow search.
    /// </summary>
    static readonly ConcurrentDictionary<MapNumber, Lazy<Cell[][]>> planned = new();

    readonly MapLayout layout;
    readonly Cell[] cells;
    readonly bool[] solid;
    readonly int[] steps, distance, queue, groundStarts, usedStarts;
    readonly List<Draft>[] drafts = [.. Enumerable.Range(0, MostWalls + 1).Select(_ => new List<Draft>())];

    // Cells are numbered on a grid with a solid rim, so that a step never leaves it.
    MazePlanner(MapNumber map)
    {
        layout = MapLayout.Of(map);
        // The rim adds two to each side: a layout 10 wide and 5 high gives 84 cells, with cell 13
        // at its bottom left and a step up or down of 12.
        var width = layout.Width + 2;
        var corner = layout.BottomLeft.Offset(-1, -1);
        cells = [.. Enumerable.Range(0, width * (layout.Height + 2)).Select(i => corner.Offset(i % width, i / width))];
        solid = [.. cells.Select(layout.Blocks)];
        (steps, distance, queue) = ([1, -1, width, -width], new int[cells.Length], new int[cells.Length]);
        // Every ground route must stay open, but only those that the waves use count towards the
        // length.
        groundStarts = StartsOf(Routes.Ground);
        usedStarts = StartsOf(Routes.Ground.Intersect(WaveSchedule.Of(map).UsedRoutes));
    }

    /// <summary>The best maze found with at most so many walls.</summary>
    public static IReadOnlyList<Cell> Plan(MapNumber map, int walls) => walls == 0
        ? []
        : planned.GetOrAdd(map.Base, key => new(() => new MazePlanner(key).PlanAll())).Value[Math.Min(walls, MostWalls)];

    int[] StartsOf(IEnumerable<int> routes) => [.. routes.Select(route => Array.IndexOf(cells, layout.Start(route))).Distinct()];

    Cell[][] PlanAll()
    {
        drafts[0].Add(new([], WalkLength()));
        // Drafts are read lazily while Extend adds more. That works because a run has at least one
        // wall, so additions go only to lists of larger sizes, not yet reached.
        foreach (var draft in drafts.SelectMany(ofOneSize => ofOneSize)) Extend(draft);
        // Entry n holds the best draft of 0 to n walls, so a larger budget never gets a shorter
        // walk.
        return [.. Enumerable.Range(1, drafts.Length).Select(sizes => drafts.Take(sizes).SelectMany(ofOneSize => ofOneSize)
            .MaxBy(draft => draft.Length)!.Walls.Select(wall => cells[wall]).ToArray())];
    }

    void Extend(Draft draft)
    {
        SetSolid(draft.Walls, true);
        var way = ShortestWays();
        for (var first = 0; first < cells.Length; first++)
            foreach (var step in steps)
                if (IsFree(first) && solid[first - step]) TryRuns(draft, first, step, way);
        SetSolid(draft.Walls, false);
    }

    void TryRuns(Draft draft, int first, int step, HashSet<int> way)
    {
        List<int> run = [];
        for (var next = first; IsFree(next) && run.Count < Math.Min(LongestRun, MostWalls - draft.Walls.Length); next += step)
        {
            run.Add(next);
            solid[next] = true;
            // A run that misses the current shortest ways leaves them all intact and cannot
            // lengthen the walk, so it is not measured.
            if (way.Overlaps(run) && WalkLength() is > 0 and var length) Keep(new([.. draft.Walls, .. run], length));
        }
        SetSolid(run, false);
    }

    void Keep(Draft draft)
    {
        var rivals = drafts[draft.Walls.Length];
        if (rivals.Exists(rival => rival.Length == draft.Length)) return;
        rivals.Add(draft);
        // The newcomer competes too: beside 20, 22 and 25, a 21 pushes out the 20, while a 19 is
        // dropped itself.
        if (rivals.Count > Drafts) rivals.Remove(rivals.MinBy(rival => rival.Length)!);
    }

    bool IsFree(int cell) => !solid[cell] && layout.IsBuildable(cells[cell]);

    void SetSolid(IEnumerable<int> walls, bool value)
    {
        foreach (var wall in walls) solid[wall] = value;
    }

    HashSet<int> ShortestWays()
    {
        MeasureDistances();
        HashSet<int> way = [];
        foreach (var start in usedStarts)
            for (var cell = start; distance[cell] > 0; cell += steps.First(step => distance[cell + step] == distance[cell] - 1))
                way.Add(cell);
        return way;
    }

    /// <summary>The harmonic mean of the routes, in which the shortest counts most; 0 when one is cut off.</summary>
    double WalkLength()
    {
        MeasureDistances();
        // Walks of 10 and 30 give 2 / (1/10 + 1/30) = 15, where a plain mean would give 20.
        return Array.Exists(groundStarts, start => distance[start] == Unreached)
            ? 0
            : usedStarts.Length / usedStarts.Sum(start => 1.0 / distance[start]);
    }

    void MeasureDistances()
    {
        Array.Fill(distance, Unreached);
        // Searching outward from the goal measures all starts in one pass. Each cell is queued at
        // most once, so the queue needs no more room than the grid.
        distance[queue[0] = Array.IndexOf(cells, layout.Goal)] = 0;
        for (int head = 0, tail = 1; head < tail; head++)
            foreach (var step in steps)
            {
                var next = queue[head] + step;
                if (solid[next] || distance[next] != Unreached) continue;
                distance[next] = distance[queue[head]] + 1;
                queue[tail++] = next;
            }
    }

    sealed record Draft(int[] Walls, double Length);
}
