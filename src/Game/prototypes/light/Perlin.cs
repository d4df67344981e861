/*
 * Blends the slopes of four gradients, one at each corner of the cell round the point. The table
 * of gradients is built once from a fixed seed, so the same point gives the same value on each
 * call.
 */
namespace Mazewarden.Prototypes;

/// <summary>Perlin's gradient noise in two dimensions.</summary>
static class Perlin
{
    const int Period = 256;

    static readonly Vector2[] Gradients = MakeGradients();

    /// <summary>From 0 to 1, changing smoothly; it is one half at every whole point.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var within = new Vector2(x - column, y - row);
        var below = float.Lerp(Slope(0, 0), Slope(1, 0), Fade(within.X));
        var above = float.Lerp(Slope(0, 1), Slope(1, 1), Fade(within.X));
        // Unit gradients keep the blend within half the root of two either way, so the division
        // brings it to between -0.5 and 0.5.
        return 0.5f + float.Lerp(below, above, Fade(within.Y)) / MathF.Sqrt(2);

        float Slope(int right, int up) =>
            Vector2.Dot(Gradients[Wrap(row + up) * Period + Wrap(column + right)], within - new Vector2(right, up));
    }

    /// <summary>
    /// Works for negative indices too, as the period is a power of two: -1 becomes 255 and 256
    /// becomes 0.
    /// </summary>
    static int Wrap(int index) => index & (Period - 1);

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static Vector2[] MakeGradients()
    {
        var random = new Random(Seed: 1);
        var angles = Enumerable.Range(0, Period * Period).Select(_ => random.Between(0, MathF.Tau));
        return [.. angles.Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];
    }
}
