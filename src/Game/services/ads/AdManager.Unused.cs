namespace Mazewarden.Services;

// Operations that the game never calls: it shows no interstitial ads.
abstract partial class AdManager
{
    /// <summary>Grants the reward of the last press without an ad, and without starting the cooldown.</summary>
    public void ADRewardSet()
    {
        if (AdOffer.All.FirstOrDefault(candidate => candidate.RewardCode == reward_ad) is { } last) Grant(last);
    }

    /// <summary>An interstitial never follows on the heels of a rewarded ad.</summary>
    protected static bool CanShowInterstitialAd() => SecondsSinceReward(out _) >= AdCooldownSeconds;
}

sealed partial class RewardAdManager
{
    LoadedAd? interstitialAd;

    public void LoadInterstitialAd() => AdNetwork.Instance.Load(Launch.Settings.AdUnits.DudAzode, (ad, _) => interstitialAd = ad);

    public void ShowInterstitialAd()
    {
        if (interstitialAd is { CanShow: true } && CanShowInterstitialAd()) interstitialAd.Show();
    }
}
