/*
 * Checks what units deal, how fast, and how skills, ultimates and hero levels change it, by
 * placing one unit in a Skirmish and measuring the health that NextHit reports as lost. Barracks
 * units fight through soldier 1 and the others through the tower itself, so the shared test reads
 * the soldier's fields where there is one and the tower's otherwise. The order of hits matters
 * there, because a skill starts at a counted attack.
 */
using Mazewarden.Units;
using static Mazewarden.Game.Tests.Skirmish;

namespace Mazewarden.Game.Tests;

/// <summary>Every job code, fresh from the shop, against a boar that takes 70% from weapons.</summary>
public class JobTests
{
    /// <summary>
    /// Factors on what the boar loses: a weapon hit keeps 0.7 of its power, a magic hit all of it.
    /// </summary>
    const float Weapon = 0.7f, Magic = 1;

    // The skill columns: which attack it is, what its hit takes off the boar without armour, and the interval while it lasts.
    [Theory]
    [InlineData(1, 13, 10, 2.49, Weapon)]
    [InlineData(2, 33, 30, 1.99, Weapon, 16, 83 * Weapon, 1.69)]
    [InlineData(3, 23, 20, 2.49, Weapon, 11, 73 * Weapon, 2.49)]
    [InlineData(4, 73, 40, 1.79, Weapon, 16, 123 * Weapon, 1.49)]
    [InlineData(5, 73, 40, 1.49, Weapon, 16, 123 * Weapon, 1.19)]
    [InlineData(6, 43, 30, 1.99, Weapon, 11, 93 * Weapon, 1.99)]
    [InlineData(7, 43, 30, 1.99, Weapon, 11, 93 * Weapon, 1.99)]
    [InlineData(11, 13, 10.05, 2.49, Weapon)]
    [InlineData(12, 23, 20.05, 1.99, Weapon, 21, 23 * Weapon, 1.49)]
    [InlineData(13, 23, 20.05, 1.99, Weapon, 8, 46, 1.99)]
    [InlineData(14, 63, 30.05, 1.49, Weapon, 21, 94.5f * Weapon, 0.4)]
    [InlineData(15, 43, 30.05, 1.99, Weapon, 21, 43 * Weapon, 1.49)]
    [InlineData(16, 43, 30.05, 1.99, Weapon, 11, 86, 1.99)]
    [InlineData(21, 18, 10.05, 3.49, Magic)]
    [InlineData(22, 33, 30.05, 2.49, Magic)]
    [InlineData(23, 23 + 11, 20.05, 2.99, Magic)]
    [InlineData(24, 33 + 11, 30.05, 2.49, Magic)]
    [InlineData(25, 33 + 11, 30.05, 2.49, Magic)]
    [InlineData(31, 53, 25.05, 3.99, Weapon)]
    [InlineData(32, 103, 40.05, 3.99, Weapon)]
    [InlineData(33, 53, 25.05, 3.99, Weapon)]
    [InlineData(34, 153, 60.05, 4.99, Weapon)]
    [InlineData(35, 103, 60.05, 2.99, Weapon)]
    [InlineData(36, 103, 60.05, 3.99, Weapon)]
    [InlineData(37, 53, 35.05, 2.99, Weapon)]
    [InlineData(51, 15, 15, 2.5, Weapon)]
    [InlineData(52, 10, 10, 2.5, Weapon)]
    [InlineData(53, 15, 10, 3.5, Magic)]
    [InlineData(54, 50, 25, 4, Weapon)]
    [InlineData(101, 57, 31.5, 2.485, Magic, 21, 57, 2.185)]
    [InlineData(102, 77, 31.5, 1.985, Weapon, 21, 115.5f * Weapon, 1.985)]
    [InlineData(103, 107, 30, 1.78, Magic, 21, 160.5f, 1.28)]
    [InlineData(104, 55 + 1, 10.5, 1.985, Weapon)]
    [InlineData(105, 270, 56, 3.485, Magic, 21, 540, 3.485)]
    public void Deals_its_damage_at_its_pace_and_uses_its_skill(
        int job, float power, double penetration, double interval, float share,
        int skillAttack = 0, float skillHit = 0, double skillInterval = 0)
    {
        using var fight = With(job);
        var unit = fight.Place(job);
        var soldier = unit.Soldiers.GetValueOrDefault(1);
        // Monsters strike back, so the soldier gets the dummy's 30,000 health to last until its
        // skill attack and beyond.
        soldier?.HPRESET(DummyHealth);
        var boar = fight.Dummy(type: Boar);
        boar.Monster_PT = 80;

        // The hit loses armour less penetration in percent, which leaves 20 + penetration of 100.
        // Job 2 deals 33 * 0.7 * 50 / 100 = 11.55.
        Assert.Equal(power * share * (20 + penetration) / 100, fight.NextHit(boar), 0.01);
        var firstHitAt = fight.Now;
        boar.Monster_PT = 0;
        // Without armour job 2 deals 23.1. Kai's power grows by one per hit at level 1, so his
        // second hit is one above his first.
        Assert.Equal((job == Job.Kai ? power + 1 : power) * share, fight.NextHit(boar), 0.01);
        // Time moves in steps and a hit is noticed only after one, hence the wide tolerance.
        Assert.Equal(interval, fight.Now - firstHitAt, 0.07);
        if (skillAttack == 0) return;

        // Two hits are already spent. With skillAttack 16, attacks 3 to 15 must be ordinary and
        // the 16th is the skill's.
        for (var attack = 3; attack < skillAttack; attack++) Assert.Equal(power * share, fight.NextHit(boar), 0.01);
        Assert.Equal(skillHit, fight.NextHit(boar), 0.01);
        Assert.Equal(skillInterval, soldier?.ATS ?? unit.attackCooldown, 0.001);
        // The soldier's first effect is left out, so it can't satisfy the check in place of the
        // skill's.
        Assert.Contains(soldier?.effectInstances[1..] ?? unit.effectInstances, effect => effect.Active);

        // Mana at 0 marks the end of the skill; damage and interval must then be back at their
        // starting values.
        fight.Until(() => (soldier?.value_mana ?? unit.value_mana) == 0, seconds: 15.1);
        Assert.Equal(power, soldier?.hitPower ?? unit.damage, 0.001);
        Assert.Equal(interval, soldier?.ATS ?? unit.attackCooldown, 0.001);
    }

    // Every ultimate is at level 2; each job reads only its own.
    [Theory]
    [InlineData(4, 173, 0, 1.59f, 510, 3, 40.05f)]
    [InlineData(5, 173, 20, 1.29f, 510, 3, 40.05f)]
    [InlineData(6, 243, 0, 1.99f, 1410, 9, 30.05f)]
    [InlineData(7, 43, 0, 1.99f, 1410, 6, 30.05f)]
    [InlineData(14, 63, 20, 1.49f, 0, 1, 30.05f)]
    [InlineData(15, 43, 20, 1.99f, 0, 1, 30.05f)]
    [InlineData(16, 43, 20, 1.99f, 0, 1, 30.05f)]
    [InlineData(24, 44, 10, 2.49f, 0, 1, 50.05f)]
    [InlineData(34, 353, 20, 4.99f, 0, 1, 60.05f)]
    [InlineData(35, 403, 0, 2.99f, 0, 1, 80.05f)]
    [InlineData(36, 303, 0, 3.99f, 0, 1, 60.05f)]
    public void Ultimates_raise_its_stats(
        int job, float damage, int critical, float interval, int health, int holds, float penetration)
    {
        var ultimates = Enumerable.Range(1, Character.UltimateCount).Select(number => (number, 2));
        using var fight = new Skirmish([Hunter(job, [.. ultimates])]);
        var unit = fight.Place(job);
        Assert.Equal((damage, critical, health, holds), (unit.damage, unit.Critical, unit.Knight_HP, unit.CC));
        Assert.Equal(interval, unit.attackCooldown, 0.001);
        Assert.Equal(penetration, unit.penetration, 0.001);
    }

    [Theory]
    [InlineData(11, 13 * 1.5f)]
    [InlineData(1, 13 * 1.5f)]
    public void A_critical_hit_deals_half_as_much_again(int job, float expected)
    {
        using var fight = With(job);
        var unit = fight.Place(job);
        unit.Critical = 100;
        // Job 1 strikes through its soldier, which has a critical chance of its own. Job 11 has no
        // soldier, so the assignment is skipped.
        unit.Soldiers.GetValueOrDefault(1)?.Critical = 100;
        Assert.Equal(expected, fight.NextHit(fight.Dummy()), 0.01);
    }

    [Fact]
    public void Kai_keeps_the_stack_of_the_last_save_and_doubles_his_gain_from_level_five()
    {
        using var fight = new Skirmish(heroes: [HeroAt(Job.Kai, 5)]);
        fight.Game.Prefs[Keys.KaiStackSaved] = 37;
        fight.Place(Job.Kai);
        var slime = fight.Dummy();
        // At level 5 the saved stack of 37 grows by 2 with each hit, the current one included: 75
        // + 39, then 75 + 41.
        Assert.Equal([75 + 39, 75 + 41], new[] { fight.NextHit(slime), fight.NextHit(slime) });
        Assert.Equal(41, fight.Game.Prefs[Keys.KaiStack]);
    }

    [Fact]
    public void Siu_chills_from_level_five()
    {
        using var fight = new Skirmish(heroes: [HeroAt(Job.Siu, 5)]);
        Assert.Equal(Element3.Siu1, fight.Place(Job.Siu).ElementType3);
        // A Walker, because Step sets a Dummy's speed to 0 and would spoil the value checked
        // below.
        var slime = fight.Walker(0.5f, 0);
        fight.NextHit(slime);
        Assert.Equal(0.6f, slime.speed, 0.001);
    }
}
