/*
 * Stores a fixed number under ChapterKeys.Choice for each button, the latest press replacing the
 * one before.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>Twenty-two buttons, each of which stores its number as the player's choice.</summary>
sealed class ButtonSet : Component
{
    /// <summary>
    /// The numbers follow this list, not the method names: R4 stores 2, N11 stores 6 and Sua stores
    /// 12. Reordering or renumbering would change what an already stored choice refers to.
    /// </summary>
    public void N1() => Choose(1);
    public void R4() => Choose(2);
    public void N3() => Choose(3);
    public void N4() => Choose(4);
    public void N5() => Choose(5);
    public void N11() => Choose(6);
    public void N12() => Choose(7);
    public void N13() => Choose(8);
    public void N14() => Choose(9);
    public void R1() => Choose(10);
    public void R2() => Choose(11);
    public void Sua() => Choose(12);
    public void U1() => Choose(13);
    public void R3() => Choose(14);
    public void N15() => Choose(15);
    public void N16() => Choose(16);
    public void N17() => Choose(17);
    public void N18() => Choose(18);
    public void N19() => Choose(19);
    public void N20() => Choose(20);
    public void N21() => Choose(21);
    public void N22() => Choose(22);

    static void Choose(int number) => Prefs[ChapterKeys.Choice] = number;
}
