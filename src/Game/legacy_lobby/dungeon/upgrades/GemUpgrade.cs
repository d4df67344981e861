/*
 * Lists the permanent upgrades with their price, look and wording. The level itself is not kept
 * here but in the preferences under LevelKey, where SkillController raises it; TextAt turns it
 * into the text on the card. It takes a long, so that products such as 50 * level don't overflow
 * for a high int level.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>A permanent upgrade: bought with gems, level by level at one price, without a limit.</summary>
/// <param name="TextAt">What it gives at a level.</param>
sealed record GemUpgrade(IntKey LevelKey, int Price, Words Name, Art Icon, Func<long, Words> TextAt)
{
    /// <summary>
    /// Each level gives 0.3, counted as 3 tenths to stay in whole numbers: level 7 reads +2.1.
    /// </summary>
    public static readonly GemUpgrade Attack = new(new("ALL_AT"), 100, new("전체 공격력", "Attack"), "orbs/5",
        level => new($"공격력 증가량 : +{Tenths(3 * level)}", $"Attack: +{Tenths(3 * level)}"));

    public static readonly GemUpgrade Speed = new(new("ALL_ASpeed"), 250, new("전체 공격속도", "Attack Speed"), "orbs/7",
        level => new($"공격속도 증가량 : {Tenths(3 * level)}%", $"Attack speed: +{Tenths(3 * level)}%"));

    public static readonly GemUpgrade KillGold = new(new("Extra_GoldperM"), 9_900, new("처치 골드", "Bounty"), "ui/sell",
        level => new($"처치당 골드 증가량 : +{3 * level}", $"Gold per kill: +{3 * level}"));

    public static readonly GemUpgrade StartGold = new(new("Extra_GoldPlus"), 2_000, new("시작 골드", "War Chest"), "orbs/13",
        level => new($"시작 골드 증가량 : +{50 * level}", $"Start gold: +{50 * level}"));

    public static readonly GemUpgrade Lives = new(new("Extra_Heart"), 5_000, new("시작 목숨", "Lives"), "orbs/12",
        level => new($"시작 목숨 증가량 : +{level}", $"Start lives: +{level}"));

    public static readonly GemUpgrade Soldiers = new(new("SoilderATHeart"), 1_000, new("병사 강화", "Soldiers"), "orbs/4",
        level => new($"체력 증가량 : +{50 * level}\n공격력 증가량 : +{3 * level}", $"Health: +{50 * level}\nAttack: +{3 * level}"));

    /// <summary>
    /// Stands below the upgrades, which must be set before it is filled. GemUpgradeCards pairs its
    /// handlers with this order.
    /// </summary>
    public static IReadOnlyList<GemUpgrade> All { get; } = [Attack, Speed, KillGold, StartGold, Lives, Soldiers];

    /// <summary>
    /// Drops a zero after the point: 30 tenths give 3, 33 give 3.3.
    /// </summary>
    static string Tenths(long tenths) => (tenths / 10m).ToString("0.#");
}
