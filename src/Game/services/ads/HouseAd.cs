namespace Mazewarden.Services;

/// <summary>What stands in for a network's ad on the desktop: a full-screen card about the game's own world.</summary>
sealed class HouseAd : Modal
{
    public const int Designs = 3;

    const float Seconds = 5;

    readonly Picture art = new(null) { Covers = true };
    readonly Label headline = Kit.Outlined(72, Theme.Gold);
    readonly Label pitch = new() { FontSize = 40 };
    readonly Label countdown = Kit.Outlined(Theme.BodyText, Theme.Text);
    readonly Slider progress = new(Theme.Well, Theme.Bar(Theme.Gold)) { Height = 28 };
    AdEvents? playing;
    Tween? timer;
    int shown;

    HouseAd()
    {
        (Name, Dim, Dismiss) = (nameof(HouseAd), Theme.Dark, Close);
        art.PointerDown += () => playing?.Clicked?.Invoke();
        var caption = new Column(headline, pitch, progress) { Margin = new(64, 24, 64, 40) };
        AddAll(
            art,
            Kit.Counter("ui/ad", countdown).At(Anchor.TopLeft, 48),
            Kit.IconButton("ui/close", Theme.DangerButton).At(Anchor.TopRight, 48).Named("CloseAd").OnClick(Close),
            new Panel(Theme.Panel, caption) { Width = 1600 }.At(Anchor.Bottom, 40));
    }

    /// <summary>The one card of this game, in front of every scene.</summary>
    public static HouseAd Instance => World.Current.GetOrAdd(() => World.Current.Ui.Overlay.Add(new HouseAd()));

    public void Play(AdEvents events)
    {
        var design = shown++ % Designs + 1;
        art.Art = $"ads/{design}";
        headline.SetTerm($"Ads/Headline{design}");
        pitch.SetTerm($"Ads/Pitch{design}");
        playing = events;
        Show();
        ShowElapsed(0);
        timer = this.Animate(0, Seconds, Seconds, ShowElapsed).Eased(Ease.Linear).InRealTime().Then(() =>
        {
            events.Watched?.Invoke();
            Close();
        });
    }

    void ShowElapsed(float seconds)
    {
        progress.Fill = seconds / Seconds;
        countdown.SetTerm(playing?.Watched is null ? "Ads/EndsIn" : "Ads/RewardIn", (int)MathF.Ceiling(Seconds - seconds));
    }

    void Close()
    {
        var ended = playing;
        playing = null;
        timer?.Stop();
        Hide();
        ended?.Closed();
    }
}

/// <param name="Closed">The ad is over, watched or not.</param>
/// <param name="Watched">The countdown has run out; null for an ad without a reward.</param>
/// <param name="Clicked">The player has pressed the picture.</param>
sealed record AdEvents(Action Closed, Action? Watched = null, Action? Clicked = null);
