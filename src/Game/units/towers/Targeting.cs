namespace Mazewarden.Units;

/// <summary>Choosing among monsters, without allocating. Of two equals, the earlier in the list comes first.</summary>
static class Targeting
{
    public static Monster? FarthestAlong(this List<Monster> monsters)
    {
        Monster? farthest = null;
        foreach (var monster in monsters)
            if (monster.currentNodeIndex > (farthest?.currentNodeIndex ?? -1)) farthest = monster;
        return farthest;
    }

    /// <summary>Fills <paramref name="results"/> with the <paramref name="count"/> that score highest, the best first.</summary>
    public static List<Monster> Top(this List<Monster> monsters, int count, Func<Monster, double> score, List<Monster> results)
    {
        results.Clear();
        foreach (var monster in monsters)
        {
            var (place, own) = (results.Count, score(monster));
            while (place > 0 && score(results[place - 1]) < own) place--;
            if (place >= count) continue;
            if (results.Count == count) results.RemoveAt(count - 1);
            results.Insert(place, monster);
        }
        return results;
    }
}
