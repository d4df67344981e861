using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>The ad that pays DudAzode.</summary>
sealed partial class RewardAdManager() : AdManager(AdOffer.DudAzode, Launch.Settings.AdUnits.DudAzode, AdLogLines.DudAzode)
{
    public void ShowRewardedAd() => Show();

    public void LoadRewardedAd() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_Dudazode120, ShowRewardedAd);
}

/// <summary>The ad for a battle's DudAzode bonus. That bonus is always paid, so its button stays hidden.</summary>
sealed class RewardAdManager1()
    : AdManager(AdOffer.DudAzodeBonus, Launch.Settings.AdUnits.DudAzodeBonus, AdLogLines.DudAzodeBonus)
{
    public void ShowRewardedAd_Dudazode3() => Show();

    public void LoadRewardedAd_DudAzode3() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_Dudazode3, ShowRewardedAd_Dudazode3);
}

/// <summary>The ad for a battle's experience bonus. That bonus is always paid, so its button stays hidden.</summary>
sealed class RewardAdManager2() : AdManager(AdOffer.ExpBonus, Launch.Settings.AdUnits.ExpBonus, AdLogLines.ExpBonus)
{
    public void ShowRewardedAd_EXP3() => Show();

    public void LoadRewardedAd_Exp3() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_EXP3, ShowRewardedAd_EXP3);
}

/// <summary>The ad that pays a key to the experience dungeon.</summary>
sealed class RewardAdManager3() : AdManager(AdOffer.ExpKey, Launch.Settings.AdUnits.KeyExp, AdLogLines.ExpKey)
{
    public void ShowRewardedAd_Key_EXP() => Show();

    public void LoadRewardedAd_Keyexp3() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_KeyEXP, ShowRewardedAd_Key_EXP);
}

/// <summary>The ad that pays a key to the boss dungeon.</summary>
sealed class RewardAdManager4() : AdManager(AdOffer.BossKey, Launch.Settings.AdUnits.KeyBoss, AdLogLines.BossKey)
{
    public void ShowRewardedAd_Key_Boss() => Show();

    public void LoadRewardedAd_Key_Boss() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_KeyBoss, ShowRewardedAd_Key_Boss);
}

/// <summary>The ad that pays a key to the infinite dungeon.</summary>
sealed class RewardAdManager5() : AdManager(AdOffer.InfiniteKey, Launch.Settings.AdUnits.KeyInfi, AdLogLines.InfiniteKey)
{
    public void ShowRewardedAd_Key_Infi() => Show();

    public void LoadRewardedAd_Key_Infi() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_KeyInfi, ShowRewardedAd_Key_Infi);
}
