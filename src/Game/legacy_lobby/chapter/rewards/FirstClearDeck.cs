namespace Mazewarden.LegacyLobby;

/// <summary>The eight first-clear cards, under the numbers that a choice is kept by.</summary>
enum FirstClearCard { None, Earth, Water, Fire, Wind, Dark, Rai, ResRona, Sua }

/// <summary>How three different cards are dealt.</summary>
static class FirstClearDeck
{
    public const int HandSize = 3;
    public const int HighestRoll = 19;

    /// <summary>
    /// A card for each roll of 1 to <see cref="HighestRoll"/>. One that is dealt already gives way to its successor.
    /// </summary>
    public static List<FirstClearCard> Deal(params IEnumerable<int> rolls)
    {
        List<FirstClearCard> hand = [];
        foreach (var roll in rolls)
        {
            var card = CardOf(roll);
            while (hand.Contains(card)) card = SuccessorOf(card);
            hand.Add(card);
        }
        return hand;
    }

    /// <summary>Null for a hero's card.</summary>
    public static ChapterElement? ElementOf(FirstClearCard card) => card switch
    {
        FirstClearCard.Earth => ChapterElement.Earth,
        FirstClearCard.Water => ChapterElement.Water,
        FirstClearCard.Fire => ChapterElement.Fire,
        FirstClearCard.Wind => ChapterElement.Wind,
        FirstClearCard.Dark => ChapterElement.Dark,
        _ => null,
    };

    /// <summary>Null for an element's card.</summary>
    public static ChapterUnit? HeroOf(FirstClearCard card) => card switch
    {
        FirstClearCard.Rai => ChapterUnit.R1,
        FirstClearCard.ResRona => ChapterUnit.R2,
        FirstClearCard.Sua => ChapterUnit.Sua,
        _ => null,
    };

    static FirstClearCard CardOf(int roll) => roll switch
    {
        <= 3 => FirstClearCard.Earth,
        <= 6 => FirstClearCard.Water,
        <= 9 => FirstClearCard.Fire,
        <= 12 => FirstClearCard.Wind,
        <= 15 => FirstClearCard.Dark,
        <= 17 => FirstClearCard.Rai,
        18 => FirstClearCard.ResRona,
        _ => FirstClearCard.Sua,
    };

    static FirstClearCard SuccessorOf(FirstClearCard card) => card switch
    {
        FirstClearCard.Earth or FirstClearCard.Rai => FirstClearCard.Water,
        FirstClearCard.Water or FirstClearCard.ResRona => FirstClearCard.Fire,
        FirstClearCard.Fire or FirstClearCard.Sua => FirstClearCard.Wind,
        FirstClearCard.Wind => FirstClearCard.Dark,
        _ => FirstClearCard.Earth,
    };
}
