using Mazewarden.Battle;
using Mazewarden.Game.Tests;
using Mazewarden.Lobby;
using Mazewarden.Units;

namespace Mazewarden.Tests;

public sealed class DamagedUnitTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1_000)]
    public void Every_unit_fights_and_heals_no_monster_whatever_numbers_its_record_holds(int number)
    {
        foreach (var job in Job.ByOrdinal)
        {
            var order = job.IsHero ? job.Code - Job.Sua + 1 : 1;
            int[] record = [order, job.Code, 1, .. Enumerable.Repeat(number, Character.FieldCount)];
            using var skirmish = job.IsHero ? new Skirmish(heroes: [new(record)]) : new Skirmish([new(record)]);
            skirmish.Place(job.Code);
            for (var second = 0; second < 10; second++)
            {
                skirmish.Walker(1, 0);
                skirmish.Game.Wait(1);
                Assert.All(skirmish.Battle.activeMonsters, monster => Assert.True(monster.currentHealth <= Skirmish.DummyHealth));
            }
        }
    }

    /// <summary>A saved run on map 1: walls and hunters with auras, a long range and a barracks, the hero Sua, and a unit
    /// whose place is no number.</summary>
    const string Walls = "0,3,1|0,1,1|0,0,1|-3,4,1";
    const string Units = "0,0,1,22|0,1,2,25|-3,4,3,34|1,3,4,6|0,3,1,101|NaN,Infinity,5,22";
    static readonly int[] HunterJobs = [22, 25, 34, 6, 22];

    /// <summary>
    /// A value that every level and point count of every record holds, and the levels of the nearest hunter and hero that
    /// play can reach: the strongest for a large value (250 brings a level-1 interval to 0), the weakest for the others.
    /// </summary>
    public static TheoryData<int, int[], int[]> Extremes => new()
    {
        { 10_000, Strongest(10_000), [30, 29, 29, 29, 7, 7, 6, 0] },
        { 250, Strongest(250), [30, 29, 29, 29, 7, 7, 6, 0] },
        { int.MaxValue, Strongest(int.MaxValue), [30, 29, 29, 29, 7, 7, 6, 0] },
        { 0, Weakest, [1, 0, 0, 0, 1, 1, 0, 0] },
        { -1, Weakest, [1, 0, 0, 0, 1, 1, 0, 0] },
        { int.MinValue, Weakest, [1, 0, 0, 0, 1, 1, 0, 0] },
    };

    static int[] Strongest(int experience) => [100, 99, 7, 5, experience, 100, 100, 100, 8, 8, 8, 8, .. Repeat(5)];

    static readonly int[] Weakest = [1, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, .. Repeat(0)];

    static IEnumerable<int> Repeat(int level) => Enumerable.Repeat(level, Character.UltimateCount);

    [Theory]
    [MemberData(nameof(Extremes))]
    public void A_resumed_run_plays_and_draws_a_record_far_out_of_range_as_the_nearest_that_play_can_reach(
        int number, int[] hunterLevels, int[] heroLevels)
    {
        var damaged = Resume(Records([.. Enumerable.Repeat(number, Character.FieldCount - 2)], [.. Enumerable.Repeat(number, 8)]));
        var reachable = Resume(Records(hunterLevels, heroLevels));

        Assert.Equal(reachable, damaged);
        Assert.Equal(5, damaged.Count);
    }

    static Action<Prefs> Records(int[] hunterLevels, int[] heroLevels) => prefs =>
    {
        (prefs[Keys.Offline], prefs[Keys.Map], prefs[Keys.SkipStartWarning], prefs[Keys.SaveGame]) = (1, 1, 1, 1);
        (prefs[Keys.RunGold], prefs[Keys.RunLives], prefs[Keys.RunWave]) = (500, 10, 3);
        (prefs[Keys.TilesData], prefs[Keys.UnitsData]) = (Walls, Units);
        prefs[Keys.SummonCount] = HunterJobs.Length;
        foreach (var (index, job) in HunterJobs.Index())
            prefs[Keys.Character(index + 1)] = string.Join(' ', [index + 1, job, .. hunterLevels]);
        prefs[Keys.Hero(1)] = string.Join(' ', [1, Job.Sua, .. heroLevels]);
    };

    /// <summary>
    /// Resumes the run, draws it with each unit picked in turn and through a few seconds of its next wave, and gives what
    /// every unit fights with.
    /// </summary>
    static List<string> Resume(Action<Prefs> save)
    {
        using var game = Playthrough.Start(save: save);
        game.Run($"press LoadGame({MainManu.Resume})\nuntil waveBtn");
        var battle = game.Find<GameManager>();
        game.Until(() => !battle.IsRestoring);
        game.Screenshot().Dispose();
        foreach (var cell in (string[])["0 0", "0 1", "-3 4", "1 3", "0 3"])
        {
            game.Run($"cell {cell}\nwait 0.2");
            game.Screenshot().Dispose();
        }
        game.Run("press waveBtn");
        for (var second = 0; second < 4; second++)
        {
            game.Wait(1);
            game.Screenshot().Dispose();
        }
        return [.. battle.Towers.Values.OrderBy(tower => tower.projectileNum).Select(tower =>
            $"{tower.projectileNum}: {tower.damage} {tower.attackCooldown} {tower.penetration} {tower.AR} {tower.SPR} {tower.TPA} "
            + $"{tower.CC} {tower.Knight_HP} {tower.Critical}")];
    }
}
