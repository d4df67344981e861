using Mazewarden.Lobby;

namespace Mazewarden.Services;

/// <summary>Small plates under the wallet that tell what is going on, and let every click through.</summary>
static class StatusPill
{
    /// <summary>It starts hidden.</summary>
    public static Widget Make(Art icon, params Label[] words) =>
        new Panel(Theme.Pill, new Row([new Picture(icon, 48), .. words])) { Height = 64, Padding = new(24, 0), Active = false };

    public static Row Strip(params Widget[] pills) => new(pills)
    {
        Anchor = Anchor.TopRight,
        Margin = new(48, LobbyFrame.BarHeight - Theme.Step / 2),
        Order = Notice.TrayOrder,
        Touchable = false,
    };
}
