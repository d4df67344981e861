namespace Mazewarden.Battle;

/// <summary>The name that each upgrade card shows, by its number in a deal (1 to 30). Its picture shows its rank.</summary>
static class CardFaces
{
    public static string Of(int card) => card switch
    {
        >= 1 and <= 5 => "Card/Attack",
        >= 6 and <= 9 => "Card/Piercing",
        >= 10 and <= 13 => "Card/Haste",
        >= 14 and <= 16 => "Card/Bounty",
        17 or 18 => "Card/Heart",
        19 => "Card/Frost",
        20 => "Card/Flame",
        21 => "Card/ArcherMight",
        22 => "Card/ArcherHaste",
        23 => "Card/ArcherReach",
        24 => "Card/Gunner",
        25 => "Card/SoldierMight",
        26 => "Card/SoldierVigor",
        27 => "Card/Arcane",
        28 => "Card/BladeMight",
        29 => "Card/BladeHaste",
        30 => "Card/Arcane",
        _ => throw new ArgumentOutOfRangeException(nameof(card), card, "A deal numbers its cards from 1 to 30."),
    };
}
