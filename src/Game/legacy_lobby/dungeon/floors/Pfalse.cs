namespace Mazewarden.LegacyLobby;

/// <summary>Closes the panels of the dungeon's five depths, so that a tab can open its own.</summary>
sealed class Pfalse : Component
{
    public required Widget Dunjeon1, Dunjeon2, Dunjeon3, Dunjeon4, Dunjeon5;

    /// <summary>Hides all five.</summary>
    public void PF() => Dunjeon1.Active = Dunjeon2.Active = Dunjeon3.Active = Dunjeon4.Active = Dunjeon5.Active = false;
}
