/*
 * Builds the widgets of the page where hunters are recruited and listed. The constructor first
 * hosts a HunterSave around the card grid, then lays out the list, and last calls Recruiting,
 * whose buttons and guides are bound to that HunterSave. The page itself keeps no game state: a
 * press on a recruit button goes to Roster.Purchase with the class's code, and the price label is
 * shared with the buttons.
 */
namespace Mazewarden.Lobby;

/// <summary>The hunters' page: recruits on the left, the cards on the right.</summary>
sealed class RosterPage
{
    const int Columns = 4;

    public RosterPage(Scene scene, Widget menuBadge)
    {
        var levelMax = Kit.Message("Roster/TopLevelTitle", Kit.Body("Roster/TopLevel", Character.MaxLevel), "ui/crown");
        scene.Canvas.Add(levelMax);
        var cards = new Grid(Columns) { Gap = 24, Anchor = Anchor.TopEdge, Margin = new(0, 12) };
        // Must be set before Recruiting runs below, because the guides and recruit buttons read
        // Roster while they are being built. The grid is passed twice, bare and wrapped, so both
        // members refer to the same cards.
        Roster = scene.Host(new HunterSave
        {
            HunterPrefs = lobby => HunterCardScreen.Build(lobby, levelMax),
            pos_Instantiate = cards,
            contentRectTransform = new(cards),
            menuBadge = menuBadge,
            emptyHint = EmptyHint(),
            Panel_SKillEX = new Panel(Theme.Well with { Rim = Theme.Gold, RimWidth = 3 }).Hidden(),
            text_SKillEX = new(),
            text_StatsEX = Kit.Body("Roster/TapToExplain"),
        });
        var list = new Panel(Theme.Panel, Roster.contentRectTransform, Roster.emptyHint)
        { Padding = new(32, 20, 16, 20), Grow = 1 };
        Content = new Row(Recruiting(scene), list) { Gap = 32 };
    }

    public Widget Content { get; }
    public HunterSave Roster { get; }

    /// <summary>The price of the next hunter, which the wallet writes.</summary>
    public Label text_HunterSpawn { get; } = Kit.Number(size: Theme.HeadingText);

    public Column RecruitButtons { get; } = new() { Grow = 1, BlocksPointer = true };

    /// <summary>
    /// Draws one tinted figure for each basic class, so the picture follows ClassTree.Basic without
    /// a list of its own.
    /// </summary>
    static Column EmptyHint() => new(
        new Row(ClassTree.Basic.Select(job => new FigurePicture(job.Figure(), 300) { Tint = Theme.Light }))
        { Justify = Align.Center },
        Kit.Title("Roster/EmptyTitle"),
        Kit.Amount("ui/arrow-left", Kit.Body("Roster/Empty")))
    { Justify = Align.Center };

    Panel Recruiting(Scene scene)
    {
        RecruitButtons.AddAll(ClassTree.Basic.Select(RecruitButton));
        var price = new Panel(Theme.Well, Kit.Amount("ui/dudazode", text_HunterSpawn)) { Height = 80 };
        var guides = new Row(
            Guide("Roster/Classes", GuideScreen.Classes(Roster)).Named("classGuide"),
            Guide("Roster/Stats", GuideScreen.Stats(Roster)).Named("statGuide"));
        var rises = Kit.Note("Roster/PriceRises", Money.Text(HunterPrices.Next(RecordText.MostHunters)));
        var column = new Column(Kit.Heading("Roster/Recruit"), price, RecruitButtons, rises, guides);
        return new(Theme.Panel, column) { Width = 540, Padding = 32 };

        // The dialog joins the canvas here, while the page is built, and a click only calls Show
        // on that same instance. Adding it inside the click handler would add it again at each
        // press.
        Button Guide(string term, Dialog dialog) =>
            new Button(Theme.PlainButton, Kit.Amount("ui/info", Kit.Number(size: 30).SetTerm(term), 40)) { Height = 88, Grow = 1 }
                .OnClick(scene.Canvas.Add(dialog).Show);
    }

    /// <summary>
    /// The price doesn't depend on the class: each button gets the same HunterSave.NextPrice and
    /// the same label, and only job.Code differs.
    /// </summary>
    Button RecruitButton(Job job)
    {
        var name = Kit.Outlined(40, Theme.Text).SetTerm(job.NameTerm).Aligned(Align.Start);
        // The term is put together from the class's line, so classes of one line share a text. A
        // line that prints as Shooter needs the term Roster/RoleShooter.
        var role = Kit.Outlined(Theme.SmallText, Theme.Text).SetTerm($"Roster/Role{job.Line}").Aligned(Align.Start);
        var title = new Row(name.Growing(), new Picture(Theme.EmblemOf(job), 48));
        var words = new Column(title, role) { Justify = Align.Center, Gap = 0 };
        var figure = new FigurePicture(job.Figure(), 150) { Zoom = 1.15f };
        var content = new Row(figure, words.Growing()) { Padding = new(8, 0, 20, 0), Gap = 8 };
        var surface = Theme.Raised(Theme.ColorOf(job).Mixed(Theme.Ink, 0.2f)) with { Gloss = 0.06f };
        return new Button(surface, content) { Grow = 1, Sound = ClickSound.Coin }
            .OnClick(Roster.Purchase, job.Code)
            .Costing(HunterSave.NextPrice, text_HunterSpawn);
    }
}
