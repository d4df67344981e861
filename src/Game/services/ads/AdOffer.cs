using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>What one kind of rewarded ad grants, and how often.</summary>
/// <param name="RewardCode">Its number in <see cref="AdManager.reward_ad"/>.</param>
/// <param name="Grant">Pays the reward.</param>
/// <param name="Quota">Null for the bonuses of the reward screen, which know neither a cap nor the cooldown.</param>
sealed record AdOffer(int RewardCode, Action<MainManu> Grant, AdQuota? Quota = null)
{
    public const int DudAzodeAmount = 120;

    public static readonly AdOffer DudAzode = new(1, lobby => lobby.PlusDudAzode(DudAzodeAmount),
        new(4, Keys.DudAzodeAdsToday, 10, lobby => lobby.Panel_NoLonger_Dudazode));

    public static readonly AdOffer DudAzodeBonus = new(2, lobby => lobby.ADDudazodeReward());

    public static readonly AdOffer ExpBonus = new(3, lobby => lobby.ADEXPReward());

    public static readonly AdOffer ExpKey = new(4, lobby => lobby.KeyEXPReward(),
        new(2, Keys.ExpKeyAdsToday, 10, lobby => lobby.Panel_NoLonger_Key));

    public static readonly AdOffer BossKey = new(5, lobby => lobby.KeyBossReward(),
        new(1, Keys.BossKeyAdsToday, 10, lobby => lobby.Panel_NoLonger_Key));

    public static readonly AdOffer InfiniteKey = new(6, lobby => lobby.KeyInfiReward(),
        new(3, Keys.InfiKeyAdsToday, 3, lobby => lobby.Panel_NoLonger_Key));

    public static readonly AdOffer[] All = [DudAzode, DudAzodeBonus, ExpBonus, ExpKey, BossKey, InfiniteKey];

    public static IEnumerable<AdQuota> Quotas => All.Select(offer => offer.Quota).OfType<AdQuota>();
}

/// <summary>A daily cap: the key that counts towards it, and the panel that refuses one ad too many.</summary>
sealed record AdQuota(int CounterCode, IntKey Today, int Cap, Func<MainManu, Widget> CapPanel);
