namespace Mazewarden.Common;

static partial class Keys
{
    public static readonly IntKey BossKey = new("value_BossKey");
    public static readonly IntKey XpKey = new("value_XPKey");
    public static readonly IntKey InfiKey = new("value_InfiKey");

    /// <summary>Cleared with every claimed reward; kept so that saves stay alike.</summary>
    public static readonly IntKey EndGame = new("EndGame");

    public static readonly TextKey LastResetDate = new("LastResetDate");
    public static readonly TextKey LastWeeklyResetDate = new("LastWeeklyResetDate");

    /// <summary>The group of monsters that the preview shows.</summary>
    public static readonly IntKey MonsterRound = new("MonsterRound");

    /// <summary>How many tiers of an achievement have been claimed.</summary>
    public static IntKey AchievementTier(int track) => new($"A_{track}");
}
