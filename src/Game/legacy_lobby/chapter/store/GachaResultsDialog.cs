/*
 * Shows drawn prizes as a row of cards with a verdict below. For every draw the lobby calls Open
 * first and AddResult only once the price is paid, so Open prepares the refused state and
 * AddResult overwrites it. The button and Dismiss share one lobby handler, which counts down the
 * untaken results and hides the dialog when none are left.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The results of this visit's draws, the newest first.</summary>
sealed class GachaResultsDialog : Modal
{
    const float EarlierAlpha = 0.4f;

    static readonly Words Refusal = new(
        $"뽑기에는 {GachaPrize.Price}이 필요합니다.", $"A draw costs {GachaPrize.Price}: you do not have enough.");

    readonly Row results = new() { Gap = 24, Justify = Align.Center };
    readonly ScrollView shelf;
    readonly Label verdict = Kit.Outlined(Theme.HeadingText, Theme.Text);
    readonly Widget emptyChest = new Picture("ui/chest", 320);

    public GachaResultsDialog() => (Order, shelf) = (ChapterKit.DialogOrder, new(results, horizontal: true));

    /// <summary>
    /// Separate from the constructor because the button needs the lobby's handler and its count of
    /// untaken results.
    /// </summary>
    public void Build(MainMaueController lobby)
    {
        var caption = ButtonLabel();
        var button = Kit.Button(caption).Sized(480).OnClick(lobby.Getchafalse).Following(it =>
        {
            // After one draw the button reads "Take it"; that press lowers the count to 0, and the
            // next one closes the dialog.
            var waiting = lobby.value_getcha > 0;
            caption.Text = (waiting ? new Words("받기", "Take it") : new("닫기", "Close")).Current;
            it.Surface = waiting ? Theme.GoButton : Theme.PlainButton;
        });
        var title = LegacyKit.Title(new("뽑기 결과", "Your draw"));
        var body = new Column(title, new Widget(emptyChest, shelf) { Height = 580 }, verdict, button) { Gap = 32 };
        Add(new Panel(Theme.Panel, body) { Width = 1560, Anchor = Anchor.Center, Padding = 56 });
        Dismiss = lobby.Getchafalse;
    }

    /// <summary>Shows the panel as it is after a draw that could not be paid for.</summary>
    public void Open()
    {
        // Dimming the first card is enough, because older ones were dimmed by earlier calls. An
        // empty row matches nothing.
        if (results.Children is [Widget newest, ..]) newest.Alpha = EarlierAlpha;
        verdict.Text = Refusal.Current;
        shelf.Offset = 0;
        Show();
    }

    /// <summary>
    /// Expects Open to have run first, so that the previous card is already dimmed.
    /// </summary>
    public void AddResult(GachaPrize prize)
    {
        var card = results.Insert(0, Card(prize));
        card.Animate(0.4f, 1, 0.35f, scale => card.Scale = new(scale)).Eased(Ease.OutBack);
        emptyChest.Active = false;
        verdict.Text = VerdictOn(prize).Current;
    }

    /// <summary>
    /// The prize has been granted by now, so ownership is read as it stands after the grant.
    /// </summary>
    static Words VerdictOn(GachaPrize prize) => prize.Unit switch
    {
        null => new("지갑에 넣었습니다!", "Into your purse it goes!"),
        { } unit when unit.IsOwned(World.Current.Prefs) => new("승급에 쓸 여분을 하나 얻었습니다!", "One more spare copy for promotions!"),
        _ => new("여분으로 보관합니다. 영입은 첫 클리어 카드로만 됩니다.", "Kept as a spare copy: only a first-clear card recruits this hero."),
    };

    static Panel Card(GachaPrize prize)
    {
        // The order decides: unit, then gems, then gold. Gold above the price of 500 gets the open
        // chest, so 1000 does and 500 does not.
        var (picture, caption) = prize switch
        {
            { Unit: { } unit } => ((Widget)new FigurePicture(unit.Figure, 380), UnitTiles.NameOf(unit, 40)),
            { Gems: > 0 } => (new Picture(ChapterKit.Gem, 240), Heading(new($"{prize.Gems} 보석", $"{prize.Gems} Jual"))),
            _ => (new Picture(prize.Gold > GachaPrize.Price ? "ui/chest-open" : "ui/sell", 240),
                Heading(new($"{prize.Gold} 골드", $"{prize.Gold} Gold"))),
        };
        return new(Theme.ChosenCard, new Column(ChapterKit.Radiant(picture, 400), caption.Growing()))
        {
            Name = prize.Name,
            Width = 440,
            Padding = 20,
            Margin = 8,
        };
    }
}
