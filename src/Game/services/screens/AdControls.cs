/*
 * Adds an ad button to each of four wallet counters and creates the panels that go with them. The
 * constructor does all the placing, and the properties then give the ad managers access to the
 * parts.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>What the ad managers work with in the lobby: a button beside each counter of the wallet, and panels.</summary>
sealed class AdControls
{
    public AdControls(LobbyFrame frame)
    {
        var wallet = frame.Wallet;
        DudAzode = wallet.Balance.View.Add(new AdButton(AdOffer.DudAzodeAmount));
        ExpKey = wallet.XpKeys.View.Add(new AdButton(1));
        BossKey = wallet.BossKeys.View.Add(new AdButton(1));
        InfiniteKey = wallet.InfiniteKeys.View.Add(new AdButton(1));
        // TimeLeft already exists here, as property initialisers run before the constructor's
        // body. The pill is only made, not placed: unlike the three panels below, it is not added
        // to the canvas.
        Cooldown = StatusPill.Make("ui/clock", Kit.Note("Ads/NextIn"), TimeLeft);
        frame.Scene.Canvas.AddAll(Loading, DudAzodeCap, KeyCap);
    }

    public AdButton DudAzode { get; }
    public AdButton ExpKey { get; }
    public AdButton BossKey { get; }
    public AdButton InfiniteKey { get; }
    public Widget Cooldown { get; }
    /// <summary>
    /// The minimum width keeps a short time from narrowing the label.
    /// </summary>
    public Label TimeLeft { get; } = Kit.Number(color: Theme.Gold).With(label => label.MinWidth = 104);
    public Widget Loading { get; } = new BusyPanel("ui/ad", "Ads/Loading");
    public Widget DudAzodeCap { get; } = Kit.Message("Ads/CapTitle", Kit.Body("Ads/CapDudAzode"), "ui/calendar");
    public Widget KeyCap { get; } = Kit.Message("Ads/CapTitle", Kit.Body("Ads/CapKey"), "ui/calendar");
}
