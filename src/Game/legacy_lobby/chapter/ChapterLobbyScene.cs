/*
 * Creates the screens first, then hosts the components with references to those screens' widgets,
 * then builds the screens with the components they call, and at last adds everything to the
 * canvas. That order resolves the mutual dependence: components need widgets to write to, and
 * screens need components for their buttons. ChapterScreens is the shared object through which
 * both sides meet, and FrontEndScene runs this when the chapter lobby is the front end shown.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>Puts the chapter lobby together: its screens, and the components that they serve.</summary>
static class ChapterLobbyScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 5;
        // The components below copy widget references out of this object before any screen's Build
        // has run. Those widgets must therefore exist once it is constructed, and a Build that
        // replaced one would leave its component writing to the old widget.
        var screens = new ChapterScreens();
        var lobby = scene.Host(Controller(screens));
        var texts = scene.Host(new TextChangeC
        {
            datepanel = screens.Notices.Attendance,
            F1_korea = screens.Options.KoreanMark,
            F1_eng = screens.Options.EnglishMark,
            text_tiket = screens.Tickets,
            ElementSummary = screens.Options.Summary,
        });
        var options = scene.Host(new OptionPanelManager
        {
            text_Language = screens.Options.Prompt,
            text_Login = screens.Notices.LoginPrompt,
            Panel_login = screens.Notices.Login,
            LoginButton = screens.Notices.LoginButton,
            LoginFailure = screens.Notices.LoginFailure,
        });
        scene.Host(new NoneScript2());

        // Briefing receives the party screen before that screen is built, so its Build can keep
        // the reference but cannot count on finished content. Rewards receives FirstClear after
        // its Build.
        screens.Map.Build(lobby, texts);
        screens.Briefing.Build(lobby, screens.Party);
        screens.Party.Build(scene);
        screens.Challenge.Build(scene, lobby, texts);
        screens.Units.Build(scene);
        screens.Store.Build(scene, lobby, texts);
        screens.Results.Build(lobby);
        screens.FirstClear.Build(lobby);
        screens.Rewards.Build(lobby, screens.FirstClear, scene.Canvas);
        screens.Options.Build(options, texts);
        screens.Notices.Build(lobby, options, texts);
        // Kept because the home screen's level entry needs the component that this Build returns.
        var levels = screens.Levels.Build(scene);

        // Home comes first, as its backdrop fills the screen, and the loading cover comes last.
        // Favourites and Fade are added beside their pages, not inside them, so hiding a page does
        // not by itself hide them.
        scene.Canvas.AddAll(
            ChapterHome.Build(screens, lobby, texts, levels),
            screens.Map, screens.Challenge, screens.Units, screens.Units.Favourites, screens.Store, screens.Levels,
            screens.Rewards, screens.Wallet(),
            screens.Briefing.View, screens.Party, screens.Results, screens.Options.View,
            screens.Notices.Sponsor, screens.Notices.ChallengeReward, screens.Notices.Attendance, screens.Notices.Login,
            screens.Levels.Fade, screens.Loading);
    }

    /// <summary>
    /// Hands one controller the widgets of many screens, all set before it is hosted. The bar in
    /// loding_gage belongs to the same screen as LoadingCover, so the two must be changed together.
    /// Likewise text_SubTitle is the title label of the very dialog in explanePanl.
    /// </summary>
    static MainMaueController Controller(ChapterScreens screens) => new()
    {
        text_gold = screens.Gold,
        text_jual = screens.Gems,
        LoadingCover = screens.Loading,
        loding_gage = screens.Loading.Progress,

        text_Title = screens.Map.Title,
        StageButtons = screens.Map.StageButtons,
        Button_NextChapter1 = screens.Map.NextButton,
        Panel_Chapter1_1 = screens.Map.FirstPage,
        Panel_Chapter1_2 = screens.Map.SecondPage,

        explanePanl = screens.Briefing.View,
        text_SubTitle = screens.Briefing.View.Title,
        text_Explane = screens.Briefing.Story,
        text_difiiculty = screens.Briefing.Difficulty,
        text_life = screens.Briefing.Lives,
        text_Reward = screens.Briefing.Reward,

        AchievePanel = screens.Rewards.Claims,
        Panel_SecondClear = screens.Rewards.LaterClear,
        text_Reward2 = screens.Rewards.Greeting,
        text_ACReward = screens.Rewards.PlainGold,
        text_ADReward = screens.Rewards.TripledGold,
        Panel_ChallengeClear = screens.Notices.ChallengeReward,
        text_ChallengeReward = screens.Notices.ChallengeGold,

        Panel_FirstClear = screens.FirstClear,
        text_Reward1 = screens.FirstClear.Greeting,
        Cards = screens.FirstClear.Cards,
        CardHighlights = screens.FirstClear.Highlights,
        CardTexts = screens.FirstClear.ElementTexts,
        Button_ElementSelcet = screens.FirstClear.Confirm,
        text_ReRoll = screens.FirstClear.Reroll,

        gachaPanel = screens.Notices.Sponsor,
        text_GachaEX = screens.Notices.SponsorText,
        Panel_getactive = screens.Results,
    };
}
