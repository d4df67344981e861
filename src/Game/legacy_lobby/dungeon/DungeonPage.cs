using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>A screen over the lobby's home, with a way back and a headline along its top.</summary>
abstract class DungeonPage : Modal
{
    const float TopBarHeight = 168;
    const float FadeSeconds = 0.6f;

    protected static readonly Insets BelowTopBar = new(64, TopBarHeight + Theme.Step, 64, 56);

    readonly Picture backdrop;

    protected DungeonPage(Art art)
    {
        backdrop = Add(Kit.Backdrop(art));
        (backdrop.Tint, Dismiss) = (Dim.WithAlpha(0x70), Hide);
    }

    public Button Back { get; } = Button(new("뒤로", "Back"), icon: "ui/arrow-left").Named("back");

    /// <summary>Call it after the content is added, so that the bar lies in front.</summary>
    protected void AddTopBar(Widget headline) => AddAll(
        new Widget(headline.At(Anchor.Center)) { Height = TopBarHeight, Anchor = Anchor.TopEdge },
        Back.At(Anchor.TopLeft, 32).OnClick(Hide));

    protected void AddTopBar(Words title, Words hint) => AddTopBar(new Column(Title(title), Note(hint)) { Gap = 0 });

    /// <summary>Opens the page slowly enough to show the home's panels sliding away behind it.</summary>
    public void FadeIn()
    {
        Show();
        backdrop.Alpha = 0;
        backdrop.Animate(0, 1, FadeSeconds, alpha => backdrop.Alpha = alpha);
    }
}
