namespace Mazewarden.Units;

/// <summary>The pictures that the player's units will need in a battle.</summary>
static class UnitArt
{
    public static IEnumerable<Art> Effects() => Art.AllIn("effects");

    /// <summary>The figures of the normal hunters, and of the hunters and heroes that the player owns.</summary>
    public static IEnumerable<Figure> Figures(Prefs prefs)
    {
        var hunters = Enumerable.Range(1, RecordText.HunterCount(prefs))
            .Select(order => Character.Parse(prefs[Keys.Character(order)])?.Job ?? default)
            .Where(job => job.IsClass);
        var heroes = Enumerable.Range(1, Hero.SlotCount)
            .Where(slot => Hero.IsOwned(prefs, slot))
            .Select(slot => Job.OfHeroSlot(slot).Figure(Hero.Parse(prefs[Keys.Hero(slot)])?.HeroLv ?? 1));
        return Job.Normals.Concat(hunters).Select(job => job.Figure()).Concat(heroes).Distinct();
    }
}
