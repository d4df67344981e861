/*
 * Plays the wave prototype, in which TestSpawnWave sends monsters from a start cell along routes
 * round the walls. The tests press it, let game time pass and then inspect the Monster2 walkers,
 * with their path and currentNodeIndex, and the spawner's mopfull counter. The button stays locked
 * for about three seconds after a press, so a test that needs a second wave waits 3.1 seconds
 * first.
 */
using Mazewarden.Battle;
using Mazewarden.Prototypes;

namespace Mazewarden.Tests;

public class WavePrototypeTests
{
    [Fact]
    public void A_wave_walks_round_the_walls_to_the_end_and_leaves_the_saved_run_alone()
    {
        using var game = Playthrough.Start("wave-prototype", prefs => (prefs[Keys.Map], prefs[Keys.SaveGame]) = (7, 1));
        // Built from the Veteran preferences plus the same two values, so the comparison at the
        // end shows that a whole wave wrote nothing. A change to the preferences that
        // Playthrough.Start uses by default has to be repeated here.
        var expected = new Prefs();
        Playthrough.Veteran(Language.English)(expected);
        (expected[Keys.Map], expected[Keys.SaveGame]) = (7, 1);

        game.Press("TestSpawnWave");
        var walker = Assert.Single(game.World.FindAll<Monster2>());
        Assert.Equal("0_Slime", walker.Entity.Name);
        Assert.DoesNotContain(walker.path, node => game.Find<ASTARAL>().Layout.Blocks(new(node.x, node.y)));

        game.World.ReportFocus(false); // The idle controller must not pause the game.
        game.Wait(2.9);
        Assert.False(game.CanPress("TestSpawnWave"));
        game.Wait(0.2);
        Assert.True(game.CanPress("TestSpawnWave"));

        // An index equal to path.Count means that no node is left to walk to.
        game.Until(() => walker.currentNodeIndex == walker.path.Count, 60);
        Assert.Equal(new Cell(-1, -15), Cell.At(walker.Position));
        Assert.Equal(new Cell(-1, -15), Cell.At(walker.healthBar!.Position));
        // The health bar stays with the walker although its parent is HealthBar_Prob, not the
        // walker.
        Assert.Same(game.Find<GameManager>().HealthBar_Prob, walker.healthBar.Entity.Parent);
        Assert.Equal(expected.Snapshot(), game.Prefs.Snapshot());
    }

    [Theory]
    [InlineData("press gate")]
    [InlineData("press gate\npress allowDiagonal")]
    public void A_walker_that_meets_the_battles_goal_starts_on_the_battles_route(string settings)
    {
        using var game = Playthrough.Start("wave-prototype");
        game.Run($"{settings}\npress TestSpawnWave");
        var (walker, battle) = (game.Find<Monster2>(), game.Find<ASTARAL>());

        // The walker's path becomes the battle's list and its index returns to 0, so it goes from
        // targetPos to startPos.
        game.Until(() => walker.path == battle.FinalNodeList, 60);
        Assert.Equal((battle.targetPos, 0), (Cell.At(walker.Position), walker.currentNodeIndex));
        game.Until(() => Cell.At(walker.Position) == battle.startPos, 10);
    }

    [Fact]
    public void The_last_wave_sends_a_hundred_monsters_each_on_a_route_of_its_own()
    {
        using var game = Playthrough.Start("wave-prototype");
        // Going back from a fresh start wraps round to wave 50. Fifty monsters are out after 4.95
        // seconds, about ten a second, and mopfull is still 1 at that point.
        game.Run("press previousWave\nexpect wave Wave 50\npress TestSpawnWave\nwait 4.95");
        Assert.Equal((50, 1), (game.World.FindAll<Monster2>().Count, game.Find<Main_Monster>().mopfull));
        game.Wait(6);
        // Walkers that shared one path object would be counted once here.
        Assert.Equal(100, game.World.FindAll<Monster2>().DistinctBy(walker => walker.path).Count());
        Assert.Equal(2, game.Find<Main_Monster>().mopfull);
    }

    [Fact]
    public void The_table_repeats_and_has_no_row_before_the_first()
    {
        Assert.Equal(PrototypeWave.Of(1), PrototypeWave.Of(51));
        // The table repeats every 50 waves, so 65 reads row 15. Wrapping must not reach below 1,
        // or 0 would land on row 50 and -49 on row 1.
        Assert.Equal(new PrototypeWave(20, 101, 0.5f), PrototypeWave.Of(65));
        Assert.Null(PrototypeWave.Of(0));
        Assert.Null(PrototypeWave.Of(-49));
    }

    [Fact]
    public void A_walled_in_monster_stands_still_unless_it_may_slip_out_diagonally()
    {
        using var game = Playthrough.Start("wave-prototype");
        var start = game.Find<aStarAlgorithm2>().startPos;
        // Walls on the four straight neighbours leave only the corners open, and they have to
        // stand before the wave is sent.
        foreach (var cell in new[] { start.Offset(1, 0), start.Offset(-1, 0), start.Offset(0, 1), start.Offset(0, -1) })
            game.World.Scene.Add(new Entity { Position = cell.Center, Layer = Layers.Wall }).Attach(new Hitbox { Radius = 0.5f });

        game.Run("press TestSpawnWave\nwait 3.1");
        // Found while it is the only monster; allowing diagonals afterwards must not free it.
        var stuck = game.Find<Monster2>();
        game.Run("press allowDiagonal\npress TestSpawnWave\nwait 1");

        Assert.Equal(start.Center, stuck.Position);
        Assert.Single(game.World.FindAll<Monster2>(), walker => walker.Position != start.Center);
    }

    [Fact]
    public void A_missing_monster_or_reference_only_costs_that_spawn()
    {
        using var game = Playthrough.Start("wave-prototype");
        var spawner = game.Find<Main_Monster>();
        spawner.MonsterSpawn(999, 1);
        spawner.dataManager = null;
        game.Run("press TestSpawnWave\nwait 3.1");
        Assert.Empty(game.World.FindAll<Monster2>());
        // Neither attempt yields a monster, yet the wave still counts as finished.
        Assert.Equal(2, spawner.mopfull);
    }
}
