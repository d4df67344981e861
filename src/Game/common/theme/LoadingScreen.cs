namespace Mazewarden.Common;

/// <summary>Covers everything while the next scene loads.</summary>
sealed class LoadingScreen : Modal
{
    public LoadingScreen()
    {
        (Dim, Order) = (Theme.Dark, 100);
        AddAll(
            Kit.Backdrop("backdrops/loading"),
            new Picture("ui/logo") { Width = 1350, Height = 450 }.At(Anchor.Top, 96),
            Footer = new Column(Kit.Heading("Common/Loading"), Progress) { Width = 1400 }.At(Anchor.Bottom, 96));
    }

    public Slider Progress { get; } = new(Theme.Well with { Rim = Theme.Rim }, Theme.Bar(Theme.Gold)) { Height = 48 };

    /// <summary>The column at the bottom, which has room for a tip.</summary>
    public Column Footer { get; }

    /// <summary>The routine that shows this screen, and a frame later loads the scene, showing its progress.</summary>
    public static IEnumerator<Wait> Load(Entity screen, Slider progress, int sceneIndex)
    {
        screen.Active = true;
        yield return Wait.NextFrame;
        var loading = World.Current.LoadWithProgress(sceneIndex);
        while (!loading.IsDone)
        {
            yield return Wait.NextFrame;
            progress.Fill = loading.Progress;
            Log.Debug($"Loading: {loading.Progress}");
        }
    }
}
