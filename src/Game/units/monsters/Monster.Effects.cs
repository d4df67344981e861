namespace Mazewarden.Units;

// Burns, slows, binds and broken armour.
sealed partial class Monster
{
    const int Scorched = 1, NotScorched = 2;
    const int BurnTicks = 3;
    const float BurnInterval = 1;
    const float ChillSeconds = 3;
    const float ArmourBreakSeconds = 3;
    const float ArmourPerBreak = 10;

    /// <summary>The damage a tick of each burn that waits its turn.</summary>
    readonly Queue<float> burns = new();

    readonly Action endSlow, endBind, endArmourBreak;
    Routine slow, bind;
    float speedBeforeBind;

    /// <summary>1 while a scorching hit's slow holds, else 2.</summary>
    int sets = NotScorched;

    /// <summary>It is burning.</summary>
    public bool isProcessingDot { get; private set; }

    /// <summary>Its armour is broken.</summary>
    public bool PT_set { get; private set; }

    /// <summary>Shows the armour-break marker without a break.</summary>
    public bool PT_set2 { get; set; }

    public bool IsBound => bind.IsRunning;

    public void ApplySlow(float damageFactor, float duration, int Ice_Lv) =>
        SlowTo(Math.Max(0.1f, speedset - (MonsterRules.SlowFor(damageFactor, step: 1) + (Ice_Lv == 2 ? 0.4f : 0.2f))), duration);

    public void ApplyBind(float duration)
    {
        if (isDead) return;
        if (!IsBound) speedBeforeBind = speed;
        speed = 0;
        bind.Stop();
        bind = After(duration, endBind);
    }

    /// <summary>Breaks its armour. One level's worth comes back; the rest stays lost for this life.</summary>
    public void PENMinus(int value_lv)
    {
        if (PT_set || isDead) return;
        PT_set = true;
        Monster_PT -= ArmourPerBreak * value_lv;
        After(ArmourBreakSeconds, endArmourBreak);
        ShowMarker();
    }

    void EndArmourBreak()
    {
        PT_set = false;
        Monster_PT += ArmourPerBreak;
        ShowMarker();
    }

    void EndBind() => speed = speedBeforeBind;

    // A bind that outlasts the slow must not bring the slowed speed back.
    void EndSlow() => (speed, speedBeforeBind, sets) = (speedset, speedset, NotScorched);

    void SlowTo(float slowed, float seconds)
    {
        if (isDead) return;
        speed = slowed;
        slow.Stop();
        slow = After(seconds, endSlow);
    }

    void Chill(float hit, int iceLevel, float baseSlow, float slowest)
    {
        if (iceLevel < 1) return;
        var extra = iceLevel == 1 ? MonsterRules.SlowFor(hit, step: 50) : MonsterRules.SlowFor(hit, step: 25) + 0.3f;
        SlowTo(Math.Max(slowest, speedset - (extra + baseSlow)), ChillSeconds);
    }

    void Ignite(float hit, int fireLevel)
    {
        if (fireLevel >= 1) Burn(MonsterRules.Tenths(hit, fireLevel == 1 ? 1 : 3));
    }

    void Scorch(float hit, float slowSeconds)
    {
        Burn(MonsterRules.Tenths(hit, 3));
        if (sets == Scorched || isDead) return;
        speed = Math.Max(0.3f, speed - (MonsterRules.SlowFor(hit, step: 30) + 0.3f));
        sets = Scorched;
        After(slowSeconds, endSlow);
    }

    void Burn(float tickDamage)
    {
        burns.Enqueue(tickDamage);
        if (!isProcessingDot) Run(WorkOffBurns());
    }

    IEnumerator<Wait> WorkOffBurns()
    {
        isProcessingDot = true;
        while (burns.TryDequeue(out var tickDamage))
        {
            for (var tick = 0; tick < BurnTicks && !isDie; tick++)
            {
                currentHealth -= tickDamage;
                HPSet();
                TakeDamage2((int)tickDamage, BurnRed);
                if (Survives()) yield return Wait.Seconds(BurnInterval);
            }
        }
        isProcessingDot = false;
    }
}
