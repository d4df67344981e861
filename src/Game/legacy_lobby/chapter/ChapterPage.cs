using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>A full screen of the chapter lobby: a backdrop, a bar with its title and the way back, and its content.</summary>
class ChapterPage : Modal
{
    public const float BarHeight = 136;

    static readonly Surface Bar = new(Theme.Dark.WithAlpha(0xE0), 0) { Shadow = 8 };

    public ChapterPage(Art icon, Widget backdrop)
    {
        (Dim, Dismiss) = (Theme.Dark, Hide);
        var back = Button(new("뒤로", "Back"), icon: "ui/arrow-left").Named("back").OnClick(Hide);
        var heading = new Row(back, new Picture(icon, 96).At(Anchor.Left, new(Theme.Step, 0, 0, 0)), Title);
        AddAll(backdrop, Content, new Panel(Bar, heading) { Height = BarHeight, Anchor = Anchor.TopEdge, Padding = new(48, 0) });
    }

    public Label Title { get; } = Kit.Outlined(Theme.TitleText, Theme.Gold);

    /// <summary>A <see cref="ChapterKit.Stage"/>.</summary>
    protected Widget Content { get; } = ChapterKit.Stage();

    /// <summary>Fills the room under the bar.</summary>
    protected void Fill(Widget body) => Content.Add(body.At(Anchor.Fill, new(64, BarHeight + 40, 64, 48)));
}
