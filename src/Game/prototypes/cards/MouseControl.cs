namespace Mazewarden.Prototypes;

/// <summary>Flips, drags and drops the cards with the mouse, and deals new ones.</summary>
sealed class MouseControl : Component
{
    /// <summary>Where new cards appear.</summary>
    public required Entity CreateFild { get; init; }
    public required Hitbox DamageFild { get; init; }
    public required Hitbox BurnFild { get; init; }
    public required Func<Entity> CardBlank { get; init; }

    /// <summary>The card being dragged.</summary>
    public CardControl? objSelected { get; private set; }

    /// <summary>From the pointer to the card, as it was picked up.</summary>
    public Vector2 OffSet { get; private set; }

    public void AddCard() => AddCardAt(CreateFild.Position);

    public void AddCardAt(Vector2 place) => World.Scene.Add(CardBlank().With(card => card.Position = place));

    protected override void OnFrame()
    {
        if (World.Clicked) CheckHitObject();
        if (objSelected is not { } card) return;
        if (World.Input.Held) DragObject(card);
        if (World.Input.Released) DropObject(card);
    }

    void CheckHitObject()
    {
        // Where cards lie in a pile, the one dealt last is on top.
        var pointer = World.PointerPosition;
        var card = World.FindAll<CardControl>()
            .FindLast(each => each.Entity.Get<Hitbox>() is { IsLive: true } box && box.Contains(pointer));
        if (card is null) return;
        if (card.IsBack)
        {
            card.FlipCard();
            return;
        }

        (objSelected, OffSet) = (card, card.Position - pointer);
        card.OnSelect();
    }

    void DragObject(CardControl card) => card.Position = World.PointerPosition + OffSet;

    void DropObject(CardControl card)
    {
        if (DamageFild.Contains(card.Position))
        {
            card.OnDamage();
            card.SetPoint = DamageFild.Position;
        }
        else if (BurnFild.Contains(card.Position))
        {
            card.OnBurn();
            card.SetPoint = BurnFild.Position;
        }

        card.OnDrop();
        objSelected = null;
    }
}
