/*
 * Connects two optional buttons to an ad mediator and turns the mediator's events into lines of
 * text. On start it initialises the mediator, subscribes to its events, requests both ads and only
 * then wires the buttons. A press shows an ad if one can be shown, and otherwise reports that none
 * is ready. Each event ends in Report, which writes to the log and then tells the listeners of
 * Reported.
 */
namespace Mazewarden.Services;

/// <summary>Starts the ad mediator, shows its two ads on request and reports its events. It grants nothing.</summary>
sealed class AdMediationInit : Component
{
    readonly AdMediator mediator = new();

    /// <summary>Raised with every line that goes to the log.</summary>
    public event Action<string>? Reported;

    /// <summary>
    /// Defaults to the key in the launch settings; an object initialiser can put another in its
    /// place. It is handed to the mediator once, on start.
    /// </summary>
    public string appKey { get; init; } = Launch.Settings.MediationKey;
    /// <summary>
    /// Either button may be null: its click is then not wired, and the public Show method can still
    /// be called directly.
    /// </summary>
    public Button? showInterstitialButton { get; init; }
    public Button? showRewardedButton { get; init; }

    public void ShowInterstitialAd()
    {
        if (mediator.HasInterstitial) mediator.ShowInterstitial();
        else Report("Interstitial ad is not ready yet.");
    }

    public void ShowRewardedAd()
    {
        if (mediator.HasRewarded)
        {
            mediator.ShowRewarded();
            mediator.LoadInterstitial();
        }
        else
        {
            // This press shows nothing. It requests an ad that a later press can show.
            Report("Rewarded ad is not ready yet.");
            mediator.LoadRewarded();
        }
    }

    protected override void OnStart()
    {
        mediator.Start(appKey);
        // Subscribing has to come before loading. The mediator copies its handlers onto an ad when
        // that ad arrives, so a handler added later would miss that ad's opening, click, closing
        // and failure.
        RegisterMediationEvents();
        LoadAds();
        showInterstitialButton?.OnClick(ShowInterstitialAd);
        showRewardedButton?.OnClick(ShowRewardedAd);
    }

    /// <summary>
    /// While paused, the mediator offers neither ad but keeps those it holds, so they can be
    /// offered again after the pause.
    /// </summary>
    protected override void OnAppPaused(bool paused) => mediator.Paused = paused;

    void RegisterMediationEvents()
    {
        mediator.RewardedOpened += RewardedVideoOnAdOpenedEvent;
        mediator.RewardedClosed += RewardedVideoOnAdClosedEvent;
        mediator.RewardedAvailable += RewardedVideoOnAdAvailable;
        mediator.RewardedUnavailable += RewardedVideoOnAdUnavailable;
        mediator.RewardedShowFailed += RewardedVideoOnAdShowFailedEvent;
        mediator.RewardEarned += RewardedVideoOnAdRewardedEvent;
        mediator.RewardedClicked += RewardedVideoOnAdClickedEvent;
        mediator.InterstitialReady += InterstitialOnAdReadyEvent;
        mediator.InterstitialLoadFailed += InterstitialOnAdLoadFailedEvent;
        mediator.InterstitialOpened += InterstitialOnAdOpenedEvent;
        mediator.InterstitialClosed += InterstitialOnAdClosedEvent;
        mediator.InterstitialShowFailed += InterstitialOnAdShowFailedEvent;
        mediator.InterstitialClicked += InterstitialOnAdClickedEvent;
        mediator.InterstitialShown += InterstitialOnAdShowSucceededEvent;
    }

    void LoadAds()
    {
        mediator.LoadInterstitial();
        mediator.LoadRewarded();
    }

    void RewardedVideoOnAdOpenedEvent() => Report("Rewarded video ad opened.");

    void RewardedVideoOnAdClosedEvent() => Report("Rewarded video ad closed.");

    void RewardedVideoOnAdAvailable() => Report("Rewarded video ad is available.");

    void RewardedVideoOnAdUnavailable() => Report("Rewarded video ad is unavailable.");

    void RewardedVideoOnAdShowFailedEvent(string error) => Report("Rewarded video ad show failed: " + error);

    void RewardedVideoOnAdRewardedEvent()
    {
        Report("Rewarded video ad rewarded.");
        GiveReward();
    }

    void RewardedVideoOnAdClickedEvent() => Report("Rewarded video ad clicked.");

    void InterstitialOnAdReadyEvent() => Report("Interstitial ad is ready.");

    void InterstitialOnAdLoadFailedEvent(string error) => Report("Interstitial ad load failed: " + error);

    void InterstitialOnAdOpenedEvent() => Report("Interstitial ad opened.");

    void InterstitialOnAdClosedEvent()
    {
        Report("Interstitial ad closed.");
        // Requests the next interstitial once this one is closed, so that a later press can find
        // one loaded.
        mediator.LoadInterstitial();
    }

    void InterstitialOnAdShowFailedEvent(string error) => Report("Interstitial ad show failed: " + error);

    void InterstitialOnAdClickedEvent() => Report("Interstitial ad clicked.");

    void InterstitialOnAdShowSucceededEvent() => Report("Interstitial ad show succeeded.");

    void GiveReward() => Report("Reward given to the player.");

    /// <summary>
    /// A listener gets only the lines reported after it subscribed; earlier ones are in the log
    /// alone.
    /// </summary>
    void Report(string line)
    {
        Log.Info(line);
        Reported?.Invoke(line);
    }
}
