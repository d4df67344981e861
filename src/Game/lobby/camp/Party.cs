namespace Mazewarden.Lobby;

/// <summary>Who the player owns, as far as the camp shows it.</summary>
static class Party
{
    /// <summary>Only so many hunters are looked at, however many the save claims.</summary>
    const int MostHunters = 100;

    /// <summary>The figure of the slot's hero at its level; none while it is not owned.</summary>
    public static Figure? HeroIn(int slot, Prefs prefs) =>
        Hero.IsOwned(prefs, slot) ? Job.OfHeroSlot(slot).Figure(Hero.Parse(prefs[Keys.Hero(slot)])?.HeroLv ?? 1) : null;

    public static IEnumerable<Character> Hunters(Prefs prefs) =>
        Enumerable.Range(1, Math.Clamp(prefs[Keys.SummonCount], 0, MostHunters))
            .Select(order => Character.Parse(prefs[Keys.Character(order)]))
            .OfType<Character>()
            .Where(hunter => hunter.Job.IsClass);
}
