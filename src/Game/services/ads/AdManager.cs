using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>
/// Keeps one kind of rewarded ad loaded, and shows it when its lobby button is pressed. The first manager of each class
/// outlives its scene and serves every later lobby.
/// </summary>
abstract partial class AdManager(AdOffer offer, string rewardedAdUnitId, AdLogLines lines) : Component
{
    const int maxRetryCount = 5;
    const float RetrySeconds = 2;

    LoadedAd? _rewardedAd;
    bool isLoadingAd;
    int rewardedRetryCount;
    MainManu? Script_MainManu;

    /// <summary>The <see cref="AdOffer.RewardCode"/> of the last press.</summary>
    public int reward_ad { get; private set; }

    /// <summary>The lobby, while there is one.</summary>
    MainManu? Lobby => Script_MainManu is { IsDestroyed: false } lobby ? lobby : null;

    /// <summary>Writes today's counts beside the lobby's ad buttons.</summary>
    public void ShowCounters()
    {
        if (Lobby is not { } lobby) return;
        foreach (var quota in AdOffer.Quotas) quota.Counter(lobby).Text = $"{Prefs[quota.Today]}/{quota.Cap}";
    }

    /// <summary>The manager's button in that lobby, and the handler that it gets.</summary>
    protected abstract (Button Button, Action Show) Binding(MainManu lobby);

    protected override void OnCreate()
    {
        if (World.Kept.Children.Any(kept => kept.Components.Any(other => other.GetType() == GetType())))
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

        _rewardedAd?.Destroy();
        (_rewardedAd, isLoadingAd) = (null, true);
        Note(lines.LoadStarted);
        AdNetwork.Instance.Load(rewardedAdUnitId, (ad, error) =>
        {
            (_rewardedAd, isLoadingAd) = (ad, false);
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

        if (_rewardedAd is { CanShow: true } ad)
        {
            ad.Show(OnRewardEarned);
            return;
        }

        Log.Error(lines.NotReady);
        if (rewardedRetryCount >= maxRetryCount)
        {
            Log.Error(lines.AttemptsStop);
            EndAttempts();
            return;
        }
        rewardedRetryCount++;
        Load();
        After(RetrySeconds, Show);
    }

    static void Note(string? line)
    {
        if (line is not null) Log.Debug(line);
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

    /// <summary>Counts a reward towards the daily cap with that <see cref="AdQuota.CounterCode"/>.</summary>
    void saveKey(int counterCode)
    {
        if (AdOffer.Quotas.FirstOrDefault(quota => quota.CounterCode == counterCode) is { } counted) Prefs.Add(counted.Today, 1);
        ShowCounters();
    }

    void EndAttempts()
    {
        Lobby?.Panel_ADLoad.Active = false;
        rewardedRetryCount = 0;
    }
}
