namespace Mazewarden.Tests;

public class MapLayoutTests
{
    /// <summary>
    /// A field of three by two cells: x runs from 0 to 2 and y from 0 to 1. The four starts share
    /// (0,0) and the goal is (2,0), so both ends lie in the bottom row.
    /// </summary>
    const string Header = "bounds 0,0 2,1\nstarts 0,0 0,0 0,0 0,0\ngoal 2,0\n";

    /// <summary>Corners, starts 1 and 2, the airborne start, the goal. Saved runs hold cells, so these must not move.</summary>
    [Theory]
    [InlineData("(-7,-7) (7,8) (0,5) (0,5) (0,5) (0,-7)", 0)]
    [InlineData("(-11,-7) (10,7) (-10,3) (-10,3) (-10,3) (9,-3)", 1, 1003)]
    [InlineData("(-7,-11) (6,11) (-3,9) (-3,9) (-3,9) (2,-9)", 2)]
    [InlineData("(-10,-9) (9,9) (-9,5) (-9,5) (-9,5) (-9,-5)", 3)]
    [InlineData("(-11,-7) (10,7) (-10,3) (-10,3) (-10,3) (-2,-6)", 4)]
    [InlineData("(-11,-9) (10,9) (-7,-7) (-9,4) (-7,-7) (9,4)", 5)]
    [InlineData("(-10,-11) (10,11) (-9,7) (9,-7) (-9,7) (0,0)", 6)]
    [InlineData("(-11,-7) (10,7) (-10,3) (-10,3) (-1,6) (9,-3)", 7)]
    [InlineData("(-7,-10) (6,10) (-6,6) (5,6) (0,8) (2,-9)", 8)]
    [InlineData("(-9,-10) (9,10) (0,7) (0,7) (0,7) (0,-8)", 9)]
    [InlineData("(-10,-9) (10,9) (-9,5) (9,5) (6,7) (-9,-5)", 10, 16)]
    [InlineData("(-10,-10) (10,10) (-7,7) (7,7) (6,7) (0,1)", 11)]
    [InlineData("(-9,-10) (9,9) (-8,4) (8,4) (-8,4) (0,-9)", 12)]
    [InlineData("(-9,-10) (9,10) (0,-7) (6,7) (0,-7) (0,-1)", 13)]
    [InlineData("(-8,-11) (8,9) (-7,5) (-7,5) (-1,7) (7,-7)", 14)]
    [InlineData("(-9,-11) (9,10) (0,7) (6,7) (0,7) (0,-8)", 15)]
    [InlineData("(-8,-12) (8,9) (-7,5) (-5,-1) (-1,7) (7,-7)", 17)]
    [InlineData("(-9,-10) (9,9) (-8,4) (8,4) (0,7) (0,-9)", 18)]
    [InlineData("(-11,-9) (11,9) (-10,-5) (10,-5) (-10,-5) (0,1)", 19)]
    [InlineData("(-10,-10) (10,10) (-7,7) (7,7) (0,-7) (0,1)", 20)]
    [InlineData("(-10,-10) (10,10) (0,8) (0,8) (0,8) (0,-8)", 101, 110)]
    [InlineData("(-11,-7) (10,7) (-10,3) (-10,3) (-10,3) (10,-3)", 201)]
    [InlineData("(-11,-11) (11,11) (-7,8) (7,8) (-7,8) (0,1)", 301)]
    [InlineData("(-12,-9) (12,11) (-11,-5) (11,-5) (-11,-5) (0,3)", 302)]
    [InlineData("(-11,-8) (11,6) (0,5) (0,5) (0,5) (0,-7)", 100, 111, 351)]
    public void LandmarksStayWhereTheyAre(string expected, params int[] maps)
    {
        // Numbers in one row must agree on their landmarks. Map 100 has no grid index, yet it
        // still gets a layout, with the landmarks of 111 and 351.
        foreach (var layout in maps.Select(map => MapLayout.Of(new MapNumber(map))))
        {
            Cell[] landmarks = [layout.BottomLeft, layout.TopRight, .. layout.Starts.Take(3), layout.Goal];
            Assert.Equal(expected, string.Join(' ', landmarks));
            // The fourth start isn't in the expected text; it is held to the first one here
            // instead.
            Assert.Equal(layout.Start(1), layout.Start(4));
        }
    }

    /// <summary>Loading proves the rest: starts and goal are road, and all ground leads to the goal.</summary>
    [Fact]
    public void EveryBattlefieldLoadsAndHasRoomForAMazeInTheOpeningView()
    {
        // Several map numbers can share a layout, so repeats are dropped before counting.
        var layouts = MapNumber.All.Select(MapLayout.Of).Distinct().ToList();

        Assert.Equal(25, layouts.Count);
        // A map without a grid would turn into -1 and break the range, so this shows both that
        // each listed map has a grid and that the indexes 0 to 24 are used without a gap.
        Assert.Equal(Enumerable.Range(0, 25), MapNumber.All.Select(map => map.GridIndex ?? -1).Distinct().Order());
        Assert.All(layouts, layout =>
        {
            var ground = layout.Cells.Where(layout.IsBuildable).ToList();
            Assert.True(ground.Count >= 80);
            // Rows -9 to 9 are the limit for ground a player can build on; roads and scenery may
            // lie beyond it.
            Assert.All(ground, cell => Assert.InRange(cell.Y, -9, 9));
        });
    }

    [Fact]
    public void TheGridIsDrawnTopRowFirstAndEndsInWilderness()
    {
        // The first row drawn is y = 1 and the second is y = 0, but Cells runs from the bottom
        // left. The expected terrain therefore starts with the second row: road, bridge, road,
        // then ground, obstacle, water.
        var layout = Parse(Header + ". # ~\n, = ,");

        Assert.Equal(
            [Terrain.Road, Terrain.Bridge, Terrain.Road, Terrain.Ground, Terrain.Obstacle, Terrain.Water],
            layout.Cells.Select(cell => layout[cell]));
        Assert.Equal([new Cell(0, 1)], layout.Cells.Where(layout.IsBuildable));
        Assert.Equal([new Cell(1, 1), new Cell(2, 1)], layout.Cells.Where(layout.Blocks));
        // A cell outside the bounds blocks like an obstacle, so callers can ask about neighbours
        // at the edge.
        Assert.True(layout.Blocks(new Cell(-1, 0)));
    }

    [Theory]
    [InlineData(", . ,", "map.txt:1: the bounds")]
    [InlineData(". .\n, . ,", "map.txt:4: the row has 2 cells")]
    [InlineData(". ? .\n, . ,", "map.txt:4: '?'")]
    [InlineData(". . .\n. . ,", "map.txt:2: (0,0) must be drawn as road")]
    [InlineData(". . .\n, . .", "map.txt:3: (2,0) must be drawn as road")]
    [InlineData("% ~ %\n, # ,", "map.txt:5: there is no way from (0,0)")]
    public void AMistakeNamesItsLine(string grid, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Parse(Header + grid)).Message);

    [Fact]
    public void GroundCutOffFromTheGoalIsAMistake()
    {
        // The starts and the goal share (0,0), so the road itself is sound. Only the ground at
        // (2,0), behind the obstacle, has no way to the goal.
        var mistake = Assert.Throws<ContentException>(() => Parse("bounds 0,0 2,0\nstarts 0,0 0,0 0,0 0,0\ngoal 0,0\n, # ."));
        Assert.Equal("map.txt:4: there is no way from (2,0) to the goal", mistake.Message);
    }

    /// <summary>
    /// A number can carry a stage and a variant: 7002 is stage 7 in variant 2. The rows with a null
    /// grid show that a number without a battlefield still gives an answer, with 100 waves, and
    /// doesn't throw.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 3)]
    [InlineData(20, 20, 0, 1, 20, 70)]
    [InlineData(7002, 7, 2, 2, 7, 25)]
    [InlineData(110, 0, 0, 3, 24, 4)]
    [InlineData(201, 0, 0, 4, 23, 144)]
    [InlineData(302, 0, 0, 5, 22, 100_000)]
    [InlineData(21, 0, 0, 1, null, 100)]
    [InlineData(100, 0, 0, 0, null, 100)]
    [InlineData(1004, 0, 0, 0, null, 100)]
    [InlineData(21001, 0, 1, 0, null, 100)]
    public void MapNumbersKnowWhatTheyName(int number, int stage, int variant, int kind, int? grid, int waves)
    {
        var map = new MapNumber(number);
        Assert.Equal((stage, variant, kind), (map.Stage, map.HardVariant, (int)map.Kind));
        Assert.Equal((grid, waves), (map.GridIndex, map.WaveMax));
    }

    static MapLayout Parse(string text) => MapFile.Parse(ContentLine.Split("map.txt", text), Region.Meadow);
}
