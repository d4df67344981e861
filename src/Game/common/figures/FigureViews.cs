namespace Mazewarden.Common;

/// <summary>
/// A figure standing in the world, facing right unless its entity is mirrored. Subclasses say what it is doing.
/// </summary>
class FigureSprite(Figure figure) : Visual
{
    /// <summary>The feet stand this far below the centre of the cell, so that the body is over it.</summary>
    public const float FeetDrop = 0.25f;

    /// <summary>
    /// The strides a walking figure takes across a cell: one pace for monsters and units, so that feet keep up with the ground.
    /// </summary>
    protected const float StridesPerCell = 1.6f;

    public Figure Figure { get; set; } = figure;

    RasterHold frameHold;
    CopyHolds copyHolds;

    /// <summary>Raises the picture, as onto a wall, without changing what it is sorted by.</summary>
    public float Lift { get; set; }

    /// <summary>A lasting size against the picture's own. Unlike a scale, it is rasterised as it is shown.</summary>
    public float Size { get; init; } = 1;

    public override void Draw(in WorldPainter painter) =>
        Draw(painter, FigureMotion.Rest, RestProgress(Position.X), Entity.TotalScale);

    /// <summary>
    /// How far through a breath a resting figure is; the <paramref name="offset"/> keeps neighbours out of step.
    /// </summary>
    public static float RestProgress(float offset) => (float)((World.Time.RealNow / 1.8 + MathF.Abs(offset) * 0.37) % 1);

    /// <summary>Draws one moment of a motion, scaled about the feet.</summary>
    protected void Draw(in WorldPainter painter, FigureMotion motion, float progress, Vector2 scale,
        float alpha = 1, SKColor tint = default)
    {
        var side = Figure.Side * Size;
        var centre = Position + new Vector2(0, Lift - FeetDrop + side * scale.Y * (Figure.FeetLevel - 0.5f));
        if (!painter.Sees(centre, side)) return;
        var image = Figure.Frame(motion, progress, (int)MathF.Round(side * painter.RasterScale), ref frameHold);
        painter.Draw(image, centre, side * scale, alpha, tint, ref copyHolds);
    }
}

/// <summary>A figure in the interface, breathing unless it is <see cref="Still"/>.</summary>
sealed class FigurePicture : Widget
{
    public FigurePicture(Figure? figure, float side) => (Figure, Width, Height) = (figure, side, side);

    public Figure? Figure { get; set; }
    public FigureMotion Motion { get; set; }

    /// <summary>One cached image in place of moving limbs: for long lists.</summary>
    public bool Still { get; init; }

    /// <summary>Figures have air around them; a zoom above 1 lets the body fill the box.</summary>
    public float Zoom { get; init; } = 1;

    public SKColor Tint { get; set; }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        if (Figure is null) return;
        var side = Math.Min(Bounds.Width, Bounds.Height) * Zoom;
        var pixels = (int)MathF.Ceiling(side * UserInterface.PixelsPerUnit);
        var box = UserInterface.OnPixels(new(Bounds.MidX, Bounds.MidY), new(pixels));
        if (Still) Figure.Frame(Motion, 0, pixels).Draw(canvas, box, Brush.Image(alpha, Tint));
        else Figure.Draw(canvas, box, Motion, FigureSprite.RestProgress(Figure.Name.Sum(letter => letter)),
            pixels * 3 / 2, Brush.Image(alpha, Tint));
    }
}
