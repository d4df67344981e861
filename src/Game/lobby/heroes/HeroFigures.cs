namespace Mazewarden.Lobby;

/// <summary>A hero's stats as the camp shows them. The battle works from the level alone, and comes out differently.</summary>
readonly record struct HeroFigures(int Power, float Interval, float Penetration, int Shots, int Targets, float Range, int Holds)
{
    /// <summary>Base figures, with the shots and targets of the hero's record.</summary>
    public static HeroFigures From(Hero hero, int power, float interval, int penetration, float range = 0) =>
        new(power, interval, penetration, hero.Lv_SPR, hero.Lv_TPA, range + hero.Lv_AR, hero.Lv_CC);

    /// <summary>What is 1 at first and grows with each milestone.</summary>
    public static int Stepped(Hero hero) => 1 + Hero.Milestones(hero.HeroLv);

    /// <summary>With what the hero's stat levels add, each at its own rate.</summary>
    public HeroFigures Grown(Hero hero, int power, float haste, float penetration) => this with
    {
        Power = Power + power * hero.Lv_ATK,
        Interval = Interval - haste * hero.Lv_AS,
        Penetration = Penetration + penetration * hero.Lv_PEN,
    };
}
