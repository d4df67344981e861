namespace Mazewarden.LegacyLobby;

/// <summary>The chapter lobby's own preference keys. A unit's keys are on <see cref="ChapterUnit"/>.</summary>
static class ChapterKeys
{
    /// <summary>The chapter lobby's gold.</summary>
    public static readonly IntKey Money = new("money");
    public static readonly IntKey Tickets = new("value_tiket", 1);

    /// <summary>The stage code that a visit begins with; 1 is no stage.</summary>
    public static readonly IntKey Selection = new("value_C1Progress", 1);
    public static readonly IntKey Progress = new("value_ChapterProgress", 1);

    /// <summary>The map page shown last, 1 or 2.</summary>
    public static readonly IntKey Page = new("value_chapter", 1);
    public static readonly IntKey StoryProgress = new("storyprogress", 1);

    // Of the stage briefed last.
    public static readonly IntKey StageReward = new("money_Reward");
    public static readonly IntKey StageLives = new("life", 1);

    public static readonly IntKey ChallengeStart = new("ChallengeStart");

    // What a battle would hand back. No battle of this game writes them.

    /// <summary>1 while a cleared stage's gold waits, 2 once it is claimed.</summary>
    public static readonly IntKey GameClear = new("GameClear");
    public static readonly IntKey FirstClear = new("firstClear");
    public static readonly IntKey ChallengeEnd = new("ChallengeEND");
    public static readonly IntKey ChallengeGold = new("SaveGameMony");

    public static readonly IntKey ElementEarth = new("elementmad");
    public static readonly IntKey ElementWater = new("elementwater");
    public static readonly IntKey ElementDark = new("elementdark");

    /// <summary>The day of the last attendance reward.</summary>
    public static readonly TextKey AttendanceDay = new("Savedate");

    /// <summary>How many buttons of the level menu are open.</summary>
    public static readonly IntKey OpenLevels = new("AchieveLevel");

    /// <summary>The number of the choice button pressed last.</summary>
    public static readonly IntKey Choice = new("value_Random");

    public static TextKey StageSlot(int slot) => new($"SetCharacter{slot}");

    public static TextKey ChallengeSlot(int slot) => new($"SetC{slot}");
}
