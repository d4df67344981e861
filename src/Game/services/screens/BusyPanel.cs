namespace Mazewarden.Services;

/// <summary>Blocks the screen while something is fetched. It fades in late, so that a quick answer does not flash.</summary>
sealed class BusyPanel : Modal
{
    /// <summary>In front of the notices, behind the loading screen.</summary>
    public const int FrontOrder = 60;

    const float FadeSeconds = 0.5f;

    readonly Widget veil;
    readonly Picture picture;

    public BusyPanel(Art icon, string term)
    {
        (Dim, Order) = (SKColors.Transparent, FrontOrder);
        picture = new(icon, 160);
        var card = new Panel(Theme.Panel, new Column(picture, Kit.Heading(term))) { Width = 800, Padding = 48 };
        veil = Add(new Panel(new(Theme.Ink.WithAlpha(0x90), Radius: 0), card.At(Anchor.Center)));
    }

    protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        this.StopTweens();
        if (!IsLive) return;
        veil.Alpha = 0;
        this.Animate(-1, 1, FadeSeconds, alpha => veil.Alpha = Math.Max(0, alpha)).Eased(Ease.Linear);
        this.Animate(-8, 8, FadeSeconds, y => picture.LocalPosition = new(0, y)).Eased(Ease.InOutSine).Swinging();
    }
}
