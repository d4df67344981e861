/*
 * Turns the text of a wave file into rows of timed steps, stopping at the first mistake it meets.
 * Parse settles whether the file builds on another, ReadRows divides the lines into numbered
 * waves, and ReadRuns, ReadRun and ReadSpawn expand each wave's text into steps. Nothing is kept
 * between calls, so each Read goes to the disk again.
 */
namespace Mazewarden.Battle;

/// <summary>Reads and checks a wave file; <c>assets/waves/README.md</c> describes the notation.</summary>
static class WaveFile
{
    /// <summary>The last boss map names a boss that has no monster; its steps spawn nothing.</summary>
    const int VacantBossType = 109;

    const int MaxRepeats = 1000;

    public static WaveRow[] Read(string group) => Parse(ContentLine.Read(PathOf(group)));

    public static WaveRow[] Parse(ContentLine[] lines)
    {
        if (lines is not [{ Words: ["like", var group] } first, .. var changes]) return ReadRows(lines, []);
        if (!File.Exists(Assets.PathOf(PathOf(group)))) throw first.Mistake($"there is no wave file '{group}'");
        // The base goes straight to ReadRows, so it cannot itself open with "like": that line has
        // no colon and is rejected.
        return ReadRows(changes, ReadRows(ContentLine.Read(PathOf(group)), []));
    }

    static string PathOf(string group) => $"waves/{group}.txt";

    /// <summary>Each wave of the lines replaces the inherited wave of its number, or follows the last one.</summary>
    static WaveRow[] ReadRows(ContentLine[] lines, WaveRow[] inherited)
    {
        var rows = inherited.ToList();
        var previous = 0;
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index];
            if (line.Text.Split(':') is not [var number, var runs]) throw line.Mistake("expected a wave number and a colon");
            var wave = line.Integer(number);
            // Numbers must rise and may pass the rows so far by one at most. Over 10 inherited
            // waves, 3, 7, 11 is valid; without a base the file must count 1, 2, 3.
            if (wave <= previous || wave > rows.Count + 1) throw line.Mistake($"wave {wave} is out of order");
            previous = wave;

            var steps = ReadRuns(line with { Text = runs }).ToList();
            while (lines[index].Text.EndsWith(';') && index + 1 < lines.Length) steps.AddRange(ReadRuns(lines[++index]));

            if (wave > rows.Count) rows.Add(new WaveRow(steps));
            else rows[wave - 1] = new WaveRow(steps);
        }
        return [.. rows];
    }

    /// <summary>
    /// A trailing semicolon continues the wave on the next line; left in, it would yield an empty
    /// run, which ReadRun rejects.
    /// </summary>
    static IEnumerable<WaveStep> ReadRuns(ContentLine line) =>
        line.Text.TrimEnd(';').Split(';').SelectMany(run => ReadRun(line, (line with { Text = run }).Words));

    /// <summary>
    /// The nested arm comes first, so a pause belongs to the inner run: "2 x 3 x 0/1 every 1 then
    /// 5" gives six steps that wait 1, 1, 5, 1, 1, 5.
    /// </summary>
    static WaveStep[] ReadRun(ContentLine line, string[] words) => words switch
    {
        [var count, "x", .. var run] when run is [_, "x", ..] =>
            [.. Repeat(line, count, ReadRun(line, run)).SelectMany(steps => steps)],
        [var count, "x", var spawns, "every", var wait] =>
            [.. Repeat(line, count, new WaveStep(ReadSpawns(line, spawns), line.Positive(wait)))],
        [.. var run, "then", var pause] when ReadRun(line, run) is [.. var steps, var last] =>
            [.. steps, last with { Wait = line.Positive(pause) }],
        _ => throw line.Mistake($"'{string.Join(' ', words)}' is not a run such as '10 x 0/1 every 2 then 3'"),
    };

    static IEnumerable<T> Repeat<T>(ContentLine line, string count, T item) =>
        Enumerable.Repeat(item, line.Integer(count, min: 1, max: MaxRepeats));

    /// <summary>
    /// A dash makes a step that only waits.
    /// </summary>
    static WaveSpawn[] ReadSpawns(ContentLine line, string word) =>
        word == "-" ? [] : [.. word.Split('+').Select(spawn => ReadSpawn(line, spawn))];

    static WaveSpawn ReadSpawn(ContentLine line, string word)
    {
        if (word.Split('/') is not [var type, var route]) throw line.Mistake($"'{word}' is not a type and route such as 0/1");
        var spawn = new WaveSpawn(line.Integer(type), line.Integer(route, min: 1, max: Routes.Count));
        var monster = MonsterTable.Find(spawn.Type);
        if (monster is null && spawn.Type != VacantBossType) throw line.Mistake($"there is no monster of type {type}");
        // A vacant boss has no monster to match here, so it may name any valid route.
        if (monster is { Airborne: true } && spawn.Route != Routes.Airborne)
            throw line.Mistake($"type {type} flies, so it belongs on route {Routes.Airborne}");
        return spawn;
    }
}
