using Mazewarden.Lobby;

namespace Mazewarden.Playtest;

/// <summary>The progress that the bot's battles start from.</summary>
static class Saves
{
    public static IEnumerable<Character> Hunters(Prefs prefs) => Enumerable.Range(1, RecordText.HunterCount(prefs))
        .Select(order => Character.Parse(prefs[Keys.Character(order)])).OfType<Character>();

    public static IEnumerable<Hero> Heroes(Prefs prefs) => Enumerable.Range(1, Hero.SlotCount)
        .Where(slot => Hero.IsOwned(prefs, slot)).Select(slot => Hero.Parse(prefs[Keys.Hero(slot)])).OfType<Hero>();

    /// <summary>Such as "hunters 4 L9-12, heroes L5/1, orbs 3", the last being the sum of their levels.</summary>
    public static string Describe(Prefs prefs)
    {
        int[] levels = [.. Hunters(prefs).Select(hunter => hunter.HunterLv).Order()];
        var span = levels.Length == 0 ? "" : $" L{string.Join('-', new[] { levels[0], levels[^1] }.Distinct())}";
        var heroes = string.Join('/', Heroes(prefs).Select(hero => hero.HeroLv));
        var orbs = Enumerable.Range(0, Keys.OrbCount).Sum(orb => prefs[Keys.OrbLevel(orb)]);
        return $"hunters {levels.Length}{span}, heroes L{heroes}, orbs {orbs}";
    }

    /// <summary>A company of twelve at the top level, every hero at the top level, and every orb.</summary>
    public static Action<Prefs> FullyGrown(int seed) => Playthrough.Veteran(Language.English)
        + Playthrough.Owning(Careers.Company(seed).Select(GrownHunter), Job.Heroes.Select(GrownHero))
        + (prefs =>
        {
            for (var orb = 0; orb < Keys.OrbCount; orb++) prefs[Keys.OrbLevel(orb)] = OrbEffects.TopLevel(orb);
        });

    static Character GrownHunter(Job goal, int index)
    {
        var hunter = Character.New(index + 1, goal.Code);
        while (!HunterGrowth.IsAtTop(hunter)) HunterGrowth.GainLevel(hunter);
        while (Careers.NextPoint(hunter) is { } stat) HunterGrowth.Spend(hunter, stat);
        return hunter;
    }

    static Hero GrownHero(Job job, int index)
    {
        var hero = Hero.New(index + 1, job.Code);
        while (hero.HeroLv < Hero.MaxLevel) HeroGrowth.GainLevel(hero);
        return hero;
    }
}
