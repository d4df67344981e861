namespace Mazewarden.Lobby;

/// <summary>Which class leads to which and at what level, and the ultimate skills that wait at the ends.</summary>
static class ClassTree
{
    const int FirstClassUpLevel = 10;
    const int SecondClassUpLevel = 30;

    static readonly Job[] basic = Jobs(1, 11, 21, 31);
    static readonly Job[] promoted = Jobs(2, 3, 12, 13, 23, 32, 33);

    /// <summary>The classes that hunters are bought as.</summary>
    public static IReadOnlyList<Job> Basic => basic;

    /// <summary>The classes that offer a second class-up.</summary>
    public static IReadOnlyList<Job> Promoted => promoted;

    public static bool IsBasicClass(Job job) => basic.Contains(job);

    /// <summary>Reached by the first class-up, and with a second one ahead.</summary>
    public static bool IsFirstClass(Job job) => promoted.Contains(job);

    /// <summary>The job's place in <see cref="Basic"/> or <see cref="Promoted"/>; -1 for a final class.</summary>
    public static int GetClassPanelIndex(Job job) => Array.IndexOf(IsBasicClass(job) ? basic : promoted, job);

    /// <summary>The level that opens the job's class-up; none for a final class.</summary>
    public static int? ClassUpLevel(Job job) =>
        IsBasicClass(job) ? FirstClassUpLevel : IsFirstClass(job) ? SecondClassUpLevel : null;

    public static bool HasOffer(Character hunter) => hunter.HunterLv >= ClassUpLevel(hunter.Job);

    public static Job[] Choices(Job job) => job.Code switch
    {
        1 => Jobs(2, 3),
        2 => Jobs(4, 5),
        3 => Jobs(6, 7),
        11 => Jobs(12, 13),
        12 => Jobs(14, 15),
        13 => Jobs(16),
        21 => Jobs(22, 23),
        23 => Jobs(24, 25),
        31 => Jobs(32, 33),
        32 => Jobs(34, 35, 36),
        33 => Jobs(37),
        _ => [],
    };

    /// <summary>The numbers of the ultimate skills that a class can learn.</summary>
    public static int[] Ultimates(Job job) => job.Code switch
    {
        4 => [1, 2],
        5 => [3, 2],
        6 => [4, 5],
        7 => [4, 6],
        14 => [7, 8],
        15 => [7, 9],
        16 => [7, 10],
        22 => [11, 12],
        24 => [13, 14],
        25 => [15, 16],
        34 => [17, 18],
        35 => [17, 19],
        36 => [17, 20],
        37 => [21, 22],
        _ => [],
    };

    static Job[] Jobs(params int[] codes) => [.. codes.Select(code => new Job(code))];
}
