namespace Mazewarden.Battle;

/// <summary>The name and rank that each upgrade card shows, by its number in a deal (1 to 30).</summary>
static class CardFaces
{
    /// <summary>A rank of 0 shows no stars.</summary>
    public static (string Term, int Rank) Of(int card) => card switch
    {
        >= 1 and <= 5 => ("Card/Attack", card),
        >= 6 and <= 9 => ("Card/Piercing", card - 5),
        >= 10 and <= 13 => ("Card/Haste", card - 9),
        >= 14 and <= 16 => ("Card/Bounty", card - 13),
        17 or 18 => ("Card/Heart", card - 16),
        19 => ("Card/Frost", 0),
        20 => ("Card/Flame", 0),
        21 => ("Card/ArcherMight", 0),
        22 => ("Card/ArcherHaste", 0),
        23 => ("Card/ArcherReach", 0),
        24 => ("Card/Gunner", 0),
        25 => ("Card/SoldierMight", 0),
        26 => ("Card/SoldierVigor", 0),
        27 => ("Card/Arcane", 1),
        28 => ("Card/BladeMight", 0),
        29 => ("Card/BladeHaste", 0),
        30 => ("Card/Arcane", 2),
        _ => throw new ArgumentOutOfRangeException(nameof(card), card, "A deal numbers its cards from 1 to 30."),
    };
}
