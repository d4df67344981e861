/*
 * Holds the lobby's four pop-ups: attendance, sign-in, sponsor and challenge reward. The dialogs
 * and the labels that components write to exist from construction, so they can be handed out
 * before Build fills the bodies and binds the buttons. Build also registers some labels with
 * TextChangeC, which rewrites them when the language changes; the rest use Words directly. Paying
 * out and signing in are left to the controllers.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The chapter lobby's small dialogs.</summary>
sealed class ChapterNotices
{
    /// <summary>
    /// Its title starts without text; Build registers it with TextChangeC, whose next TextSet fills
    /// it in.
    /// </summary>
    public Dialog Attendance { get; } = ChapterKit.Dialog(Kit.Outlined(Theme.TitleText, Theme.Gold), 1100);
    public Dialog Login { get; } = ChapterKit.Dialog(Title(new("로그인", "Account")), 1300);
    public Label LoginPrompt { get; } = Kit.Outlined(40, Theme.Text);
    public Button LoginButton { get; } = Button(new("로그인 Log In", "Log In"), Theme.GoButton);

    /// <summary>
    /// OptionPanelManager.SignIn shows this when authentication fails and hides it again on
    /// success.
    /// </summary>
    public Label LoginFailure { get; } =
        Body(new("로그인하지 못했습니다. 다시 시도해주세요.", "The sign-in failed. Please try again.")).Colored(Theme.Danger).Hidden();

    public Dialog Sponsor { get; } = ChapterKit.Dialog(Title(new("후원자", "Sponsor")), 1300);
    public Label SponsorText { get; } = ChapterKit.Text(38);
    public Dialog ChallengeReward { get; } = ChapterKit.Dialog(Title(new("던전 보상", "Dungeon spoils")), 1100).WithoutClose();
    public Label ChallengeGold { get; } = Kit.Number(size: 72, color: Theme.Gold);

    /// <summary>
    /// Call it once: it appends to the dialog bodies and to the list of kept texts, so a second
    /// call would add everything twice.
    /// </summary>
    public void Build(MainMaueController lobby, OptionPanelManager options, TextChangeC texts)
    {
        texts.Keep(Attendance.Title, ChapterText.text_Date);
        // The button only hides the dialog. TextChangeC.RewardAttendance adds the tickets when it
        // announces them, and the shared constant keeps the number shown equal to the number paid.
        Attendance.Body.AddAll(
            ChapterKit.Radiant(new Picture("ui/calendar", 240), 420),
            Kit.Amount(ChapterKit.Ticket, Kit.Number($"+{TextChangeC.AttendanceTickets}", 72, Theme.Gold), 120),
            Kit.Button(texts.Keep(ButtonLabel(), ChapterText.text_Datebutton), Theme.GoButton).Sized(480).Named("takeAttendance")
                .OnClick(Attendance.Hide));

        // The guest button hides the dialog without setting Logintrue; only a successful SignIn
        // sets that flag.
        Login.Body.AddAll(
            new Widget(
                ChapterKit.Banner("banners/meadow"),
                new Picture("ui/cloud-up", 220).At(Anchor.Top, 24),
                new FigurePicture(ChapterUnit.Sua.Figure, 400).At(Anchor.BottomLeft, new(140, 0)),
                new FigurePicture(ChapterUnit.U1.Figure, 400) { Scale = new(-1, 1) }.At(Anchor.BottomRight, new(140, 0)))
            { Height = 560 },
            LoginPrompt,
            texts.Keep(ChapterKit.Text().Colored(Theme.Muted), ChapterText.text_GeustLogin),
            LoginFailure,
            new Row(
                Button(new("게스트 Guest", "Guest")).Sized(400).Named("guest").OnClick(Login.Hide),
                LoginButton.Sized(400).Named(nameof(options.LogInSucsses)).OnClick(options.SignIn))
            { Gap = 32, Justify = Align.Center });

        // The offer quotes GachaPrize.Price, so its text follows a change of that constant.
        var gift = new Words($"{GachaPrize.Price} 골드 받기", $"Take {GachaPrize.Price} Gold");
        // Dismissing goes through the controller instead of a plain Hide, and the close button
        // takes that method's name.
        Sponsor.Dismiss = lobby.GachaPanelFasle;
        Sponsor.CloseButton.Named(nameof(lobby.GachaPanelFasle));
        Sponsor.Body.AddAll(
            ChapterKit.Banner("ads/1").Sized(height: 600),
            SponsorText,
            Button(gift, Theme.GoButton, ChapterKit.Gold)
                .Sized(560).Sounding(ClickSound.Coin).OnClick(lobby.PlusMoney).OnClick(Sponsor.Hide));

        const int Cap = MainMaueController.ChallengeGoldCap;
        // This dialog has no close button; the claim button hands over to GetAchieve_Challenge.
        ChallengeReward.Body.AddAll(
            ChapterKit.Radiant(new Picture("ui/chest-open", 280), 460),
            ChallengeGold,
            Note(new($"한 번에 최대 {Cap}골드까지 받습니다.", $"One visit pays {Cap} Gold at most.")),
            Button(new("받기", "Claim"), Theme.GoButton, ChapterKit.Gold).Sized(480).Sounding(ClickSound.Coin)
                .OnClick(lobby.GetAchieve_Challenge));
    }
}
