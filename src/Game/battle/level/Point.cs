namespace Mazewarden.Battle;

/// <summary>The key of a place on the field. It hashes its exact coordinates, so look it up with those that made it.</summary>
sealed class Point(float x1, float y1)
{
    public const float Tolerance = 0.01f;

    public float x { get; set; } = x1;
    public float y { get; set; } = y1;

    public override bool Equals(object? obj) =>
        obj is Point other && MathF.Abs(x - other.x) < Tolerance && MathF.Abs(y - other.y) < Tolerance;

    public override int GetHashCode() => unchecked(8993 + 23 * Bits(x) + Bits(y));

    public override string ToString() => FormattableString.Invariant($"({x}, {y})");

    static int Bits(float value) => value == 0 ? 0 : BitConverter.SingleToInt32Bits(float.IsNaN(value) ? float.NaN : value);
}
