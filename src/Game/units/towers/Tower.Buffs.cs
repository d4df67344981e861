/*
 * Changes a unit's stats from two sources. Neighbours' buffs come and go: each Buff method adds a
 * value and counts it, and its Realeas partner takes the value back. Class levels bought in the
 * battle are only added, and the lastApplied marks remember how many the unit has had.
 * AllTowerBuffSet can therefore be called at any time and as often as wanted: it adds just the
 * missing levels, and a unit whose marks are still at 0 catches up with all of them.
 */
namespace Mazewarden.Units;

sealed partial class Tower
{
    /// <summary>How many neighbour buffs of each kind the unit holds.</summary>
    int value_CheckBuffAT, value_CheckBuffPEN, value_CheckBuffCRI;

    /// <summary>The class levels whose bonuses the unit already carries.</summary>
    int lastAppliedSoliderLevel, lastAppliedAcherLevel, lastAppliedMagicLevel, lastAppliedShooterLevel;

    public required Entity Effect_ATUP { get; init; }
    public required Entity Effect_PENUP { get; init; }
    public required Entity Effect_CriticalUP { get; init; }

    /// <summary>
    /// The value is not stored, so the release must be given the same one or the damage stays
    /// changed.
    /// </summary>
    public void Buff_At(int value_AT)
    {
        damage += value_AT;
        CountBuff(Effect_ATUP, ref value_CheckBuffAT);
    }

    public void Buff_PEN(int value_PEN)
    {
        penetration += value_PEN;
        CountBuff(Effect_PENUP, ref value_CheckBuffPEN);
    }

    public void Buff_CRI(int value_CRI)
    {
        Critical += value_CRI;
        CountBuff(Effect_CriticalUP, ref value_CheckBuffCRI);
    }

    public void Buff_Realeas_AT(int value_AT)
    {
        damage -= value_AT;
        // The mark goes out with the last buff: of two, the first release leaves a count of 1 and
        // the mark lit, the second leaves 0.
        Effect_ATUP.Active = --value_CheckBuffAT > 0;
    }

    public void Buff_Realeas_PEN(int value_PEN)
    {
        penetration -= value_PEN;
        Effect_PENUP.Active = --value_CheckBuffPEN > 0;
    }

    public void Buff_Realeas_CRI(int value_CRI)
    {
        Critical -= value_CRI;
        Effect_CriticalUP.Active = --value_CheckBuffCRI > 0;
    }

    /// <summary>Takes the class levels that were bought since the last call. Siu takes those of two lines.</summary>
    public void AllTowerBuffSet()
    {
        var line = Job.Line;
        if (line == JobLine.Soldier)
        {
            TakeClassLevels(Battle.Lv_Solider, ref lastAppliedSoliderLevel, line);
            // Comes after the levels, so that the reset finds the raised stats.
            ResetSoldierStats(OnlySoldier);
        }
        if (line == JobLine.Archer) TakeClassLevels(Battle.Lv_Acher, ref lastAppliedAcherLevel, line);
        // The magic line is named outright because Siu gets here whatever its own line is.
        if (line == JobLine.Magic || projectileNum == Job.Siu)
            TakeClassLevels(Battle.Lv_Magic, ref lastAppliedMagicLevel, JobLine.Magic);
        if (line == JobLine.Shooter) TakeClassLevels(Battle.Lv_Shooter, ref lastAppliedShooterLevel, line);
    }

    static void CountBuff(Entity mark, ref int count)
    {
        count++;
        UnitEffects.Show(mark);
    }

    void TakeClassLevels(int currentLevel, ref int lastAppliedLevel, JobLine line)
    {
        var bonus = ClassLevelBonus.Of(line);
        // The line's damage fills one of the four places and the others get 0, so their sum counts
        // it once: 0 + 0 + 10 + 0 for magic.
        ApplyTowerBuff(currentLevel, ref lastAppliedLevel, bonus.Health, DamageIf(JobLine.Soldier), DamageIf(JobLine.Archer),
            bonus.Interval, DamageIf(JobLine.Magic), DamageIf(JobLine.Shooter), bonus.Penetration, bonus.Critical);

        int DamageIf(JobLine wanted) => line == wanted ? bonus.Damage : 0;
    }

    /// <summary>Adds the levels above the mark one by one. Only the line in question has a damage above 0.</summary>
    void ApplyTowerBuff(int currentLevel, ref int lastAppliedLevel, int soliderBaseHP, int soliderBaseDamage,
        int archerBaseDamage, float attackCooldownReduction, int magicBaseDamage, int shooterBaseDamage, int penetrationPer5,
        int criticalPer10)
    {
        // Going level by level catches each fifth and tenth level even when several are taken at
        // once. An archer going from 4 to 10 gains 30 damage, 4 penetration (at 5 and 10) and 3
        // critical (at 10), and its interval drops by 0.06 seconds, though not below the shortest
        // allowed.
        while (lastAppliedLevel < currentLevel)
        {
            lastAppliedLevel++;
            if (lastAppliedLevel % ClassLevelBonus.PenetrationEvery == 0) penetration += penetrationPer5;
            if (lastAppliedLevel % ClassLevelBonus.CriticalEvery == 0) Critical += criticalPer10;
            Knight_HP += soliderBaseHP;
            damage += soliderBaseDamage + archerBaseDamage + magicBaseDamage + shooterBaseDamage;
            OwnInterval = Math.Max(OwnInterval - attackCooldownReduction, ShortestInterval);
        }
    }
}
