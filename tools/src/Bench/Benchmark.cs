/*
 * Takes four measurements in turn, each adding its named figures to one ordered dictionary, then
 * prints them rounded, as a single line of JSON on standard output. The times behind a figure
 * gather in Samples, whose summaries go to standard error through Tell and so stay out of the
 * JSON. Figures ending in vs_floor divide the game's median by that of a bare counterpart timed in
 * the same loop.
 */
using System.Diagnostics;
using System.Text.Json;
using Mazewarden.Battle;
using Mazewarden.Desktop;

namespace Mazewarden.Bench;

/// <summary>Measures the performance figures, telling on standard error what each one rests on.</summary>
static class Benchmark
{
    /// <summary>
    /// The key logic_400_vs_200 spells out this number and its double, so a change here makes that
    /// name untrue.
    /// </summary>
    const int Monsters = 200;
    const int WarmUpFrames = 600, WindowFrames = 1200, LogicFrames = 3600;

    /// <param name="screen">The size of the window in which the fight and its floor are drawn.</param>
    public static void Run(SKSizeI screen)
    {
        OrderedDictionary<string, double> figures = [];
        Tell("The window", $"{screen.Width}x{screen.Height}");
        MeasureStart(figures);
        MeasureWindow(figures, screen);
        MeasureLogic(figures);
        MeasurePathSearch(figures);
        var rounded = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
        Console.WriteLine(JsonSerializer.Serialize(rounded));
    }

    static void Tell(string what, object how) => Console.Error.WriteLine($"{what}: {how}");

    static void MeasureStart(IDictionary<string, double> figures)
    {
        // An odd count, so the median is the middle launch: the fourth of seven.
        const int Launches = 7;
        Samples lobby = new(Launches), bare = new(Launches);
        for (var i = 0; i < Launches; i++)
        {
            // The two kinds alternate, so a slow spell of the machine weighs on both; each game is
            // disposed of before the next launch is timed.
            bare.Add(GameProcess.BareStartTime());
            using var game = new GameProcess();
            lobby.Add(game.StartTime);
        }
        Tell("Launch to the lobby", lobby);
        Tell("Launch to a bare window", bare);
        figures["start_vs_floor"] = lobby.Median / bare.Median;
    }

    static void MeasureWindow(IDictionary<string, double> figures, SKSizeI screen)
    {
        using var window = new GameWindow(screen);
        window.Show(fullscreen: false);
        using var fight = new Fight(Monsters, screen);
        Samples frames = new(WindowFrames), framesUsed = new(WindowFrames);
        var (allocated, painted) = (0L, 0L);
        Action frame = () =>
        {
            fight.Step();
            Show(fight.World.Draw);
        };
        // Counts up from -600: frames below zero run untimed, and at zero the counters are read,
        // just before the first timed frame.
        for (var i = -WarmUpFrames; i < WindowFrames; i++)
        {
            if (i == 0) (allocated, painted) = (GC.GetTotalAllocatedBytes(precise: true), fight.World.Rasters.Painted);
            if (i < 0) frame();
            else frames.Time(frame, framesUsed);
        }
        // Read before the first Tell below, whose strings and sorting would count as allocations.
        // For example, 12,288,000 bytes over 1200 frames give 10.
        figures["alloc_kb_per_frame"] = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / 1024.0 / WindowFrames;
        figures["repaints_per_frame"] = (fight.World.Rasters.Painted - painted) / (double)WindowFrames;
        figures["frame_p99_ms"] = frames.P99;
        // The highest since the process began, so it must be read before MeasureLogic adds two
        // more fights.
        figures["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
        Tell("The fight", fight);
        Tell($"A frame in the window, by {window.Renderer.GetType().Name}", frames);
        Tell("Its processor time, on all threads", framesUsed);
        Tell("Pictures kept", $"{fight.World.Rasters.Bytes / (double)(1 << 20):0.#} MB");

        const int Moments = 5, Draws = 40;
        Samples game = new(Moments * Draws), bare = new(Moments * Draws);
        Samples gameUsed = new(Moments * Draws), bareUsed = new(Moments * Draws);
        for (var moment = 0; moment < Moments; moment++)
        {
            // A second of play takes the fight on to another scene. The pairs of draws that follow
            // do not step the world, so game and floor are compared on a standing moment.
            for (var i = 0; i < GameTime.FramesPerSecond; i++) frame();
            using var floor = new BareDrawing(fight.World);
            for (var i = 0; i < Draws; i++)
            {
                game.Time(() => Show(fight.World.Draw), gameUsed);
                bare.Time(() => Show(floor.Draw), bareUsed);
            }
            Tell("A sampled frame", floor);
        }
        Tell("Drawing it", game);
        Tell("Drawing it in a bare loop", bare);
        Tell("Drawing it, processor time on all threads", gameUsed);
        Tell("Drawing it in a bare loop, processor time on all threads", bareUsed);
        figures["draw_vs_floor"] = game.Median / bare.Median;
        figures["cpu_vs_floor"] = gameUsed.Median / bareUsed.Median;

        void Show(Action<SKCanvas> draw)
        {
            draw(window.Renderer.BeginFrame(screen));
            window.Renderer.Present();
        }
    }

    static void MeasureLogic(IDictionary<string, double> figures)
    {
        using Fight fight = new(Monsters), doubled = new(2 * Monsters);
        Samples single = new(LogicFrames), twice = new(LogicFrames);

        // A second of each in turn, so that both meet the same moods of the machine.
        for (var done = 0; done < LogicFrames; done += GameTime.FramesPerSecond)
        {
            for (var i = 0; i < GameTime.FramesPerSecond; i++) single.Time(fight.Step);
            for (var i = 0; i < GameTime.FramesPerSecond; i++) twice.Time(doubled.Step);
        }
        Tell($"Logic with {Monsters} monsters", single);
        Tell($"Logic with {2 * Monsters} monsters", twice);
        figures["logic_p99_ms"] = single.P99;
        // Means take in the slow frames too. A result of 2 says that the cost grows in step with
        // the monsters, a higher one that it grows faster.
        figures["logic_400_vs_200"] = twice.Mean / single.Mean;
    }

    static void MeasurePathSearch(IDictionary<string, double> figures)
    {
        const int Searches = 5000;
        var grid = MapNumber.All.Select(MapLayout.Of).MaxBy(layout => layout.Width * layout.Height)!;

        // The longest maze that fits: every other row is a wall, with its gap at alternate ends.
        var walls = new TileMap();
        // Needs Cells in row order, Width to a row. Index renumbers the odd rows from 0, so row 1
        // is open at its last cell and row 3 at its first, and a route must cross the grid between
        // one wall and the next.
        foreach (var (index, row) in grid.Cells.Chunk(grid.Width).Where((_, y) => y % 2 == 1).Index())
            foreach (var cell in index % 2 == 0 ? row[..^1] : row[1..]) walls[cell.X, cell.Y] = "Wall";

        var search = new GridSearch(grid.BottomLeft, grid.TopRight, cell => walls.Has(cell.X, cell.Y));
        var (searches, length) = (new Samples(Searches), 0);
        for (var i = 0; i < Searches; i++)
            searches.Time(() => length = search.Find(grid.BottomLeft, grid.TopRight, airborne: false).Count);
        // Keeps the time of a search that found nothing from being reported.
        if (length == 0) throw new InvalidOperationException("The maze has no way through.");
        Tell($"A route of {length} cells on a grid of {grid.Width}x{grid.Height}", searches);
        // Samples holds milliseconds: a median of 0.25 becomes 250 microseconds.
        figures["path_search_us"] = searches.Median * 1000;
    }
}
