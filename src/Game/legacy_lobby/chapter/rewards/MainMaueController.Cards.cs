/*
 * Runs the pick of a first-clear card. ElementTextSet hides the old cards, deals three new ones
 * and writes their texts; both rerolls end in it, one after taking its price. Choose keeps the
 * pick in elementSet, which a deal does not touch, and FirstGetAchieve grants whatever is kept
 * there. The card dictionaries are indexed directly, so they need an entry for each card that can
 * be dealt or chosen.
 */
namespace Mazewarden.LegacyLobby;

// The pick of one card out of three after a first clear.
sealed partial class MainMaueController
{
    public const int RerollPrice = 100;
    public const int FirstClearGems = 240;

    /// <summary>Where the three cards lie, from the middle of the screen.</summary>
    static readonly Vector2[] CardPlaces = [new(-500, -220), new(0, -220), new(500, -220)];

    public required IReadOnlyDictionary<FirstClearCard, Button> Cards { get; init; }
    public required IReadOnlyDictionary<FirstClearCard, Widget> CardHighlights { get; init; }
    public required IReadOnlyList<ElementLabels> CardTexts { get; init; }

    /// <summary>Confirms the chosen card.</summary>
    public required Button Button_ElementSelcet { get; init; }
    public required Label text_ReRoll { get; init; }

    /// <summary>The chosen card. A new deal leaves it chosen.</summary>
    public FirstClearCard elementSet { get; private set; }

    public void Click1_mad() => Choose(FirstClearCard.Earth);
    public void Click2_Water() => Choose(FirstClearCard.Water);
    public void Click3_Fire() => Choose(FirstClearCard.Fire);
    public void Click4_Wind() => Choose(FirstClearCard.Wind);
    public void Click5_Dark() => Choose(FirstClearCard.Dark);
    public void Click6_Rai() => Choose(FirstClearCard.Rai);
    public void Click7_ReaRona() => Choose(FirstClearCard.ResRona);
    public void Click8_Sua() => Choose(FirstClearCard.Sua);

    /// <summary>Deals three cards. An element's card shows the level that it would give.</summary>
    public void ElementTextSet()
    {
        FAPanel();
        // Next leaves out its upper bound, hence the + 1. Of the 19 rolls, three fall to each
        // element, two to Rai and one each to ResRona and Sua. Rolls of 2, 3 and 17 give Earth,
        // then Water because Earth is taken, then Rai.
        var rolls = Enumerable.Range(0, FirstClearDeck.HandSize)
            .Select(_ => World.Random.Next(1, FirstClearDeck.HighestRoll + 1));
        foreach (var (card, place) in FirstClearDeck.Deal(rolls).Zip(CardPlaces))
            (Cards[card].Active, Cards[card].LocalPosition) = (true, place);

        value_language = LegacyLanguage.Stored;
        // In an unknown language the cards are dealt all the same, but keep their earlier texts.
        if (!LegacyLanguage.IsKnown(value_language)) return;
        text_ReRoll.Text = new Words("다시 돌리기!", "Reroll!").Current;
        // The texts are for the level after the stored one: Water at 2 shows Lv.3 and 300 gold.
        // Adding 1L keeps the sum from overflowing an int.
        foreach (var labels in CardTexts)
            labels.Write(labels.Element.CardTitle, Prefs[labels.Element.Level] + 1L, value_language);
    }

    /// <summary>Hides the cards.</summary>
    public void FAPanel()
    {
        foreach (var card in Cards.Values) card.Active = false;
    }

    /// <summary>Hides the cards' highlights.</summary>
    public void FAPanel2()
    {
        foreach (var highlight in CardHighlights.Values) highlight.Active = false;
    }

    /// <summary>Grants the chosen card, a ticket and the gems.</summary>
    public void FirstGetAchieve()
    {
        value_tiket = Prefs.Add(ChapterKeys.Tickets, 1);
        PlusJual240();
        // An element gains one level in Prefs; a hero's card is handed to the character select
        // instead.
        if (FirstClearDeck.ElementOf(elementSet) is { } element) Prefs.Add(element.Level, 1);
        else if (elementSet == FirstClearCard.Rai) ChracterSelect.instance.PerChaseR1();
        else if (elementSet == FirstClearCard.ResRona) ChracterSelect.instance.PerChaseR2();
        else if (elementSet == FirstClearCard.Sua) ChracterSelect.instance.GetSua();

        // Runs after the grant, so the card texts count on from the raised level. It deals a new
        // hand as well.
        ElementTextSet();
        TextChangeC.instance.TextSet();
        // With the stored flag at 0, AchieveGame takes the later-clear branch next time. The
        // stage's gold is not claimed by this.
        Prefs[ChapterKeys.FirstClear] = GameFirstClear = 0;
        (Panel_FirstClear.Active, Panel_SecondClear.Active) = (false, true);
    }

    public void PlusJual240() => Grant(LegacyKeys.Jual, FirstClearGems);

    public void RerollJual()
    {
        // Without enough to pay, the present hand stays as it is.
        if (!Prefs.TrySpend(LegacyKeys.Jual, RerollPrice)) return;
        MoneyChange();
        ElementTextSet();
    }

    public void RerollAD() => ElementTextSet();

    /// <summary>
    /// Puts out all highlights before lighting one, so that only the latest choice is lit.
    /// </summary>
    void Choose(FirstClearCard card)
    {
        FAPanel2();
        CardHighlights[card].Active = Button_ElementSelcet.Active = true;
        elementSet = card;
    }
}
