/*
 * Makes the camp's nine menu buttons and offers them in two orders: View for the screen and
 * Buttons for the tutorial. The buttons only carry their look, their term and a hidden badge; what
 * a click does is attached from outside, as LobbyFrame does to open its pages.
 */
namespace Mazewarden.Lobby;

/// <summary>The camp's menu: the big button to battle, with four icons on either side.</summary>
sealed class CampMenu
{
    public CampMenu()
    {
        // The property initializers have run by now, so the buttons exist. Battle is at index 0
        // here but fifth in the row below. MainManu is given this list, so a new order would
        // change which button an index means.
        Buttons = [Battle, Hunters, Heroes, Orbs, Skills, Dungeons, Achievements, Monsters, Options];
        View = new(Hunters, Heroes, Orbs, Skills, Battle, Dungeons, Achievements, Monsters, Options) { Justify = Align.Center };
    }

    public Row View { get; }

    /// <summary>In the order in which the tutorial counts them.</summary>
    public IReadOnlyList<MenuButton> Buttons { get; }

    public MenuButton Battle { get; } = new("Battle", "ui/menu-battle", main: true);
    public MenuButton Hunters { get; } = new("Hunters", "ui/menu-hunters");
    public MenuButton Heroes { get; } = new("Heroes", "ui/menu-heroes");
    public MenuButton Orbs { get; } = new("Orbs", "ui/menu-orbs");
    public MenuButton Skills { get; } = new("Skills", "ui/menu-skills");
    public MenuButton Dungeons { get; } = new("Dungeons", "ui/menu-dungeons");
    public MenuButton Achievements { get; } = new("Achievements", "ui/menu-achievements");
    public MenuButton Monsters { get; } = new("Monsters", "ui/menu-monsters");
    public MenuButton Options { get; } = new("Options", "ui/settings");
}

/// <summary>A large icon with its caption, and a badge for when something waits behind it.</summary>
sealed class MenuButton : Button
{
    /// <summary>
    /// One surface shared by all the small buttons; the main one derives its own from
    /// Theme.GoButton.
    /// </summary>
    static readonly Surface Tile = Theme.Raised(Theme.Light) with { Radius = 36, Rim = Theme.Rim, Gloss = 0.06f };

    public MenuButton(string name, Art icon, bool main = false)
        : base(main ? Theme.GoButton with { Radius = 48, Lip = 16 } : Tile)
    {
        (Name, Term, Icon) = ($"menu{name}", $"Menu/{name}", icon);
        (Width, Height, Anchor, Margin) = (main ? 520 : 224, main ? 240 : 208, Anchor.Bottom, new(main ? Theme.Step : 0, 0));
        var caption = Kit.Outlined(main ? 80 : Theme.SmallText, Theme.Text).SetTerm(Term);
        // The main button sets its picture beside the caption, the others above it.
        Line content = main ? new Row(new Picture(icon, 160), caption) : new Column(new Picture(icon, 132), caption) { Gap = 0 };
        content.Justify = Align.Center;
        AddAll(content, Badge);
    }

    /// <summary>
    /// Made from the name, so "Hunters" gives "Menu/Hunters". LobbyFrame also uses it as the page's
    /// title, except for Battle.
    /// </summary>
    public string Term { get; }
    public Art Icon { get; }
    /// <summary>
    /// Added after the content and shifted past the top right corner. Others turn it on, as
    /// CampScreen does for the dungeons and Achieve for the achievements.
    /// </summary>
    public Picture Badge { get; } =
        new("ui/badge", 72) { Anchor = Anchor.TopRight, LocalPosition = new(12, -16), Active = false };
}
