/*
 * Builds the window that lists what a hero gains at levels 5, 10 and so on up to 40. The covers
 * are exposed apart from the window, because StatsManager takes them off as the hero's level
 * rises. This class never looks at the level reached, so it only sets the starting state.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>A hero's eight skills, each under a cover until its level is reached.</summary>
sealed class HeroSkillList
{
    const float IconSide = 190;

    public HeroSkillList(CardHero hero)
    {
        var veil = DungeonKit.Veil with { Fill = DungeonKit.Shade };
        // The index of a cover is the index of its skill, which the manager turns into a level
        // again with SkillLevel: cover 0 goes at level 5, cover 7 at level 40.
        Covers = [.. Enumerable.Range(0, CardHero.Skills).Select(_ => new Panel(veil, new Picture("ui/lock", 96)))];
        var skills = Covers.Select((cover, skill) => Skill(hero, CardHero.SkillLevel(skill), cover));
        var grid = new Grid(CardHero.Skills / 2, skills) { Gap = 24 };
        Window = new(Kit.Title(hero.NameTerm), 2000, grid, Kit.Note("HeroCard/SkillsHint"));
    }

    public Dialog Window { get; }
    public Widget[] Covers { get; }

    static Panel Skill(CardHero hero, int level, Widget cover)
    {
        // Only an exact match is listed, so a milestone needs a level that is a multiple of 5, up
        // to 40, to appear in this window.
        var gains = hero.Milestones.Where(step => step.Level == level).ToList();
        var lines = gains.Select(gain => new Label().SetLocalized(() =>
            $"{World.Current.Texts[LookOf(gain.Stat).Term]} {CardLines.Gain(gain.Stat, gain.Amount)}"));
        // With several gains the first in the milestones' order gives the icon. With none, a
        // fallback icon is used and the honour text below fills the place of the gains.
        var icon = new Picture(gains.Count > 0 ? LookOf(gains[0].Stat).Icon : "skills/ulti-5");
        var rows = new Column(
            Kit.Number($"Lv. {level}", Theme.HeadingText, Theme.Gold),
            new Widget(icon, cover) { Width = IconSide, Height = IconSide },
            new Column(lines.DefaultIfEmpty(Kit.Body("HeroCard/Honor"))) { Gap = 0, Height = 96, Justify = Align.Center });
        return new(Theme.Card, rows) { Padding = 20 };
    }

    /// <summary>
    /// Range falls to the last arm, and so would a stat newly added to CardStat until it gets an
    /// arm of its own.
    /// </summary>
    static (string Term, Art Icon) LookOf(CardStat stat) => stat switch
    {
        CardStat.Attack => ("HeroCard/Attack", "skills/ulti-2"),
        CardStat.AttackPercent => ("HeroCard/Attack", "skills/ulti-14"),
        CardStat.MinAttack => ("HeroCard/MinAttack", "skills/ulti-19"),
        CardStat.Interval => ("HeroCard/Speed", "skills/ulti-8"),
        CardStat.Power => ("HeroCard/Power", "skills/ulti-13"),
        _ => ("HeroCard/Range", "skills/ulti-7"),
    };
}
