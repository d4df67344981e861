/*
 * Checks the card prototype: flipping, dragging, drawing order and dropping a card on a field.
 * Dealt starts the scene, waits until the cards have appeared, and hands over the one at
 * HandPlace. The tests then move the pointer by script or directly and check the card's state,
 * position and layers. A card lies face down at first, so it must be flipped before it can be
 * dragged.
 */
using Mazewarden.Prototypes;

namespace Mazewarden.Tests;

public class CardDemoTests
{
    static readonly Vector2 HandPlace = new(0, -5);

    [Fact]
    public void A_card_is_flipped_then_picked_up_and_flies_back_from_outside_the_fields()
    {
        using var game = Dealt(out var card);
        var layers = card.Entity.GetBelow<CardFace>()!.Layers;
        Assert.Same(layers[0], layers.MaxBy(layer => layer.Order));

        // This drag only turns the card over, so it must not move. Its first layer drops from the
        // top of the drawing order to the bottom.
        game.Run("drag 0 -5 2 -3\nwait 0.5");
        Assert.Equal((false, HandPlace), (card.IsBack, card.Position));
        Assert.Same(layers[0], layers.MinBy(layer => layer.Order));

        // The grab is one unit right of and above the centre, so releasing at (12, 0) leaves the
        // centre at (11, -1), from where the flight home starts.
        game.Run("drag 1 -4 12 0");
        var afterOneFrame = Vector2.Lerp(new(11, -1), HandPlace, 10 * GameTime.RealDelta); // It was held off its centre.
        Assert.Equal(CardControl.State.droped, card.state);
        Assert.InRange(Vector2.Distance(afterOneFrame, card.Position), 0, 0.01f);
        game.Wait(1);
        // Cells are compared because the easing flight need not end exactly on the spot.
        Assert.Equal((CardControl.State.evade, Cell.At(HandPlace)), (card.state, Cell.At(card.Position)));
    }

    [Fact]
    public void A_held_card_is_drawn_over_the_others()
    {
        using var game = Dealt(out var card);
        game.Run("cell 0 -5\nwait 0.5");
        // The pointer still rests on the card from the click that flipped it, so this press picks
        // it up.
        game.World.Input.Press();
        game.Wait(0.1);
        game.World.Input.Move(game.World.Camera.ToScreen(new(4, -5)));
        game.Wait(0.1);

        var held = card.Entity.GetBelow<CardFace>()!;
        Assert.Equal(new Cell(4, -5), Cell.At(card.Position));
        Assert.All(game.World.FindAll<CardFace>().Except([held]), other => Assert.True(held.Layer > other.Layer));
    }

    /// <summary>
    /// A second flip would turn the card face down again, which the final check would catch.
    /// </summary>
    [Fact]
    public void A_double_click_flips_once()
    {
        using var game = Dealt(out var card);
        game.Run("cell 0 -5\ncell 0 -5\nwait 1");
        Assert.False(card.IsBack);
    }

    [Theory]
    [InlineData(-4, "Damage")]
    [InlineData(4, "Burn")]
    public void A_card_dropped_on_a_field_is_replaced_by_exactly_one(int x, string effect)
    {
        using var game = Dealt(out var card);
        game.Run($"cell 0 -5\nwait 0.5\ndrag 0 -5 {x} 3\nwait 0.05");
        Assert.Equal(effect, game.Find<EffectsControl>().Entity.Get<Animation>()!.State.Name);

        game.Run($"cell {x} 3\nwait 3"); // Grabs at it while it goes.
        // The dropped card is gone and one new card has joined, so the count is back at three. The
        // newest comes last in the list and lies face down where cards are created.
        var cards = game.World.FindAll<CardControl>();
        Assert.True(card.IsDestroyed);
        Assert.Equal(3, cards.Count);
        Assert.Equal((true, game.Find<MouseControl>().CreateFild.Position), (cards[^1].IsBack, cards[^1].Position));
        Assert.Empty(game.World.FindAll<EffectsControl>());
    }

    static Playthrough Dealt(out CardControl card)
    {
        var game = Playthrough.Start("card-demo");
        Assert.Empty(game.World.FindAll<CardControl>()); // They come out of their effects.
        game.Wait(1);
        // Single also fails the test if no card, or more than one, lies at that place.
        card = game.World.FindAll<CardControl>().Single(each => each.Position == HandPlace);
        return game;
    }
}
