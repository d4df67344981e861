using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>
/// Keeps one kind of rewarded ad loaded, and shows it when its lobby button is pressed. The first manager of each class
/// outlives its scene and serves every later lobby.
/// </summary>
abstract partial class AdManager(AdOffer offer, string adUnitId, AdLogLines lines) : Component
{
    const int maxRetryCount = 5;
    const float RetrySeconds = 2;

    bool isLoadingAd;
    MainManu? Script_MainManu;

    /// <summary>The <see cref="AdOffer.RewardCode"/> of the last press.</summary>
    public int reward_ad { get; private set; }

    /// <summary>The ad that is ready or playing, if any.</summary>
    protected abstract ref LoadedAd? HeldAd { get; }

    /// <summary>How often the present press has tried again.</summary>
    protected abstract ref int RetryCount { get; }

    /// <summary>A manager of this class from an earlier lobby is still there.</summary>
    protected abstract bool HasSurvivor { get; }

    /// <summary>The lobby, while there is one.</summary>
    MainManu? Lobby => Script_MainManu is { IsDestroyed: false } lobby ? lobby : null;

    /// <summary>The manager's button in that lobby, and the handler that it gets.</summary>
    protected abstract (Button Button, Action Show) Binding(MainManu lobby);

    protected override void OnCreate()
    {
        if (HasSurvivor)
        {
            Enabled = false;
            Entity.Destroy();
        }
        else World.Kept.Add(Entity);
    }

    protected override void OnEnable()
    {
        World.SceneLoaded += OnSceneLoaded;
        Bind();
    }

    protected override void OnDisable() => World.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        AdNetwork.Instance.Initialize();
        Load();
        if (World.Scene.Index != SceneIndex.Lobby) return;
        Note(lines.RoutineStarted);
        Run(CooldownRoutine());
    }

    protected void Load()
    {
        if (isLoadingAd)
        {
            Note("⚠ 광고가 이미 로딩 중입니다.");
            return;
        }

        HeldAd?.Destroy();
        (HeldAd, isLoadingAd) = (null, true);
        Note(lines.LoadStarted);
        AdNetwork.Instance.Load(adUnitId, (ad, error) =>
        {
            (HeldAd, isLoadingAd) = (ad, false);
            if (ad is null) Log.Error(lines.LoadFailed + error);
            else
            {
                RegisterRewardedAdHandlers(ad);
                Note(lines.Loaded);
            }
        });
    }

    protected void Show()
    {
        if (Lobby is not { } lobby) return;
        reward_ad = offer.RewardCode;
        lobby.Panel_ADLoad.Active = MayShow(lobby);
        if (!lobby.Panel_ADLoad.Active) return;

        if (HeldAd is { CanShow: true } ad)
        {
            ad.Show(OnRewardEarned);
            return;
        }

        Log.Error(lines.NotReady);
        if (RetryCount >= maxRetryCount)
        {
            Log.Error(lines.AttemptsStop);
            EndAttempts();
            return;
        }
        RetryCount++;
        Load();
        After(RetrySeconds, Show);
    }

    /// <summary>These lines come at presses, loads and rewards, never every frame, so the ordinary log takes them.</summary>
    static void Note(string? line)
    {
        if (line is not null) Log.Info(line);
    }

    void OnSceneLoaded(Scene scene)
    {
        if (scene.Index == SceneIndex.Lobby) LoadObject();
    }

    void LoadObject()
    {
        if (World.Find<MainManu>() is not { } lobby)
        {
            if (offer.Quota is null) Log.Error($"{GetType().Name} found no lobby controller.");
            return;
        }
        Script_MainManu = lobby;
        Bind();
        ShowCounters();
    }

    void Bind()
    {
        if (Lobby is not { } lobby) return;
        var (button, show) = Binding(lobby);
        button.ClearHandlers().OnClick(show);
        Note($"{GetType().Name} has bound its button.");
    }

    bool MayShow(MainManu lobby)
    {
        if (offer.Quota is not { } quota) return true;
        if (Prefs[quota.Today] >= quota.Cap)
        {
            quota.CapPanel(lobby).Active = true;
            return false;
        }
        if (IsAdCooldownComplete(lobby)) return true;
        Note(lines.CoolingDown);
        return false;
    }

    void RegisterRewardedAdHandlers(LoadedAd ad)
    {
        ad.Closed += () =>
        {
            Note(lines.Closed);
            Replace();
        };
        ad.Failed += error =>
        {
            Log.Error(lines.ShowFailed + error);
            Replace();
        };

        void Replace()
        {
            Lobby?.Panel_ADLoad.Active = false;
            Load();
        }
    }

    void OnRewardEarned(string type, int amount)
    {
        Note(string.Format(lines.Reward, type, amount));
        Grant(offer);
        if (offer.Quota is not null) RestartCooldown();
    }

    void Grant(AdOffer granted)
    {
        if (Script_MainManu is not { } lobby) return;
        granted.Grant(lobby);
        if (granted.Quota is { } quota) saveKey(quota.CounterCode);
        EndAttempts();
    }

    void EndAttempts()
    {
        Lobby?.Panel_ADLoad.Active = false;
        RetryCount = 0;
    }
}

abstract class AdManager<TSelf>(AdOffer offer, string adUnitId, AdLogLines lines) : AdManager(offer, adUnitId, lines)
    where TSelf : AdManager<TSelf>
{
    /// <summary>The manager of this class that outlives scenes; null before the first lobby.</summary>
    public static TSelf? instance => World.Kept.Children.SelectMany(kept => kept.Components).OfType<TSelf>().FirstOrDefault();

    protected override bool HasSurvivor => instance is not null;
}
