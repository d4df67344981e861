namespace Mazewarden.Common;

/// <summary>
/// Names a battle: 0 the tutorial, 1-20 the stages, stage × 1000 + 1..3 their hard variants, 101-110 the boss maps,
/// 201 the experience map, 301 and 302 the infinite maps.
/// </summary>
readonly record struct MapNumber(int Value)
{
    public const int StageCount = 20;
    public const int HardVariantCount = 3;
    public const int BossCount = 10;
    const int HardFactor = 1000;
    const int BossBase = 100;

    public static MapNumber Tutorial => new(0);
    public static MapNumber Experience => new(201);
    public static MapNumber Infinite1 => new(301);
    public static MapNumber Infinite2 => new(302);

    /// <summary>Every map that the lobby can start.</summary>
    public static IReadOnlyList<MapNumber> All { get; } =
    [
        Tutorial,
        .. Enumerable.Range(1, StageCount).Select(stage => new MapNumber(stage)),
        .. Enumerable.Range(1, StageCount).SelectMany(stage => Enumerable.Range(1, HardVariantCount).Select(k => Hard(stage, k))),
        .. Enumerable.Range(1, BossCount).Select(Boss),
        Experience,
        Infinite1,
        Infinite2,
    ];

    public static MapNumber Hard(int stage, int variant) => new(stage * HardFactor + variant);

    /// <summary>The boss map of rank 1 to 10.</summary>
    public static MapNumber Boss(int rank) => new(BossBase + rank);

    /// <summary>1 (one life), 2 (half gold) or 3 (no income); 0 when this is no hard variant.</summary>
    public int HardVariant => Value >= HardFactor && Value % HardFactor is >= 1 and <= HardVariantCount and var k ? k : 0;

    /// <summary>The stage, 1 to 20, that this map is or is a hard variant of; 0 for every other map.</summary>
    public int Stage => (IsHard ? Value / HardFactor : Value) is >= 1 and <= StageCount and var stage ? stage : 0;

    /// <summary>The map whose tables this one plays: the stage of a hard variant, otherwise itself.</summary>
    public MapNumber Base => Stage > 0 ? new(Stage) : this;

    /// <summary>1 to 10 on a boss map, otherwise 0.</summary>
    public int BossRank => IsBoss ? Value - BossBase : 0;

    public bool IsTutorial => this == Tutorial;
    public bool IsHard => HardVariant > 0;
    public bool IsBoss => Value is > BossBase and <= BossBase + BossCount;
    public bool IsExperience => this == Experience;
    public bool IsInfinite => this == Infinite1 || this == Infinite2;

    public MapKind Kind => this switch
    {
        { Value: >= 0 and < BossBase } => MapKind.Normal,
        { IsHard: true, Stage: > 0 } => MapKind.Hard,
        { IsBoss: true } => MapKind.Boss,
        { IsExperience: true } => MapKind.Experience,
        { IsInfinite: true } => MapKind.Infinite,
        _ => MapKind.None,
    };

    /// <summary>Which of the 25 battlefields the map is played on; none for a number that names no map.</summary>
    public int? GridIndex => Base.Value switch
    {
        >= 0 and <= StageCount and var stage => stage,
        301 => 21,
        302 => 22,
        201 => 23,
        _ when IsBoss => 24,
        _ => null,
    };

    public int WaveMax => Base.Value switch
    {
        0 => 3,
        1 or 3 or 4 or 11 => 20,
        7 => 25,
        2 or 5 or 6 or 8 or 9 or (>= 12 and <= 15) => 30,
        10 or (>= 16 and <= 19) => 50,
        20 => 70,
        105 or 110 => 4,
        _ when IsBoss => 3,
        201 => 144,
        301 or 302 => 100_000,
        _ => 100,
    };

    public Region Region => this switch
    {
        { IsBoss: true } => Region.Arena,
        { IsExperience: true } => Region.Garden,
        { IsInfinite: true } => Region.Void,
        { Stage: <= 5 } => Region.Meadow,
        { Stage: <= 10 } => Region.Forest,
        { Stage: <= 15 } => Region.Canyon,
        _ => Region.Frost,
    };

    public override string ToString() => Value.ToString();
}
