/*
 * Lets the player pick a hero: a portrait leads to an introduction, and that leads to the stat
 * card. The constructor builds both sets of widgets in the order of CardHero.All, and Bind later
 * connects them to a StatsManager, which does all the showing and hiding. Portraits,
 * introductions, button pairs and handlers are matched by index alone, so they must keep one
 * order.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>The six heroes side by side, and for each an introduction from which its card opens.</summary>
sealed class HeroHall : Widget
{
    /// <summary>
    /// Filled by Introduction as a side effect, one pair for each hero. The constructor builds the
    /// introductions at once, so the list is complete before Bind walks it.
    /// </summary>
    readonly List<(Button Open, Button Back)> choices = [];

    public HeroHall()
    {
        Buttons = [.. CardHero.All.Select(Portrait)];
        Introductions = [.. CardHero.All.Select(Introduction)];
        AddAll([new Grid(Buttons.Length, Buttons) { Gap = 24, Anchor = new(Align.Stretch, Align.Center) }, .. Introductions]);
    }

    public Button[] Buttons { get; }
    public Widget[] Introductions { get; }

    /// <summary>
    /// No hero counts as not open, so the card can ask about the neighbour of the first or last
    /// hero without a check of its own.
    /// </summary>
    public static bool IsOpen(CardHero? hero) => hero?.IsOpen(World.Current.Prefs, World.Current.Prefs[Keys.PlayerLevel]) == true;

    /// <summary>The light behind a hero: its element's colour, brightened so that even darkness glows.</summary>
    public static SKColor AuraOf(CardHero hero) => SKColor.Parse(hero.Element.Color).Mixed(Theme.ColorOf(JobLine.Magic), 0.3f);

    /// <summary>
    /// The handlers must stand in the order of CardHero.All, because the loop pairs them with the
    /// heroes by position.
    /// </summary>
    public void Bind(StatsManager card)
    {
        (Action Introduce, Action Open)[] handlers =
        [
            (card.ActiveSua, card.OpenSua), (card.ActiveLin, card.OpenLin), (card.ActiveResRona, card.OpenResRona),
            (card.ActiveSerena, card.OpenSerena), (card.ActiveSiu, card.OpenSiu), (card.ActiveRai, card.OpenRai),
        ];
        foreach (var (i, (open, back)) in choices.Index())
        {
            // The number is set before the introduction shows, because the card later opens on the
            // manager's current number and not on the hero whose button was pressed.
            Buttons[i].OnClick(card.ChracterValueSet, CardHero.All[i].Number).OnClick(handlers[i].Introduce);
            // The first handler shows the card and fills in its stats if the hero is open; the
            // second sets the message about the next level.
            open.OnClick(handlers[i].Open).OnClick(card.Open_EnhancePanel);
            // The first call hides the introductions along with the portraits, and the second
            // brings back only the portraits.
            back.OnClick(card.ChracterButtonFalse).OnClick(card.ChracterButtonTrue);
        }
    }

    static Button Portrait(CardHero hero)
    {
        // Decided once, when the portrait is built: a hero that opens later keeps the shade until
        // the hall is built again.
        var shade = IsOpen(hero) ? default : DungeonKit.Shade.WithAlpha(0xA0);
        var figure = new FigurePicture(hero.Figure, 360) { Zoom = 1.15f, Tint = shade };
        var glow = new Picture("effects/glow") { Tint = AuraOf(hero) };
        var stage = new Panel(Theme.Well with { Fill = AuraOf(hero).Mixed(Theme.Well.Fill, 0.72f) }, glow, figure)
        {
            Height = 620,
            Touchable = false,
        };
        stage.Add(new Picture(hero.Element.Icon, 80).At(Anchor.TopLeft, 16));
        stage.Add(Kit.Number(hero.Grade, 72, Theme.Gold).At(Anchor.TopRight, new(24, 8)));
        var rows = new Column(stage, Kit.Title(hero.NameTerm).Colored(Theme.Text), Standing(hero).Sized(height: 120));
        return new(Theme.Panel, rows) { Padding = 20 };
    }

    /// <summary>The hero's level, or what opens the hero.</summary>
    static Widget Standing(CardHero hero)
    {
        if (IsOpen(hero)) return DungeonKit.LevelOf(hero.LevelKey);
        // A hero with neither condition is open and has returned above. Without a level to reach,
        // what is left must therefore be a hero that has to be owned.
        var needed = hero.OpensAt is { } level ? Kit.Body("HeroCard/AccountLevel", level) : Kit.Body("HeroCard/NotOwned");
        return Kit.Amount("ui/lock", needed);
    }

    Panel Introduction(CardHero hero)
    {
        // Also decided at building time. The manager's Open checks the hero again on the click.
        var open = Kit.Button("HeroCard/Open", Theme.GoButton, "ui/cards").With(it => it.Interactable = IsOpen(hero));
        var back = Kit.Button("HeroCard/AllHeroes", icon: "ui/arrow-left");
        choices.Add((open, back));
        var words = new Column(
            Kit.Outlined(112, Theme.Gold).SetTerm(hero.NameTerm),
            Kit.Amount(hero.Element.Icon, Kit.Heading("HeroCard/Grade", hero.Grade), 80),
            new Panel(Theme.Well, new Label { FontSize = 40 }.SetTerm($"HeroCard/Story{hero.Number}")) { Padding = 48 },
            Standing(hero),
            new Row(back, open.Growing()) { Gap = 32 })
        { Gap = 40, Grow = 1, Justify = Align.Center };
        var showpiece = DungeonKit.Radiant(new FigurePicture(hero.Figure, 860), 920, AuraOf(hero));
        var row = new Row(showpiece, words) { Gap = 48 };
        // Starts hidden; the manager's Introduce shows it after hiding the portraits and the other
        // introductions.
        return new(Theme.Panel, row) { Width = 2100, Padding = new(32, 32, 80, 32), Anchor = Anchor.Center, Active = false };
    }
}
