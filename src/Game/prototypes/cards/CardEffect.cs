/*
 * Plays one of three effects on a card and draws it by the state and progress of its animation.
 * CardControl builds a new effect for each event: left alone it plays Create, while a trigger
 * fired at once sends it to Damage or Burn. When the build-up ends, EffectsControl shows or
 * destroys the card; when the fading ends, it removes the effect and has a destroyed card
 * replaced.
 */
namespace Mazewarden.Prototypes;

/// <summary>The sparkle that a card comes out of, and the blast or the fire that it ends in.</summary>
sealed class CardEffect(Animation animation) : Visual
{
    // Each effect has two states: it builds up, does its work to the card, and dies down.
    const string Create = "Create", Damage = EffectsControl.DamageTrigger, Burn = EffectsControl.BurnTrigger;
    /// <summary>
    /// Appended to an effect's name for its second state, as in DamageFading. Effect and Draw must
    /// form the name alike.
    /// </summary>
    const string Fading = "Fading";
    const int Sparks = 10;

    static readonly Art Glow = "effects/glow", Rays = "effects/rays", Spark = "effects/spark";
    static readonly Art Slash = "effects/slash", Blast = "effects/explosion", Flame = "effects/flame", Smoke = "effects/puff";

    static readonly Vector2[] FlameRoots =
        [new(-1.1f, 0.4f), new(1.1f, 0.2f), new(0, -0.6f), new(-1.3f, -2.2f), new(1.3f, -2.2f), new(0, -2.8f)];

    static readonly AnimationGraph Graph = new(
        [
            .. Effect(Create, 0.25f, control => control.OnCreate()),
            .. Effect(Damage, 0.35f, control => control.OnDamage()),
            .. Effect(Burn, 0.7f, control => control.OnBurn()),
        ],
        new(Damage) { Trigger = Damage },
        new(Burn) { Trigger = Burn });

    Vector2 centre;

    public static Entity Build()
    {
        var effect = new Entity("Card effect");
        effect.Attach(new EffectsControl());
        effect.Attach(new CardEffect(effect.Attach(new Animation(Graph))) { Layer = DrawLayer.Effects });
        return effect;
    }

    public override void Draw(in WorldPainter painter)
    {
        var t = animation.Progress;
        switch (animation.State.Name)
        {
            case Create:
                Shine(painter, t);
                break;
            case Create + Fading:
                Shine(painter, 1 - t);
                Scatter(painter, Spark, t);
                break;
            case Damage:
                // The slashes follow each other: the first is full-grown at t = 0.5, when the
                // second begins. At t = 0.75 their eases are taken at 1 and 0.5.
                painter.Draw(Slash, centre, new(6), new(Ease.OutBack.At(Math.Min(1, 2 * t))), angle: 40 - 60 * t);
                painter.Draw(Slash, centre, new(6), new(Ease.OutBack.At(Math.Max(0, 2 * t - 1))), angle: 140 + 60 * t);
                break;
            case Damage + Fading:
                painter.Draw(Blast, centre, new(8), new(0.8f + 0.4f * Ease.OutQuad.At(t)), alpha: 1 - t * t);
                Scatter(painter, Spark, t);
                break;
            case Burn:
                Blaze(painter, Ease.OutQuad.At(t));
                break;
            // Only the fading of Burn is left for this case, so a further effect would need cases
            // of its own above.
            default:
                Scatter(painter, Smoke, t);
                Blaze(painter, 1 - t);
                break;
        }
    }

    protected override void OnCreate() => centre = Position;

    // The picture stays with the card as that glides to the middle of its field.
    protected override void OnFrame()
    {
        // The card is destroyed at the end of the build-up, with the fading still to draw, so the
        // last known centre is kept from then on.
        if (Entity.Get<EffectsControl>()!.sender is { IsDestroyed: false } card) centre = card.Position;
    }

    /// <summary>
    /// The work is done between the two states, when the picture is at its strongest and best hides
    /// the card's coming or going.
    /// </summary>
    static AnimationState[] Effect(string name, float seconds, Action<EffectsControl> work) =>
    [
        new(name, seconds) { Next = name + Fading, OnEnd = effect => work(effect.Get<EffectsControl>()!) },
        new(name + Fading, 0.45f) { OnEnd = effect => effect.Get<EffectsControl>()!.OnDead() },
    ];

    /// <summary>
    /// Strength rises from 0 to 1 in Create and falls back in its fading, so the two states meet
    /// without a jump.
    /// </summary>
    void Shine(in WorldPainter painter, float strength)
    {
        painter.Draw(Rays, centre, new(11), new(strength), angle: 40 * strength, alpha: strength);
        painter.Draw(Glow, centre, new(10, 13), new(strength), alpha: strength);
    }

    void Scatter(in WorldPainter painter, Art particle, float t)
    {
        for (var i = 0; i < Sparks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparks);
            // Every other particle flies only 70% as far: the even ones go from 1.5 to 3.5, the
            // odd ones from 1.05 to 2.45.
            var reach = (1.5f + 2 * Ease.OutQuad.At(t)) * (i % 2 == 0 ? 1 : 0.7f);
            painter.Draw(particle, centre + new Vector2(cos, 1.3f * sin) * reach, new(1.6f), new(1 - t));
        }
    }

    void Blaze(in WorldPainter painter, float strength)
    {
        const float Side = 3.6f;
        foreach (var root in FlameRoots)
        {
            // The root's place shifts the phase, so the flames flicker by a tenth of their height
            // out of step with each other.
            var height = strength * (1 + 0.1f * MathF.Sin(animation.Elapsed * 25 + root.X * 3 + root.Y));
            // Raised along with its height, so that a flame grows upwards from its root instead of
            // spreading both ways.
            painter.Draw(Flame, centre + root + new Vector2(0, Side * height * 0.4f), new(Side), new(strength, height));
        }
    }
}
