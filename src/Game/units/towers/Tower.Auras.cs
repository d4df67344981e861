/*
 * Gives a unit auras that touch the monsters in its range once a second: fire damage, slowing,
 * armour-breaking and binding. StartElementalAuras and StartCurseAuras look at the hunter's skill
 * levels, show the matching effects and start the routines. All four routines share one loop,
 * Aura, and differ only in the action passed to it. The loop reads the character on each beat and
 * ends when there is none.
 */
namespace Mazewarden.Units;

sealed partial class Tower
{
    const float AuraInterval = 1;
    const float BindEffectDelay = 0.5f;

    /// <summary>The level of the fire or ice skill that adds its aura; any level above makes the aura stronger.</summary>
    const int AuraLevel = 3;

    Routine damageCoroutine, IceCoroutine, PENMinusCoroutine, BindCoroutine;

    /// <summary>By <see cref="EffectSlot"/>.</summary>
    public required Entity[] effectInstances { get; init; }

    // The rings that show how far the fire, slow, armour-break and bind auras reach.
    public required Entity Fire_Range { get; init; }
    public required Entity Ice_Range { get; init; }
    public required Entity Breaker1_Range { get; init; }
    public required Entity Breaker2_Range { get; init; }

    /// <summary>Shows an effect for so many seconds.</summary>
    public void ShowEffect(int effectIndex, float delay)
    {
        if (UnitEffects.Show(effectInstances, effectIndex) is { } effect) Run(UnitEffects.DisableEffect(effect, delay));
    }

    /// <summary>Shows an effect for good.</summary>
    public void ShowEffect2(int effectIndex) => UnitEffects.Show(effectInstances, effectIndex);

    public void StartDamageRoutine()
    {
        // Starting again while the aura runs changes nothing; a second routine would deal the
        // damage twice per beat.
        if (!damageCoroutine.IsRunning) damageCoroutine = Run(Aura(Scorch));
    }

    public void StartSlowRoutine()
    {
        if (IceCoroutine.IsRunning) Log.Debug("비상");
        else IceCoroutine = Run(Aura(Chill));
    }

    public void StartPENMinusRoutine()
    {
        if (!PENMinusCoroutine.IsRunning) PENMinusCoroutine = Run(Aura(BreakArmour));
    }

    public void StartBindRoutine()
    {
        if (BindCoroutine.IsRunning) Log.Debug("이미 속박 루틴이 실행 중입니다.");
        else BindCoroutine = Run(Aura(Bind));
    }

    /// <summary>
    /// The level is tested here only to start an aura. Its strength is worked out on each beat, so
    /// a later level strengthens a running aura without a restart.
    /// </summary>
    void StartElementalAuras(Character hunter)
    {
        if (hunter.Lv_Ulti_11 >= AuraLevel)
        {
            ShowEffect2(EffectSlot.FireAura);
            StartDamageRoutine();
        }
        if (hunter.Lv_Ulti_12 >= AuraLevel)
        {
            ShowEffect2(EffectSlot.SlowAura);
            StartSlowRoutine();
        }
    }

    void StartCurseAuras(Character hunter)
    {
        if (hunter.Lv_Ulti_15 >= 1)
        {
            ShowEffect2(EffectSlot.BreakAura);
            StartPENMinusRoutine();
        }
        if (hunter.Lv_Ulti_16 >= 1)
        {
            // Only the picture waits half a second; the binding routine is started without that
            // delay.
            After(BindEffectDelay, BindEffectActive);
            StartBindRoutine();
        }
    }

    void BindEffectActive() => ShowEffect2(EffectSlot.BindAura);

    IEnumerator<Wait> Aura(Action<Monster, Character> affect)
    {
        List<Monster> reached = []; // A copy: a monster that the aura kills leaves the range at once.
        while (character is { } hunter)
        {
            reached.Clear();
            reached.AddRange(monsterList);
            // Tested one by one, since what the aura does to one monster may have removed another
            // that is still in the copy.
            foreach (var monster in reached)
                if (monster.IsLive) affect(monster, hunter);
            yield return Wait.Seconds(AuraInterval);
        }
    }

    /// <summary>
    /// With 200 damage a beat deals 20 at level 3 and 60 above it, before the monster's own
    /// defences.
    /// </summary>
    void Scorch(Monster monster, Character hunter) =>
        monster.TakeDamage_Fire(damage / 10 * (hunter.Lv_Ulti_11 > AuraLevel ? 3 : 1), penetration, Element2.WIZARD.AttackKind());

    void Chill(Monster monster, Character hunter)
    {
        // With 200 damage the slow is 8 above level 3 and 4 at level 3.
        if (hunter.Lv_Ulti_12 > AuraLevel) monster.ApplySlow(damage / 25, AuraInterval, Ice_Lv: 2);
        else monster.ApplySlow(damage / 50, AuraInterval, Ice_Lv: 1);
    }

    static void BreakArmour(Monster monster, Character hunter) => monster.PENMinus(hunter.Lv_Ulti_15);

    /// <summary>
    /// Level 1 gives 0.3 and level 3 gives 0.5.
    /// </summary>
    static void Bind(Monster monster, Character hunter) => monster.ApplyBind(0.3f + 0.1f * (hunter.Lv_Ulti_16 - 1));
}
