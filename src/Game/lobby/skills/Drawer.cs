namespace Mazewarden.Lobby;

/// <summary>A panel with a close button that slides in over a page.</summary>
sealed class Drawer
{
    public Drawer(params Widget[] rows) => Panel = new(
        Theme.Panel with { Rim = Theme.Gold }, new Column(rows) { Gap = 32, Margin = 48 }, Close.At(Anchor.TopRight, Theme.Step));

    public Panel Panel { get; }
    public Button Close { get; } = Kit.IconButton("ui/close", Theme.DangerButton, 80).Named("close");

    public Panel Place(Anchor anchor, float width) => Panel.At(anchor, 24).Sized(width);
}
