/*
 * Shows ten level cards in a grid and connects them to a MainMenuManager. Build makes the fade
 * animation first because the manager needs it, then hosts the manager with one hidden button per
 * entry of Levels and pairs each button with a lock at the same place. A click runs GameStart,
 * which fires the fade, and the end of the fade calls the hook in Units.ImpactBehavior.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The level menu: two rows of levels, of which the first few are open.</summary>
sealed class LevelsPage() : ChapterPage("ui/wave", Kit.Backdrop("backdrops/loading"))
{
    public static readonly Words Caption = new("레벨", "Levels");

    const int Columns = 5;
    const float FadeSeconds = 0.6f;
    /// <summary>
    /// Step between cards in world units, not pixels; y is negative because rows go down. Index 7
    /// is column 2, row 1: (-5.5 + 2 * 2.75, 1.5 - 3.3) = (0, -1.8).
    /// </summary>
    static readonly Vector2 Spacing = new(2.75f, -3.3f);

    /// <summary>
    /// Position is identity here: entry i is level i + 1, and ShowLevelMap opens buttons from the
    /// front of this order.
    /// </summary>
    static readonly (string Landscape, int Monster)[] Levels =
    [
        ("meadow", 0), ("meadow", 4), ("garden", 9), ("forest", 12), ("forest", 14),
        ("canyon", 16), ("canyon", 28), ("frost", 20), ("frost", 23), ("void", 54),
    ];

    /// <summary>Covers the screen while it fades out. Its name tells the animation-end hook to load the lobby again.</summary>
    public Panel Fade { get; } =
        new(new Surface(Theme.Ink, 0)) { Name = "FadeCanvas", Order = ChapterKit.DialogOrder + 1, Alpha = 0, Touchable = false };

    public MainMenuManager Build(Scene scene)
    {
        var fadeOut = new AnimationState(MainMenuManager.FadeOut, FadeSeconds) { OnEnd = Units.ImpactBehavior.OnStateEnd };
        var animation = Fade.Attach(new Animation(new(
            [new("Clear", 1, Loops: true), fadeOut],
            new Transition(fadeOut.Name) { Trigger = MainMenuManager.FadeOut })));
        // Only the fade-out state takes touches, so no second card can be pressed during it; in
        // the Clear state the panel is transparent and lets clicks through.
        Fade.Following(it => (it.Touchable, it.Alpha) = animation.State == fadeOut ? (true, animation.Progress) : (false, 0));

        var menu = scene.Host(new MainMenuManager { Loading = animation, LevelBtns = [.. Levels.Select(Card)] });
        foreach (var (index, button) in menu.LevelBtns.Index())
        {
            var place = ButtonFix.OnCanvas(ButtonFix.FirstPlace + Spacing * new Vector2(index % Columns, index / Columns));
            var locked = Lock(index);
            locked.LocalPosition = place;
            // The first button is left out because the ButtonFix hosted below places it when it
            // starts; its lock is still placed here.
            if (index > 0) button.LocalPosition = place;
            Content.Add(ChapterKit.Gated(button.OnClick(menu.GameStart, index + 1), locked));
        }
        scene.Host(new ButtonFix { button_1 = menu.LevelBtns[0] });
        Title.Saying(Caption);
        Content.Add(ChapterKit.Tag(ChapterKit.NoBattleNote()).On(1280, 1300));
        return menu;
    }

    static Button Card((string Landscape, int Monster) level, int index)
    {
        var picture = new Widget(
            ChapterKit.Banner($"banners/{level.Landscape}"),
            new FigurePicture(Figure.OfMonster(level.Monster), 260) { Anchor = Anchor.Bottom });
        return Tile(new Button(Theme.GoButton, new Column(picture.Growing(), Number(index)) { Gap = 4 }))
            .Hidden().Sounding(ClickSound.MapStart);
    }

    /// <summary>
    /// The zero-based index doubles as the number of the level before: the lock at index 3 is
    /// headed level 4 and asks to clear level 3.
    /// </summary>
    static Panel Lock(int index) => Tile(new Panel(Theme.Panel, new Column(
        new Widget(
            ChapterKit.Banner($"banners/{Levels[index].Landscape}").With(it => it.Alpha = 0.45f),
            new Picture("ui/lock", 96)).Growing(),
        Number(index).Colored(Theme.Muted),
        Note(new($"레벨 {index} 클리어시 해제", $"Clear level {index}")))
    { Gap = 4 }));

    static Label Number(int index) => Heading(new($"레벨 {index + 1}", $"Level {index + 1}"));

    /// <summary>
    /// Button and lock share size and anchor so that one covers the other exactly. The centre
    /// anchor is also what OnCanvas offsets and ButtonFix rely on.
    /// </summary>
    static T Tile<T>(T widget) where T : Widget => widget.Sized(360, 420).At(Anchor.Center).With(it => it.Padding = 24);
}
