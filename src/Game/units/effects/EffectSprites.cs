namespace Mazewarden.Units;

/// <summary>A picture on a unit that pops in when it is shown.</summary>
abstract class EffectSprite : Visual
{
    public Animation Animation { get; set; } = null!;

    /// <summary>How far above the ground the unit stands.</summary>
    public float Lift { get; set; }

    protected Vector2 Grown => new(Ease.OutBack.At(Animation.Progress));

    protected Vector2 Beside(float x, float y) => Position + new Vector2(x, y + Lift);
}

/// <summary>A small sign beside a unit: a buff that it holds, or an aura that it spreads.</summary>
sealed class BadgeSprite : EffectSprite
{
    public const float Side = 0.28f;

    readonly Art art;
    readonly Vector2 offset;
    RasterHold hold;

    public BadgeSprite(Art art, Vector2 offset) => (this.art, this.offset, Layer) = (art, offset, DrawLayer.Effects);

    public override void Draw(in WorldPainter painter) =>
        painter.Draw(art, ref hold, Beside(offset.X, offset.Y), new Vector2(Side), Grown);
}

/// <summary>A ring that turns behind a unit while its skill lasts.</summary>
sealed class HaloSprite(Art art) : EffectSprite
{
    const float Side = 1.4f, DegreesPerSecond = 90;

    RasterHold hold;

    public override float SortY => Position.Y + 0.05f;

    public override void Draw(in WorldPainter painter) =>
        painter.Draw(art, ref hold, Beside(0, 0.25f), new Vector2(Side), Grown, Animation.Elapsed * DegreesPerSecond);
}

/// <summary>The arc of a soldier's blow, which sweeps forward and is gone.</summary>
sealed class SlashSprite : EffectSprite
{
    static readonly Art Arc = "effects/slash";

    RasterHold hold;

    public SlashSprite() => Layer = DrawLayer.Effects;

    public override void Draw(in WorldPainter painter)
    {
        var (sweep, side) = (Animation.Progress, MathF.Sign(Entity.TotalScale.X));
        var centre = Beside(side * (0.35f + 0.2f * sweep), 0.2f);
        painter.Draw(Arc, ref hold, centre, new Vector2(0.9f), new Vector2(side, 1), side * (35 - 70 * sweep),
            alpha: 3 * (1 - sweep));
    }
}

/// <summary>The rim of an aura on the ground. It spans a share of its unit's range circle.</summary>
sealed class AuraRing : Visual
{
    /// <summary>Its entity's scale for each point of the unit's range.</summary>
    public const float ScalePerAR = 0.5f;

    readonly Art art;
    readonly float share;
    RasterHold hold;

    public AuraRing(Art art, float share) => (this.art, this.share, Layer) = (art, share, DrawLayer.Floor);

    public override void Draw(in WorldPainter painter) =>
        painter.Draw(art, ref hold, Position, Entity.Scale / ScalePerAR * 2 * RangeCircle.CellsPerAR * share);
}
