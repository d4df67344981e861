/*
 * Answers what a track's next tier asks and pays, from one table indexed by track and then by
 * tiers claimed, so tier 0 means the first goal. Each lookup accepts indexes outside the table and
 * falls back to a fixed answer. Achieve relies on that once a track's tiers have run out.
 */
namespace Mazewarden.Lobby;

/// <summary>The goals and rewards of the achievements, by track and by the number of tiers already claimed.</summary>
static class AchievementTracks
{
    public const int Count = 11;

    // Nothing adds to tracks 0 and 2.
    public const int DudAzodeSpent = 1, ArcherLevels = 3, SoldierLevels = 4, MagicLevels = 5, ShooterLevels = 6;
    public const int SecondsInCamp = 7, BossDefeats = 8, ExpEarned = 9, InfiniteWaves = 10;

    /// <summary>
    /// Used when no goal is left. They keep the progress bar's divisor above zero, and the claim
    /// button hidden while progress is below them.
    /// </summary>
    const int GoalPastTheEnd = 10_000_000, ExpGoalPastTheEnd = 100_000_000;

    static readonly int[] LevelGoals = [1, 3, 10, 25, 50, 100, 150, 200, 250, 300];
    static readonly int[] LevelRewards = [100, 100, 200, 200, 400, 400, 800, 800, 1_000, 1_000];
    static readonly int[] FeatRewards = [100, 100, 200, 200, 400, 400, 800, 800, 1_000, 10_000];

    /// <summary>
    /// The position is the track number, which also forms the saved keys, so entries can't be
    /// reordered freely. Track 0 lists no rewards because Reward computes them.
    /// </summary>
    static readonly (int[] Goals, int[] Rewards)[] Tracks =
    [
        ([100, 500, 1_000, 2_000, 5_000, 10_000, 20_000, 50_000, 100_000, 1_000_000], []),
        ([100, 300, 1_503, 3_742, 8_028, 15_023, 34_023, 79_834, 132_300, 200_000],
            [10, 30, 150, 400, 800, 1_000, 1_200, 1_500, 3_000, 5_000]),
        ([10, 100, 300, 700, 1_200, 2_000, 5_000, 10_000, 20_000, 50_000],
            [100, 300, 500, 500, 500, 500, 500, 1_000, 1_000, 2_000]),
        (LevelGoals, LevelRewards),
        (LevelGoals, LevelRewards),
        (LevelGoals, LevelRewards),
        (LevelGoals, LevelRewards),
        ([60, 300, 3_000, 6_000, 9_000, 18_000, 432_000], [100, 300, 300, 500, 500, 1_000, 5_000]),
        ([1, 3, 5, 10, 20, 30, 50, 100, 500, 1_000], FeatRewards),
        ([100, 300, 500, 700, 1_000, 2_000, 3_000, 10_000, 20_000, 300_000], FeatRewards),
        ([10, 30, 50, 150, 200, 300, 500, 1_000, 3_000, 10_000], FeatRewards),
    ];

    /// <summary>
    /// A missing track gives null and a missing tier gives 0, and both fail the pattern. Goal(7, 6)
    /// is 432,000, while Goal(7, 7) is 10,000,000.
    /// </summary>
    public static int Goal(int track, int tier) =>
        Tracks.ElementAtOrDefault(track).Goals?.ElementAtOrDefault(tier) is > 0 and int goal ? goal
        : track == ExpEarned ? ExpGoalPastTheEnd
        : GoalPastTheEnd;

    /// <summary>
    /// Track 0 pays 50 at tier 0 and 200 at tier 3; the long sum and the saturation keep a huge
    /// tier from overflowing. Elsewhere a missing entry pays 0.
    /// </summary>
    public static int Reward(int track, int tier) =>
        track == 0
            ? int.CreateSaturating(50L * tier + 50)
            : Tracks.ElementAtOrDefault(track).Rewards?.ElementAtOrDefault(tier) ?? 0;

    /// <summary>
    /// Track 7 is complete at tier 7, the others at 10. For an unknown track the length is null,
    /// and the comparison is false.
    /// </summary>
    public static bool IsComplete(int track, int tier) => tier >= Tracks.ElementAtOrDefault(track).Goals?.Length;
}
