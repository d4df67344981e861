namespace Mazewarden.Lobby;

/// <summary>The lobby's first screen.</summary>
sealed class CampScreen : Widget
{
    public CampScreen() => AddAll(
        new Scenery("backdrops/camp", essential: new(1300, 1000)),
        new Picture("ui/logo") { Width = 780, Height = 260 }.At(Anchor.TopLeft, new(40, Theme.Step)),
        Menu.View.At(Anchor.BottomEdge, 2 * Theme.Step));

    public CampMenu Menu { get; } = new();
}
