namespace Mazewarden.Units;

sealed partial class Tower
{
    /// <summary>An interval that is given back after a skill is never shorter than this.</summary>
    public const float ShortestRestoredInterval = 0.5f;

    const int RapidFireSeconds = 15, WindFrenzySeconds = 5, MultiShotSeconds = 3, HeroSkillSeconds = 10;
    const float StraightShotFlash = 1, StormArrowSpacing = 0.5f;
    const int MostStormFollowUps = 6;
    const int KaiDoublesAtLevel = 5;
    const int NoMonster = -1;

    /// <summary>Raises the gauge's picture to the unit's feet on top of the wall.</summary>
    const float ManaBarDrop = -0.18f;

    static readonly Vector2 ManaBarOffset = new(0, -0.3f);
    static readonly float[] WindFrenzyFactors = [1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2.0f, 2.1f, 2.2f, 2.3f];

    public int value_mana, value_Maxmana;

    /// <summary>The damage that Kai has gained by attacking.</summary>
    public int value_kai;

    public ManaBar? manaBar;

    /// <summary>What the attack under way is.</summary>
    public UnitSkill Projectile_Skill;

    /// <summary>The mana gauge has been taken.</summary>
    bool ManaSetting;

    /// <summary>The seconds that a skill took off the interval; during the wind frenzy, the interval to go back to.</summary>
    float Save_as;

    /// <summary>The damage that a skill added.</summary>
    float damageSave;

    /// <summary>The damage before the wind frenzy.</summary>
    float originalDamage;

    bool inWindFrenzy;

    /// <summary>The interval that class levels change. The wind frenzy puts it aside and attacks at a fixed pace.</summary>
    ref float OwnInterval => ref inWindFrenzy ? ref Save_as : ref attackCooldown;

    /// <summary>Takes the mana gauge, if the job has a skill.</summary>
    void SkillSet()
    {
        if (ManaSetting || !IsSpecialProjectile()) return;
        ManaSetting = true;
        (value_mana, value_Maxmana) = (0, Job.FullMana());
        manaBar = UnitGauges.TakeManaBar(PrObject, value_Maxmana, Position + ManaBarOffset, ManaBarDrop);
    }

    void SetMana(int mana)
    {
        value_mana = mana;
        manaBar?.Show(mana);
    }

    void ReleaseManaBar()
    {
        Battle.objectManager.ReleaseObject(manaBar?.Entity);
        manaBar = null;
    }

    /// <summary>Whether the unit counts mana.</summary>
    bool IsSpecialProjectile() => !IsBarracks && Job.FullMana() > 0;

    /// <summary>Chooses the skill when the gauge is just full. The count runs past it, so no skill starts twice.</summary>
    void SetYdyd()
    {
        if (value_mana != value_Maxmana) return;
        Projectile_Skill = projectileNum switch
        {
            12 => UnitSkill.RapidFire,
            13 => UnitSkill.PiercingShot,
            14 => UnitSkill.WindFrenzy,
            15 => UnitSkill.MultiShot,
            16 => UnitSkill.StormArrows,
            Job.Sua => UnitSkill.SuaHaste,
            Job.Lang => UnitSkill.LangMight,
            Job.Junwoo => UnitSkill.JunwooMight,
            _ => UnitSkill.Normal,
        };
    }

    void UseSkill()
    {
        var sounds = SoundPlay.instance;
        switch (Projectile_Skill)
        {
            case UnitSkill.Normal when projectileNum == Job.Kai:
                GrowKai();
                break;
            case UnitSkill.RapidFire:
                sounds.Sound_Skill_12();
                ShowEffect(EffectSlot.RapidFire, RapidFireSeconds);
                Skill_ATS_Plus(projectileNum, 0.5f, RapidFireSeconds);
                break;
            case UnitSkill.PiercingShot:
                sounds.Sound_Skill_13();
                CreateProjectile2(Vector2.Zero, NoMonster);
                SetMana(0);
                break;
            case UnitSkill.WindFrenzy:
                sounds.Sound_Skill_14();
                ShowEffect(EffectSlot.WindFrenzy, WindFrenzySeconds);
                Skill_WindRunner();
                break;
            case UnitSkill.MultiShot:
                sounds.Sound_Skill_15();
                ShowEffect(EffectSlot.MultiShot, MultiShotSeconds);
                Skill_MultiShoot();
                break;
            case UnitSkill.StormArrows:
                LooseStormArrows();
                break;
            case UnitSkill.SuaHaste:
                ShowEffect(EffectSlot.SuaHaste, HeroSkillSeconds);
                Skill_ATS_Plus(projectileNum, 0.3f, HeroSkillSeconds);
                break;
            case UnitSkill.LangMight:
                ShowEffect(EffectSlot.LangMight, HeroSkillSeconds);
                Skill_DamageUp(1.5f);
                break;
            case UnitSkill.JunwooMight:
                sounds.Sound_Skill_105();
                ShowEffect(EffectSlot.JunwooMight, HeroSkillSeconds);
                Skill_DamageUp(2);
                break;
        }
    }

    void GrowKai()
    {
        var gain = Level >= KaiDoublesAtLevel ? 2 : 1;
        damage += gain;
        value_kai += gain;
        Prefs[Keys.KaiStack] = value_kai;
        Prefs.Save();
    }

    void LooseStormArrows()
    {
        CreateProjectile3(Vector2.Zero, NoMonster);
        var followUps = Math.Min(character?.Lv_Ulti_10 ?? 0, MostStormFollowUps);
        for (var arrow = 1; arrow <= followUps; arrow++) After(arrow * StormArrowSpacing, InvokeCreateProjectile2);
        SetMana(0);
    }

    void InvokeCreateProjectile2()
    {
        SoundPlay.instance.Sound_Skill_16();
        CreateProjectile3(Vector2.Zero, NoMonster);
    }

    /// <summary>Quickens the attacks for a time, in the same way whichever job <paramref name="value_PTN"/> names.</summary>
    void Skill_ATS_Plus(int value_PTN, float value_ATS, int DelayTime)
    {
        PurcentAs(value_ATS);
        After(DelayTime, Reset_ATS_Plus);
    }

    void Reset_ATS_Plus()
    {
        PurcentAs2();
        SetMana(0);
    }

    void Skill_WindRunner()
    {
        (inWindFrenzy, Save_as, attackCooldown) = (true, attackCooldown, ShortestInterval);
        originalDamage = damage;
        var level = character?.Lv_Ulti_8 ?? 0;
        if (level >= 0 && level < WindFrenzyFactors.Length) damage *= WindFrenzyFactors[level];
        else Log.Warning("Lv_Ulti_8 레벨이 유효하지 않습니다.");
        damageSave = damage - originalDamage;
        After(WindFrenzySeconds, Reset_WindRunner);
    }

    void Reset_WindRunner()
    {
        (inWindFrenzy, attackCooldown) = (false, Save_as);
        Reset_DamageUp();
    }

    void Skill_MultiShoot()
    {
        save_TPA *= 2;
        PurcentAs(0.5f);
        After(MultiShotSeconds, Reset_MultiShoot);
    }

    void Reset_MultiShoot()
    {
        save_TPA /= 2;
        Reset_ATS_Plus();
    }

    void Skill_DamageUp(float value)
    {
        damageSave = damage * value - damage;
        damage += damageSave;
        After(HeroSkillSeconds, Reset_DamageUp);
    }

    void Reset_DamageUp()
    {
        damage -= damageSave;
        SetMana(0);
    }

    /// <summary>Takes so many seconds off the attack interval, and remembers how many it really took.</summary>
    public void PurcentAs(float a)
    {
        if (!IsBarracks) Save_as = Shorten(ref attackCooldown, a, ShortestInterval);
    }

    /// <summary>Gives back what <see cref="PurcentAs"/> took.</summary>
    public void PurcentAs2()
    {
        if (!IsBarracks) attackCooldown = Math.Max(attackCooldown + Save_as, ShortestRestoredInterval);
    }

    /// <summary>Shortens an interval, but not below the floor, and returns how much that took off.</summary>
    public static float Shorten(ref float interval, float seconds, float floor)
    {
        var taken = interval - seconds < floor ? Math.Max(0, interval - floor) : seconds;
        interval = Math.Max(interval - seconds, floor);
        return taken;
    }
}
