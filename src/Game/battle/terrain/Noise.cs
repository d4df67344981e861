namespace Mazewarden.Battle;

/// <summary>Chance that depends only on the place, so a landscape is always the same and costs the battle no dice roll.</summary>
readonly record struct Noise(int Seed)
{
    /// <summary>A noise unrelated to this one.</summary>
    public Noise Fork(int salt) => new(unchecked(Seed * 7919 + salt * 104_729 + 1));

    /// <summary>From 0 up to 1, unrelated between cells.</summary>
    public float At(Cell cell)
    {
        var bits = unchecked((uint)(cell.X * 374_761_393 + cell.Y * 668_265_263 + Seed * 1_274_126_177));
        bits = (bits ^ (bits >> 15)) * 2_246_822_519u;
        bits = (bits ^ (bits >> 13)) * 3_266_489_917u;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>One of 1 to <paramref name="count"/>.</summary>
    public int Pick(Cell cell, int count) => 1 + (int)(At(cell) * count);

    /// <summary>A point up to <paramref name="reach"/> from the cell's centre on each axis.</summary>
    public Vector2 Near(Cell cell, float reach) =>
        cell.Center + new Vector2(Fork(1).At(cell) - 0.5f, Fork(2).At(cell) - 0.5f) * 2 * reach;

    /// <summary>From 0 up to 1, rolling in hills about <paramref name="size"/> cells wide.</summary>
    public float Rolling(Vector2 point, float size)
    {
        point /= size;
        var corner = new Cell((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var along = point - corner.Center;
        along = along * along * (new Vector2(3) - 2 * along);
        var below = float.Lerp(At(corner), At(corner.Offset(1, 0)), along.X);
        var above = float.Lerp(At(corner.Offset(0, 1)), At(corner.Offset(1, 1)), along.X);
        return float.Lerp(below, above, along.Y);
    }
}
