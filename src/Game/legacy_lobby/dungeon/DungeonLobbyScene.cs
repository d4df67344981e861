/*
 * Builds the lobby's widgets and pages, puts them on the canvas, then hosts the controller and
 * wires the buttons to it. The launcher is hosted first, because the story, the floors and the
 * corner buttons take it when they are built. The parts that spend or pay gems get the controller
 * afterwards through their Bind methods. Pages that need a clear view of the gate go through
 * ClearsHome, which ties their opening and closing to the home's panels.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The dungeon lobby: a home screen before the dungeon's gate, and the pages that its menu opens.</summary>
sealed partial class DungeonLobbyScene
{
    readonly DungeonMenu menu = new();
    readonly GemStatusPanel status = new();
    readonly BountyBoard bounties = new();
    readonly HeroCarousel carousel = new();
    readonly EnhancePage enhance = new();
    readonly FirstClearPage firstClears = new();
    readonly DungeonResults results = new();
    readonly Label gems = Kit.Number(size: 40);
    readonly Dialog shortage = Shortage();
    readonly StoryPage story;

    /// <summary>Stays in front of the pages and dialogs, so that the balance can be seen wherever gems are spent.</summary>
    readonly Widget gemPanel;

    DungeonLobbyScene(Scene scene)
    {
        var loading = new LoadingScreen();
        var launcher = scene.Host(new CharacterSet { slider123 = loading.Progress, BackGroundIMG_Black = loading });
        var floors = new FloorsPage(scene, launcher);
        var transcend = new TranscendPage(scene);
        story = new(launcher);
        gemPanel = new Widget(Kit.Counter(DungeonKit.Gem, gems, 320)) { Order = 1 }.At(Anchor.TopRight, 40);
        // Later entries lie in front. A purchase that cannot be paid leaves its offer open, so the
        // shortage dialog must come after the offers. A win and a loss can both be due at
        // start-up; the win then covers the loss and is claimed first.
        scene.Canvas.AddAll(
        [
            Kit.Backdrop("backdrops/dungeon"), Signboard(), Corner(launcher), carousel, status, menu, bounties,
            story, floors, transcend, enhance, firstClears,
            .. carousel.Offers, shortage, results.Loss, results.Win, gemPanel, loading,
        ]);

        var lobby = scene.Host(Controller());
        carousel.Bind(lobby);
        enhance.Bind(lobby);
        firstClears.Bind(lobby);
        results.Bind(lobby);
        status.Open.OnClick(lobby.StatusPanelTrue);
        status.Close.OnClick(lobby.StatusPanelFasle);
        menu.Bounties.OnClick(lobby.MonsterPanelFasle);
        bounties.Bind(lobby);
        menu.Enhance.OnClick(enhance.Show);
        menu.Rewards.OnClick(firstClears.Show);
        ClearsHome(menu.Play, story, lobby);
        ClearsHome(menu.Floors, floors, lobby);
        ClearsHome(menu.Transcend, transcend, lobby);
    }

    public static void Build(Scene scene) => _ = new DungeonLobbyScene(scene);

    /// <summary>The button opens a page for which the home's panels slide away, until the player comes back.</summary>
    static void ClearsHome(Button opener, DungeonPage page, SkillController lobby)
    {
        opener.OnClick(lobby.GamePanelFasle).OnClick(page.FadeIn);
        // The page has two ways out, and each must bring the panels back. Back already hides the
        // page through AddTopBar, and Dismiss already holds Hide, so the handler is added to it
        // with +=; a plain assignment would leave the page open.
        page.Back.OnClick(lobby.GamePaneltrue);
        page.Dismiss += lobby.GamePaneltrue;
    }

    static Label Signboard() => Kit.Outlined(88, Theme.Gold).Saying(new("던전의 문", "The Dungeon Gate")).At(Anchor.Top, 32);

    static Row Corner(CharacterSet launcher)
    {
        var reload = Kit.IconButton("ui/retry", side: Theme.ButtonHeight).OnClick(launcher.TestScene);
        var row = new Row(FrontEndScene.SwitchButton(), reload);
        if (Launch.Options.Dev) row.Add(Button(new("선택 해제", "Forget choice")).OnClick(launcher.FalseCharacter));
        return row.At(Anchor.TopLeft, new(40, 32));
    }

    static Dialog Shortage()
    {
        var ok = Button(new("확인", "OK"), Theme.GoButton).At(Anchor.Center).Named("ok");
        var advice = Body(new("던전을 소탕하면 보석을 얻을 수 있습니다.", "Sweep the dungeon's floors to earn more."));
        var dialog = new Dialog(Title(new("보석이 부족합니다", "Not enough gems")), 1100, new Picture(DungeonKit.Gem, 200), advice, ok);
        // Attached only now, because the dialog takes the button as content and so must be created
        // after it.
        ok.OnClick(dialog.Hide);
        return dialog;
    }
}
