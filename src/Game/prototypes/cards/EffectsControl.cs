namespace Mazewarden.Prototypes;

/// <summary>What the animations of a card's effect do to the card.</summary>
sealed class EffectsControl : Component
{
    public const string DamageTrigger = "Damage", BurnTrigger = "Burn";

    /// <summary>The card that the effect belongs to.</summary>
    public Entity sender { get; set; } = null!;

    /// <summary>An event of the create animation, not the component's own creation step: the card appears.</summary>
    public new void OnCreate() => sender.Active = true;

    public void OnDamage() => sender.Destroy();

    public void OnBurn() => sender.Destroy();

    /// <summary>The effect is over.</summary>
    public void OnDead()
    {
        if (sender.IsDestroyed) World.Find<MouseControl>()?.AddCard();
        Entity.Destroy();
    }
}
