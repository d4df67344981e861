/*
 * Assembles the home screen as one widget tree and connects its buttons to pages and components
 * that the scene builder passes in. Captions that go through texts.Keep are handed over with their
 * ChapterText entry, while the others receive their words here. Most presses show a page at once;
 * the tower first opens a small offer, whose upgrade button leads on to the units page.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>Where the chapter lobby opens: the edge of the forest, the heroes, and the way to every other screen.</summary>
static class ChapterHome
{
    public static Widget Build(ChapterScreens screens, MainMaueController lobby, TextChangeC texts, MainMenuManager levels)
    {
        var startCaption = texts.Keep(Kit.Outlined(64, Theme.Text), ChapterText.text_button1);
        var start = ChapterKit.BigButton(startCaption, Theme.GoButton, "ui/menu-battle");
        // The challenge and level entries each chain two handlers: besides showing the page, one
        // calls the lobby controller and the other the level menu's component.
        var menu = new Row(
            Entry("ui/hammer", texts.Keep(Caption(), ChapterText.text_button2)).Named("openUnits").OnClick(screens.Units.Show),
            Entry("ui/shop", texts.Keep(Caption(), ChapterText.text_button3)).Named("openStore").OnClick(screens.Store.Show),
            Entry("ui/dungeon-boss", texts.Keep(Caption(), ChapterText.text_Ctitle))
                .OnClick(lobby.Challenge1000).OnClick(screens.Challenge.Show),
            Entry("ui/wave", Caption().Saying(LevelsPage.Caption)).OnClick(screens.Levels.Show).OnClick(levels.ShowLevelMap),
            Entry("ui/settings", texts.Keep(Caption(), ChapterText.text_buttonOption))
                .Named("openOptions").OnClick(screens.Options.Show));

        // Readable in either language, since the lobby starts in Korean.
        var language = Button(new("한국어 / English"), icon: "ui/language").OnClick(screens.Options.Show);

        // The logo, figures and tower are centred on canvas coordinates inside the Stage, so they
        // keep their places relative to each other. The rows and the start button are anchored to
        // corners instead. The negative x scale mirrors the second figure.
        return new(
            Kit.Backdrop("banners/forest"),
            ChapterKit.Stage(
                new Picture("ui/logo") { Width = 1140, Height = 380 }.On(1280, 320),
                new FigurePicture(ChapterUnit.Sua.Figure, 560).On(1180, 850),
                new FigurePicture(ChapterUnit.U1.Figure, 560) { Scale = new(-1, 1) }.On(1620, 870),
                Tower(screens.Units)),
            new Row(FrontEndScene.SwitchButton(), language).At(Anchor.TopLeft, new(48, 16)),
            new Panel(Theme.Panel, menu) { Padding = 24 }.At(Anchor.BottomLeft, 48),
            start.Sized(680, 200).At(Anchor.BottomRight, new(48, 72)).Named("openMap").OnClick(screens.Map.Show));
    }

    static Label Caption() => Kit.Outlined(32, Theme.Text);

    /// <summary>
    /// Of the height of 212, the padding takes 24 and the picture 128, which leaves 60 for the
    /// caption.
    /// </summary>
    static Button Entry(Art icon, Label caption) =>
        new(Theme.Card, new Column(new Picture(icon, 128), caption.Growing()) { Gap = 0 })
        {
            Padding = 12,
            Width = 316,
            Height = 212,
        };

    /// <summary>The camp's bow tower. Pressing it offers to upgrade it.</summary>
    static Widget Tower(UnitsPage units)
    {
        var tower = new Button(null, new FigurePicture(ChapterUnit.N1.Figure, 380) { Zoom = 1.5f, Still = true }).On(700, 860);
        var offer = new Widget { Anchor = Anchor.Center, Active = false };
        // The offer is hidden before the page opens, so it is not still there on the return. The
        // instance is looked up at the press, not while the scene is being built.
        var upgrade = Button(new("강화", "Upgrade"), Theme.GoldButton, "ui/upgrade").Named("upgradeTower")
            .OnClick(() =>
            {
                offer.Active = false;
                units.Show();
                ChareterManger.instance.Click_N1();
            });
        var close = Kit.IconButton("ui/close", Theme.DangerButton).OnClick(() => offer.Active = false);
        var bubble = new Column(Heading(ChapterUnit.N1.Name), new Row(upgrade, close));
        // The offset counts from the centre of the offer, not from the tower, so moving the tower
        // means changing this position as well.
        offer.Add(new Panel(Theme.Panel, bubble) { Padding = 32, LocalPosition = new(-400, -100) });

        var place = new Widget(tower, offer);
        tower.OnClick(place.Attach(new TowerUpgrade { tower = tower, towerUpgradePanel = offer }).UpGradeTower);
        return place;
    }
}
