namespace Mazewarden.Common;

/// <summary>One square of a map: one world unit wide, centred on the world point (X, Y). Y grows upwards.</summary>
readonly record struct Cell(int X, int Y)
{
    public Vector2 Center => new(X, Y);

    /// <summary>The cell that holds a world point; a point on a border goes to the even coordinate.</summary>
    public static Cell At(Vector2 world) => new((int)MathF.Round(world.X), (int)MathF.Round(world.Y));

    public Cell Offset(int dx, int dy) => new(X + dx, Y + dy);

    public override string ToString() => $"({X},{Y})";
}
