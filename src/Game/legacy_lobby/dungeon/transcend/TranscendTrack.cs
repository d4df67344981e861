/*
 * Defines the five upgrade tracks, each with the key its level is saved under, an icon and a
 * function that words its bonus, for TranscendPage to draw and EnhanceUP to raise.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>Something that transcend points are spent on, one point a level.</summary>
/// <param name="TextAt">Its name and what it gives at a level.</param>
sealed record TranscendTrack(IntKey LevelKey, Art Icon, Func<int, Words> TextAt)
{
    public const int TopLevel = 5;

    /// <summary>
    /// The bonus grows by a fixed step from nothing at level 0, so level 3 reads as attack + 150.
    /// </summary>
    public static readonly TranscendTrack Attack = new(new("AT_UP_aaa"), "ui/stat-atk",
        level => new($"공격 초월 Lv.{level}\n공격력 + {50 * level}", $"Might Lv.{level}\nAttack + {50 * level}"));

    public static readonly TranscendTrack Speed = new(new("ATS_UP_aaa"), "ui/stat-as",
        level => new($"공속 초월 Lv.{level}\n공격속도 {10 * level}% 증가", $"Haste Lv.{level}\nAttack speed + {10 * level}%"));

    public static readonly TranscendTrack Lives = new(new("Heart_UP_aaa"), "ui/heart",
        level => new($"목숨 초월 Lv.{level}\n시작 목숨 + {3 * level}", $"Vigor Lv.{level}\nStart lives + {3 * level}"));

    public static readonly TranscendTrack StartGold = new(new("Gold_UP_aaa"), "ui/sell",
        level => new($"골드 초월 Lv.{level}\n시작 골드 + {300 * level}", $"Wealth Lv.{level}\nStart gold + {300 * level}"));

    public static readonly TranscendTrack KillGold = new(new("GoldPer_UP_aaa"), "ui/gold",
        level => new($"강타 초월 Lv.{level}\n 처치당 골드 + {level}", $"Smite Lv.{level}\nGold per kill + {level}"));

    /// <summary>
    /// Must stay below the tracks: static initializers run in textual order, so placed above them
    /// it would collect nulls.
    /// </summary>
    public static IReadOnlyList<TranscendTrack> All { get; } = [Attack, Speed, Lives, StartGold, KillGold];
}
