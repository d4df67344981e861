using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>Pieces that several of the chapter lobby's screens share.</summary>
static class ChapterKit
{
    // The wallet stays in view above the pages, and dialogs cover it.
    public const int WalletOrder = 1, DialogOrder = 2;

    const float RayDegreesPerSecond = 8;

    public static readonly Art Gold = "ui/gold", Gem = "ui/gem", Ticket = "ui/ticket";

    public static Dialog Dialog(Label title, float width, params Widget[] rows) =>
        new(title, width, rows) { Order = DialogOrder };

    /// <summary>A frame of the canvas's own shape in the middle of the window, for things placed by coordinates.</summary>
    public static Widget Stage(params IEnumerable<Widget> children) =>
        new(children) { Width = UserInterface.CanvasWidth, Height = UserInterface.CanvasHeight };

    /// <summary>Centres the widget on a point of the <see cref="Stage"/>.</summary>
    public static T On<T>(this T widget, float x, float y) where T : Widget => widget.At(Anchor.Center)
        .With(it => it.LocalPosition = new(x - UserInterface.CanvasWidth / 2, y - UserInterface.CanvasHeight / 2));

    public static Label Text(float size = Theme.BodyText, Align align = Align.Center) =>
        new() { FontSize = size, TextAlign = align };

    /// <summary>A caption on a small plate, for use on a picture.</summary>
    public static Panel Tag(Label caption) => new(Theme.Pill, caption) { Padding = new(24, 8), Anchor = Anchor.Center };

    /// <summary>An icon and a line of text on a sunken field.</summary>
    public static Panel Fact(Picture icon, Widget text) =>
        new(Theme.Well, new Row(icon, text.Growing())) { Padding = new(24, 12) };

    public static Panel Fact(Art icon, Widget text) => Fact(new Picture(icon, 64), text);

    /// <summary>A picture in front of slowly turning rays.</summary>
    public static Widget Radiant(Widget subject, float side) => new(
        new Picture("effects/rays", side) { Alpha = 0.55f }
            .Following(rays => rays.Angle = (float)(World.Current.Time.RealNow * RayDegreesPerSecond % 360)),
        subject);

    /// <summary>A widget, and what stands in its place while it is hidden.</summary>
    public static Widget Gated(Widget open, Widget locked) =>
        new Widget(locked, open).Following(_ => locked.Active = !open.Active);

    public static Picture Banner(Art art) => new(art) { Covers = true, CornerRadius = Theme.Card.Radius };

    /// <summary>A gold ring over a chosen card.</summary>
    public static Panel Highlight(float radius = 24) =>
        new(new Surface(SKColors.Transparent, radius) { Rim = Theme.Gold, RimWidth = 8 }) { Touchable = false, Active = false };

    public static Button BigButton(Widget content, Surface surface, Art icon) =>
        Kit.Button(content, surface, icon).Sized(height: 136);

    /// <summary>The button that sets out for a stage or the challenge.</summary>
    public static Button StartButton(Words caption, Art icon) =>
        BigButton(Kit.Outlined(48, Theme.Text).Saying(caption), Theme.GoButton, icon).Sounding(ClickSound.MapStart);

    public static Label NoBattleNote() =>
        Note(new("이 로비에는 전투가 없습니다. 출발하면 로비로 돌아옵니다.", "This lobby has no battles: setting out brings you back to it."));
}
