/*
 * Keeps at most one loaded ad of each kind and passes the ad's own events on as events of the
 * mediator. Start must come before the first load, since it stores the key that loading sends.
 * Listeners should subscribe before loading too, because most handlers are copied onto the ad on
 * arrival.
 */
namespace Mazewarden.Services;

/// <summary>Holds an interstitial and a rewarded ad from the <see cref="AdNetwork"/>, and tells what becomes of them.</summary>
sealed class AdMediator
{
    string appKey = "";
    LoadedAd? interstitial, rewarded;

    public event Action? RewardedAvailable, RewardedUnavailable, RewardedOpened, RewardedClicked, RewardEarned, RewardedClosed;
    public event Action? InterstitialReady, InterstitialOpened, InterstitialShown, InterstitialClicked, InterstitialClosed;
    public event Action<string>? RewardedShowFailed, InterstitialLoadFailed, InterstitialShowFailed;

    /// <summary>No ad is offered while the application is paused.</summary>
    public bool Paused { get; set; }

    public bool HasInterstitial => !Paused && interstitial is { CanShow: true };
    public bool HasRewarded => !Paused && rewarded is { CanShow: true };

    public void Start(string key)
    {
        appKey = key;
        AdNetwork.Instance.Initialize();
    }

    public void LoadInterstitial() => AdNetwork.Instance.Load(appKey, (ad, error) =>
    {
        // The answer replaces whatever was held, and a failed load leaves null, so HasInterstitial
        // turns false.
        interstitial = ad;
        if (ad is null)
        {
            InterstitialLoadFailed?.Invoke(error!);
            return;
        }
        // One opening raises both events, first opened and then shown.
        ad.Opened += InterstitialOpened + InterstitialShown;
        ad.Clicked += InterstitialClicked;
        ad.Closed += InterstitialClosed;
        ad.Failed += InterstitialShowFailed;
        InterstitialReady?.Invoke();
    });

    public void LoadRewarded() => AdNetwork.Instance.Load(appKey, (ad, _) =>
    {
        rewarded = ad;
        if (ad is null)
        {
            RewardedUnavailable?.Invoke();
            return;
        }
        ad.Opened += RewardedOpened;
        ad.Clicked += RewardedClicked;
        ad.Closed += RewardedClosed;
        ad.Failed += RewardedShowFailed;
        RewardedAvailable?.Invoke();
    });

    public void ShowInterstitial() => interstitial?.Show();

    /// <summary>
    /// Unlike the handlers copied at load time, RewardEarned is looked up when the reward comes.
    /// With no ad held, the call does nothing.
    /// </summary>
    public void ShowRewarded() => rewarded?.Show((_, _) => RewardEarned?.Invoke());
}
