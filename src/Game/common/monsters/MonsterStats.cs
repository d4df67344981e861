namespace Mazewarden.Common;

/// <summary>One row of <c>assets/monsters.txt</c>: a kind of monster before a map's scaling.</summary>
sealed record MonsterStats
{
    const int FirstBossType = 101;

    public required int Type { get; init; }

    /// <summary>The name of its template, and so of its pool.</summary>
    public required string Template { get; init; }

    public required float Health { get; init; }

    /// <summary>One strike at a soldier.</summary>
    public required float Damage { get; init; }

    /// <summary>Cells a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds between strikes.</summary>
    public required float Cooldown { get; init; }

    public required float Armour { get; init; }

    /// <summary>0 (none) to 9: which kinds of attack it resists, and how well.</summary>
    public required int ResistanceClass { get; init; }

    /// <summary>Lives lost each time it reaches the goal.</summary>
    public required int Lives { get; init; }

    public required int Gold { get; init; }

    /// <summary>Soldiers cannot block or strike it.</summary>
    public required bool Airborne { get; init; }

    public bool IsBoss => Type >= FirstBossType;
}
