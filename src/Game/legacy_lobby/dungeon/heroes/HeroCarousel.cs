/*
 * Lays out the heroes in a scrolling row, with a small button for each below and a lock over those
 * for sale. A click on a lock opens that hero's offer, whose buy button Bind connects to the
 * controller. The swipe component, attached to the row, does the snapping, the choosing and the
 * caption.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The heroes before the gate, their caption and the row of small buttons, with an offer for each locked hero.</summary>
sealed class HeroCarousel : Widget
{
    const float ItemWidth = 420, FigureSide = 620;

    static readonly Surface Dot = new(Theme.Light, 100) { Edge = Theme.Ink, Rim = Theme.Rim, Shadow = 6 };

    readonly List<Button> buyButtons = [];

    public HeroCarousel()
    {
        // Offers come first, since each lock opens the offer at its own position. Creating them
        // also fills buyButtons, in the order of ForSale.
        Offers = [.. DungeonHero.ForSale.Select(Offer)];
        Locks = [.. DungeonHero.ForSale.Zip(Offers, (hero, offer) => Lock(hero).OnClick(offer.Show))];

        // With a hero's width of air at each end, the first and the last can be centred too.
        var items = new Row(DungeonHero.All.Zip([null, .. Locks], Item)) { Gap = 0, Padding = new(ItemWidth, 0) };
        // Three heroes wide, so one is centred with a neighbour on each side. Six heroes and the
        // two pads make 3360, which leaves 2100 to scroll: five steps of 420, matching the even
        // spacing that swipe assumes.
        var view = new ScrollView(items, horizontal: true) { Width = 3 * ItemWidth, Height = 680, ShowsBar = false };
        var dots = new Row(DungeonHero.All.Select(DotOf)) { Justify = Align.Center };
        var caption = Kit.Outlined(Theme.HeadingText, Theme.Text);
        // Attached to the row itself, because swipe counts the row's children as its heroes. The
        // small buttons must match them in number and order, and colors holds the side colour
        // first, then the centred one.
        var carousel = items.Attach(new swipe
        {
            colors = [Theme.Light, Theme.Gold],
            scrollbar = view,
            imageContent = dots,
            ChoiceSelect = caption,
        });
        foreach (var dot in dots.Children.Cast<Button>()) dot.OnClick(carousel.WhichBtnClicked, dot);

        Add(new Column(new Panel(Theme.Panel, caption) { Width = 720, Height = 152 }, Kit.Spacer(), view, dots));
        (Anchor, Height, Padding) = (Anchor.Center, UserInterface.CanvasHeight, new(0, 176, 0, 32));
    }

    public Widget[] Locks { get; }
    public Dialog[] Offers { get; }

    public void Bind(SkillController lobby)
    {
        // In the order of ForSale: Rai, Lin, Siu, Lyu, ResRona. A different order would sell the
        // wrong hero.
        Action[] handlers = [lobby.PurChaseRai, lobby.PurChaseLin, lobby.PurChaseSiu, lobby.PurChaseLyu, lobby.PurChaseResRona];
        foreach (var (button, handler) in buyButtons.Zip(handlers)) button.OnClick(handler);
    }

    static Widget Item(DungeonHero hero, Widget? cover)
    {
        var name = DungeonKit.Plate(Heading(hero.Name)).At(Anchor.Bottom);
        var item = new Widget(new FigurePicture(hero.Figure, FigureSide), name) { Width = ItemWidth };
        // Goes between the figure and the name, so that the lock shades the hero but leaves the
        // name in front. Sua has no price and gets no cover.
        if (cover is not null) item.Insert(1, cover);
        return item;
    }

    static Button Lock(DungeonHero hero) => new(
        new Surface(SKColors.Transparent),
        new FigurePicture(hero.Figure, FigureSide) { Tint = DungeonKit.Shade.WithAlpha(0x90) },
        new Column(new Picture("ui/lock", 128), DungeonKit.Plate(DungeonKit.Gems(hero.Price, 48)))
            .At(Anchor.Bottom, new(0, 112)));

    static Button DotOf(DungeonHero hero) =>
        new(Dot, new FigurePicture(hero.Figure, 128) { Still = true, Zoom = 1.15f }) { Name = hero.Id };

    Dialog Offer(DungeonHero hero)
    {
        var buy = DungeonKit.BuyButton(hero.Price).Sized(480).At(Anchor.Center);
        buyButtons.Add(buy);
        return new(
            Title(hero.Name), 1000,
            DungeonKit.Radiant(new FigurePicture(hero.Figure, 520), 560, Theme.Gold),
            Body(new("이 헌터를 동료로 맞이할까요?", "Take this hunter into your party?")),
            buy);
    }
}
