/*
 * Defines the prizes and the odds of both draws. The lobby's Draw rolls a number, passes it to
 * Normal or Premium to find the prize, calls Grant with itself, and then hands the prize to the
 * results dialog. Both draws share one list of bands, which differ only in the prize column they
 * read. The prize fields must stay above Bands, since static fields are initialised in textual
 * order and Bands would otherwise store nulls.
 */
using System.Runtime.CompilerServices;

namespace Mazewarden.LegacyLobby;

/// <summary>
/// What a draw can give: a unit, gold or gems. The result card shows exactly what <paramref name="Grant"/> gives.
/// </summary>
sealed record GachaPrize(Action<MainMaueController> Grant, [CallerMemberName] string Name = "")
{
    /// <summary>
    /// Name is filled in by the compiler with the field's own name, here AC_Sua, so renaming a
    /// field also renames its result card.
    /// </summary>
    public static readonly GachaPrize AC_Sua = new(_ => Roster.GetSua()) { Unit = ChapterUnit.Sua };
    public static readonly GachaPrize AC_N1 = new(_ => Roster.GetN1()) { Unit = ChapterUnit.N1 };
    public static readonly GachaPrize AC_N2 = new(_ => Roster.GetN2()) { Unit = ChapterUnit.N2 };
    public static readonly GachaPrize AC_N3 = new(_ => Roster.GetN3()) { Unit = ChapterUnit.N3 };
    public static readonly GachaPrize AC_N4 = new(_ => Roster.GetN4()) { Unit = ChapterUnit.N4 };
    public static readonly GachaPrize AC_N5 = new(_ => Roster.GetN5()) { Unit = ChapterUnit.N5 };
    public static readonly GachaPrize AC_Rai = new(_ => Roster.GetR1()) { Unit = ChapterUnit.R1 };
    public static readonly GachaPrize AC_ResRona = new(_ => Roster.GetR2()) { Unit = ChapterUnit.R2 };
    public static readonly GachaPrize AC_Lin = new(_ => Roster.GetU1()) { Unit = ChapterUnit.U1 };
    /// <summary>
    /// The lobby method reads its amount back from this prize's Gold, so the grant and the card
    /// cannot drift apart.
    /// </summary>
    public static readonly GachaPrize AC_Gold100 = new(lobby => lobby.GachaMoney100()) { Gold = 100 };
    public static readonly GachaPrize AC_Gold300 = new(lobby => lobby.GachaMoney300()) { Gold = 300 };
    public static readonly GachaPrize AC_Gold500 = new(lobby => lobby.GachaMoney500()) { Gold = 500 };
    public static readonly GachaPrize AC_Gold1000 = new(lobby => lobby.GachaMoney1000()) { Gold = 1000 };
    public static readonly GachaPrize AC_Gold3000 = new(lobby => lobby.GachaMoney3000()) { Gold = 3000 };
    public static readonly GachaPrize AC_Gold10000 = new(lobby => lobby.GachaMoney10000()) { Gold = 10000 };
    public static readonly GachaPrize AC_Jual200 = new(lobby => lobby.GachaJual200()) { Gems = 200 };
    public static readonly GachaPrize AC_Jual400 = new(lobby => lobby.GachaJual400()) { Gems = 400 };
    public static readonly GachaPrize AC_Jual800 = new(lobby => lobby.GachaJual800()) { Gems = 800 };

    /// <summary>
    /// Charged in gold for the normal draw and in gems for the premium one.
    /// </summary>
    public const int Price = 500;

    /// <summary>A draw is a number below this.</summary>
    public const int Rolls = 1000;

    /// <summary>Each band runs from the end of the one before it to its own last roll.</summary>
    static readonly (int LastRoll, GachaPrize Normal, GachaPrize Premium)[] Bands =
    [
        (39, AC_Gold300, AC_Gold1000),
        (49, AC_Sua, AC_Sua),
        (99, AC_N1, AC_N1),
        (149, AC_N2, AC_N2),
        (199, AC_N3, AC_N3),
        (249, AC_N4, AC_N4),
        (299, AC_N5, AC_N5),
        (349, AC_Gold100, AC_Gold500),
        (549, AC_Gold300, AC_Gold500),
        (599, AC_Gold1000, AC_Gold1000),
        (649, AC_Jual200, AC_Jual400),
        (669, AC_Jual400, AC_Jual800),
        (679, AC_Jual400, AC_Gold3000),
        (689, AC_Gold300, AC_Gold3000),
        (699, AC_Gold300, AC_Gold10000),
        (729, AC_Gold300, AC_Rai),
        (759, AC_Gold300, AC_ResRona),
        (769, AC_Gold300, AC_Lin),
        (999, AC_Gold300, AC_Gold1000),
    ];

    public ChapterUnit? Unit { get; private init; }
    public int Gold { get; private init; }
    public int Gems { get; private init; }

    /// <summary>
    /// Read when a prize is granted, not when the static prizes are built, so the instance need not
    /// exist that early.
    /// </summary>
    static ChracterSelect Roster => ChracterSelect.instance;

    /// <summary>
    /// Takes the first band whose last roll is not below the roll, so the bands must ascend. Roll
    /// 720 falls in 700 to 729, a 3% band: 300 gold here, Rai in Premium. A roll of 1000 or more
    /// matches nothing and throws.
    /// </summary>
    public static GachaPrize Normal(int roll) => Bands.First(band => roll <= band.LastRoll).Normal;

    public static GachaPrize Premium(int roll) => Bands.First(band => roll <= band.LastRoll).Premium;
}
