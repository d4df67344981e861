/*
 * Puts the lobby together from its frame, its controller and the objects that fill the pages.
 * Assemble makes the parts that own widgets first, since the controller takes those widgets when
 * it is created. AddController then builds MainManu and binds the parts that have to call it back.
 * What depends on the finished controller, such as the options and the map screens, follows, and
 * the party's gathering comes last.
 */
using Mazewarden.Services;

namespace Mazewarden.Lobby;

/// <summary>The lobby: the camp and everything that opens from it.</summary>
static class LobbyScene
{
    /// <summary>
    /// For callers that have no page to add: it does the same work and drops the frame.
    /// </summary>
    public static void Build(Scene scene) => Assemble(scene);

    /// <summary>Builds the lobby and returns its frame, to which a scene may add a page of its own.</summary>
    public static LobbyFrame Assemble(Scene scene)
    {
        scene.Host(new SoundPlay());
        var frame = scene.Host(new LobbyFrame(scene));
        // The ad controls come before the controller, which takes their buttons and counters, and
        // serve again below when the services are built.
        var (ads, services) = (new AdControls(frame), new ServicesScreen(scene));
        // Both are made without a lobby, because the controller needs their widgets first. They
        // get it later through Bind: the roster in AddController, the offer at the end of
        // Assemble.
        var (roster, offer) = (new RosterPages(frame), new ResumeOffer(scene.Canvas));
        var lobby = AddController(frame, roster, offer, ads);
        // The options dialog shows the account view, and the services take the dialog's language
        // switches. That is why ServicesScreen is created first but built only after the dialog
        // exists.
        var options = new OptionsDialog(frame, lobby, services.Account.View);
        var languages = options.Switcher;
        services.Build(ads, [languages.Switch1, languages.Switch2, languages.Switch3, languages.Switch4]);
        AchievementsPage.Build(frame);
        MonstersPage.Build(frame);
        // The offer is bound last of the parts, since it needs the map screens as well as the
        // lobby, and those are built from the frame and the lobby.
        offer.Bind(lobby, MapScreens.Build(frame, lobby));
        frame.Camp.Gather(scene);
        return frame;
    }

    static LoadingScreen LoadingScreenWithTip()
    {
        // The footer and the script hold the same two tip widgets, so a tip the script activates
        // appears in the footer. Both start hidden.
        var screen = new LoadingScreen();
        Widget[] tips = [Tip("Tip/Maze"), Tip("Tip/Soldiers")];
        screen.Footer.AddAll(tips);
        screen.Attach(new NoneScript3 { TipObject = tips });
        return screen;

        static Panel Tip(string term) => new(Theme.Pill, Kit.Body(term)) { Padding = new(40, 16), Active = false };
    }

    /// <summary>
    /// Resolves a circular need: the controller must be given widgets from every helper, and the
    /// helpers must know the controller. Widgets go in through the initializer, and the controller
    /// goes back through the Bind calls below.
    /// </summary>
    static MainManu AddController(LobbyFrame frame, RosterPages roster, ResumeOffer offer, AdControls ads)
    {
        var canvas = frame.Scene.Canvas;
        var (reward, tutorial) = (new RewardScreen(canvas), new TutorialLayer(frame, roster));
        var loading = canvas.Add(LoadingScreenWithTip());
        // These are references to the live widgets, not copies. A text set through Text_DudAzode,
        // for example, shows in the wallet bar at once. The same button may stand under two names,
        // as ads.DudAzode does for its button and, through Counter, its label.
        var lobby = frame.Scene.Host(new MainManu
        {
            Text_DudAzode = frame.Wallet.Balance.Figure,
            Text_BossKey = frame.Wallet.BossKeys.Figure,
            Text_XPKey = frame.Wallet.XpKeys.Figure,
            Text_InfiKey = frame.Wallet.InfiniteKeys.Figure,

            Script_HunterSave = roster.Roster,
            text_HunterSpawn = roster.HunterPrice,
            Panel_Herolock = roster.HeroLocks,
            Panel_HeroPurchase = roster.HeroOffers,
            HeroPurchaseTrue = roster.HeroBought,
            HeroPurchasefalse = roster.HeroRefused,

            Panel_SaveGame = offer.Window,
            Panel_Load = loading,
            slider123 = loading.Progress,

            Panel_GameReward = reward.Window,
            Title_Reward = reward.Titles,
            Clear_TitleText_Dudazode = reward.DudAzode.Labels,
            Clear_valueText_Dudazode = reward.DudAzode.Values,
            Clear_TitleText_EXP = reward.Exp.Labels,
            Clear_valueText_EXP = reward.Exp.Values,
            Button_AD_Dudazode = reward.DudAzode.BonusAd,
            Button_AD_EXP = reward.Exp.BonusAd,
            Button_AD_Dudazode_purchase = reward.DudAzode.BonusMarker,
            Button_AD_EXP_purchase = reward.Exp.BonusMarker,
            BossClearPanel = reward.KeyReturned,
            Panel_NoSupportAddress = canvas.Add(ReportMail.Unaddressed()),
            text_Test = reward.Trace,

            Panel_tutorial = tutorial.Window,
            Panel_Tuto_Center = tutorial.Center,
            Panel_Tuto_DownRight = tutorial.DownRight,
            Panel_Tuto_DownLeft = tutorial.DownLeft,
            Panel_Tuto_UpRight = tutorial.UpRight,
            Panel_Tuto_UpLeft = tutorial.UpLeft,
            Button_Tuto_Center = tutorial.Center.NextButton,
            Button_Tuto_DownRight = tutorial.DownRight.NextButton,
            Button_Tuto_DownLeft = tutorial.DownLeft.NextButton,
            Button_Tuto_UpRight = tutorial.UpRight.NextButton,
            Button_Tuto_UpLeft = tutorial.UpLeft.NextButton,
            text_Tutorial = [.. tutorial.Boxes.Select(box => box.Speech)],
            Button_Tuto_Manu = frame.Camp.Menu.Buttons,
            Button_TTOut = tutorial.Skip,
            fingerIcon_HunterInhance = tutorial.ToHunters,
            fingerIcon_PlusIcon = tutorial.ToPlusIcon,
            fingerIcon_StatsIcon = tutorial.ToStatsIcon,
            OutButton = tutorial.ToCamp,
            fingerIcon_Hero = tutorial.ToHeroes,
            fingerIcon_Orb = tutorial.ToOrbs,
            speed = 0.45f,

            Button_Dudazode120 = ads.DudAzode,
            Button_KeyEXP = ads.ExpKey,
            Button_KeyBoss = ads.BossKey,
            Button_KeyInfi = ads.InfiniteKey,
            text_Dudazode = ads.DudAzode.Counter,
            Key_EXP = ads.ExpKey.Counter,
            Key_Boss = ads.BossKey.Counter,
            Key_Infi = ads.InfiniteKey.Counter,
            Panel_ADLoad = ads.Loading,
            Panel_NoLonger_Dudazode = ads.DudAzodeCap,
            Panel_NoLonger_Key = ads.KeyCap,
            Panel_LimiteAD = ads.Cooldown,
            text_LimiteAD = ads.TimeLeft,
        });

        // From here each return to the camp reaches the controller, whether it came from the
        // button or from Escape.
        frame.Returned += lobby.ReturnedToCamp;
        roster.Bind(lobby);
        reward.Bind(lobby);
        tutorial.Bind(lobby);
        return lobby;
    }
}
