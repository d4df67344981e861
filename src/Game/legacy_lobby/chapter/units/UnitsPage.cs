/*
 * Builds the screen where a unit is picked on the left and improved on the right. Build hands
 * ChareterManger the widgets that it writes to and then places those same widgets in the layout,
 * so the page keeps no unit state itself. What the manager does not write, such as the portrait's
 * figure, the icon of the second stat and the hint, follows the manager through callbacks.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>Unit management: the nine units, and the card of the selected one.</summary>
sealed class UnitsPage() : ChapterPage("ui/hammer", Kit.Backdrop("backdrops/hall"))
{
    /// <summary>
    /// Has only its title until Build fills the body.
    /// </summary>
    public Dialog Favourites { get; } = ChapterKit.Dialog(LegacyKit.Title(FavouriteGrid.Name), 2000);

    public void Build(Scene scene)
    {
        var tiles = new UnitTiles(figureSide: 268);
        // The card's panel and the badge go in empty, because their contents are laid out from the
        // manager's own labels, which can be reached only once it exists. Card fills the badge,
        // and its result fills the panel.
        var units = scene.Host(new ChareterManger
        {
            UnitButtons = tiles.Buttons,
            Highlights = ChapterUnit.All.ToDictionary(
                unit => unit, Widget (unit) => ChapterKit.Highlight().Named($"Image_{unit.Code}")),
            Panel_Enhance = new Panel(Theme.Panel) { Padding = 48, Active = false },
            PromotionBadge = new Panel(Theme.Pill) { Padding = new(16, 8, 28, 8), Active = false },
            text_title1 = Title,
            text_Name = Kit.Outlined(64, Theme.Text).Aligned(Align.Start),
            text_level = Figures(),
            text_power = Figures(),
            text_PSpeed = Figures(),
            text_Hyperlevel2 = Figures(),
            text_Explane = ChapterKit.Text(36),
            text_Hyperlevel = Kit.Number(size: Theme.HeadingText, color: Theme.Gold),
            text_enhanceValue = Kit.Number(size: 38),
            text_Hypername = Kit.Number(size: 38),
            text_korea1 = Caption("강화"),
            text_eng1 = Caption("Level up"),
            text_korea2 = Caption("승급"),
            text_eng2 = Caption("Promote"),
        });
        // Must keep the order of ChapterUnit.All: the tiles are zipped with these by position, so
        // a swap would make a tile select another unit, and a missing entry would drop the last
        // tile without an error.
        Action[] selectors =
        [
            units.Click_Sua, units.Click_N1, units.Click_N2, units.Click_N3, units.Click_N4, units.Click_N5,
            units.Click_R1, units.Click_R2, units.Click_U1,
        ];
        Favourites.Body.AddAll(FavouriteGrid.Build(scene.Host(new ButtonSet())));
        var favourites = Button(FavouriteGrid.Name, icon: "ui/star").Named("openFavourites").OnClick(Favourites.Show);
        // Each highlight lies over its unit's tile, where the manager switches it on and off.
        var list = new Column(tiles.Build(3, selectors, unit => units.Highlights[unit]).Growing(), favourites) { Width = 1060 };

        units.Panel_Enhance.Add(Card(units));
        // The panel is inactive until the first selection, and the prompt fills its place until
        // then.
        Fill(new Row(list, ChapterKit.Gated(units.Panel_Enhance, Prompt()).Growing()) { Gap = 48 });
    }

    static Label Figures() => ChapterKit.Text(38, Align.Start);

    /// <summary>
    /// Takes one language only, since each button carries both captions. They start hidden, and
    /// ChangeText shows the pair of the current language.
    /// </summary>
    static Label Caption(string text) => Kit.Number(text, 48).Hidden();

    static Panel Prompt() => new(Theme.Panel, new Column(
        ChapterKit.Radiant(new Picture("ui/upgrade", 240), 520),
        Heading(new("왼쪽에서 영웅이나 타워를 선택하세요.", "Choose a hero or a tower on the left.")),
        Body(new("골드로 강화하고, 뽑기에서 얻은 여분으로 승급합니다.", "Gold buys levels. Spare copies from the Store buy promotions."))
            .Colored(Theme.Muted))
    { Justify = Align.Center });

    static Column Card(ChareterManger units)
    {
        // Nothing is selected when the card is built, so the figure starts as null and is looked
        // up from the selection later.
        var figure = new FigurePicture(null, 540).Following(it => it.Figure = units.Selected?.Figure);
        units.PromotionBadge.At(Anchor.TopLeft, 16).Add(Kit.Amount("ui/star", units.text_Hyperlevel));
        var portrait =
            new Widget(ChapterKit.Banner("banners/meadow"), figure.At(Anchor.Bottom), units.PromotionBadge) { Width = 580 };

        // N2's second stat is health, not attack speed. SecondStat in the manager makes the same
        // distinction for the text, so the two must change together.
        var secondIcon = new Picture(null, 64)
            .Following(it => it.Art = units.Selected == ChapterUnit.N2 ? "ui/stat-hp" : "ui/stat-as");
        var stats = new Column(
            units.text_Name.Growing(),
            ChapterKit.Fact("ui/upgrade", units.text_level),
            ChapterKit.Fact("ui/stat-atk", units.text_power),
            ChapterKit.Fact(secondIcon, units.text_PSpeed),
            ChapterKit.Fact("ui/star", units.text_Hyperlevel2));

        var copies = Kit.Amount("ui/cards", Kit.Number(size: 38).Saying(new("여분 :", "Spare copies :")));
        copies.Add(units.text_Hypername);
        var price = Kit.Amount(ChapterKit.Gold, units.text_enhanceValue);
        var levelUp = Offer(Theme.GoButton, price, units.text_korea1, units.text_eng1)
            .Sounding(ClickSound.Coin).OnClick(units.UpgradeClick);
        var promote = Offer(Theme.PlainButton, copies, units.text_korea2, units.text_eng2).OnClick(units.UpgradeHyperClick);
        var hint = ChapterKit.Text(Theme.SmallText).Colored(Theme.Muted).Following(it => it.Text = HintFor(units).Current);

        return new(
            new Row(portrait, stats.Growing()) { Gap = 40, Height = 560 },
            new Panel(Theme.Card, units.text_Explane) { Padding = new(32, 16), Grow = 1 },
            new Row(promote, levelUp) { Gap = 32 },
            hint)
        { Gap = 28 };
    }

    static Button Offer(Surface surface, Widget price, params Widget[] captions) =>
        new(surface, new Column([.. captions, price]) { Gap = 4, Justify = Align.Center }) { Height = 184, Grow = 1 };

    /// <summary>
    /// The unit without levels is tested first, because a price is worked out for it too and could
    /// otherwise bring up the gold warning. After that, 250 gold against a price of 300 gives the
    /// warning, while exactly 300 gives the line about copies.
    /// </summary>
    static Words HintFor(ChareterManger units) =>
        units.Selected is { PerLevel: null } ? new("린은 승급으로만 강해집니다.", "Lin buys no levels: only promotions make her stronger.")
        : World.Current.Prefs[ChapterKeys.Money] < units.value_EnhaceCost
            ? new("골드가 부족합니다. 상점에서 무료 골드를 받을 수 있습니다.", "Not enough gold for the next level. The Store has some for free.")
        : new("승급 한 번에 여분 하나가 필요합니다.", "A promotion takes one spare copy.");
}
