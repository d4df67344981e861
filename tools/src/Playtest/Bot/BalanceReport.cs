/*
 * Judges finished trials against fixed balance targets and prints a table of verdicts, followed by
 * a table of battles for each purpose. The targets draw on the trials through Battles, which
 * filters them and puts them in seed order, and through Each, which turns them into a verdict. A
 * target without battles yields null and is dropped, so measuring a single part is not held
 * against the others. The trials are read afresh on each use, so they must be complete before
 * AllMet or Write is called.
 */
namespace Mazewarden.Playtest;

/// <summary>Holds the trials against the balance targets, and writes both as Markdown.</summary>
sealed class BalanceReport(IReadOnlyCollection<Trial> trials, IReadOnlyCollection<string> failures)
{
    const int MostBattles = 40, MostTries = 4, MostOfTenLives = 6, HalfOfTenLives = 5, WaveThatOpensInfinite2 = 100;

    /// <summary>
    /// The target on failures does not depend on any battles, so it is judged even when nothing was
    /// played.
    /// </summary>
    public bool AllMet => Targets().All(target => target.Met);

    public void Write(TextWriter output)
    {
        output.WriteLine("| target | met | measured |\n|---|---|---|");
        foreach (var (name, met, measured) in Targets())
            output.WriteLine($"| {name} | {(met ? "yes" : "**no**")} | {measured} |");

        // GroupBy keeps the order in which keys first appear, so sorting by map here also puts the
        // rows of each later table in map order. Idle runs show up only in the target table.
        var listed = trials.Where(trial => trial.Purpose != Purpose.Idle).OrderBy(trial => trial.Result.Map.Value);
        foreach (var group in listed.GroupBy(trial => trial.Purpose).OrderBy(group => group.Key))
        {
            output.WriteLine($"\n### {group.Key}\n");
            output.WriteLine("| map | roster | result | lives left | close calls | minutes |\n|---|---|---|---|---|---|");
            foreach (var onMap in group.GroupBy(trial => trial.Result.Map.Value)) output.WriteLine(Row(onMap));
        }
    }

    /// <summary>One map: seeds are parted by slashes, and the tries of one seed by commas.</summary>
    static string Row(IGrouping<int, Trial> onMap)
    {
        // With seeds 1 and 2, "wave 7, won / won" means that seed 1 lost at wave 7 and then won,
        // while seed 2 won at once. The roster is taken from the first battle of the lowest seed.
        var seeds = BySeed(onMap);
        var results = Cell(battle => battle.Cleared ? "won" : $"wave {battle.Wave}");
        return $"| {onMap.Key} | {seeds[0][0].Roster} | {results} | {Cell(battle => battle.Lives)} "
            + $"| {Cell(battle => battle.CloseCalls)} | {Cell(battle => Math.Ceiling(battle.Minutes))} |";

        string Cell<T>(Func<BattleResult, T> figure) => Joined(seeds.Select(tries => string.Join(", ", tries.Select(figure))));
    }

    /// <summary>
    /// OrderBy is stable, so the battles of one seed stay in the order in which they were recorded.
    /// A campaign plays its battles one after another, which makes that the order of play;
    /// CampaignTarget relies on it to find the last battle.
    /// </summary>
    static List<List<BattleResult>> BySeed(IEnumerable<Trial> some) =>
        [.. some.OrderBy(trial => trial.Seed).GroupBy(trial => trial.Seed)
            .Select(seed => seed.Select(trial => trial.Result).ToList())];

    static string Joined<T>(IEnumerable<T> figures) => string.Join(" / ", figures);

    /// <summary>
    /// Null when there are no battles, since TrueForAll would call an empty list a success. One
    /// battle that breaks the rule fails the target, so a lost first try counts even if the next
    /// one wins.
    /// </summary>
    static Target? Each(
        string name, List<BattleResult> battles, Predicate<BattleResult> holds, Func<BattleResult, object>? figure = null) =>
        battles.Count == 0 ? null : new(
            name,
            battles.TrueForAll(holds),
            figure is null ? $"{battles.FindAll(holds).Count} of {battles.Count} runs" : Joined(battles.Select(figure)));

    static bool KeptMostLives(BattleResult battle) => battle is { Cleared: true, Lives: >= MostOfTenLives };

    static bool KeptHalfItsLives(BattleResult battle) => battle is { Cleared: true, Lives: >= HalfOfTenLives };

    /// <summary>
    /// Without a filter the call gives null, which differs from false, so all maps pass.
    /// </summary>
    List<BattleResult> Battles(Purpose purpose, Predicate<MapNumber>? on = null) =>
        [.. BySeed(trials.Where(trial => trial.Purpose == purpose && on?.Invoke(trial.Result.Map) != false))
            .SelectMany(seed => seed)];

    /// <summary>The targets that the trials have something to say about.</summary>
    IEnumerable<Target> Targets() => new[]
    {
        Each("building nothing loses every map", Battles(Purpose.Idle), battle => !battle.Cleared),
        Each("a fresh save clears stage 1 with most of its lives", Battles(Purpose.Campaign, map => map.Value == 1),
            KeptMostLives, battle => $"{battle.Lives} lives"),
        Each("so does clumsy play", Battles(Purpose.Clumsy), KeptMostLives, battle => $"{battle.Lives} lives"),
        Each("a newcomer clears stage 1 with at least half its lives", Battles(Purpose.Newcomer), KeptHalfItsLives,
            battle => $"{battle.Lives} lives"),
        CampaignTarget(),
        Each("the save of stage 5 loses stage 15, and that of stage 10 loses stage 20", Battles(Purpose.Undergrown),
            battle => !battle.Cleared, battle => $"{battle.Map}: {(battle.Cleared ? "won" : $"wave {battle.Wave}")}"),
        Each("a fully grown save clears the hard variants, the boss maps and map 201",
            Battles(Purpose.Grown, map => !map.IsInfinite), battle => battle.Cleared),
        Each($"it gets past wave {WaveThatOpensInfinite2} of map 301", Battles(Purpose.Grown, map => map.IsInfinite),
            battle => battle.Wave > WaveThatOpensInfinite2, battle => $"wave {battle.Wave}"),
        new("no wave stalls and no run breaks off", failures.Count == 0,
            string.Join("; ", [$"{trials.Count} battles ended", .. failures])),
    }.OfType<Target>();

    Target? CampaignTarget()
    {
        var runs = BySeed(trials.Where(trial => trial.Purpose == Purpose.Campaign));
        // The most battles that a run spent on one map, the won one included: maps 1, 2, 2, 2, 3
        // give 3.
        var tries = runs.ConvertAll(run => run.CountBy(battle => battle.Map).Max(map => map.Value));
        // A run that broke off does not end with a win on the last stage, so it fails the target
        // however few battles it took.
        var finished = runs.TrueForAll(run => run is [.., { Cleared: true, Map.Value: MapNumber.StageCount }]);
        // The check for no runs has to come first, because Max throws on an empty list of numbers.
        return runs.Count == 0 ? null : new(
            $"the campaign takes at most {MostBattles} battles, and no stage more than {MostTries} tries",
            finished && runs.Max(run => run.Count) <= MostBattles && tries.Max() <= MostTries,
            $"{Joined(runs.Select(run => run.Count))} battles, at most {Joined(tries)} tries");
    }

    sealed record Target(string Name, bool Met, string Measured);
}
