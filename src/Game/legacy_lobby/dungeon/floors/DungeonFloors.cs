namespace Mazewarden.LegacyLobby;

/// <summary>A dungeon whose win is paid in gems: a base amount, and twice that on top.</summary>
sealed record DungeonPrize(IntKey JustWon, Words Name, int BaseGems)
{
    public int Gems => DungeonFloors.WithExtra(BaseGems);

    /// <summary>What stands between the Korean word for the extra reward and its amount.</summary>
    public string Gap { get; init; } = " ";

    public Words Text => DungeonFloors.RewardText(BaseGems, Gap);
}

/// <summary>The ten floors, the ART dungeon, and what they pay.</summary>
static class DungeonFloors
{
    public const int Count = 10;

    /// <summary>A loss has a base amount of 1 to this many gems.</summary>
    public const int MostLossGems = 29;

    const int ExtraFactor = 2;

    static readonly int[] FirstClear = [300, 500, 1_000, 1_500, 2_000, 3_000, 4_000, 5_000, 7_000, 9_000];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    public static DungeonPrize ArtDungeon { get; } = new(DungeonKeys.ArtJustWon, new(" 던전 - ART", "Dungeon - ART"), 5_000);

    /// <summary>The floors from the top down, and last the ART dungeon.</summary>
    public static IReadOnlyList<DungeonPrize> Prizes { get; } = [.. Numbers.Select(PrizeOf), ArtDungeon];

    public static DungeonPrize PrizeOf(int floor) =>
        new(DungeonKeys.FloorJustWon(floor), new($" 지하 {floor}층", $"Floor B{floor}"), 200 + 100 * floor)
        {
            Gap = floor == 1 ? "" : " ",
        };

    public static int FirstClearGems(int floor) => FirstClear[floor - 1];

    public static int WithExtra(int baseGems) => baseGems * (1 + ExtraFactor);

    public static Words RewardText(int baseGems, string gap = " ") => new(
        $"보석 {baseGems}개 + 추가보상{gap}{baseGems * ExtraFactor}개",
        $"{baseGems} gems + {baseGems * ExtraFactor} extra");
}
