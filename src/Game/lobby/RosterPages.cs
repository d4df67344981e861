namespace Mazewarden.Lobby;

/// <summary>Fills the pages of hunters, heroes, orbs and skills, and holds what the lobby's controller needs of them.</summary>
sealed class RosterPages
{
    readonly RosterPage hunters;
    readonly HeroShop heroShop;

    public RosterPages(LobbyFrame frame)
    {
        hunters = new(frame.Scene, frame.Camp.Menu.Hunters.Badge);
        heroShop = new(frame.Scene.Canvas);
        frame.Hunters.Content.Add(hunters.Content);
        frame.Heroes.Content.Add(HeroesPage.Build(frame.Scene, heroShop));
        frame.Orbs.Content.Add(OrbsPage.Build(frame.Scene));
        frame.Skills.Content.Add(SkillsPage.Build(frame.Scene));
    }

    public HunterSave Roster => hunters.Roster;
    public Label HunterPrice => hunters.text_HunterSpawn;
    public Widget[] HeroLocks => heroShop.Locks;
    public Widget[] HeroOffers => heroShop.Offers;
    public Widget HeroBought => heroShop.Bought;
    public Widget HeroRefused => heroShop.Refused;

    // What the tutorial points at. The icons are those of the newest hunter's card; null while there is none.
    public Widget? HireButton => hunters.RecruitButtons;
    public Widget? PlusIcon => hunters.Roster.Newest?.plusIcon;
    public Widget? StatsIcon => hunters.Roster.Newest?.WayToStats;

    public void Bind(MainManu lobby) => heroShop.Bind(lobby);
}
