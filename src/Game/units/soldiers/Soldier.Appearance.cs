using Mazewarden.Battle;

namespace Mazewarden.Units;

// The soldier's figure, gauges and effects.
sealed partial class Soldier
{
    const int StrikeEffect = 0, SkillEffect = 1;
    const float StrikeEffectSeconds = 1, SkillEffectSeconds = 3;

    /// <summary>The template of its damage numbers.</summary>
    const string hudDamageText = Templates.DamageText;

    /// <summary>Puts its gauges just below its feet.</summary>
    const float GaugeDrop = 0.12f;

    /// <summary>The soldier walks right up to a monster; its figure keeps this far off, so that both can be seen.</summary>
    const float ArmsLength = 0.6f;

    static readonly Vector2 HealthBarOffset = new(0, -0.1f), ManaBarOffset = new(0, -0.2f);
    static readonly Art HealSign = "effects/heal";

    /// <summary>Siu's figures, by tier.</summary>
    static readonly Figure[] Hero_Prefs = new Job(Job.Siu).Looks();

    public HealthBar? healthBar;
    public ManaBar? manaBar;

    UnitRigAnimator? unitRig;

    public required RigSprite Sprite { get; init; }

    /// <summary>The strike's effect and the skill's.</summary>
    public required Entity[] effectInstances { get; init; }

    /// <summary>The rig's object.</summary>
    Entity anim_sp1 => Sprite.Entity;

    /// <summary>Where its damage numbers appear: the soldier's own place, where it holds its monsters.</summary>
    Entity hudPos => Entity;

    /// <summary>The parent of its gauges.</summary>
    static Entity PrObject => GameManager.Instance.HealthBar_Prob;

    void InitializeChildAnimator()
    {
        if (PTN == Job.Siu && Siu_value >= 0) Sprite.Figure = Hero_Prefs[Math.Min(Siu_value, Hero_Prefs.Length - 1)];
        unitRig = anim_sp1.Get<UnitRigAnimator>();
        if (unitRig is null) Log.Error($"{Entity.Name} has no {nameof(UnitRigAnimator)}.");
        (anim_sp1.LocalPosition, isRunningAnimation) = (Vector2.Zero, false);
        HideEffects();
    }

    void Face(Vector2 point)
    {
        var across = point.X - Position.X;
        if (MathF.Abs(across) > ArrivalDistance) anim_sp1.Scale = new(MathF.Sign(across), 1);
    }

    void KeepStance()
    {
        if (IsDie()) return;
        var stance = Vector2.Zero;
        if (GetFurthestTarget() is { } foe && Vector2.Distance(foe.Position, Position) < ArmsLength)
        {
            // Squarely in the monster's way, which also keeps the figure in the lane.
            var side = MathF.Sign(foe.Entity.Scale.X);
            stance = foe.Position + foe.Heading * ArmsLength - Position;
            anim_sp1.Scale = new(-side, 1);
        }
        anim_sp1.LocalPosition = anim_sp1.LocalPosition.Towards(stance, WalkSpeed * Time.Delta);
        PlaceGauges();
    }

    void PlaceGauges()
    {
        healthBar?.Position = anim_sp1.Position + HealthBarOffset;
        manaBar?.Position = anim_sp1.Position + ManaBarOffset;
    }

    void ShowHealth()
    {
        if (healthBar is null) return;
        (healthBar.value_hp, healthBar.value_MaxHp) = ((int)currentHealth, (int)health);
        healthBar.GaugeBar.Drop = GaugeDrop;
        healthBar.UpdateValue();
    }

    void ReleaseGauges()
    {
        healthBar?.ParentObj = null;
        Pools.ReleaseObject(healthBar?.Entity);
        Pools.ReleaseObject(manaBar?.Entity);
        (healthBar, manaBar, ManaSetting) = (null, null, false);
    }

    /// <summary>Shows a damage number in the colour of code <paramref name="ds"/>.</summary>
    void TakeDamage2(int damage, int ds) => DamageText.Show(hudPos.Position, damage, ds, hudDamageText);

    void ShowEffect(int effectIndex, float delay)
    {
        var speed = effectIndex == SkillEffect ? 0.5f : 0.7f;
        if (UnitEffects.Show(effectInstances, effectIndex, speed) is { } effect) Run(UnitEffects.DisableEffect(effect, delay));
    }

    void HideEffects() => effectInstances.ShowOnly(null);
}
