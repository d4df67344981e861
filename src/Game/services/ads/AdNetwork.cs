namespace Mazewarden.Services;

/// <summary>Where ads come from. It serves the <see cref="HouseAd"/>, and answers in a later frame as a network would.</summary>
sealed class AdNetwork : Component
{
    bool initialised;

    public static AdNetwork Instance => World.GetOrAdd(() => World.Kept.Add(new Entity()).Attach(new AdNetwork()));

    /// <summary>While set, every load fails with this text. For tests.</summary>
    public string? LoadError { get; set; }

    /// <summary>While set, every show fails with this text. For tests.</summary>
    public string? ShowError { get; set; }

    public void Initialize() => initialised = true;

    /// <summary>Answers once, with the ad or else with an error.</summary>
    public void Load(string unitId, Action<LoadedAd?, string?> answer) => After(0, () =>
    {
        var error = !initialised ? "The ad network is not initialised." : unitId == "" ? "No ad unit is set." : LoadError;
        answer(error is null ? new LoadedAd(this) : null, error);
    });
}

/// <summary>An ad that can be shown once.</summary>
sealed class LoadedAd(AdNetwork network)
{
    public event Action? Opened, Clicked, Closed;
    public event Action<string>? Failed;

    public bool CanShow { get; private set; } = true;

    /// <param name="earned">Hears the reward's type and amount if the ad is watched to its end.</param>
    public void Show(Action<string, int>? earned = null)
    {
        var error = !CanShow ? "The ad has been used." : HouseAd.Instance.Active ? "Another ad is playing." : network.ShowError;
        CanShow = false;
        if (error is not null)
        {
            Failed?.Invoke(error);
            return;
        }
        Action? watched = earned is null ? null : () => earned("Reward", 1);
        HouseAd.Instance.Play(new(() => Closed?.Invoke(), watched, () => Clicked?.Invoke()));
        Opened?.Invoke();
    }

    public void Destroy() => CanShow = false;
}
