/*
 * Ties each rewarded ad of the lobby to its offer, ad unit, log lines and button, while the base
 * class does the loading, showing, retrying and paying. Each ad needs a class of its own, because
 * the base finds a surviving manager by its type and destroys a newcomer of the same type. The
 * base reads and writes each manager's ad and retry count through ref properties, so both carry
 * over from one lobby to the next.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>The ad that pays DudAzode.</summary>
sealed partial class RewardAdManager(string rewardedAdUnitId)
    : AdManager<RewardAdManager>(AdOffer.DudAzode, rewardedAdUnitId, AdLogLines.DudAzode)
{
    /// <summary>
    /// Null while a load is under way and after one has failed. A shown ad stays here, no longer
    /// showable, until its closing or failure triggers the next load.
    /// </summary>
    LoadedAd? _rewardedAd;
    /// <summary>
    /// A press that finds no ad ready retries up to five times, two seconds apart; the next attempt
    /// then gives up and sets this back to 0. A paid reward resets it too.
    /// </summary>
    int rewardedRetryCount;

    protected override ref LoadedAd? HeldAd => ref _rewardedAd;
    protected override ref int RetryCount => ref rewardedRetryCount;

    public void ShowRewardedAd() => Show();

    /// <summary>
    /// Discards even an ad that is ready, but only logs a note if a load is already running.
    /// </summary>
    public void LoadRewardedAd() => Load();

    /// <summary>
    /// Asked for again at each lobby load, since the button belongs to the new lobby; the base
    /// clears the button's old handlers first.
    /// </summary>
    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_Dudazode120, ShowRewardedAd);
}

/// <summary>The ad for a battle's DudAzode bonus. That bonus is always paid, so its button stays hidden.</summary>
sealed class RewardAdManager1(string rewardedAdUnitId_Dudazode3)
    : AdManager<RewardAdManager1>(AdOffer.DudAzodeBonus, rewardedAdUnitId_Dudazode3, AdLogLines.DudAzodeBonus)
{
    LoadedAd? _rewardedAd2;
    int dudazodeRetryCount;

    protected override ref LoadedAd? HeldAd => ref _rewardedAd2;
    protected override ref int RetryCount => ref dudazodeRetryCount;

    /// <summary>
    /// The offer has no quota, so neither the cap nor the cooldown is checked, and the reward
    /// starts no cooldown.
    /// </summary>
    public void ShowRewardedAd_Dudazode3() => Show();

    public void LoadRewardedAd_DudAzode3() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_Dudazode3, ShowRewardedAd_Dudazode3);
}

/// <summary>The ad for a battle's experience bonus. That bonus is always paid, so its button stays hidden.</summary>
sealed class RewardAdManager2(string rewardedAdUnitId_EXP)
    : AdManager<RewardAdManager2>(AdOffer.ExpBonus, rewardedAdUnitId_EXP, AdLogLines.ExpBonus)
{
    LoadedAd? _rewardedAd3;
    int expRetryCount;

    protected override ref LoadedAd? HeldAd => ref _rewardedAd3;
    protected override ref int RetryCount => ref expRetryCount;

    /// <summary>
    /// Does nothing without a lobby; otherwise it skips cap and cooldown, as for the other bonus.
    /// </summary>
    public void ShowRewardedAd_EXP3() => Show();

    public void LoadRewardedAd_Exp3() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_EXP3, ShowRewardedAd_EXP3);
}

/// <summary>The ad that pays a key to the experience dungeon.</summary>
sealed class RewardAdManager3(string rewardedAdUnitId_Key_EXP)
    : AdManager<RewardAdManager3>(AdOffer.ExpKey, rewardedAdUnitId_Key_EXP, AdLogLines.ExpKey)
{
    LoadedAd? _rewardedAdKeyEXP;
    int keyExpRetryCount;

    protected override ref LoadedAd? HeldAd => ref _rewardedAdKeyEXP;
    protected override ref int RetryCount => ref keyExpRetryCount;

    /// <summary>
    /// Refused once 10 of these ads have paid, or while any capped ad's cooldown runs.
    /// </summary>
    public void ShowRewardedAd_Key_EXP() => Show();

    public void LoadRewardedAd_Keyexp3() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_KeyEXP, ShowRewardedAd_Key_EXP);
}

/// <summary>The ad that pays a key to the boss dungeon.</summary>
sealed class RewardAdManager4(string rewardedAdUnitId_Key_Boss)
    : AdManager<RewardAdManager4>(AdOffer.BossKey, rewardedAdUnitId_Key_Boss, AdLogLines.BossKey)
{
    LoadedAd? _rewardedAdKeyBoss;
    /// <summary>
    /// Counts retries of a press, not rewards; those are counted in the preferences.
    /// </summary>
    int keyBossRetryCount;

    protected override ref LoadedAd? HeldAd => ref _rewardedAdKeyBoss;
    protected override ref int RetryCount => ref keyBossRetryCount;

    public void ShowRewardedAd_Key_Boss() => Show();

    public void LoadRewardedAd_Key_Boss() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_KeyBoss, ShowRewardedAd_Key_Boss);
}

/// <summary>The ad that pays a key to the infinite dungeon.</summary>
sealed class RewardAdManager5(string rewardedAdUnitId_Key_Infi)
    : AdManager<RewardAdManager5>(AdOffer.InfiniteKey, rewardedAdUnitId_Key_Infi, AdLogLines.InfiniteKey)
{
    LoadedAd? _rewardedAdKeyInfi;
    int keyInfiRetryCount;

    protected override ref LoadedAd? HeldAd => ref _rewardedAdKeyInfi;
    protected override ref int RetryCount => ref keyInfiRetryCount;

    /// <summary>
    /// The cap is 3 here, so with three rewards counted the next press opens Panel_NoLonger_Key
    /// instead of an ad.
    /// </summary>
    public void ShowRewardedAd_Key_Infi() => Show();

    public void LoadRewardedAd_Key_Infi() => Load();

    protected override (Button, Action) Binding(MainManu lobby) => (lobby.Button_KeyInfi, ShowRewardedAd_Key_Infi);
}
