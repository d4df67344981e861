/*
 * The table of playable cards: each hero's look, base values and the milestones that come with its
 * levels. Heroes are found by number through OfNumber or listed through All. The small helpers at
 * the end only shorten the milestones, each fixing the stat it raises; range and power have none
 * and are written out.
 */
namespace Mazewarden.LegacyLobby;

// The six heroes.
sealed partial record CardHero
{
    public static readonly CardHero Sua = new(1, "Sua", "B", "quendal")
    {
        Figure = DungeonHero.Sua.Figure,
        Element = ("all element", "#FF5FFF", "ui/element-light"),
        Attack = (250, 5),
        Interval = (3, 0.001f),
        Power = 25,
        Range = 3,
        Milestones = [Flat(10, 100), Speed(20, 50), new(25, CardStat.Range, 10), new(30, CardStat.Power, 10), Percent(40, 50)],
    };

    /// <summary>
    /// Heroes are held back in one of two ways, never both: Lin and ResRona set OpensAt, while
    /// Serena, Siu and Rai set MustBeOwned. Sua sets neither.
    /// </summary>
    public static readonly CardHero Lin = new(2, "Lin", "S", "art")
    {
        Figure = DungeonHero.Lin.Figure,
        Element = ("None", "#FFFFFF", "ui/menu-battle"),
        OpensAt = 5,
        Attack = (400, 10),
        Interval = (2, 0.001f),
        Power = 30,
        Range = 1.5f,
        Milestones =
        [
            Flat(5, 200), Speed(10, 30), Flat(15, 600), Speed(20, 60),
            Percent(25, 50), Speed(30, 90), Percent(35, 150), Speed(40, 120),
        ],
    };

    /// <summary>
    /// Two milestones share level 35 here, as they do for Serena and Siu, so a search by level must
    /// not stop at the first. Each list runs in rising order of level.
    /// </summary>
    public static readonly CardHero ResRona = new(3, "ResRona", "B", "art")
    {
        Figure = DungeonHero.ResRona.Figure,
        Element = ("wind", "#53FFAD", "ui/element-wind"),
        OpensAt = 15,
        Attack = (250, 7),
        Interval = (2, 0.002f),
        Power = 25,
        Range = 3,
        Milestones =
        [
            Speed(5, 50), Speed(10, 70), Speed(15, 120), Speed(20, 140), Flat(25, 300), Speed(30, 160),
            Percent(35, 50), new(35, CardStat.Range, 10), Speed(40, 180),
        ],
    };

    /// <summary>
    /// Takes its figure straight from the art, while the others share theirs with their
    /// DungeonHero.
    /// </summary>
    public static readonly CardHero Serena = new(4, "Serena", "S", "quendal")
    {
        Figure = Figure.Get("heroes/serena"),
        Element = ("Lightning", "#FFE853", "ui/element-lightning"),
        MustBeOwned = true,
        Attack = (200, 10),
        Interval = (3, 0.0015f),
        Power = 20,
        Range = 3,
        Milestones = [Flat(10, 100), Flat(20, 200), Speed(25, 50), Flat(30, 300), Flat(35, 400), Speed(35, 80), Speed(40, 130)],
    };

    /// <summary>
    /// Names two elements, but there is room for just one colour and one icon.
    /// </summary>
    public static readonly CardHero Siu = new(5, "Siu", "S", "cont")
    {
        Figure = DungeonHero.Siu.Figure,
        Element = ("Ice, flame", "#C08DFF", "ui/element-ice"),
        MustBeOwned = true,
        Attack = (350, 15),
        Interval = (2, 0.0015f),
        Power = 30,
        Range = 1.5f,
        Milestones =
            [Flat(10, 100), Speed(15, 50), Flat(20, 200), Speed(30, 100), Percent(35, 70), Speed(35, 120), Speed(40, 170)],
    };

    /// <summary>
    /// The only hero with a MinAttack, and the only one whose milestones raise it.
    /// </summary>
    public static readonly CardHero Rai = new(6, "Rai", "A", "cont")
    {
        Figure = DungeonHero.Rai.Figure,
        Element = ("Darkness", "#000000", "ui/element-dark"),
        MustBeOwned = true,
        MinAttack = 50,
        Attack = (500, 30),
        Interval = (2, 0.001f),
        Power = 60,
        Range = 3,
        Milestones = [Least(5, 50), Flat(10, 100), Least(15, 150), Flat(20, 400), Least(25, 300), Flat(30, 1100), Speed(40, 50)],
    };

    /// <summary>
    /// Must stay below the heroes: static fields are set from top to bottom, and one declared
    /// further down would go in as null.
    /// </summary>
    public static IReadOnlyList<CardHero> All { get; } = [Sua, Lin, ResRona, Serena, Siu, Rai];

    /// <summary>
    /// Goes by the hero's Number, not its place in the list, and gives null for a number that no
    /// hero has.
    /// </summary>
    public static CardHero? OfNumber(int number) => All.FirstOrDefault(hero => hero.Number == number);

    static CardMilestone Flat(int level, int amount) => new(level, CardStat.Attack, amount);

    static CardMilestone Percent(int level, int amount) => new(level, CardStat.AttackPercent, amount);

    static CardMilestone Least(int level, int amount) => new(level, CardStat.MinAttack, amount);

    /// <summary>
    /// The stat is the interval between attacks, despite the helper's name.
    /// </summary>
    static CardMilestone Speed(int level, int amount) => new(level, CardStat.Interval, amount);
}
