namespace Mazewarden.LegacyLobby;

/// <summary>The dungeon lobby's preference keys. A key of one hero, upgrade or track is declared in that table.</summary>
static class DungeonKeys
{
    /// <summary>Present once a first dungeon has been played; 1 opens the side menu.</summary>
    public static readonly IntKey FirstStart = new("FirstStart");

    /// <summary>0 while a lost run waits for its result panel.</summary>
    public static readonly IntKey LastRun = new("D_Clear");

    public static readonly IntKey ArtCleared = new("Clear_Inf1");
    public static readonly IntKey ArtJustWon = new("Clear_Inf1re");

    public static readonly IntKey Level = new("dunjeon_level");
    public static readonly IntKey Difficulty = new("dunjeon_level_Difficulty");

    /// <summary>The unspent transcend points.</summary>
    public static readonly IntKey Stars = new("Value_star");

    public static readonly IntKey PlusGold = new("PlusGold");
    public static readonly IntKey PlusHeart = new("PlusHeart");

    public static IntKey Achievement(int number) => new($"Achieve_{number}");

    public static IntKey FloorCleared(int floor) => new($"D_Clear{floor}");

    public static IntKey FloorJustWon(int floor) => new($"D_Clear{floor}re");

    public static IntKey FloorRewardPaid(int floor) => new($"F_reward{floor}");

    /// <summary>The first level's keys carry no number.</summary>
    public static IntKey StoryCleared(int level, int difficulty) =>
        new($"dunjeon{(level == StoryLevels.First ? "" : level)}_level_Clear{difficulty}");

    /// <summary>1 once the transcend point for that one of <see cref="StoryLevels.Clears"/>, from 1, has been granted.</summary>
    public static IntKey StarGranted(int number) => new($"start{number}");

    /// <summary>How many nodes of a row of the gem tree are bought.</summary>
    public static IntKey NodeCount(JobLine line, int branch) => new($"Value_{NameOf(line)}{(branch == 0 ? "" : branch)}");

    public static IntKey Attack(JobLine line) => new($"{NameOf(line)}_AT");

    public static IntKey AttackPercent(JobLine line) => new($"{NameOf(line)}_ATPersent");

    public static IntKey AttackSpeed(JobLine line) => new($"{NameOf(line)}_ASpeed");

    public static IntKey Range(JobLine line) => new($"{NameOf(line)}_Range");

    /// <summary>Whether a flag is set.</summary>
    public static bool Marked(this Prefs prefs, IntKey flag) => prefs[flag] == 1;

    static string NameOf(JobLine line) => line switch
    {
        JobLine.Soldier => "Sword",
        JobLine.Archer => "Acher",
        JobLine.Magic => "Magic",
        _ => "Shooter",
    };
}
