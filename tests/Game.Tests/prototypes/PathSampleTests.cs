/*
 * Drives the path-test and click-to-move samples through a scripted Playthrough and checks the
 * routes they produce. In path-test, cell marks the start, right-cell marks the end and key space
 * asks for the route, so both marks have to be set before the search. The route tests read the
 * status text, the drawn lines or the agent's position. One test hosts its own small grid instead,
 * to check the lookup from a point to a node.
 */
using Mazewarden.Prototypes;

namespace Mazewarden.Tests;

public class PathSampleTests
{
    [Fact]
    public void The_route_between_the_marked_cells_is_drawn_for_two_seconds()
    {
        using var game = Playthrough.Start("path-test");
        var lines = game.Find<DebugLines>().Lines;
        game.Run("cell -8 -1\nkey space");
        Assert.Empty(lines);

        game.Run("right-cell -4 2\nkey space\nwait 1.9\nexpect status Steps on the route: 15");
        // Each step is drawn twice, once in white on the marked coordinates and once in black half
        // a unit down and left, hence 30 lines for 15 steps.
        Assert.Equal(2 * 15, lines.Count);
        Assert.Contains(lines, line => line.Color == SkiaSharp.SKColors.White && line.From == new Vector2(-8, -1));
        Assert.Contains(lines, line => line.Color == SkiaSharp.SKColors.Black && line.To == new Vector2(-4.5f, 1.5f));
        // 1.9 + 0.2 = 2.1 seconds, just past the two for which the lines live.
        game.Wait(0.2);
        Assert.Empty(lines);

        // Diagonally it slips between two rocks that touch at a corner.
        game.Run("press Diagonal\npress TestPathfind\nwait 0.1\nexpect status Steps on the route: 4");
    }

    [Fact]
    public void A_click_off_the_map_marks_nothing_and_an_end_on_a_rock_has_no_route()
    {
        using var game = Playthrough.Start("path-test");
        var bench = game.Find<AStarGrid>();
        game.Run("cell 14 0\nright-cell -14 0");
        Assert.Equal((null, null), (bench.startNode, bench.endNode));

        game.Run("cell -11 0\nright-cell -6 0\nkey space\nwait 0.1\nexpect status There is no route");
        Assert.Empty(bench.Lines.Lines);
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(-7, -4)]
    public void A_point_finds_its_node_wherever_the_tiles_begin(int left, int bottom)
    {
        using var game = Playthrough.Start("path-test");
        var tiles = game.World.Scene.Host(new TileMap());
        tiles[left, bottom] = tiles[left + 2, bottom + 1] = "Ground";
        var bench = game.World.Scene.Host(new AStarGrid { walkableMap = tiles, Lines = new() });
        game.Step();

        // The lookup goes to the nearest tile, not down: offsets 2.4 and 0.6 give node (2, 1),
        // which has ground, while flooring would give (2, 0), which has none.
        var node = bench.GetNodeFromWorld(new(left + 2.4f, bottom + 0.6f))!;
        Assert.Equal((2, 1, true), (node.xIndex, node.yIndex, node.isWalkable));
    }

    [Theory]
    [InlineData(10, 4, 10, 4)] // Over a bridge and round a thicket.
    [InlineData(-6, 2, -6, 2)]
    [InlineData(8, -2, 8, -3.8f)] // The island: he stops on the bank.
    public void The_agent_walks_round_obstacles_to_the_nearest_point_it_can_reach(int x, int y, float endX, float endY)
    {
        using var game = Playthrough.Start("click-to-move");
        var map = MapFile.Parse(ContentLine.Read("maps/samples/click-to-move.txt"), Region.Forest);
        var agent = game.Find<NavigationAgent>();
        game.Until(() => agent.Position == Vector2.Zero, 10);

        game.Cell(x, y);
        // Stepping onto a blocked cell also ends the wait, so an agent that cuts through an
        // obstacle is caught short of its goal by the distance check.
        game.Until(() => map.Blocks(Cell.At(agent.Position)) || agent.Route.Count == 0, 20);
        Assert.InRange(Vector2.Distance(agent.Position, new(endX, endY)), 0, 0.05f);
        Assert.Equal(0, agent.Entity.Angle);
    }
}
