/*
 * Builds the shop for the four heroes on sale: a lock with a price, the offer it opens, and one
 * dialog each for a purchase that succeeds and one that fails. The constructor makes the widgets
 * and adds the dialogs to the canvas; Bind must follow, since only it connects the buy buttons to
 * the lobby, which handles the purchase. A buy code ties the parts together: code - 1 is the index
 * into the arrays, and HeroPrices.SlotOf gives the hero's slot.
 */
namespace Mazewarden.Lobby;

/// <summary>The locks on the heroes that are for sale, the offers that open them, and the two answers to a purchase.</summary>
sealed class HeroShop
{
    /// <summary>
    /// Must run from 1 without gaps, because code - 1 serves as an index.
    /// </summary>
    static readonly int[] BuyCodes = [1, 2, 3, 4];

    readonly Button[] buyButtons;
    readonly Showcase stage;
    /// <summary>
    /// One picture serves all four heroes; it is empty until Introduce sets its figure.
    /// </summary>
    readonly FigurePicture newcomer = new(null, 480) { Zoom = 1.1f };

    public HeroShop(Widget canvas)
    {
        // The order counts: an offer contains its buy button, and a lock opens its offer.
        buyButtons = [.. BuyCodes.Select(code => PriceButton("Heroes/Recruit", code).Sized(520, 120))];
        Offers = [.. BuyCodes.Select(code => canvas.Add(Offer(HeroOf(code), buyButtons[code - 1])))];
        Locks = [.. BuyCodes.Select(code => Lock(code, Offers[code - 1]))];
        stage = new(newcomer);
        var welcome = new Column(stage.Sized(height: 520), Kit.Body("Heroes/Joined"));
        Bought = canvas.Add(Kit.Message("Heroes/JoinedTitle", welcome));
        Refused = canvas.Add(Kit.Message("Heroes/TooPoorTitle", Kit.Body("Heroes/TooPoor"), "ui/dudazode"));
    }

    /// <summary>
    /// In the order of BuyCodes, which LockOf needs. For a slot without a code, FindIndex gives -1
    /// and ElementAtOrDefault turns that into null.
    /// </summary>
    public Widget[] Locks { get; }
    public Dialog[] Offers { get; }
    public Dialog Bought { get; }
    public Dialog Refused { get; }

    /// <summary>None for the hero who is there from the start.</summary>
    public Widget? LockOf(int slot) =>
        Locks.ElementAtOrDefault(Array.FindIndex(BuyCodes, code => HeroPrices.SlotOf(code) == slot));

    public void Bind(MainManu lobby)
    {
        // Each click first sets the stage of the Bought dialog for this hero, whether or not the
        // purchase then succeeds.
        foreach (var code in BuyCodes)
            buyButtons[code - 1].OnClick(() => Introduce(HeroOf(code))).OnClick(lobby.PurchaseHero_Jamestone, code);

        // Matched by position: the label ending in 2 belongs to buy code 1. Zip stops at the
        // shorter list, so an offer without a label would be skipped silently.
        Label[] balances = [lobby.Text_DudAzode2, lobby.Text_DudAzode3, lobby.Text_DudAzode4, lobby.Text_DudAzode5];
        foreach (var (offer, balance) in Offers.Zip(balances)) offer.ShowingBalance(balance);
    }

    void Introduce(Job job)
    {
        newcomer.Figure = job.Figure();
        stage.Dress(job);
        newcomer.Pop();
    }

    static Job HeroOf(int buyCode) => Job.OfHeroSlot(HeroPrices.SlotOf(buyCode));

    static Button PriceButton(string? term, int buyCode)
    {
        // Throws for a code without a price, so each of BuyCodes needs one.
        var price = HeroPrices.Of(buyCode)!.Value;
        var label = Kit.Number(Money.Text(price), 40);
        var button = GrowthKit.PriceButton(term, label).With(it => it.Surface = Theme.GoldButton);
        return button.Costing(() => price, label);
    }

    static Panel Lock(int buyCode, Dialog offer)
    {
        // Shows the price but buys nothing; a click only opens the offer.
        var open = PriceButton(null, buyCode).Sized(height: Theme.ButtonHeight).Sounding(ClickSound.Plain)
            .Named($"heroOffer({buyCode})");
        var caption = Kit.Amount("ui/lock", Kit.Body("Heroes/Locked"), 64).Growing();
        return new(Theme.Well, new Column(caption, open.OnClick(offer.Show))) { Margin = -8, Padding = 8 };
    }

    static Dialog Offer(Job job, Button buy)
    {
        // One figure for every fifth level from 0: look 3 is the figure at level 15.
        var looks = Enumerable.Range(0, Job.HeroLooks)
            .Select(look => new FigurePicture(job.Figure(look * HeroGrowth.MilestoneEvery), 150) { Still = true, Zoom = 1.2f });
        var words = new Column(
            Kit.Heading($"Heroes/Title{job}"),
            Kit.Body($"HeroEX/{job}").Growing(),
            new Panel(Theme.Well, new Row(looks) { Gap = 0, Justify = Align.Center }) { Padding = 8 },
            Kit.Note("Heroes/Grows"));
        var about = new Row(HeroesPage.Portrait(job).Sized(520, 540), words.Growing()) { Gap = 40 };
        return Kit.Dialog(job.NameTerm, 1640, about, buy);
    }
}
