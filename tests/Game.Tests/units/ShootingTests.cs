/*
 * Checks what shots, skills, auras and mines reach and how much they take, in a Skirmish that puts
 * Dummy monsters back in place before every step and lets Walkers move. Levels are set on the
 * hunter before the battle starts; the tests then place it and compare Lost, the total taken from
 * 30,000, after a time chosen to fit the case. Filling value_mana to value_Maxmana beforehand
 * makes the next attack use the skill.
 */
using Mazewarden.Units;
using static Mazewarden.Game.Tests.Skirmish;

namespace Mazewarden.Game.Tests;

public class ShootingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_unit_reaches_whatever_touches_its_circle_and_nothing_beyond(int speed)
    {
        using var fight = new Skirmish([Hunter(11)], save: prefs => prefs[Keys.Speed] = speed);
        var radius = fight.Place(11).towerRange.Radius;
        Assert.Equal(3.2f * 0.75f, radius, 0.001);
        // The reach is 2.4. This slime stands alone at 2.75 for six seconds, more than two
        // intervals of 2.49, so no nearer target can explain why it goes unhurt.
        var beyond = fight.Dummy(-radius - 0.35f);
        fight.Pass(6);
        // The ghost's centre, at 2.65, lies outside the circle too, but its body touches it.
        Assert.Equal(13, fight.NextHit(fight.Dummy(radius + 0.25f, 0, Ghost)));
        Assert.Equal(0, Lost(beyond));
    }

    [Fact]
    public void A_shooter_fires_its_shots_at_each_of_the_strongest()
    {
        var gunner = Hunter(31);
        (gunner.Lv_TPA, gunner.Lv_SPR) = (2, 3);
        using var fight = new Skirmish([gunner]);
        fight.Place(31);
        Monster[] monsters = [fight.Dummy(1, 0, type: 1), fight.Dummy(1, 1, type: 2), fight.Dummy(1, -1, type: 0)];
        fight.NextHit(monsters[0]);
        // Job 31 attacks every 3.99 seconds, so 1.5 more collect the rest of the first volley and
        // nothing of a second: three shots of 53 on each of two targets.
        fight.Pass(1.5);
        Assert.Equal([3 * 53, 0, 3 * 53], monsters.Select(Lost));
    }

    [Fact]
    public void A_volley_archer_doubles_its_shots_while_its_skill_lasts()
    {
        var archer = Hunter(15);
        archer.Lv_SPR = 3;
        using var fight = new Skirmish([archer]);
        var unit = fight.Place(15);
        unit.value_mana = unit.value_Maxmana;
        var slime = fight.Dummy();
        fight.NextHit(slime);
        // The interval during the skill is 1.49 seconds, so one volley counts here: 3 shots
        // doubled to 6, and 6 * 43 = 258.
        fight.Pass(1.2);
        Assert.Equal(6 * 43, Lost(slime));
        fight.Pass(2);
        Assert.Equal(3, unit.save_TPA);
    }

    [Fact]
    public void Each_storm_arrow_hurts_every_monster_in_its_line_once()
    {
        using var fight = new Skirmish([Hunter(16, (10, 2))]);
        var unit = fight.Place(16);
        unit.value_mana = unit.value_Maxmana;
        Monster[] inLine = [fight.Dummy(1), fight.Dummy(1.8f), fight.Dummy(2.6f)];
        fight.NextHit(inLine[0]);
        unit.save_TPA_a = 0; // No ordinary arrows among them.
        fight.Pass(4);
        // Lost counts from full health, so the first hit is included: three arrows of 86 make 258
        // for each slime.
        Assert.All(inLine, slime => Assert.Equal(3 * 86, Lost(slime)));
    }

    [Fact]
    public void The_wind_frenzy_takes_back_only_what_it_added()
    {
        using var fight = new Skirmish([Hunter(14, (8, 5)), Hunter(23)]);
        var enchanter = fight.Place(23, dx: -1);
        var unit = fight.Place(14);
        unit.value_mana = unit.value_Maxmana;
        Assert.Equal(2 * (63 + 11), fight.NextHit(fight.Dummy(2.8f)));

        // While the frenzy runs, the archer gains 10 damage and a 0.02 shorter interval from two
        // class levels and loses the enchanter's 11 damage. Putting back values remembered from
        // its start would give 74 and 1.49 instead of 73 and 1.47.
        fight.BuyLevels("AcherUpgrade", 2);
        fight.Sell(enchanter);
        Assert.Equal(0.4f, unit.attackCooldown);
        fight.Until(() => unit.value_mana == 0);
        Assert.Equal(63 + 10, unit.damage);
        Assert.Equal(1.47f, unit.attackCooldown, 0.001);
    }

    [Fact]
    public void A_bomb_hurts_all_within_its_radius_even_after_its_unit_is_sold()
    {
        using var fight = new Skirmish([Hunter(36, (20, 2))]);
        var unit = fight.Place(36);
        var (aimedAt, near, far) = (fight.Dummy(4, type: 2), fight.Dummy(4, 1.8f), fight.Dummy(4, -3));
        // Selling once a target is chosen leaves a single bomb to land without its unit. It hurts
        // at distances 0 and 1.8 from the aim, not at 3.
        fight.Until(() => unit.Target is not null);
        fight.Sell(unit);
        fight.Pass(6);
        Assert.Equal([103, 103, 0], new[] { aimedAt, near, far }.Select(Lost));
    }

    [Fact]
    public void An_elementalists_hits_burn_and_slow()
    {
        using var fight = new Skirmish([Hunter(22, (11, 2), (12, 1))]);
        fight.Place(22);
        var slime = fight.Walker(1, 0);
        slime.ApplyBind(10);
        Assert.Equal(33 * 1.3f, fight.NextHit(slime), 0.01);
        Assert.Equal(0.7f, slime.speed, 0.001);
    }

    [Theory]
    [InlineData(22, 11, 3, 3.3f, 1, 0)]
    [InlineData(22, 11, 4, 9.9f, 1, 0)]
    [InlineData(22, 12, 3, 0, 0.8f, 0)]
    [InlineData(22, 12, 4, 0, 0.55f, 0)]
    [InlineData(25, 15, 2, 0, 1, -20)]
    [InlineData(25, 16, 5, 0, 0, 0)]
    public void An_aura_acts_on_all_in_range_every_second(int job, int ultimate, int level, float burn, float speed, float armour)
    {
        using var fight = new Skirmish([Hunter(job, (ultimate, level))]);
        var unit = fight.Place(job);
        Monster[] slimes = [fight.Walker(1, 0), fight.Walker(0, 1)];
        // Long enough for one tick of the aura and too short for an ordinary hit, so the burn
        // stands alone: 3.3 is a tenth of job 22's 33 damage.
        fight.Pass(1.2);
        Assert.Single(unit.effectInstances, effect => effect.Active);
        Assert.All(slimes, slime =>
        {
            Assert.Equal(burn, Lost(slime), 0.01);
            Assert.Equal(speed, slime.speed, 0.001);
            Assert.Equal(armour, slime.Monster_PT);
        });
    }

    [Fact]
    public void A_dying_monster_stays_in_range_and_a_target_until_its_pool_takes_it_back()
    {
        const int Plain = 8, Scorching = 10, NoArmour = 1000;
        using var fight = new Skirmish([Hunter(11)]);
        var unit = fight.Place(11);
        var (dying, behind) = (fight.Dummy(1, 0), fight.Dummy(1, 0.4f));
        fight.NextHit(dying);
        dying.TakeDamage(DummyHealth, Plain, NoArmour, 4, 0, 0);
        // Taken after the death, to show that the second blow brings no more gold, kills or damage
        // numbers.
        var (gold, kills) = (fight.Battle.InGameMony, fight.Game.Prefs[Keys.MonstersKilled]);
        var numbers = fight.Game.World.FindAll<DamageText>().Count(number => number.IsLive);

        // With so short an interval the unit could shoot several times in 0.3 seconds; the slime
        // behind stays unhurt because the dying one is still the target.
        unit.attackCooldown = 0.05f;
        dying.TakeDamage(100, Scorching, NoArmour, 4, Fire_Lv: 1, Ice_Lv: 1);
        fight.Pass(0.3);
        Assert.True(dying.IsLive);
        Assert.Contains(dying, unit.monsterList);
        Assert.Same(dying, unit.Target);
        Assert.Equal((0, -100), (Lost(behind), dying.currentHealth));
        Assert.False(dying.isProcessingDot);
        Assert.Equal((gold, kills), (fight.Battle.InGameMony, fight.Game.Prefs[Keys.MonstersKilled]));
        Assert.Equal(numbers, fight.Game.World.FindAll<DamageText>().Count(number => number.IsLive));

        fight.Until(() => !dying.IsLive, seconds: 1);
        Assert.DoesNotContain(dying, unit.monsterList);
        Assert.DoesNotContain(dying, fight.Battle.activeMonsters);
        fight.NextHit(behind);
        Assert.Equal((gold, 1), (fight.Battle.InGameMony, fight.Battle.save_EXP));
    }

    [Theory]
    [InlineData(33, 53, 5)]
    [InlineData(37, 153, 10)]
    public void Mines_are_laid_up_to_the_cap_and_hurt_each_monster_once(int job, float damage, int cap)
    {
        using var fight = new Skirmish([Hunter(job, (21, 2), (22, 1))], save: prefs => prefs[Keys.Speed] = 3);
        var unit = fight.Place(job);
        unit.save_TPA_a = 0; // No shots.
        fight.Pass(5 * cap + 11);
        Assert.Equal(cap, unit.activeMines.Count);
        Assert.DoesNotContain(unit.activeMines, mine => fight.Battle.aStarAlgorithm.IsWall(Cell.At(mine.Position)));

        var spot = unit.activeMines[0].Position - Post.Center;
        // Leaves one working mine. The others stay in activeMines, so the count later falls to cap
        // - 1.
        foreach (var other in unit.activeMines.Skip(1)) other.Entity.Active = false;
        var ghost = fight.Dummy(spot.X, spot.Y, Ghost);
        // A flier alone doesn't set the mine off, but it is hurt as well once the knight does.
        fight.Pass(1);
        Assert.Equal(0, Lost(ghost));
        var knight = fight.Dummy(spot.X, spot.Y, type: 27);
        fight.Pass(1);
        Assert.Equal((damage, damage, cap - 1), (Lost(knight), Lost(ghost), unit.activeMines.Count));

        fight.Game.Press("DestroyMine");
        Assert.Empty(unit.activeMines);
    }
}
