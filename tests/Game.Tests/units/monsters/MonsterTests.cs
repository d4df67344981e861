/*
 * Checks how monsters take damage, burn, slow down, die and return to their pool, and how damage
 * numbers and pooled objects behave. The resistance and armour tests call MonsterRules directly;
 * the others open a game with OnMap, mostly take monsters from Spawn and act on them between Wait,
 * Step or Until. Many waits end just before or just after an effect should run out, so changing
 * one can carry a check past the moment it tests. Reuse is proved by meeting the same instance
 * again.
 */
using Mazewarden.Units;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class MonsterTests
{
    const int Slime = 0, Troll = 28, Ghost = 51;
    /// <summary>
    /// NoArmour goes in as the third argument of TakeDamage where the whole hit must land. Plain
    /// serves both as a kind of hit and as a kind of damage number.
    /// </summary>
    const int Plain = 8, Scorching = 10, NoArmour = 1000;

    /// <summary>
    /// The damage is 100, so each result reads as the percentage let through. Resistance 3 lets 70
    /// of a normal hit of kind 2 through but only 50 of a critical one, while kind 3 passes whole.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 70, 30)]
    [InlineData(1, 1, 100, 100)]
    [InlineData(2, 1, 70, 30)]
    [InlineData(3, 2, 70, 50)]
    [InlineData(3, 3, 100, 100)]
    [InlineData(4, 2, 50, 70)]
    [InlineData(5, 1, 50, 70)]
    [InlineData(6, 1, 50, 100)]
    [InlineData(7, 2, 30, 100)]
    [InlineData(8, 1, 30, 100)]
    [InlineData(9, 4, 100, 100)]
    public void Normal_and_critical_hits_meet_different_resistance(int resistance, int kind, float normal, float critical)
    {
        Assert.Equal(normal, MonsterRules.Resisted(100, resistance, kind));
        Assert.Equal(critical, MonsterRules.ResistedCritical(100, resistance, kind));
    }

    /// <summary>
    /// Only armour beyond the penetration of 10 counts: 30 leaves 20, so 100 becomes 80. Armour of
    /// 150 would take 140 and push the result below zero, so it stops at 1. The last row shows that
    /// this floor does not raise a hit of 0.4 that no armour lessened.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 80)]
    [InlineData(100, 150, 1)]
    [InlineData(0.4f, 0, 0.4f)]
    public void Armour_above_the_penetration_lessens_a_hit(float damage, float armour, float rest) =>
        Assert.Equal(rest, MonsterRules.ThroughArmour(damage, armour, penetration: 10));

    [Theory]
    [InlineData(101, 1, 2, 1)]
    [InlineData(201, 1, 3, 2)]
    [InlineData(301, 49, 2, 2)]
    [InlineData(302, 100, 4, 4)]
    [InlineData(5002, 1, 1.5f, 1.5f)]
    public void Maps_scale_each_life_afresh(int map, int wave, float health, float damage)
    {
        using var game = OnMap(map, prefs => prefs[Keys.Clears(new(101))] = 2);
        var first = Spawn(game, Slime);
        first.Die();
        // The wave is set one short because the button then starts the next one.
        game.Controller.current_Wave = wave - 1;
        game.Press("waveBtn");
        Spawn(game, Slime);
        // Meeting the first slime again proves that the second life reuses its object. The
        // expected values are multiples of the base Stats, so a factor left over from the first
        // life would show as a product of the two.
        Assert.Contains(first, game.Controller.activeMonsters);
        Assert.Equal((first.Stats.Health * health, first.Stats.Damage * damage), (first.currentHealth, first.damage));
    }

    [Fact]
    public void At_the_goal_it_takes_its_price_and_starts_over()
    {
        using var game = OnMap(0);
        var troll = Spawn(game, Troll);
        // Until stops at the first loss of life, and the exact position below then requires the
        // troll to be back at the start by that same moment.
        game.Until(() => game.Controller.InGamelife < 10, seconds: 20);
        Assert.Equal(10 - troll.price, game.Controller.InGamelife);
        Assert.Equal(game.Controller.aStarAlgorithm.startPos.Center, troll.Position);
    }

    [Fact]
    public void Burns_queue_up_and_a_scorching_hit_slows_only_once()
    {
        using var game = OnMap(1);
        var troll = Spawn(game, Troll);
        // The two hits leave six burns of 18 between them, each 30 per cent of 60. Five have
        // fallen after 4.5 seconds and the sixth comes within the next three. The slow of 0.4 is
        // taken off once, not once per hit.
        for (var hit = 0; hit < 2; hit++) troll.TakeDamage(60, Scorching, NoArmour, 4, 0, 0);
        Assert.Equal(troll.speedset - 0.4f, troll.speed, tolerance: 0.001f);
        game.Wait(4.5);
        Assert.Equal(2 * 60 + 5 * 18, troll.health - troll.currentHealth);
        game.Wait(3);
        Assert.Equal((2 * 60 + 6 * 18, troll.speedset), (troll.health - troll.currentHealth, troll.speed));
    }

    [Fact]
    public void Binds_and_slows_always_end_at_full_speed()
    {
        using var game = OnMap(1);
        var troll = Spawn(game, Troll);
        troll.ApplyBind(1);
        game.Wait(0.5);
        // The second bind comes at 0.5 seconds and lasts until 1.5. The troll must still stand at
        // 1.3, when the first bind alone would have ended at 1.0, and walk at 1.6.
        troll.ApplyBind(1);
        game.Wait(0.8);
        Assert.Equal(0, troll.speed);
        game.Wait(0.3);
        Assert.Equal(troll.speedset, troll.speed);

        troll.ApplySlow(2.9f, duration: 1, Ice_Lv: 2);
        Assert.Equal(troll.speedset - 0.5f, troll.speed, tolerance: 0.001f);
        // The slow of one second runs out inside this bind of two, so the bind's end must restore
        // the full speed and not the slowed one it found.
        troll.ApplyBind(2);
        game.Wait(2.1);
        Assert.Equal(troll.speedset, troll.speed);
    }

    [Fact]
    public void An_armour_break_gives_back_ten_points_and_the_pool_the_rest()
    {
        using var game = OnMap(1);
        var troll = Spawn(game, Troll);
        troll.PENMinus(3);
        troll.PENMinus(3);
        // After 3.1 seconds the two breaks still leave 20 points missing. The next life of the
        // same type has to start with the full armour again.
        game.Wait(3.1);
        Assert.Equal(troll.Stats.Armour - 20, troll.Monster_PT);
        troll.Die();
        Assert.Equal(troll.Stats.Armour, Spawn(game, Troll).Monster_PT);
    }

    [Fact]
    public void A_stopped_monster_that_nobody_fights_walks_on()
    {
        using var game = OnMap(1);
        var slime = Spawn(game, Slime);
        slime.moveStop = true;
        // The stop must still hold at 1.9 seconds and be over by 2.2, which brackets the time
        // after which the monster frees itself.
        game.Wait(1.9);
        Assert.False(slime.isMoving);
        game.Wait(0.3);
        Assert.True(slime.isMoving);
    }

    [Theory]
    [InlineData(Slime, false, 1)]
    [InlineData(Ghost, true, 0)]
    public void A_death_is_paid_once_and_the_monster_goes_back_to_its_pool(int type, bool critical, int numbers)
    {
        using var game = OnMap(0);
        var monster = Spawn(game, type);
        if (critical) monster.TakeDamage_Critical(999, Plain, 0, 4, 0, 0);
        else monster.TakeDamage(999, Plain, 0, 4, 1, 1);
        // Two more deadly calls on a monster already dead must not pay again.
        monster.TakeDamage_Mine(999);
        monster.KillMonster();
        game.Wait(0.6);

        var battle = game.Controller;
        // Experience and kills of 1 show that the death counted once; the money for that single
        // death is twice plusgold.
        Assert.Equal((2 * monster.plusgold, 1, 1), (battle.InGameMony, battle.save_EXP, game.Prefs[Keys.MonstersKilled]));
        Assert.Equal((numbers, 0), (game.World.FindAll<DamageText>().Count, game.World.FindAll<HealthBar>().Count));
        Assert.Same(monster, Spawn(game, type));
    }

    [Fact]
    public void A_reused_damage_number_starts_afresh()
    {
        using var game = OnMap(0);
        DamageText.Show(default, 5, DamageText.Huge);
        var number = game.Find<DamageText>();
        // A number lives for two seconds, so after 2.1 it is free and the next Show can take it,
        // with the size, colour and fade of the first use to be reset.
        game.Wait(2.1);
        DamageText.Show(default, 7, 4);
        game.Wait(0.1);
        Assert.Same(number, game.Find<DamageText>());
        Assert.Equal((new SkiaSharp.SKColor(0, 255, 11), 1), (number.Color, number.Entity.Scale.X));
        Assert.Equal(0.77, number.alpha, tolerance: 0.01);
    }

    [Fact]
    public void Every_damage_number_rises_and_fades_for_its_whole_life()
    {
        using var game = OnMap(0);
        var numbers = Enumerable.Range(0, 40).Select(i =>
        {
            // The number just shown is the last one found. The damages 10 to 49 are all different,
            // so a failure message names one number, and the numbers share just two places.
            DamageText.Show(new(i % 2 * 0.1f, 0), 10 + i, Plain);
            return game.World.FindAll<DamageText>()[^1];
        }).ToArray();
        game.Step();
        var (heights, alphas) = (numbers.Select(number => number.Place.Y).ToArray(), numbers.Select(n => n.alpha).ToArray());

        // Two seconds, less the frame in which they appeared: each frame every number is still shown, higher and fainter.
        for (var frame = 2; frame < 2 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var (i, number) in numbers.Index())
            {
                Assert.True(number.IsLive && number.Visible, $"Number {number.damage} went at frame {frame}.");
                Assert.InRange(number.alpha, float.Epsilon, alphas[i] - float.Epsilon);
                Assert.True(number.Place.Y > heights[i], $"Number {number.damage} stopped rising at frame {frame}.");
                (heights[i], alphas[i]) = (number.Place.Y, number.alpha);
            }
            // Halfway through its life a number is down to about a tenth of its strength, so the
            // fade is steep at first and not linear.
            if (frame == GameTime.FramesPerSecond) Assert.All(numbers, number => Assert.InRange(number.alpha, 0.05f, 0.15f));
        }
        game.Wait(0.1);
        Assert.All(numbers, number => Assert.False(number.IsLive));
    }

    [Fact]
    public void Numbers_start_where_the_hit_lands_and_the_larger_in_front()
    {
        using var game = OnMap(0);
        var (near, far) = (Spawn(game, Slime), Spawn(game, Troll));
        game.Wait(0.5);
        int[] hits = [20, 30, 500, 7, 45, 12];
        foreach (var damage in hits) near.TakeDamage2(damage, Plain);
        far.TakeDamage2(66, Plain);
        // Read before the step, which may walk both monsters on, since numbers start where the
        // unit stood when hit. The damage 66 marks the one number that belongs to the far troll.
        var (nearAt, farAt) = (near.Position, far.Position);
        game.Step();
        var numbers = game.World.FindAll<DamageText>().Where(number => number.IsLive).ToArray();

        // All start at the unit that was hit and rise together, one frame so far; none is moved aside for another.
        var risen = new Vector2(0, 1f / GameTime.FramesPerSecond);
        Assert.Equal(hits.Order(), numbers.Where(number => number.damage != 66).Select(number => number.damage).Order());
        Assert.All(numbers, number =>
        {
            var start = number.damage == 66 ? farAt : nearAt;
            Assert.True(Vector2.Distance(start + risen, number.Position) < 1e-4f, $"{number.damage} starts elsewhere.");
        });
        Assert.Single(numbers.Where(number => number.damage != 66).Select(number => number.Place).Distinct());
        var big = numbers.Single(number => number.damage == 500);
        Assert.All(numbers.Where(number => number != big), number => Assert.True(number.Layer < big.Layer));
    }

    [Fact]
    public void The_pools_skip_what_is_in_use_and_keep_off_an_owned_gauge()
    {
        using var game = OnMap(0);
        var pools = game.Controller.objectManager;
        Assert.Null(pools.GetObject(game.Controller.dataManager.MonsterType(109)));

        var gauge = pools.GetObject(Templates.HealthBar)!;
        // A gauge with a ParentObj counts as owned, so ReleaseObject must leave it active.
        gauge.Get<HealthBar>()!.ParentObj = new();
        pools.ReleaseObject(gauge);
        Assert.True(gauge.Active);

        pools.ReturnObjectToPool(Templates.HealthBar, gauge);
        // The gauge is in the pool yet active, as if in use, so GetObject has to pass it over.
        gauge.Active = true;
        Assert.NotSame(gauge, pools.GetObject(Templates.HealthBar));
    }

    [Fact]
    public void Walking_and_being_hit_allocate_nothing()
    {
        using var game = OnMap(1);
        var trolls = Enumerable.Range(0, 50).Select(_ => Spawn(game, Troll)).ToArray();
        HitFor(frames: 150); // Fills the pools.
        // The limit is 100 × 50 = 5,000 for as many hits, or 1 a hit.
        Assert.InRange(Allocations.LeastOfThree(() => HitFor(frames: 100)), 0, 100 * trolls.Length);

        void HitFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var troll in trolls) troll.TakeDamage(1, Plain, 0, 1, 0, Ice_Lv: 1);
                game.World.Step();
            }
        }
    }

    /// <summary>
    /// Relies on MonsterSpawn adding the new monster at the end of activeMonsters.
    /// </summary>
    static Monster Spawn(Playthrough game, int type)
    {
        game.Controller.MonsterSpawn(type, path: 1);
        return game.Controller.activeMonsters[^1];
    }
}
