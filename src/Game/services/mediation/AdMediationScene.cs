/*
 * Builds a screen with an interstitial and a rewarded offer on one side and a running event log on
 * the other. The scene hosts an AdMediationInit that drives both buttons, and its Reported event
 * feeds the log label.
 */
namespace Mazewarden.Services;

/// <summary>A test bench for the ad mediator: its two ads, and the events as they come.</summary>
static class AdMediationScene
{
    const int LinesShown = 18;

    public static void Build(Scene scene)
    {
        // The buttons are made first because they are used twice: the layout places them, and the
        // hosted component wires their clicks.
        var interstitial = Kit.Button("Mediation/Interstitial", icon: "ui/play");
        var rewarded = Kit.Button("Mediation/Rewarded", Theme.GoldButton, "ui/gift");
        var events = new Label { Name = "eventLog", TextAlign = Align.Start, TextVertical = Align.Start };
        var offers = new Column(Offer("ads/3", interstitial), Offer("ads/2", rewarded)) { Width = 800, Gap = 2 * Theme.Step };
        var log = new Column(Kit.Heading("Mediation/Events"), new Panel(Theme.Well, events) { Padding = 32, Grow = 1 });
        var bench = new Column(Kit.Title("Mediation/Title"), new Row(offers, log.Growing()) { Gap = 48, Grow = 1 });
        scene.Canvas.AddAll(Kit.Backdrop("backdrops/hall"), new Panel(Theme.Panel, bench) { Padding = 48 }.Sized(2000, 1200));

        List<string> lines = [];
        var mediation = scene.Host(new AdMediationInit { showInterstitialButton = interstitial, showRewardedButton = rewarded });
        mediation.Reported += line =>
        {
            lines.Add(line);
            events.Text = string.Join('\n', lines.TakeLast(LinesShown));
        };
    }

    static Panel Offer(Art picture, Button show) =>
        new(Theme.Card, new Column(new Picture(picture) { Covers = true, CornerRadius = 16, Grow = 1 }, show))
        {
            Padding = 24,
            Grow = 1,
        };
}
