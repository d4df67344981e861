/*
 * Builds the store's three tabs and their pages: tower draw, hero draw and gifts. The widgets are
 * handed to a StorePanel component, which owns the switching and selects the first tab when it
 * starts. Clicks on the draw and gift buttons go to the lobby or to the text controller, so this
 * class keeps no state of its own. Both draw pages share one layout helper, and every card goes
 * through Showcase.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The store: the normal draw, the premium draw, and what is given away.</summary>
sealed class StorePage() : ChapterPage("ui/shop", Kit.Backdrop("ads/2"))
{
    public void Build(Scene scene, MainMaueController lobby, TextChangeC texts)
    {
        // The panel requires its buttons and pages at creation, so the buttons' click handlers,
        // which are methods of the panel, can only be attached afterwards. Button and page numbers
        // must match, since each handler shows the page of its own number.
        var store = scene.Host(new StorePanel
        {
            Button_1 = new(Theme.PlainButton, TabFace("ui/wall", ChapterText.text_gacha)),
            Button_2 = new(Theme.PlainButton, TabFace("ui/menu-heroes", ChapterText.text_character)),
            Button_3 = new(Theme.PlainButton, TabFace(ChapterKit.Gem, ChapterText.text_jual)),
            Panel_1 = Towers(lobby, texts),
            Panel_2 = Heroes(lobby, texts),
            Panel_3 = Gifts(lobby, texts),
        });
        // Each tab gets a second face with its own text, seen while the tab is selected.
        var tabs = new Row(
            Tab(store.Button_1.OnClick(store.ButtonClick1), TabFace("ui/wall", ChapterText.text_gacha2)),
            Tab(store.Button_2.OnClick(store.ButtonClick2), TabFace("ui/menu-heroes", ChapterText.text_character2)),
            Tab(store.Button_3.OnClick(store.ButtonClick3), TabFace(ChapterKit.Gem, ChapterText.text_jual2)))
        { Justify = Align.Center, Gap = 24 };
        Title.Saying(ChapterText.text_button3.Words);
        var pages =
            new Panel(Theme.Panel, store.Panel_1, store.Panel_2, store.Panel_3) { Padding = 48, Grow = 1, Margin = new(96, 0) };
        Fill(new Column(tabs, pages) { Gap = 24 });

        // Passes each label to texts with its ChapterText, so the wording is supplied there and
        // not here.
        Row TabFace(Art icon, ChapterText text) =>
            Kit.Amount(icon, texts.Keep(Kit.Outlined(Theme.HeadingText, Theme.Text), text), 72);
    }

    /// <summary>
    /// The button lies over the highlighted panel and the size is fixed, so hiding the button
    /// uncovers the panel without moving the row.
    /// </summary>
    static Widget Tab(Button button, Widget selectedFace) =>
        new(new Panel(Theme.ChosenCard with { Radius = 30, Shadow = 0 }, selectedFace), button) { Width = 480, Height = 120 };

    /// <summary>
    /// Shows five of the normal draw's prizes; the odds live in GachaPrize, and changing this array
    /// does not affect them.
    /// </summary>
    static Column Towers(MainMaueController lobby, TextChangeC texts)
    {
        ChapterUnit[] towers = [ChapterUnit.N1, ChapterUnit.N2, ChapterUnit.N3, ChapterUnit.N4, ChapterUnit.N5];
        return Draw(
            towers.Select(unit => Showcase(
                new FigurePicture(unit.Figure, 360) { Still = true, Zoom = 1.4f, Margin = new(0, 56) },
                UnitTiles.NameOf(unit, 36))),
            texts.Keep(Pitch(), ChapterText.text_nomal),
            DrawButton(ChapterKit.Gold).OnClick(lobby.GetchaNomal));
    }

    /// <summary>
    /// These three heroes come only from the premium draw, which is paid for in gems.
    /// </summary>
    static Column Heroes(MainMaueController lobby, TextChangeC texts)
    {
        (ChapterUnit Unit, ChapterText Text)[] heroes =
        [
            (ChapterUnit.R1, ChapterText.text_ExPlaneRai),
            (ChapterUnit.R2, ChapterText.text_ExPlaneResRona),
            (ChapterUnit.U1, ChapterText.text_ExPlaneLin),
        ];
        return Draw(
            heroes.Select(hero => Showcase(
                ChapterKit.Radiant(new FigurePicture(hero.Unit.Figure, 400) { Zoom = 1.15f }, 460),
                texts.Keep(ChapterKit.Text().Sized(height: 160).With(it => it.TextVertical = Align.Start), hero.Text))),
            texts.Keep(Pitch(), ChapterText.text_primium),
            DrawButton(ChapterKit.Gem).OnClick(lobby.GetchaJual));
    }

    /// <summary>
    /// The gem card has no button and only explains where gems come from. The sponsor button does
    /// not pay out itself: AdClick opens the lobby's offer panel.
    /// </summary>
    static Row Gifts(MainMaueController lobby, TextChangeC texts) => new(
        Gift(ChapterKit.Gem, ChapterText.text_jual.Words, new(
            $"보석은 팔지 않습니다.\n첫 클리어마다 {MainMaueController.FirstClearGems}개를 받고,\n뽑기에서도 나옵니다.",
            $"Not for sale. A first clear pays {MainMaueController.FirstClearGems}, and a lucky draw more."), null),
        Gift("ui/sell", new("무료 골드", "Free gold"), new("후원자가 일반 뽑기 한 번 값을 내줍니다.", "A sponsor pays for one normal draw."),
            Button(new("후원 받기", "See the sponsor"), Theme.GoButton, "ui/ad").OnClick(lobby.AdClick)),
        Gift(ChapterKit.Ticket, new("무료 티켓", "Free ticket"),
            new("티켓 한 장으로 던전에 한 번 입장합니다.", "One ticket, one visit to the dungeon."),
            Button(new("받기", "Take one"), Theme.GoButton, "ui/gift").OnClick(texts.ADTiketPlus)))
    { Gap = 32 };

    /// <summary>
    /// Without a button, a spacer of the button's height plus its bottom margin of 16 takes its
    /// place, so the texts line up across the cards.
    /// </summary>
    static Panel Gift(Art icon, Words title, Words text, Button? button) => Showcase(
        ChapterKit.Radiant(new Picture(icon, 280), 500),
        LegacyKit.Title(title),
        Body(text).Sized(height: 160).With(it => it.TextVertical = Align.Start),
        button?.At(Anchor.Fill, new(48, 0, 48, 16)) ?? new Widget { Height = Theme.ButtonHeight + 16 });

    static Label Pitch() => ChapterKit.Text(Theme.HeadingText, Align.Start);

    static Panel Showcase(params Widget[] rows) =>
        new(Theme.Card, new Column(rows) { Justify = Align.Center }) { Grow = 1, Padding = 24 };

    /// <summary>
    /// The showcases take the spare height above a strip of fixed height with the chest, the pitch
    /// and the button.
    /// </summary>
    static Column Draw(IEnumerable<Widget> showcases, Label pitch, Button button) => new(
        new Row(showcases) { Gap = 24, Grow = 1 },
        new Row(new Picture("ui/chest", 200), pitch.Growing(), button) { Gap = 40, Height = 220 })
    { Gap = 40 };

    /// <summary>
    /// Only the currency icon varies. The number shown is the constant the lobby charges, so label
    /// and cost change together.
    /// </summary>
    static Button DrawButton(Art currency)
    {
        var face = new Row(
            Kit.Outlined(Theme.TitleText, Theme.Text).Saying(new("뽑기", "Draw")),
            Kit.Amount(currency, Kit.Number($"{GachaPrize.Price}", Theme.TitleText), 80))
        { Gap = 40, Justify = Align.Center };
        return Kit.Button(face, Theme.GoButton).Sized(600, 176).Sounding(ClickSound.Coin);
    }
}
