namespace Mazewarden.Common;

// The account skill tree. Nothing in the game grants its points or coins, or raises the player level.
static partial class Keys
{
    public static readonly IntKey SkillPoints = new("value_SkillPoint");
    public static readonly IntKey Coins = new("value_Coin");
    public static readonly IntKey PlayerLevel = new("Player_Level");

    /// <summary>The points spent since the tree was last reset.</summary>
    public static readonly IntKey SkillPointsSpent = new("usecost_save");

    public static IntKey MainSkill(int skill) => new($"AS_SKill_{skill}");

    public static IntKey SubSkill(int skill) => new($"Sub_SKill_{skill}");
}
