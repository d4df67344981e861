namespace Mazewarden.Units;

sealed partial class Monster
{
    // The colour codes of damage numbers.
    const int Red = 3, BurnRed = 6, Purple = 7, White = 10, Frost = 15;

    /// <summary>A hit with this code burns and slows.</summary>
    const int Scorching = 10;

    /// <summary>Real seconds between flinches, so that a monster under heavy fire blinks and does not stay white.</summary>
    const float FlinchGap = 0.35f;

    /// <summary>The real time of the last hit that it was seen to take.</summary>
    public double LastFlinchAt { get; private set; }

    /// <summary>A normal hit. <paramref name="boss"/> is the attack kind, <paramref name="dmgSource"/> a colour code.</summary>
    public void TakeDamage(float damage, int dmgSource, float penetration, int boss, int Fire_Lv, int Ice_Lv)
    {
        var hit = Wound(MonsterRules.Resisted(damage, BossNum, boss), penetration);
        if (isDead) return;
        if (dmgSource == Scorching) Scorch(hit, slowSeconds: 5);
        TakeDamage2((int)hit, dmgSource == Frost ? Frost : ColorOf(dmgSource));
        if (isDead) return;

        if (Survives())
        {
            Ignite(hit, Fire_Lv);
            Chill(hit, Ice_Lv, baseSlow: 0.3f, slowest: 0.1f);
        }
        ReportHit();
        Flinch();
    }

    public void TakeDamage_Critical(float damage, int dmgSource, float penetration, int boss, int Fire_Lv, int Ice_Lv)
    {
        var hit = Wound(MonsterRules.ResistedCritical(damage, BossNum, boss), penetration);
        if (isDead) return;
        if (Survives())
        {
            Ignite(hit, Fire_Lv);
            Chill(hit, Ice_Lv, baseSlow: 0.4f, slowest: 0.3f);
            if (dmgSource == Scorching) Scorch(hit, slowSeconds: 3);
        }
        TakeDamage3((int)hit, ColorOf(dmgSource));
        ReportHit();
        Flinch();
    }

    /// <summary>A burning aura's hit. It comes every second to a whole crowd, so nobody flinches at it.</summary>
    public void TakeDamage_Fire(float damage, float penetration, int boss)
    {
        var resisted = MonsterRules.ResistedCritical(damage, BossNum, boss);
        TakeFlatHit(MonsterRules.ThroughArmour(resisted, Monster_PT, penetration));
    }

    /// <summary>A hit that neither resistance nor armour lessens.</summary>
    public void TakeDamage_Mine(float damage)
    {
        TakeFlatHit(damage);
        Flinch();
    }

    /// <summary>Shows a damage number in the colour of code <paramref name="ds"/>.</summary>
    public void TakeDamage2(int damage, int ds)
    {
        if (!isDead) DamageText.Show(hudPos.Position, damage, ds);
    }

    public void TakeDamage3(int damage, int ds) => TakeDamage2(damage, ds);

    /// <summary>Brings the gauge up to date.</summary>
    public void HPSet()
    {
        healthBar?.value_hp = (int)currentHealth;
        healthBar?.UpdateValue();
    }

    static int ColorOf(int dmgSource) => dmgSource switch
    {
        1 or (>= Red and <= Purple) => dmgSource,
        Scorching => Purple,
        _ => White,
    };

    float Wound(float resisted, float penetration)
    {
        // A damaged record can make a unit's power negative; healing the monsters could keep a wave going for ever.
        var hit = Math.Max(0, MonsterRules.ThroughArmour(resisted, Monster_PT, penetration));
        currentHealth -= hit;
        return hit;
    }

    /// <summary>Kills the monster if its hit points are gone.</summary>
    bool Survives()
    {
        if (isDie) Kill();
        return !isDead;
    }

    void TakeFlatHit(float damage)
    {
        currentHealth -= Math.Max(0, damage);
        if (isDead) return;
        if (Survives()) TakeDamage2((int)damage, Red);
        ReportHit();
    }

    void ReportHit()
    {
        HPSet();
        SoundPlay.instance.SoundPlay_monsterHit();
    }

    void Flinch()
    {
        if (Time.RealNow - LastFlinchAt > FlinchGap) LastFlinchAt = Time.RealNow;
    }
}
