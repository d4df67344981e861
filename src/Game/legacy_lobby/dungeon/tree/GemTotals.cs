namespace Mazewarden.LegacyLobby;

/// <summary>What the bought nodes of the gem tree add up to, given each row's count.</summary>
readonly struct GemTotals(Func<GemRow, int> countOf)
{
    /// <summary>The range is in steps of <see cref="GemNode.PercentPerRangeStep"/>.</summary>
    public (int Attack, int AttackPercent, int Speed, int Range) For(JobLine line) => (
        Reached(GemEffect.Attack, line),
        Sum(GemEffect.AttackPercent, line),
        Sum(GemEffect.Speed, line),
        Sum(GemEffect.Range, line));

    public int Sum(GemEffect effect, JobLine line = JobLine.None)
    {
        var total = 0;
        foreach (var row in GemTree.Rows) total += Given(row.Nodes.Take(countOf(row)), effect, line);
        return total;
    }

    /// <summary>Flat attack and lives build up along one path from the root: its furthest node sets the total.</summary>
    public int Reached(GemEffect effect, JobLine line = JobLine.None)
    {
        var total = 0;
        foreach (var row in GemTree.Rows)
        {
            var count = countOf(row);
            if (Given(row.Nodes.Take(count), effect, line) > 0) total = Math.Max(total, Given(row.PathTo(count), effect, line));
        }
        return total;
    }

    static int Given(IEnumerable<GemNode> nodes, GemEffect effect, JobLine line) => nodes.Sum(node => node.Gives(effect, line));
}
