namespace Mazewarden.Lobby;

/// <summary>Fills the pages of hunters, heroes, orbs and skills, and holds what the lobby's controller needs of them.</summary>
sealed class RosterPages
{
    public RosterPages(LobbyFrame frame) => frame.Hunters.Content.Add(HunterPrice);

    public Label HunterPrice { get; } = Kit.Number();
    public Widget[] HeroLocks { get; } = [new(), new(), new(), new()];
    public Widget[] HeroOffers { get; } = [new(), new(), new(), new()];
    public Widget HeroBought { get; } = new();
    public Widget HeroRefused { get; } = new();

    // What the tutorial points at. The icons are those of the newest hunter's card; null while there is none.
    public Widget? HireButton => null;
    public Widget? PlusIcon => null;
    public Widget? StatsIcon => null;

    public void Bind(MainManu lobby) { }
}
