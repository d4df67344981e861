/*
 * Takes the player from the stage map into a battle. A stage button calls Brief, which keeps the
 * code in value_C1Progress and has TextChange write the briefing together with the battle's start
 * values. GameStart then stores the code as the map setting and loads the next scene. A challenge
 * has no briefing: Challenge1000 sets the code, and ChallengeStart takes a ticket before it loads
 * the same scene. All these steps share value_C1Progress, so a code has to be selected before
 * either start.
 */
namespace Mazewarden.LegacyLobby;

// Choosing a stage, its briefing, and the hand-off.
sealed partial class MainMaueController
{
    /// <summary>The build index that a hand-off loads.</summary>
    const int iTemp1 = SceneIndex.OlderFrontEnds;

    public required IReadOnlyDictionary<ChapterStage, Button> StageButtons { get; init; }
    public required Button Button_NextChapter1 { get; init; }
    public required Widget Panel_Chapter1_1 { get; init; }
    public required Widget Panel_Chapter1_2 { get; init; }

    /// <summary>The briefing.</summary>
    public required Widget explanePanl { get; init; }
    public required Label text_Title { get; init; }
    public required Label text_SubTitle { get; init; }

    /// <summary>The stage's story.</summary>
    public required Label text_Explane { get; init; }
    public required Label text_difiiculty { get; init; }
    public required Label text_life { get; init; }
    public required Label text_Reward { get; init; }
    public required Widget LoadingCover { get; init; }

    /// <summary>The loading bar.</summary>
    public required Slider loding_gage { get; init; }

    /// <summary>The code of the selected stage.</summary>
    public int value_C1Progress { get; private set; }
    public int value_ChapterProgress { get; private set; }

    /// <summary>The map page, 1 or 2.</summary>
    public int value_chapter { get; private set; }
    public int money_Reward { get; private set; }
    public int life { get; private set; }

    /// <summary>
    /// Each number passed to Brief must be a Code in ChapterStage.All; for any other, the dialog
    /// would open with the texts of the stage before.
    /// </summary>
    public void ButtonClickC11() => Brief(10);
    public void ButtonClickC12() => Brief(20);
    public void ButtonClickC13() => Brief(30);
    public void ButtonClickC131() => Brief(31);
    public void ButtonClickC14() => Brief(40);
    public void ButtonClickC141() => Brief(41);
    public void ButtonClickC15() => Brief(50);
    public void ButtonClickC151() => Brief(51);
    public void ButtonClickP110() => Brief(110);
    public void ButtonClickP120() => Brief(120);
    public void ButtonClickP130() => Brief(130);
    public void ButtonClickP140() => Brief(140);
    public void ButtonClickP150() => Brief(150);
    public void ButtonClickP151() => Brief(151);
    public void ButtonClickP160() => Brief(160);
    public void ButtonClickP170() => Brief(170);
    public void ButtonClickP180() => Brief(180);
    public void ButtonClickP190() => Brief(190);

    /// <summary>
    /// The challenge's code is not in ChapterStage.All, so TextChange writes no briefing or start
    /// values for it.
    /// </summary>
    public void Challenge1000() => value_C1Progress = ChapterStage.ChallengeCode;

    public void ChapterNext1() => TurnTo(page: 2);

    public void ChapterBack1() => TurnTo(page: 1);

    /// <summary>Shows the buttons of the stages that the progress has opened.</summary>
    public void Chapter1Progress()
    {
        // TakeWhile stops at the first stage still closed, so it relies on All being sorted by
        // OpensAt. A progress of 3 shows stages 10, 20, 30 and 31; from 10 on, stage 110 brings
        // the button to the second page too. Buttons are only switched on here, never off.
        foreach (var stage in ChapterStage.All.TakeWhile(stage => stage.OpensAt <= value_ChapterProgress))
        {
            StageButtons[stage].Active = true;
            if (stage.IsOnSecondPage) Button_NextChapter1.Active = true;
        }
    }

    /// <summary>Writes the selected stage's briefing, and its start values with it.</summary>
    public void TextChange()
    {
        value_language = Prefs.Ensure(LegacyKeys.Language);
        value_chapter = Prefs[ChapterKeys.Page];
        if (value_chapter is 1 or 2) text_Title.Text = "Chapter 1";
        // For an unknown code or language, both the labels and the stored start values stay as
        // they were.
        if (ChapterStage.Find(value_C1Progress) is { } stage && stage.BriefingIn(value_language) is { } briefing)
        {
            text_SubTitle.Text = briefing.Subtitle;
            text_Explane.Text = StageStory.Of(stage).Text.Current;
            text_difiiculty.Text = new Words("난이도 : ", "Difficulty : ").Current + briefing.Difficulty;
            text_life.Text = new Words("시작 목숨 : ", "Start Life : ").Current + briefing.Lives;
            text_Reward.Text = stage.Rewards.Current;
            // These are the values stored for the battle, not just text, so the language decides
            // them: stage 10 stores 5 lives in Korean and 10 in English.
            Prefs[ChapterKeys.StageLives] = life = briefing.Lives;
            Prefs[ChapterKeys.StageReward] = money_Reward = briefing.Reward;
            // English briefings have no StartGold, so the stored RunGold keeps its earlier value.
            if (briefing.StartGold is { } gold) Prefs[Keys.RunGold] = gold;
        }
        if (value_language == LegacyLanguage.Korean) Prefs.Save();
    }

    public void GameStart()
    {
        // An unknown code leaves the map setting alone, but the scene is loaded all the same.
        if (value_C1Progress == ChapterStage.ChallengeCode || ChapterStage.Find(value_C1Progress) is not null)
            Prefs[Keys.MapSetting] = value_C1Progress;
        Prefs.Save();
        Run(SceneLoad());
    }

    public void ChallengeStart()
    {
        value_tiket = Prefs[ChapterKeys.Tickets];
        // Without a ticket nothing is stored and no scene is loaded.
        if (value_tiket <= 0) return;
        // Decrementing before the assignment gives the field and the stored count the same value:
        // 3 tickets become 2 in both.
        Prefs[ChapterKeys.Tickets] = --value_tiket;
        TextChangeC.instance.TextSet();
        if (value_C1Progress == ChapterStage.ChallengeCode) Prefs[Keys.MapSetting] = value_C1Progress;
        Prefs[ChapterKeys.ChallengeStart] = 1;
        Prefs.Save();
        Run(SceneLoad());
    }

    public IEnumerator<Wait> SceneLoad() => LoadingScreen.Load(LoadingCover, loding_gage, iTemp1);

    void Brief(int code)
    {
        explanePanl.Active = true;
        // Must be set before TextChange, which looks the stage up by this field.
        value_C1Progress = code;
        TextChange();
    }

    void TurnTo(int page)
    {
        // Stored before TextChange, which reads the page back from Prefs into value_chapter. That
        // call also writes the selected stage's start values again.
        Prefs[ChapterKeys.Page] = page;
        Prefs.Save();
        TextChange();
        (Panel_Chapter1_1.Active, Panel_Chapter1_2.Active) = (page == 1, page == 2);
    }
}
