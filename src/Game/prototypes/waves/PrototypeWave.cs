namespace Mazewarden.Prototypes;

/// <summary>A row of the prototype's wave table: so many monsters of one type, so many seconds apart.</summary>
readonly record struct PrototypeWave(int Monsters, int Type, float Gap)
{
    public const int Rows = 50;

    /// <summary>The table repeats after its last row. There is no row for a wave below 1.</summary>
    public static PrototypeWave? Of(int wave) => wave < 1 ? null : ((wave - 1) % Rows + 1) switch
    {
        1 or 4 or (>= 16 and <= 19) or 37 or 39 => new(1, 0, 3),
        2 => new(1, 0, 1),
        3 => new(1, 1, 5),
        5 => new(5, 0, 0.1f),
        (>= 6 and <= 9) or 26 or 27 or 30 or (>= 47 and <= 49) => new(1, 1, 3),
        10 => new(5, 1, 0.3f),
        11 or 12 or 13 => new(1, 3, 3),
        14 or 32 => new(1, 6, 3),
        15 => new(20, 101, 0.5f),
        20 => new(5, 16, 0.5f),
        21 or 22 => new(3, 1, 3),
        23 or 24 => new(3, 3, 3),
        25 => new(10, 0, 0.25f),
        28 => new(1, 5, 3),
        29 => new(1, 102, 3),
        31 => new(10, 15, 0.1f),
        33 => new(1, 7, 3),
        34 => new(1, 8, 3),
        35 => new(1, 9, 3),
        36 => new(1, 10, 3),
        38 => new(20, 25, 0.5f),
        40 => new(5, 10, 3),
        41 => new(5, 15, 3),
        42 => new(5, 16, 3),
        43 => new(5, 5, 3),
        44 or 45 => new(10, 5, 3),
        46 => new(20, 5, 0.5f),
        _ => new PrototypeWave(100, 0, 0.1f),
    };
}
