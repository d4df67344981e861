namespace Mazewarden.Prototypes;

/// <summary>One picture of a card. Higher orders cover lower ones, so negating them all turns the card over.</summary>
sealed class CardLayer(Art art, int order, Vector2 size, Vector2 offset = default)
{
    public int Order { get; set; } = order;

    public void Draw(in WorldPainter painter, Vector2 centre, Vector2 scale) =>
        painter.Draw(art, centre + offset * scale, size, scale);
}

/// <summary>Draws the pictures of the card above it: narrowed while it flips, and lifted while it moves.</summary>
sealed class CardFace(params CardLayer[] layers) : Visual
{
    const float LiftedScale = 1.06f;

    public IReadOnlyList<CardLayer> Layers => layers;

    CardControl Card => Entity.Parent!.Get<CardControl>()!;

    // The state alone does not tell: a card that is held still where it lay counts as resting again.
    bool IsLifted => Card.state != CardControl.State.evade || World.Find<MouseControl>()?.objSelected == Card;

    public override void Draw(in WorldPainter painter)
    {
        var width = CardTemplates.FlipWidth(Entity.Parent!.Get<Animation>()!);
        var scale = new Vector2(width, 1 + (1 - width) * 0.1f) * (IsLifted ? LiftedScale : 1);
        foreach (var layer in layers.OrderBy(layer => layer.Order)) layer.Draw(painter, Position, scale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnFrame();
    }

    protected override void OnFrame() => Layer = DrawLayer.Standing + (IsLifted ? 2 : 1);
}
