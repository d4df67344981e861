/*
 * Pins down the wave schedules, so that an edit to a map's waves cannot pass unnoticed. A schedule
 * holds one row per wave, a row holds steps, and a step holds spawns followed by a wait. Most
 * tests turn these into short text through the helpers at the end and compare that with literals,
 * which keeps failures readable. Others check row counts, rare combinations and the parser's error
 * messages.
 */
using System.Globalization;
using Mazewarden.Battle;

namespace Mazewarden.Tests;

public class WaveScheduleTests
{
    /// <summary>Experience is paid by the monster, so the size of each map's waves is part of the economy.</summary>
    [Theory]
    [InlineData(0, "1-10", "1-10", 14, 1, "1", "1 3 5", "0")]
    [InlineData(1, "3-60", "3-60", 357, 1, "1", "0.5 0.6 1 2 3 5", "0 2 4 8")]
    [InlineData(2, "1-62", "1-63", 695, 2, "1", "0.5 0.6 0.7 1 1.5 2 3 4 5", "0 2 4 6 8 10 16 101")]
    [InlineData(3, "3-90", "3-90", 658, 1, "1", "0.3 0.5 0.7 1 2 3 5", "0-11 16 101")]
    [InlineData(5, "1-40", "1-60", 852, 2, "12", "0.3 0.5 1 1.5 2 3 5", "0 2 4 6 8 10 12 14 16 101-102")]
    [InlineData(6, "1-40", "2-60", 889, 2, "12", "0.3 0.5 1 1.5 2 3 5", "0 2 4 6 8 10 12 14 16-17 101-102")]
    [InlineData(7, "3-40", "3-40", 535, 2, "13", "0.5 1 1.5 2 3 5", "0 2 4 6 8 10 12 14 16-17 51 101-102")]
    [InlineData(8, "3-42", "3-70", 925, 2, "123", "0.3 0.5 1 1.5 2 3 5", "0 2 4 6 8 10 12 14 16-17 51-52 101-102")]
    [InlineData(9, "5-41", "5-72", 673, 3, "13", "0.5 1 2 3 5", "0 2 4 6 8 10 12 14 16-17 51-52 101-102")]
    [InlineData(10, "3-42", "3-80", 1831, 2, "123", "0.3 0.5 1 1.5 2 3 5", "0-8 10-17 51-52 101-104")]
    [InlineData(11, "5-60", "5-120", 490, 2, "12", "0.5 0.7 1 3 5", "18 20 22")]
    [InlineData(12, "10-60", "10-120", 1043, 2, "12", "0.3 0.5 1 1.5 2 3 4 5", "18 20 22 24 28-29 34")]
    [InlineData(14, "3-70", "3-70", 710, 2, "123", "0.3 0.5 1 1.5 2 3 5", "19 21 23 25 28-29 34-35 53-54 105")]
    [InlineData(15, "10-40", "10-40", 597, 1, "123", "0.5 1 2 3 5", "17-18 20 22 24 26-27 34 105")]
    [InlineData(16, "3-40", "3-160", 2264, 4, "1234", "0.3 0.5 1 1.5 2 3 5", "18-30 32 34-35 51-53 103-107")]
    [InlineData(19, "1-40", "2-160", 2159, 4, "124", "0.3 0.5 1 1.5 2 3 5", "18-30 32 34-35 103-107")]
    [InlineData(20, "1-60", "2-200", 4555, 10, "123", "0.3 0.4 0.5 0.7 1 1.5 2 3 4 5", "1-35 51-54 101-108")]
    [InlineData(101, "1-20", "1-20", 31, 1, "1", "1 2", "0 2 101")]
    [InlineData(102, "1-20", "1-20", 31, 1, "1", "1 2", "0 2 102")]
    [InlineData(103, "1-40", "1-40", 61, 1, "1", "0.5 1 2", "0 2 103")]
    [InlineData(104, "1-40", "1-40", 81, 1, "1", "0.3 2", "0 2 104")]
    [InlineData(105, "3-12", "3-12", 21, 1, "1", "0.5 3", "101-104")]
    [InlineData(106, "1-10", "1-10", 16, 1, "1", "1 3", "28-29 105")]
    [InlineData(107, "1-50", "1-50", 54, 1, "1", "0.3 1 3", "18 34 106")]
    [InlineData(108, "1-10", "1-10", 14, 1, "1", "0.5 1 3", "34 107")]
    [InlineData(109, "1-40", "1-40", 81, 1, "1", "0.3 1", "18 20 108")]
    [InlineData(110, "12-24", "12-24", 82, 1, "1", "0.5 0.7 1 3", "27-28 34 105-109")]
    [InlineData(201, "3-60", "3-60", 3864, 1, "13", "0.3 1 2 3 4",
        "0 2 4 6 8 10 12 14 16-18 20 22 24 28-30 32 34-35 51-54 101-108")]
    [InlineData(302, "1-40", "2-80", 1559, 2, "124", "0.3 0.5 1 1.5 2 3 5", "18 20 22 24 26-30 32 34-35 103-107")]
    public void EachMapKeepsItsBudget(int map, string steps, string monsters, int total, int mostInAStep, string routes,
        string waits, string types)
    {
        // The ranges give the smallest and largest wave of the map. For map 0, "1-10" means that
        // its shortest wave has one step and its longest ten, while 14 is the number of monsters
        // over the whole map.
        var schedule = Schedule(map);
        var allSteps = schedule.Rows.SelectMany(row => row.Steps).ToList();

        Assert.Equal(steps, Span(schedule.Rows.Select(row => row.Steps.Count)));
        Assert.Equal(monsters, Span(schedule.Rows.Select(row => row.Spawns.Count())));
        Assert.Equal(total, allSteps.Sum(step => step.Spawns.Count));
        Assert.Equal(mostInAStep, allSteps.Max(step => step.Spawns.Count));
        // Routes are joined without a separator, so "13" means routes 1 and 3, in the order the
        // schedule gives them.
        Assert.Equal(routes, string.Concat(schedule.UsedRoutes));
        // Waits are sorted as numbers before they become text, and repeated ones are listed once.
        Assert.Equal(waits, string.Join(' ', allSteps.Select(step => step.Wait).Distinct().Order().Select(Seconds)));
        // The keys are monster types. "0-11 16 101" expands to fourteen of them, and the list must
        // ascend because the keys are sorted first.
        Assert.Equal(Numbers(types), schedule.FirstWaves.Keys.Order());
    }

    [Fact]
    public void EveryMapHasARowForEachOfItsWavesAndNoMore()
    {
        Assert.All(MapNumber.All, map => Assert.Equal(map.IsInfinite ? 50 : map.WaveMax, WaveSchedule.Of(map).Rows.Count));
        // Map 1 has 20 waves; asking for the one after the last gives an empty row and does not
        // throw.
        Assert.Empty(Schedule(1).Row(21).Steps);
        Assert.Empty(Schedule(111).Row(1).Steps);
    }

    /// <summary>
    /// Rows are compared by their description, so the order of steps, the types, routes and waits
    /// must all agree.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(13, 12)]
    [InlineData(17, 16)]
    [InlineData(18003, 16)]
    [InlineData(301, 10)]
    public void SomeMapsShareTheirWaves(int map, int source) =>
        Assert.Equal(Schedule(source).Rows.Select(Describe), Schedule(map).Rows.Select(Describe));

    [Theory]
    [InlineData(0, 1, 1, "0/1@5")]
    [InlineData(1, 4, 20, "0/1@3")]
    [InlineData(1, 4, 25, "0/1@2")]
    [InlineData(2003, 15, 1, "16/1@0.6")]
    [InlineData(10, 2, 7, "0/1+0/2@3")]
    [InlineData(10, 25, 30, "@1")]
    [InlineData(10, 32, 20, "5/1+5/2@1")]
    [InlineData(10, 43, 21, "@2")]
    [InlineData(14, 24, 33, "@0.5")]
    [InlineData(19, 22, 15, "29/1+29/2@3")]
    [InlineData(20, 5, 1, "34/1+34/2@1")]
    [InlineData(20, 70, 24, "28/1+29/2+108/2@1.5")]
    [InlineData(110, 4, 10, "109/1@0.5")]
    [InlineData(201, 103, 30, "51/3@4")]
    [InlineData(301, 51, 3, "0/1@3")]
    [InlineData(301, 100, 1, "15/1+15/2@1.5")]
    public void StepsAreWhereTheyBelong(int map, int wave, int step, string expected) =>
        Assert.Equal(expected, Describe(Schedule(map).Row(wave).Steps[step - 1]));

    [Fact]
    public void OnlyAFewWavesHoldEmptySteps()
    {
        // Collects the steps without spawns by map and wave. "(8, 25) 22-30 of 31" means that the
        // first empty step is 22 and the last is 30, in a wave of 31 steps. Only the two ends are
        // shown, so a filled step between them would not appear.
        var pauses = AllSteps().Where(at => at.Step.Spawns.Count == 0).GroupBy(at => (at.Map, at.Wave)).Select(wave =>
            $"{wave.Key} {Span(wave.Select(at => at.Number))} of {Schedule(wave.Key.Map).Row(wave.Key.Wave).Steps.Count}");

        // Groups come in the order in which the maps and waves are walked, so the expected list
        // must keep it too.
        Assert.Equal(
            [
                "(8, 25) 22-30 of 31", "(10, 25) 22-30 of 40", "(10, 32) 21-30 of 30", "(10, 42) 21-30 of 30",
                "(10, 43) 21-30 of 30", "(10, 45) 31-31 of 31", "(14, 24) 31-33 of 33",
            ],
            pauses);
    }

    [Fact]
    public void RareRoutesAndMixedBossStepsStayRare()
    {
        var spawns = AllSteps()
            .SelectMany(at => at.Step.Spawns.Select(spawn => (at.Map, at.Wave, at.Number, spawn.Type, spawn.Route)))
            .ToList();

        // Apart from types 51 to 54, route 3 is used only by type 105, in the first three steps of
        // wave 30 on map 15.
        Assert.Equal(
            [(15, 30, 1, 105), (15, 30, 2, 105), (15, 30, 3, 105)],
            spawns.Where(at => at is { Route: 3, Type: < 51 or > 54 }).Select(at => (at.Map, at.Wave, at.Number, at.Type)));
        Assert.Equal([(23, 24)], spawns.Where(at => at.Route == 4).Select(at => (at.Wave, at.Type)).Distinct());
        // A step mixes types above and below 100 only in wave 70 of map 20, as in its step 24: 28,
        // 29 and 108.
        Assert.Equal(
            [(20, 70)],
            AllSteps().Where(at => at.Step.Spawns.Any(s => s.Type > 100) && at.Step.Spawns.Any(s => s.Type < 100))
                .Select(at => (at.Map, at.Wave)).Distinct());
        // These three waves reach 200 monsters, the upper end of map 20's range in the budget
        // table.
        Assert.Equal([66, 67, 68], Enumerable.Range(1, 70).Where(wave => Schedule(20).Row(wave).Spawns.Count() == 200));
    }

    [Fact]
    public void TheSecondInfiniteMapIsStage19WithoutTheOddPartners()
    {
        foreach (var wave in Enumerable.Range(1, 50))
        {
            // Works on a new array, so the replacements below leave the schedule of map 19 as it
            // is for other tests.
            var steps = Schedule(19).Row(wave).Steps.ToArray();
            // Index 14 is step 15, whose wait of 3 on map 19 becomes 2 here.
            if (wave == 22) steps[14] = steps[14] with { Wait = 2 };
            // After wave 30, odd types are dropped except in each fifth wave, so wave 31 loses
            // them and wave 35 does not. A step left without spawns stays, because its wait still
            // counts.
            if (wave > 30 && wave % 5 != 0)
                steps = [.. steps.Select(step => step with { Spawns = [.. step.Spawns.Where(spawn => spawn.Type % 2 == 0)] })];

            Assert.Equal(Describe(new WaveRow(steps)), Describe(Schedule(302).Row(wave)));
        }
    }

    [Theory]
    [InlineData("3: 1 x 0/1 every 1", "out of order")]
    [InlineData("2: 1 x 40/1 every 1", "no monster of type 40")]
    [InlineData("2: 1 x 0/5 every 1", "out of range")]
    [InlineData("2: 1 x 51/1 every 1", "flies")]
    [InlineData("2: 1 x 0/1 every soon", "not a number")]
    [InlineData("2: 1 x 0/1", "not a run")]
    public void AMistakeNamesItsLine(string row, string problem)
    {
        var lines = ContentLine.Split("waves.txt", "1: 1 x 0/1 every 1;\n   2 x - every 1\n" + row);
        var message = Assert.Throws<ContentException>(() => WaveFile.Parse(lines)).Message;

        Assert.StartsWith("waves.txt:3:", message);
        Assert.Contains(problem, message);
    }

    static WaveSchedule Schedule(int map) => WaveSchedule.Of(new MapNumber(map));

    /// <summary>
    /// Leaves out the hard maps and the first infinite one. Index counts from 0, so one is added to
    /// give wave and step numbers as the tests write them.
    /// </summary>
    static IEnumerable<(int Map, int Wave, int Number, WaveStep Step)> AllSteps() =>
        from map in MapNumber.All
        where !map.IsHard && map != MapNumber.Infinite1
        from row in WaveSchedule.Of(map).Rows.Index()
        from step in row.Item.Steps.Index()
        select (map.Value, row.Index + 1, step.Index + 1, step.Item);

    static string Describe(WaveRow row) => string.Join(' ', row.Steps.Select(Describe));

    static string Describe(WaveStep step) =>
        $"{string.Join('+', step.Spawns.Select(spawn => $"{spawn.Type}/{spawn.Route}"))}@{Seconds(step.Wait)}";

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.5 matches the literals on any machine.
    /// </summary>
    static string Seconds(float wait) => wait.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A single value gives both ends, as in "31-31"; an empty sequence throws.
    /// </summary>
    static string Span(IEnumerable<int> values) => $"{values.Min()}-{values.Max()}";

    /// <summary>"0 2-4" is 0, 2, 3, 4.</summary>
    static IEnumerable<int> Numbers(string list) =>
        from range in list.Split(' ')
        let ends = range.Split('-').Select(int.Parse).ToArray()
        from number in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
        select number;
}
