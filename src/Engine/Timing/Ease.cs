/*
 * Turns linear progress into a curved one that still starts at 0 and ends at 1.
 */
namespace Mazewarden.Engine;

public enum Ease { Linear, OutQuad, InOutSine, InBack, OutBack }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// Halfway, InBack is at about -0.09 and OutBack, its mirror image, at 1.09.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
