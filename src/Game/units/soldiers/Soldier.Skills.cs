/*
 * Runs a soldier's mana and the timed skills that it pays for. At each strike StarAT calls
 * SetSkillValue, SetMana and UseSkill in that order. A skill raises hitPower, and the two furies
 * also shorten ATS, until timers undo it after ten seconds. The amounts to undo sit in damageSave
 * and Save_as, one value each, so two skills must not overlap.
 */
namespace Mazewarden.Units;

/// <summary>What a soldier's strike is.</summary>
enum SoldierSkill { Normal = 2, Fury = 101, SecondWind = 102, FrostFury = 103 }

sealed partial class Soldier
{
    const float SkillSeconds = 10;
    const float SkillPower = 50;
    const float HealedShare = 0.2f;
    const float FrostFuryFactor = 1.5f;

    public int value_mana, value_Maxmana;

    /// <summary>What the strike under way is.</summary>
    public SoldierSkill Projectile_Skill;

    /// <summary>The damage that a running skill adds.</summary>
    public float damageSave;

    /// <summary>The seconds that a skill took off the interval.</summary>
    float Save_as;

    /// <summary>The mana gauge has been taken for this life.</summary>
    bool ManaSetting;

    /// <summary>Whether the soldier counts mana.</summary>
    public bool IsSpecialProjectile() => Job.FullMana() > 0;

    /// <summary>The fury's cut of the interval.</summary>
    public void PurcentAs() => Save_as = Tower.Shorten(ref ATS, 0.3f, Tower.ShortestRestoredInterval);

    public void PurcentAs_Siu() => Save_as = Tower.Shorten(ref ATS, 0.5f, Tower.ShortestRestoredInterval);

    /// <summary>Gives back what a skill took off the interval.</summary>
    public void PurcentAs2() => ATS = Math.Max(ATS + Save_as, Tower.ShortestRestoredInterval);

    /// <summary>
    /// Runs once for each life, as ReleaseGauges clears ManaSetting. It has to come before the
    /// first strike: while both mana values are 0, they count as full.
    /// </summary>
    void SkillSet()
    {
        if (ManaSetting || !IsSpecialProjectile()) return;
        if (PTN == Job.Siu) Log.Debug("ㅁ마나 셋팅 완");
        ManaSetting = true;
        (value_mana, value_Maxmana) = (0, Job.FullMana());
        manaBar = UnitGauges.TakeManaBar(PrObject, value_Maxmana, Position, GaugeDrop);
    }

    void SetMana(int mana)
    {
        value_mana = mana;
        manaBar?.Show(mana);
    }

    void SetSkillValue()
    {
        // Equal, not at least: with a full mana of 5, the strike that finds 5 starts the skill and
        // leaves 6, so later strikes stay Normal until a reset puts the mana back to 0.
        var full = value_mana == value_Maxmana;
        if (!full) Log.Debug($"맥스 마나 : {value_Maxmana}, value_mana : {value_mana}");
        Projectile_Skill = PTN switch
        {
            2 or 4 or 5 when full => SoldierSkill.Fury,
            3 or 6 or 7 when full => SoldierSkill.SecondWind,
            Job.Siu when full => SoldierSkill.FrostFury,
            _ => SoldierSkill.Normal,
        };
    }

    void UseSkill()
    {
        if (Projectile_Skill == SoldierSkill.Normal) return;
        ShowEffect(SkillEffect, SkillEffectSeconds);
        if (Projectile_Skill == SoldierSkill.Fury) Skill_ATS_Plus();
        else if (Projectile_Skill == SoldierSkill.SecondWind) Skill_Knight();
        else Skill_ATS_Plus2();
    }

    void Skill_ATS_Plus()
    {
        PurcentAs();
        AddPower(SkillPower);
        After(SkillSeconds, Reset_ATS_Plus);
    }

    void Reset_ATS_Plus()
    {
        PurcentAs2();
        Reset_DamageUp();
    }

    void Skill_Knight()
    {
        AddPower(SkillPower);
        // Heals a fifth of full health, capped: 170 of 200 plus 40 stops at 200.
        currentHealth = Math.Min(currentHealth + health * HealedShare, health);
        ShowHealth();
        Sparks.Instance.Sign(HealSign, anim_sp1.Position);
        After(SkillSeconds, Reset_Knight);
    }

    void Reset_Knight() => Reset_DamageUp();

    void Skill_ATS_Plus2()
    {
        PurcentAs_Siu();
        Skill_DamageUp(FrostFuryFactor);
        SoundPlay.instance.Sound_Skill_103();
        // Restores only the interval; the timer that Skill_DamageUp has started takes the power
        // back.
        After(SkillSeconds, Reset_ATS_Plus2);
    }

    void Reset_ATS_Plus2()
    {
        PurcentAs2();
        SetMana(0);
    }

    void Skill_DamageUp(float value)
    {
        // AddPower adds what it is given, so only the gain is passed: 40 times 1.5 less 40 is 20.
        AddPower(hitPower * value - hitPower);
        After(SkillSeconds, Reset_DamageUp);
    }

    void Reset_DamageUp()
    {
        hitPower -= damageSave;
        // Zeroed so that a repeated call takes nothing more off.
        damageSave = 0;
        SetMana(0);
    }

    void AddPower(float amount)
    {
        damageSave = amount;
        hitPower += amount;
    }
}
