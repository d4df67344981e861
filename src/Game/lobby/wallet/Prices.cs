namespace Mazewarden.Lobby;

/// <summary>How an amount of DudAzode is written.</summary>
static class Money
{
    public static string Text(long amount) => FormattableString.Invariant($"{amount}J");
}

static class HunterPrices
{
    const int Top = 10_000;
    static readonly int[] Ladder = [0, 100, 300, 600, 1_000, 2_000, 4_000, 7_000];

    /// <summary>The price of the next hunter for a player who has bought so many.</summary>
    public static int Next(int bought) => bought >= 0 && bought < Ladder.Length ? Ladder[bought] : Top;
}

static class HeroPrices
{
    /// <summary>What any hero adds to the achievement for DudAzode spent, whatever it cost.</summary>
    public const int CountedAsSpent = 7_000;

    /// <summary>The buy codes 1 to 4 sell the heroes of slots 2 to 5.</summary>
    public static int? Of(int buyCode) => buyCode switch
    {
        1 => 5_000,
        2 or 3 or 4 => 12_000,
        _ => null,
    };

    public static int SlotOf(int buyCode) => buyCode + 1;
}
