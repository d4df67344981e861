/*
 * Keeps either the camp or one page under the top bar on screen. The constructor makes a page for
 * each menu entry but Options and ties the entry's click to Open, which hides the page before it,
 * swaps the camp for the header and fills the header from the new page. Back, reached by the
 * button or Escape, goes through Open(null) and then raises Returned. The wallet stays in the bar
 * in both states.
 */
namespace Mazewarden.Lobby;

/// <summary>What all of the lobby's screens share: the camp, the pages that open from it, and the bar above them.</summary>
sealed class LobbyFrame : Component
{
    public const float BarHeight = 136;

    static readonly Surface BarSurface = new(Theme.Dark.WithAlpha(0xE0), 0) { Shadow = 8 };

    readonly Widget pages = new();
    readonly Picture pageIcon = new(null, 96);
    readonly Label pageTitle = Kit.Outlined(Theme.TitleText, Theme.Gold);
    readonly Widget pageHeader;
    /// <summary>
    /// Null while the camp is showing. Only Open changes it, so that it stays in step with what is
    /// active.
    /// </summary>
    LobbyPage? current;

    public LobbyFrame(Scene scene)
    {
        Scene = scene;
        var menu = Camp.Menu;
        Stages = AddPage(menu.Battle, "Stages/Title", backdrop: null);
        Hunters = AddPage(menu.Hunters);
        Heroes = AddPage(menu.Heroes);
        Orbs = AddPage(menu.Orbs);
        Skills = AddPage(menu.Skills);
        Dungeons = AddPage(menu.Dungeons, menu.Dungeons.Term, "backdrops/dungeon");
        Achievements = AddPage(menu.Achievements);
        Monsters = AddPage(menu.Monsters);

        var heading = new Row(BackButton.OnClick(Back), pageIcon.At(Anchor.Left, new(Theme.Step, 0, 0, 0)), pageTitle);
        pageHeader = new Panel(BarSurface, heading) { Padding = new(48, 0), Active = false };
        var bar = new Widget(pageHeader, Wallet.View.At(Anchor.Right, new(48, 0)))
        {
            Height = BarHeight,
            Anchor = Anchor.TopEdge,
        };
        // The bar comes after the pages, whose content leaves BarHeight free at the top for it.
        scene.Canvas.AddAll(Camp, pages, bar);
    }

    /// <summary>Raised when the player has gone back to the camp.</summary>
    public event Action? Returned;

    public Scene Scene { get; }
    public CampScreen Camp { get; } = new();
    public WalletBar Wallet { get; } = new();
    public Button BackButton { get; } = Kit.Button("Common/Back", icon: "ui/arrow-left").Named("OutButton");

    public LobbyPage Stages { get; }
    public LobbyPage Hunters { get; }
    public LobbyPage Heroes { get; }
    public LobbyPage Orbs { get; }
    public LobbyPage Skills { get; }
    public LobbyPage Dungeons { get; }
    public LobbyPage Achievements { get; }
    public LobbyPage Monsters { get; }

    public LobbyPage AddPage(LobbyPage page) => pages.Add(page);

    /// <summary>Shows a page, or with none the camp.</summary>
    public void Open(LobbyPage? page)
    {
        // The old page is hidden before the new one is shown. Coming from the camp there is none,
        // and the assignment is skipped.
        current?.Active = false;
        current = page;
        World.Ui.IgnoreSecondClick();
        (Camp.Active, pageHeader.Active) = (page is null, page is not null);
        if (page is null) return;
        page.Active = true;
        pageIcon.Art = page.Icon;
        pageTitle.SetTerm(page.TitleTerm);
    }

    public void Back()
    {
        // The camp is active again before Returned is raised, so a listener finds the lobby
        // already switched.
        Open(null);
        Returned?.Invoke();
    }

    protected override void OnFrame()
    {
        if (current is not null && World.Input.KeyPressed(Key.Escape) && !IsCoveredByModal()) Back();
    }

    /// <summary>
    /// Looks only at what lies at point zero, so it relies on a modal covering that point while it
    /// is open. Without this check an Escape meant for a dialog would also leave the page beneath
    /// it.
    /// </summary>
    static bool IsCoveredByModal() => World.Ui.At(Vector2.Zero)?.Nearest(widget => widget is Modal) is not null;

    LobbyPage AddPage(MenuButton entry) => AddPage(entry, entry.Term, "backdrops/hall");

    LobbyPage AddPage(MenuButton entry, string titleTerm, Art? backdrop)
    {
        var page = AddPage(new LobbyPage(titleTerm, entry.Icon, backdrop));
        entry.OnClick(() => Open(page));
        return page;
    }
}
