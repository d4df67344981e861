using Mazewarden.Lobby;

namespace Mazewarden.Playtest;

/// <summary>What the bot wants its hunters to become.</summary>
static class Careers
{
    /// <summary>Of the normal points, one in so many goes into attack speed and the rest into attack.</summary>
    const int SpeedPointEvery = 5;

    /// <summary>Final classes in the order of hiring. The first is a soldier, whom the guide has the player hire.</summary>
    static readonly int[][] Companies =
    [
        [6, 14, 22, 35, 15, 36, 24, 5, 16, 34, 25, 37],
        [7, 35, 15, 22, 34, 14, 25, 4, 36, 16, 24, 37],
        [5, 22, 14, 36, 16, 35, 25, 6, 15, 34, 24, 37],
    ];

    public static IReadOnlyList<Job> Company(int seed) =>
        [.. Companies[(uint)(seed - 1) % Companies.Length].Select(code => new Job(code))];

    public static Job HiredAs(Job goal) => ClassTree.Basic.First(job => job.Line == goal.Line);

    /// <summary>The class-up that is open to the hunter now: the one towards its goal, or else the first.</summary>
    public static Job? NextClass(Character hunter, Job goal) => ClassTree.HasOffer(hunter)
        ? ClassTree.Choices(hunter.Job).MaxBy(choice => choice == goal || ClassTree.Choices(choice).Contains(goal))
        : null;

    /// <summary>The name of the stat that gets the hunter's next point; null when it has none to spend.</summary>
    public static string? NextPoint(Character hunter) => hunter switch
    {
        { SkillPint_1: > 0 } => (hunter.Lv_ATK + hunter.Lv_AS) % SpeedPointEvery == 0 ? "AS" : "ATK",
        { SkillPint_2: > 0 } => hunter.Lv_SPR > hunter.Lv_TPA ? "TPA" : "SPR",
        { SkillPint_3: > 0 } when ClassTree.Ultimates(hunter.Job) is [_, ..] skills =>
            HunterGrowth.UltimateName(skills.MinBy(skill => hunter.Ultimate(skill))),
        _ => null,
    };
}
