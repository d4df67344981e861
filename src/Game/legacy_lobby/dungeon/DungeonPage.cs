using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>A screen over the lobby's home, with a way back and a headline along its top.</summary>
abstract class DungeonPage : Modal
{
    protected const float TopBarHeight = 168;

    protected static readonly Insets BelowTopBar = new(64, TopBarHeight + Theme.Step, 64, 56);

    protected DungeonPage() => (Dim, Dismiss) = (new(0xE0140F26), Hide);

    public Button Back { get; } = Button(new("뒤로", "Back"), icon: "ui/arrow-left").Named("back");

    /// <summary>Call it after the content is added, so that the bar lies in front.</summary>
    protected void AddTopBar(Widget headline) => AddAll(
        new Widget(headline.At(Anchor.Center)) { Height = TopBarHeight, Anchor = Anchor.TopEdge },
        Back.At(Anchor.TopLeft, 32).OnClick(Hide));

    protected void AddTopBar(Words title, Words hint) => AddTopBar(new Column(Title(title), Note(hint)) { Gap = 0 });

    /// <summary>Hides the home screen behind a picture, for a page that leaves the home's panels where they are.</summary>
    protected void AddBackdrop(Art art) => Add(Kit.Backdrop(art).With(picture => picture.Tint = new(0x80140F26)));
}
