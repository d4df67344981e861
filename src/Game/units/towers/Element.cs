namespace Mazewarden.Units;

/// <summary>What a unit's shots are made of. A <see cref="BARRACKS"/> unit never shoots: its soldier fights.</summary>
enum Element
{
    Green, Blue, Red, BARRACKS, Magic_ice, Magic_fire, Purple, White, Yellow, Mir, IS, Joker, BOMB, Junwoo, Siu0, Siu1, Siu2,
}

/// <summary>The kind of attack, which monsters may resist: weapon, magic, or both at once.</summary>
enum Element2 { SWORD, WIZARD, SW }

/// <summary>Siu's level mark.</summary>
enum Element3 { None, Siu1, Siu2 }

/// <summary>What the elements mean to the monster that is hit.</summary>
static class Elements
{
    /// <summary>The attack kind that no monster resists.</summary>
    public const int OtherKind = 4;

    /// <summary>The damage code of a hit that has no element.</summary>
    public const int PlainCode = 2;

    public static int DamageCode(this Element element) => element switch
    {
        Element.Blue => 1,
        Element.Red or Element.BOMB => 3,
        Element.Green => 4,
        Element.Magic_ice => 5,
        Element.Magic_fire => 6,
        Element.Purple => 7,
        Element.White => 8,
        Element.Yellow => 9,
        Element.Mir => 10,
        Element.IS => 11,
        Element.Junwoo => 12,
        _ => PlainCode,
    };

    public static int AttackKind(this Element2 type) => type switch
    {
        Element2.SWORD => MonsterRules.Sword,
        Element2.WIZARD => MonsterRules.Wizard,
        Element2.SW => 3,
        _ => OtherKind,
    };
}
