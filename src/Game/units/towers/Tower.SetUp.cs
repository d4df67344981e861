/*
 * Turns a newly built unit into the hunter or hero that the battle has chosen. HunterSpawn and
 * HunterSpawn2 store their record, let TakePlace copy the place, job code and stats out of the
 * battle's save fields, add what is their own, and end in GetReady. GetReady works out everything
 * that follows from the job code, then starts the mana gauge or the soldier. Most steps add to
 * values set by an earlier one, so their order counts.
 */
namespace Mazewarden.Units;

sealed partial class Tower
{
    const int HeroCritical = 20;

    /// <summary>The figure of a unit that shoots. A barracks unit has none: its soldier is the figure.</summary>
    public Entity? TowerSet;

    /// <summary>The template of the unit's shot, or of its soldier.</summary>
    public string Projectile { get; set; } = "";

    /// <summary>The templates of the two straight shots.</summary>
    public string Projectile2 { get; set; } = "";
    public string Projectile3 { get; set; } = "";

    /// <summary>What the names of the shot templates begin with.</summary>
    public required string projectileType { get; init; }

    public void HunterSpawn(Character Current_character)
    {
        (SpawnHunter, character) = (FromHunter, Current_character);
        TakePlace();
        Projectile2 = projectileType + ShotTemplates.Piercing;
        Projectile3 = projectileType + ShotTemplates.Storm;
        foreach (var marker in (Entity[])[Fire_Range, Ice_Range, Breaker1_Range, Breaker2_Range])
            marker.Scale = new(AR * AuraRing.ScalePerAR);
        GetReady(character.Lv_TPA, character.Lv_SPR);
    }

    public void HunterSpawn2(Hero current_Hero)
    {
        (SpawnHunter, hero) = (FromHero, current_Hero);
        // Level reads the hero record stored just above, and both the critical chance and the
        // figure's look depend on it.
        TakePlace();
        if (projectileNum == Job.Kai)
        {
            // Growth saved earlier counts from the start, and GrowKai goes on from it: 30 saved on
            // a power of 100 gives a damage of 130.
            value_kai = Prefs[Keys.KaiStackSaved];
            damage += value_kai;
        }
        // Has to follow TakePlace, which sets Critical to 0. Kai at level 14 gets nothing here, at
        // 15 he gets 20.
        if ((projectileNum, Level) is (Job.Kai, >= 15) or (Job.Siu or Job.Junwoo, >= 25)) Critical = HeroCritical;
        GetReady(hero.Lv_TPA, hero.Lv_SPR);
    }

    /// <summary>Takes over the place and the stats that the battle has worked out.</summary>
    void TakePlace()
    {
        var battle = Battle;
        range.GridPosition = GridPosition = battle.pos;
        Position = worldPos_save = battle.worldPos;
        reindex = Prefs[Keys.Reindex];
        // TowerRange looks its unit up by this cell when it starts, so the range's GridPosition
        // has to be the same as the key used here.
        battle.Towers[GridPosition] = this;

        projectileNum = battle.save_jobCode;
        Projectile = projectileType + projectileNum;
        damage = battle.save_Power;
        projectileSpeed = battle.save_PTSpeed;
        attackCooldown = battle.save_ATS;
        penetration = battle.save_penetration;
        (SPR, TPA, CC) = (battle.save_SPR, battle.save_TPA, battle.save_CC);
        Knight_HP = battle.save_Knight_HP;
        Critical = 0;
        AR = battle.save_AR;
        range.Resize(AR);
    }

    void GetReady(int targets, int shots)
    {
        // Comes before SkillSet and OpenBarracks, because IsBarracks reads the element that is set
        // in here, and CreateSoldier needs the soldier's template name.
        TowerProjectileSet();
        (save_TPA_a, save_SPA_a) = (targets, shots);
        canAttack = true;
        monsterList.Clear();
        SkillSet();
        Projectile_Skill = UnitSkill.None;
        if (IsBarracks) OpenBarracks();
        AllTowerBuffSet();
        // Shown last, so that the panel has the ultimates counted in.
        ClickPreprefs();
    }

    /// <summary>Gives the unit its job's element, aim, figure and ultimate skills.</summary>
    void TowerProjectileSet()
    {
        (elementType, elementType2) = (Job.ShotElement(), Job.AttackType());
        elementType3 = projectileNum != Job.Siu ? Element3.None : Job.HeroLook(Level) switch
        {
            0 => Element3.None,
            1 => Element3.Siu1,
            _ => Element3.Siu2,
        };
        value_TartGetMonster = Job.HuntsTheStrongest() ? AimAtStrongest : AimAtLeader;

        // Replaces the numbered shot template from TakePlace, since CreateSoldier fetches the
        // soldier from the pool under this name.
        if (IsBarracks) Projectile = SoldierTemplates.NameOf(Job);
        TowerSet = TowerTemplate.Dress(this, ChooseFigure());
        if (character is not null) ApplyUltimates(character);
    }

    /// <summary>
    /// Adds to the stats in place, so a second call would count the levels twice. The tests before
    /// the switch and the switch itself can both apply: job 5 with Lv_Ulti_2 at 2 and Lv_Ulti_3 at
    /// 1 gains 100 damage and 10 critical, and its interval drops by 0.2 seconds.
    /// </summary>
    void ApplyUltimates(Character hunter)
    {
        if (projectileNum is 4 or 5)
        {
            damage += 50 * hunter.Lv_Ulti_2;
            attackCooldown -= 0.1f * hunter.Lv_Ulti_2;
        }
        if (projectileNum is 6 or 7)
        {
            CC += hunter.Lv_Ulti_4;
            Knight_HP += 200 * hunter.Lv_Ulti_4;
        }
        if (projectileNum == VolleyArcher) save_TPA = SPR;
        if (projectileNum is 34 or 35 or 36) damage += 100 * hunter.Lv_Ulti_17;

        switch (projectileNum)
        {
            case 5:
                Critical += 10 * hunter.Lv_Ulti_3;
                break;
            case 6:
                damage += 100 * hunter.Lv_Ulti_6;
                break;
            case 14 or 15 or 16:
                Critical += 10 * hunter.Lv_Ulti_7;
                break;
            case 22:
                StartElementalAuras(hunter);
                break;
            case 25:
                StartCurseAuras(hunter);
                break;
            case 33:
                save_mineDamage1 = (int)damage;
                After(MineInterval, DelayMineSpawn);
                break;
            case 34:
                Critical += 10 * hunter.Lv_Ulti_18;
                break;
            case 35:
                damage += 50 * hunter.Lv_Ulti_19;
                penetration += 10 * hunter.Lv_Ulti_19;
                break;
            case 37:
                // The cast covers the damage alone: 120.8 with Lv_Ulti_21 at 2 gives 120 + 100 =
                // 220.
                save_mineDamage2 = (int)damage + 50 * hunter.Lv_Ulti_21;
                maxMines += 5 * hunter.Lv_Ulti_22;
                After(MineInterval, DelayMineSpawn2);
                break;
        }
    }
}
