namespace Mazewarden.Prototypes;

/// <summary>A playing card: it appears face down, is flipped and dragged, and ends on the damage or the burn field.</summary>
sealed class CardControl : Component
{
    public const string FlipTrigger = "Flip";

    /// <summary>The share of the remaining way that a dropped card covers in a second.</summary>
    const float GlideRate = 10;
    const int TemplateDraws = 100;

    Vector2 _setPoint;
    Entity? _template;

    public enum State
    {
        /// <summary>At rest.</summary>
        evade,

        /// <summary>On its way to <see cref="SetPoint"/>.</summary>
        droped,

        /// <summary>Being dragged.</summary>
        selected,
    }

    public required Func<Entity> Effects { get; init; }

    /// <summary>The faces that a card may have.</summary>
    public required IReadOnlyList<Func<Entity>> Templates { get; init; }

    public State state { get; set; }
    public bool IsBack { get; private set; } = true;
    public Vector2 SetPoint { get => _setPoint; set => _setPoint = value; }

    public void FlipCard() => Entity.Get<Animation>()!.Fire(FlipTrigger);

    public void OnSelect()
    {
        if (state == State.evade) _setPoint = Position;
        state = State.selected;
    }

    public void OnDrop() => state = State.droped;

    public void OnDamage() => MeetEnd(EffectsControl.DamageTrigger);

    public void OnBurn() => MeetEnd(EffectsControl.BurnTrigger);

    /// <summary>The card stands on its edge in the middle of a flip.</summary>
    public void OnFlip()
    {
        Entity.Get<Animation>()!.Withdraw(FlipTrigger); // A double click must not turn it back again.
        IsBack = !IsBack;
        ReverseLayers();
    }

    protected override void OnStart()
    {
        _template = Entity.Add(Templates[World.Random.Next(TemplateDraws) % Templates.Count]());
        IsBack = true;
        ReverseLayers();
        Entity.Active = false;
        AddEffect();
    }

    protected override void OnFrame()
    {
        var share = Time.Delta * GlideRate;
        if (state == State.droped) Position = Vector2.Lerp(Position, _setPoint, Math.Clamp(share, 0, 1));
        if (Vector2.Distance(Position, _setPoint) < share) state = State.evade;
    }

    void ReverseLayers()
    {
        foreach (var layer in _template!.Get<CardFace>()!.Layers) layer.Order = -layer.Order;
    }

    void MeetEnd(string trigger)
    {
        Entity.Get<Hitbox>()!.Enabled = false; // Picked up and dropped once more, it would be replaced twice.
        AddEffect().Get<Animation>()!.Fire(trigger);
    }

    Entity AddEffect()
    {
        var effect = Effects();
        effect.Position = Position;
        effect.Get<EffectsControl>()!.sender = Entity;
        return World.Scene.Add(effect);
    }
}
