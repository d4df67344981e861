/*
 * Makes the eight first-clear cards with their highlights and texts, and lays them out around the
 * reroll and confirm buttons. The widgets exist as soon as the panel does, while Build needs the
 * lobby, whose methods become the click handlers. The cards start hidden and nothing in this class
 * shows one. HeldCard only watches the lobby's choice and the cards' visibility, and shows a
 * chosen card that is not on the table.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The cards of a first clear, and the buttons that deal again or confirm.</summary>
sealed class FirstClearPanel : Widget
{
    /// <summary>
    /// Enum.GetValues sorts by number, so the deck runs from Earth (1) to Sua (8). Build relies on
    /// that order.
    /// </summary>
    static readonly FirstClearCard[] Deck = [.. Enum.GetValues<FirstClearCard>().Where(card => card != FirstClearCard.None)];
    static readonly Surface CardSurface = Theme.Panel with { Fill = Theme.Light };

    public Label Greeting { get; } = Kit.Outlined(52, Theme.Gold);
    public Label Reroll { get; } = ButtonLabel();
    public Button Confirm { get; } = Button(new("이 카드로 결정!", "Take this card"), Theme.GoButton, "ui/cards").Hidden();

    /// <summary>
    /// The widget names carry the card's number, so Fire is "Panel3". Renumbering the enum would
    /// rename them.
    /// </summary>
    public IReadOnlyDictionary<FirstClearCard, Button> Cards { get; } = Deck.ToDictionary(card => card, card =>
        new Button(CardSurface).Sized(460, 560).At(Anchor.Center).Named($"Panel{(int)card}").Hidden());

    public IReadOnlyDictionary<FirstClearCard, Widget> Highlights { get; } =
        Deck.ToDictionary(card => card, Widget (_) => ChapterKit.Highlight(Theme.Panel.Radius));

    /// <summary>
    /// Entries are looked up by element and not by position, so their order is free, but each
    /// element that has a card needs one.
    /// </summary>
    public IReadOnlyList<ElementLabels> ElementTexts { get; } =
    [
        Labels(ChapterElement.Earth, "Text_Mad1", "Text_Mad2"),
        Labels(ChapterElement.Water, "Text_Water1", "Text_Water2"),
        Labels(ChapterElement.Wind, "Text_Wind1", "Text_Wind2"),
        Labels(ChapterElement.Fire, "Text_fire1", "Text_fire2"),
        Labels(ChapterElement.Dark, "Text_dark1", "Text_dark2"),
    ];

    public void Build(MainMaueController lobby)
    {
        Active = false;
        var joins = new Words("동료로 합류합니다.", "Joins your party for good");
        (Action Choose, string Highlight, Widget Face)[] cards =
        [
            (lobby.Click1_mad, "ActivePanel_mad", Face(ChapterElement.Earth)),
            (lobby.Click2_Water, "ActivePanel_water", Face(ChapterElement.Water)),
            (lobby.Click3_Fire, "ActivePanel_fire", Face(ChapterElement.Fire)),
            (lobby.Click4_Wind, "ActivePanel_wind", Face(ChapterElement.Wind)),
            (lobby.Click5_Dark, "ActivePanel_dark", Face(ChapterElement.Dark)),
            (lobby.Click6_Rai, "ActivePanel_Rai", Face(ChapterUnit.R1, joins)),
            (lobby.Click7_ReaRona, "ActivePanel_ResRona", Face(ChapterUnit.R2, joins)),
            (lobby.Click8_Sua, "ActivePanel_Sua", Face(ChapterUnit.Sua, new("승급에 쓸 여분 하나", "A spare copy for a promotion"))),
        ];
        // Zip pairs by position, so the rows above must stand in the order of FirstClearCard; a
        // swapped row would put a face and a handler on the wrong card. It also stops at the
        // shorter list, so a missing row would leave the last card without a face, and without an
        // error.
        foreach (var (card, (choose, highlight, face)) in Deck.Zip(cards))
            Add(Cards[card].OnClick(choose)).AddAll(face, Highlights[card].Named(highlight));

        // The price comes from the constant that RerollJual charges, so the label and the cost
        // change together.
        var price = Kit.Amount(ChapterKit.Gem, Kit.Number($"{MainMaueController.RerollPrice}", 38));
        var bonus = new Row(
            Body(new("카드와 함께", "With your card")),
            Kit.Amount(ChapterKit.Ticket, Kit.Number("+1", 40)),
            Kit.Amount(ChapterKit.Gem, Kit.Number($"+{MainMaueController.FirstClearGems}", 40)))
        { Gap = 40 };
        // The prompt and the confirm button share one spot. The button starts hidden, so the
        // prompt stands there alone at first.
        var prompt = Heading(new("카드를 고르세요", "Choose a card"));
        AddAll(
            Greeting.On(1280, 116),
            new Panel(Theme.Pill, bonus) { Padding = new(48, 12) }.On(1280, 866),
            Kit.Button(new Row(Reroll, price) { Justify = Align.Center }).Sized(460).On(780, 1010).OnClick(lobby.RerollJual),
            prompt.On(1280, 1010),
            Confirm.Sized(480, 136).On(1280, 1010).OnClick(lobby.FirstGetAchieve),
            Button(new("무료로 다시", "Free reroll"), icon: "ui/dice").Sized(460).On(1780, 1010).OnClick(lobby.RerollAD),
            HeldCard(lobby).On(290, 500));
    }

    static ElementLabels Labels(ChapterElement element, string title, string effect) =>
        new(element, Kit.Outlined(38, Theme.Gold).Named(title), ChapterKit.Text(36).Named(effect));

    static Column Face(ChapterUnit unit, Words effect) =>
        Face(new FigurePicture(unit.Figure, 300), UnitTiles.NameOf(unit, 48), ChapterKit.Text(36).Saying(effect));

    static Column Face(Widget picture, Label title, Label effect) =>
        new(ChapterKit.Radiant(picture, 300), title.Sized(height: 96), effect.Growing()) { Gap = 0, Margin = 24 };

    /// <summary>A choice outlasts a reroll. While its card is off the table, this shows what confirming would give.</summary>
    Widget HeldCard(MainMaueController lobby)
    {
        // The icon and the figure share one frame, as a card has either an element's icon or a
        // hero's figure.
        var icon = new Picture(null, 160);
        var figure = new FigurePicture(null, 220);
        var name = Kit.Outlined(Theme.BodyText, Theme.Gold).Named("heldCard");
        var face = new Column(Body(new("선택한 카드", "Still chosen")), new Widget(icon, figure) { Height = 220 }, name);
        var held = new Panel(Theme.ChosenCard, face) { Width = 380, Padding = 24, Anchor = Anchor.Center, Active = false };
        // The callback hangs on a wrapper and not on the panel that it hides, so the widget that
        // carries it stays active.
        return new Widget(held).Following(_ =>
        {
            var card = lobby.elementSet;
            // If Fire was chosen and a reroll then deals Earth, Wind and Sua, the Fire card is
            // inactive and this panel appears. It goes again when Fire is dealt.
            held.Active = card != FirstClearCard.None && !Cards[card].Active;
            if (!held.Active) return;
            // For a card other than None, just one of the two is set; the other clears the picture
            // left from an earlier choice.
            var (element, hero) = (FirstClearDeck.ElementOf(card), FirstClearDeck.HeroOf(card));
            (icon.Art, figure.Figure) = (element?.Icon, hero?.Figure);
            // An element's name is copied from its card's title label, and so includes the level
            // last written there.
            name.Text = hero?.Name.Current ?? ElementTexts.First(texts => texts.Element == element).Title.Text;
        });
    }

    Column Face(ChapterElement element)
    {
        // First throws for an element that has no entry in ElementTexts, so a new element card
        // needs its labels there too.
        var labels = ElementTexts.First(texts => texts.Element == element);
        return Face(new Picture(element.Icon, 190), labels.Title, labels.Effect);
    }
}
