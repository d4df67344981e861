using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>A monster's life: out of its pool, along its route again and again, and back when it is killed.</summary>
sealed partial class Monster : Component
{
    const float SpawnSize = 0.1f;
    const float BossGaugeWidth = 1.5f;

    static readonly Vector2 OutOfSight = new(-10000);

    readonly Animation anim;

    /// <summary>The armour it had when it spawned.</summary>
    int firstPT;

    /// <summary>The armour-break marker.</summary>
    Entity? hudPT;

    public Monster(MonsterStats stats, Animation anim)
    {
        (Stats, this.anim) = (stats, anim);
        (health, damage, speed, Monster_PT) = (stats.Health, stats.Damage, stats.Speed, stats.Armour);
        (endSlow, endBind, endArmourBreak) = (EndSlow, EndBind, EndArmourBreak);
    }

    public MonsterStats Stats { get; }

    // The template's values as the map has scaled them.
    public float health { get; private set; }
    public float damage { get; private set; }

    public float maxHealth { get; private set; }
    public float currentHealth { get; set; }

    /// <summary>Its armour now.</summary>
    public float Monster_PT { get; set; }

    public float attackCoolDown => Stats.Cooldown;

    /// <summary>Its resistance class.</summary>
    public int BossNum => Stats.ResistanceClass;

    /// <summary>The lives it takes at the goal.</summary>
    public int price => Stats.Lives;

    public int plusgold => Stats.Gold;

    /// <summary>Not 0 for a monster that soldiers cannot reach.</summary>
    public int Gorst => Stats.Airborne ? 1 : 0;

    public double spawnTime { get; private set; }

    /// <summary>It has no hit points left.</summary>
    public bool isDie => currentHealth <= 0;

    /// <summary>Its death has been paid for, and is being played.</summary>
    public bool isDead { get; private set; }

    public HealthBar? healthBar { get; set; }

    static GameManager Game => GameManager.Instance;

    /// <summary>The parent of its gauge and its marker.</summary>
    static Entity PrObject => Game.HealthBar_Prob;

    /// <summary>What its marker and its damage numbers are placed by.</summary>
    Entity hudPos => Entity;

    /// <summary>Begins a life on route <paramref name="a"/>, which the path finder has just searched.</summary>
    public void Spawn(int a)
    {
        StopEverything();
        ResetCondition();
        firstPT = (int)Monster_PT;
        monsterWay = a;
        spawnTime = Time.Now;

        var scaling = MonsterRules.Scaling(Game.map, Game.wave, Prefs);
        maxHealth = currentHealth = health = Stats.Health * scaling.Health;
        damage = Stats.Damage * scaling.Damage;
        TakeRouteFromStart();
        FitGauge();

        Run(Scale(SpawnSize, 1, isActive: true));
        CoroutineReStart();
        StartMoveStopChecker();
    }

    /// <summary>Kills it without a sound.</summary>
    public void KillMonster()
    {
        if (isDead) return;
        BeginDeath();
        Prefs.Add(Keys.MonstersKilled, 1);
        Prefs.Save();
        StopEverything();
    }

    /// <summary>Takes it off the field and back to its pool, which is also when it leaves every unit's range.</summary>
    public void Release()
    {
        StopEverything();
        Game.save_EXP++; // First, so that the save or result of a wave that ends here counts this monster too.
        Game.RemoveMonster(this);
        ReleaseGauge();
        ResetCondition();
        currentHealth = maxHealth;
        Monster_PT = firstPT;
        hudPT?.Active = false;
        path = NoRoute;
        currentNodeIndex = 0;
        Game.objectManager.ReleaseObject(Entity);
    }

    void Kill()
    {
        KillMonster();
        SoundPlay.instance.SoundPlay_MonsterDead();
    }

    void BeginDeath()
    {
        currentHealth = 0;
        isDead = true;
        hudPT?.Active = false;
        HPSet();
        Game.MoneyChange(plusgold);
        anim.Fire(MonsterTemplate.DieTrigger);
    }

    void StopEverything()
    {
        StopRoutines();
        CancelCalls();
    }

    void ResetCondition()
    {
        isDead = isMoving = moveStop = PT_set = PT_set2 = isProcessingDot = false;
        canAttack = true;
        TargetSoldiers.Clear();
        sets = NotScorched;
        speed = speedset;
        burns.Clear();
        LastFlinchAt = double.NegativeInfinity;
    }

    void FitGauge()
    {
        if (healthBar is null) return;
        healthBar.value_MaxHp = (int)health;
        healthBar.Position = Position + GaugeOffset;
        healthBar.GaugeBar.Color = Theme.Danger;
        if (Stats.IsBoss) healthBar.GaugeBar.Width = BossGaugeWidth;
        HPSet();
    }

    void ReleaseGauge()
    {
        if (healthBar is not { IsDestroyed: false } gauge) return;
        gauge.ParentObj = null;
        gauge.value_hp = (int)maxHealth;
        gauge.UpdateValue();
        gauge.Position = OutOfSight;
        Game.objectManager.ReleaseObject(gauge.Entity);
        healthBar = null;
    }
}
