using System.Numerics;
using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Game.Tests;

/// <summary>A battle between waves with gold to spare, and monsters that stand where they are put.</summary>
sealed class Skirmish : IDisposable
{
    /// <summary>A slime without armour or resistance, a boar that takes 70% from weapons, and a flier.</summary>
    public const int Slime = 0, Boar = 10, Ghost = 51;

    public const float DummyHealth = 30_000;

    public static readonly Cell Post = new(3, -3);

    readonly List<(Monster Monster, Vector2 At)> dummies = [];

    public Skirmish(Character[]? hunters = null, Hero[]? heroes = null, Action<Prefs>? save = null, int map = 10)
    {
        foreach (var (index, hunter) in (hunters ?? []).Index()) hunter.summonOrder = index + 1;
        Game = Playthrough.Start("battle",
            Playthrough.Owning(hunters ?? [], heroes ?? []) + (prefs => prefs[Keys.Map] = map) + save);
        Battle = Game.Find<GameManager>();
        Battle.PlusMoneyWall(50_000);
    }

    public Playthrough Game { get; }
    public GameManager Battle { get; }
    public double Now => Game.World.Time.Now;

    /// <summary>A new hunter with these levels of ultimate skills.</summary>
    public static Character Hunter(int job, params (int Number, int Level)[] ultimates)
    {
        var hunter = Character.New(1, job);
        foreach (var (number, level) in ultimates) hunter.Ultimate(number) = level;
        return hunter;
    }

    public static Hero HeroAt(int job, int level)
    {
        var hero = Hero.New(job - Job.Sua + 1, job);
        hero.HeroLv = level;
        return hero;
    }

    /// <summary>A battle whose roster has a fresh unit of that job.</summary>
    public static Skirmish With(int job) =>
        new(new Job(job).IsClass ? [Hunter(job)] : [], new Job(job).IsHero ? [HeroAt(job, 1)] : []);

    /// <summary>Places a unit so many cells from the post, on a new wall if it needs one.</summary>
    public Tower Place(int job, int dx = 0, int dy = 0)
    {
        var cell = new Cell(Post.X + dx, Post.Y + dy);
        if (!new Job(job).IsBarracks && !Battle.TileAt(cell)!.SetWall) Game.BuildWalls(cell);
        return Game.Place(job, cell);
    }

    public void Sell(Tower unit)
    {
        Game.Drag(Cell.At(unit.Position));
        Game.Press("SellHunter");
    }

    public void BuyLevels(string handler, int count)
    {
        Game.Press("Upgrade_Btn");
        for (var i = 0; i < count; i++) Game.Press(handler);
        Game.Press("close");
    }

    /// <summary>A monster that is free to walk its route from a place beside the post.</summary>
    public Monster Walker(float dx, float dy, int type = Slime)
    {
        Battle.MonsterSpawn(type, type == Ghost ? Routes.Airborne : 1);
        var monster = Battle.activeMonsters[^1];
        (monster.Position, monster.currentHealth) = (Post.Center + new Vector2(dx, dy), DummyHealth);
        return monster;
    }

    public Monster Dummy(float dx = 1, float dy = 0, int type = Slime)
    {
        var monster = Walker(dx, dy, type);
        dummies.Add((monster, monster.Position));
        return monster;
    }

    public void Step()
    {
        foreach (var (monster, at) in dummies) (monster.Position, monster.speed) = (at, 0);
        Game.Step();
    }

    /// <summary>Runs so many seconds of game time.</summary>
    public void Pass(double seconds)
    {
        for (var end = Now + seconds; Now < end;) Step();
    }

    public void Until(Func<bool> condition, double seconds = 120)
    {
        for (var end = Now + seconds; !condition(); Step()) Assert.True(Now < end, "It never happened.");
    }

    /// <summary>Runs until the monster is hurt, and returns by how much.</summary>
    public float NextHit(Monster monster)
    {
        var before = monster.currentHealth;
        Until(() => monster.currentHealth < before, seconds: 20);
        return before - monster.currentHealth;
    }

    public static float Lost(Monster dummy) => DummyHealth - dummy.currentHealth;

    public void Dispose() => Game.Dispose();
}
