/*
 * Tints the landscape with two small pictures that Wash makes at one pixel a cell and that are
 * smoothed as they stretch over WashBounds. The constructor makes the sun and shade picture, which
 * reads the land's noise and distances, so the land must be set first. The nebula is made when it
 * is first painted and kept after that.
 */
namespace Mazewarden.Battle;

// Soft washes of colour: pictures with one pixel for each cell, stretched over the landscape.
sealed partial class TerrainPainter
{
    const float DuskDistance = 9;
    const float DeepestDusk = 0.32f;

    static readonly SKColor Sunlight = 0xFFFFF4C8;
    static readonly SKColor NebulaBlue = 0xFF2F6FC0;
    static readonly SKColor NebulaPink = 0xFFA848B8;

    static readonly SKRect WashBounds =
        new(-Landscape.ReachX - 0.5f, -Landscape.ReachY - 0.5f, Landscape.ReachX + 0.5f, Landscape.ReachY + 0.5f);

    readonly SKImage light;
    SKImage? nebula;

    /// <summary>Patches of sun and shade; the wilderness sinks into dusk to keep the eye on the battle.</summary>
    SKImage MapLight() => Wash(cell =>
    {
        var sun = land.Noise.Fork(40).Rolling(cell.Center, 3.5f) - 0.5f;
        // Above zero shades, below zero lights. With sun at 0, a distance of 10 gives 0.32 * 9 / 9
        // = 0.32, an alpha of 81; with sun at 0.25 and a distance of 1 it is -0.05, so sunlight at
        // alpha 12.
        var dusk = DeepestDusk * Math.Clamp((land.DistanceToLand(cell) - 1) / DuskDistance, 0, 1) - sun * 0.2f;
        return dusk > 0 ? Look.Dusk.WithAlpha((byte)(255 * dusk)) : Sunlight.WithAlpha((byte)(255 * -dusk));
    });

    void PaintLight(SKCanvas canvas) => canvas.DrawImage(light, WashBounds, Brush.Smooth);

    void PaintNebula(SKCanvas canvas)
    {
        nebula ??= Wash(cell =>
        {
            var hue = NebulaBlue.Mixed(NebulaPink, land.Noise.Fork(50).Rolling(cell.Center, 12));
            var thickness = land.Noise.Fork(51).Rolling(cell.Center, 7) * (0.6f + 0.4f * land.Noise.Rolling(cell.Center, 2.5f));
            return hue.WithAlpha((byte)(230 * thickness * thickness));
        });
        canvas.DrawImage(nebula, WashBounds, Brush.Smooth);
    }

    static SKImage Wash(Func<Cell, SKColor> colorOf)
    {
        using var bitmap = new SKBitmap((int)WashBounds.Width, (int)WashBounds.Height);
        // Pixels run row by row from the top left, so the cells must come in that order, one for
        // each pixel.
        bitmap.Pixels = [.. Landscape.Cells.Select(colorOf)];
        return SKImage.FromBitmap(bitmap);
    }
}
