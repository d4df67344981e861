namespace Mazewarden.Common;

enum FigureMotion { Rest, Walk, Attack }

/// <summary>
/// Where a figure's parts are at one moment of a motion. Lengths are in picture units (y down), angles in degrees
/// (clockwise, which is forward for a figure that faces right).
/// </summary>
/// <param name="Stretch">Taller and thinner above 0, squashed below.</param>
/// <param name="Stride">-1 to 1: which leg is forward, and how far.</param>
/// <param name="Sway">-1 to 1: the swing of whatever trails, such as a cape, a tail or wings.</param>
readonly record struct Pose(
    Vector2 Shift = default, float Lean = 0, float Stretch = 0, float Stride = 0, float Sway = 0,
    float Nod = 0, float Swing = 0, float Recoil = 0)
{
    /// <summary>How many images of a motion are kept for the battlefield.</summary>
    public const int Frames = 12;

    public static Pose Of(Rig rig, FigureMotion motion, float progress)
    {
        var wave = MathF.Sin(progress * MathF.Tau);
        var trailing = MathF.Sin(progress * MathF.Tau - 1);
        return (motion, rig) switch
        {
            (FigureMotion.Attack, _) => Attack(rig, Blow(progress)),
            (_, Rig.Flyer) =>
                new(new(0, 5 * wave), Lean: motion == FigureMotion.Walk ? 6 : 0, Sway: 2 * trailing, Swing: 5 * trailing),
            (FigureMotion.Walk, Rig.Blob) =>
                new(new(0, -16 * Math.Max(0, wave)), Lean: 3 * trailing, Stretch: 0.1f * wave, Sway: trailing),
            (FigureMotion.Walk, _) =>
                new(new(0, -6 * MathF.Abs(wave)), Lean: 2, Stride: wave, Sway: trailing, Nod: 3 * trailing, Swing: 8 * wave),
            _ => new(Stretch: (rig == Rig.Blob ? 0.045f : 0.02f) * wave, Sway: 0.5f * trailing,
                Nod: 1.5f * trailing, Swing: 3 * trailing),
        };
    }

    public (Vector2 Shift, float Turn) Limb(string part, Rig rig) => part switch
    {
        "leg-front" or "leg-back" when (part == "leg-front" ? Stride : -Stride) is var step =>
            rig == Rig.Beast ? (new(7 * step, -3 * Math.Max(0, step)), 0) : (default, 22 * step),
        "weapon" => (new(-Recoil, 0), Swing),
        "arm-back" => (default, -Swing / 3),
        "head" => (default, Nod),
        "back" => (default, 3 * Sway),
        "tail" => (default, 9 * Sway),
        "wing-front" => (default, 9 * Sway),
        "wing-back" => (default, -9 * Sway),
        _ => default,
    };

    /// <summary>A quick wind-up to -1, the blow to 1, and a slow return.</summary>
    static float Blow(float progress) => progress switch
    {
        < 0.2f => -progress / 0.2f,
        < 0.35f => float.Lerp(-1, 1, (progress - 0.2f) / 0.15f),
        _ => 1 - Ease.InOutSine.At((progress - 0.35f) / 0.65f),
    };

    static Pose Attack(Rig rig, float blow) => rig switch
    {
        Rig.Melee => new(new(7 * blow, 0), Lean: 7 * blow, Stride: -0.6f * blow, Sway: blow,
            Nod: 4 * blow, Swing: blow * (blow < 0 ? 28 : 55)),
        Rig.Bow => new(Lean: 5 * blow, Sway: blow, Swing: -6 * MathF.Abs(blow), Recoil: -6 * blow),
        Rig.Staff => new(new(0, -5 * MathF.Abs(blow)), Lean: 4 * blow, Stretch: -0.03f * blow, Sway: blow, Swing: 26 * blow),
        Rig.Gun when Math.Max(0, blow) is var kick =>
            new(new(-6 * kick, 0), Lean: -6 * blow, Sway: blow, Swing: -16 * kick, Recoil: 7 * kick),
        _ => new(new(10 * blow, 0), Lean: 8 * blow, Stretch: 0.06f * blow, Sway: blow, Nod: 7 * blow, Swing: 30 * blow),
    };
}
