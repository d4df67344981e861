/*
 * Assembles a card from its hitbox, flip animation and CardControl, which adds one of the faces as
 * a child when it starts. A flip has two halves: TurnAway narrows the card to nothing, OnFlip then
 * reverses the layers unseen, and TurnTo widens it again. CardFace asks FlipWidth for the width on
 * each draw.
 */
namespace Mazewarden.Prototypes;

/// <summary>How a card and its faces are put together.</summary>
static class CardTemplates
{
    public static readonly Vector2 Size = new(4, 5.6f);

    const float HalfFlipSeconds = 0.14f;

    static readonly AnimationState TurnAway = new("TurnAway", HalfFlipSeconds)
    {
        Next = "TurnTo",
        OnEnd = card => card.Get<CardControl>()!.OnFlip(),
    };

    static readonly AnimationState TurnTo = new("TurnTo", HalfFlipSeconds) { Next = "Rest" };

    static readonly AnimationGraph Flipping = new(
        [new("Rest", 1, Loops: true), TurnAway, TurnTo],
        new Transition(TurnAway.Name) { From = ["Rest"], Trigger = CardControl.FlipTrigger });

    /// <summary>The classes whose pictures are on the cards.</summary>
    static readonly int[] Pictured = [4, 7, 14, 16, 22, 24, 34, 36];

    public static Entity Card()
    {
        var card = new Entity("Card");
        card.Attach(new Hitbox { Size = Size });
        card.Attach(new Animation(Flipping));
        card.Attach(new CardControl { Effects = CardEffect.Build, Templates = [.. Pictured.Select(code => FaceOf(new(code)))] });
        return card;
    }

    /// <summary>The share of its width that a card shows at this moment of its animation.</summary>
    public static float FlipWidth(Animation animation) =>
        animation.State == TurnAway ? Ease.OutQuad.At(1 - animation.Progress)
        : animation.State == TurnTo ? Ease.OutQuad.At(animation.Progress)
        : 1;

    /// <summary>
    /// Returns a recipe, not a face, because a flip negates the orders of the layers and each card
    /// needs its own. Face up they are -1, 1, 2, 3; negated to 1, -1, -2, -3 they put the back on
    /// top.
    /// </summary>
    static Func<Entity> FaceOf(Job job) => () => new Entity("Face").With(face => face.Attach(new CardFace(
        new("samples/card-back", -1, Size),
        new($"samples/card-{job.Line.ToString().ToLowerInvariant()}", 1, Size),
        new(job.Figure().Name, 2, new(3.7f), new(0, 0.55f)),
        new(Theme.EmblemOf(job), 3, new(1.1f), new(0, -1.75f)))));
}
