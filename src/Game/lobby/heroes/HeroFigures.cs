namespace Mazewarden.Lobby;

/// <summary>A hero's stats as the camp shows them. The battle works from the level alone, and comes out differently.</summary>
readonly record struct HeroFigures(int Power, float Interval, float Penetration, int Shots, int Targets, float Range, int Holds)
{
    public static HeroFigures Sua(Hero hero) =>
        Grown(hero, power: (50, 7), interval: (2.5f, 0.015f), pierce: (30, 0.5f), range: 3) with { Targets = Stepped(hero) };

    public static HeroFigures Lang(Hero hero) =>
        Grown(hero, power: (70, 7), interval: (2.0f, 0.02f), pierce: (30, 0.5f), range: 3) with { Shots = Stepped(hero) };

    public static HeroFigures Siu(Hero hero) =>
        Grown(hero, power: (100, 10), interval: (1.8f, 0.025f), pierce: (30, 1), range: 0) with { Holds = 5 };

    public static HeroFigures Kai(Hero hero) => Grown(hero, power: (50, 5), interval: (2.0f, 0.015f), pierce: (10, 1), range: 3);

    public static HeroFigures Junwoo(Hero hero) =>
        Grown(hero, power: (250, 20), interval: (3.5f, 0.015f), pierce: (55, 1), range: 7);

    static int Stepped(Hero hero) => 1 + Hero.Milestones(hero.HeroLv);

    static HeroFigures Grown(
        Hero hero, (int Base, int Step) power, (float Base, float Step) interval, (int Base, float Step) pierce, int range) =>
        new(power.Base + power.Step * hero.Lv_ATK,
            interval.Base - interval.Step * hero.Lv_AS,
            pierce.Base + pierce.Step * hero.Lv_PEN,
            hero.Lv_SPR,
            hero.Lv_TPA,
            range + hero.Lv_AR,
            hero.Lv_CC);
}
