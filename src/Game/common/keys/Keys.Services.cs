namespace Mazewarden.Common;

// The sign-in, the cloud save and the rewarded ads.
static partial class Keys
{
    /// <summary>1 after a game-services sign-in, 0 after signing out.</summary>
    public static readonly IntKey Logintrue = new("Logintrue");

    /// <summary>1 while the player chooses to play without sign-in, cloud save and date probe.</summary>
    public static readonly IntKey Offline = new("offline");

    /// <summary>The signed-in user, and so the name of their cloud document.</summary>
    public static readonly TextKey CloudUserId = new("CloudUserId");

    /// <summary>The user whose document this install has restored or written, and may therefore replace unasked.</summary>
    public static readonly TextKey CloudSyncedUserId = new("CloudSyncedUserId");

    /// <summary>Tells the document that this install last restored or wrote from any other.</summary>
    public static readonly TextKey CloudSyncedFingerprint = new("CloudSyncedFingerprint");

    // In Unix seconds, the last manual save and load that were accepted.
    public static readonly IntKey LastSaveTimeKey = new("LastSaveTime");
    public static readonly IntKey LastLoadTimeKey = new("LastLoadTime");

    /// <summary>1 from the request for an automatic save until the next write sets out.</summary>
    public static readonly IntKey AutoSaveIng = new("AutoSaveIng");

    /// <summary>1 once a restore was confirmed, so that a new install restores only once.</summary>
    public static readonly IntKey FirstGameSet = new("firstGameSet");

    // Written at a restore and at a sign-out; nothing reads them.
    public static readonly IntKey DataLoaded = new("DataLoaded");
    public static readonly IntKey LevelLogin = new("Level_Login");

    /// <summary>Not the balance, <see cref="DudAzode"/>, from which its name differs only in case.</summary>
    public static readonly IntKey DudAzodeAdsToday = new("value_dudazode");

    public static readonly IntKey ExpKeyAdsToday = new("Key_EXP_Day");
    public static readonly IntKey BossKeyAdsToday = new("Key_Boss_Day");
    public static readonly IntKey InfiKeyAdsToday = new("Key_Infi_Day");

    /// <summary>In UTC ticks, when a capped ad last paid.</summary>
    public static readonly TextKey LastRewardedAdTimeKey = new("LastRewardedAdTime", "0");

    /// <summary>The tutorial has no hard variants, but the cloud document has a place for them.</summary>
    public static IntKey TutorialHardClears(int variant) => new($"ClearMapHard{variant}_{variant}");
}
