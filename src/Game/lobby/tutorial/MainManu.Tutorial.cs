/*
 * Runs the guided tour of the camp's menu as a walk through numbered steps. ResumeTutorial picks
 * the first step from the saved stage, and ShowStep types its text into the speech boxes. Once the
 * text is complete, NextTutorial goes on to another text, the practice battle, the end, or a
 * finger that points at something to press. In the last case the step waits, already current but
 * unseen, until the player's press or return to camp calls Tutorial. value_Tutorial, tuto_clear
 * and the saved stage carry the state between these calls.
 */
namespace Mazewarden.Lobby;

sealed partial class MainManu
{
    const float TypingSeconds = 2;

    /// <summary>The current step of <see cref="MenuTour"/>.</summary>
    public int value_Tutorial { get; private set; } = MenuTour.Over;

    /// <summary>The step's text has been typed to its end.</summary>
    public bool tuto_clear { get; private set; }

    public required Widget Panel_tutorial { get; init; }
    public required GuideBox Panel_Tuto_Center { get; init; }
    public required GuideBox Panel_Tuto_DownRight { get; init; }
    public required GuideBox Panel_Tuto_DownLeft { get; init; }
    public required GuideBox Panel_Tuto_UpRight { get; init; }
    public required GuideBox Panel_Tuto_UpLeft { get; init; }
    public required Button Button_Tuto_Center { get; init; }
    public required Button Button_Tuto_DownRight { get; init; }
    public required Button Button_Tuto_DownLeft { get; init; }
    public required Button Button_Tuto_UpRight { get; init; }
    public required Button Button_Tuto_UpLeft { get; init; }
    /// <summary>
    /// May hold nulls, which Tutorial skips.
    /// </summary>
    public required IReadOnlyList<Label?> text_Tutorial { get; init; }

    /// <summary>The camp's menu.</summary>
    public required IReadOnlyList<Button> Button_Tuto_Manu { get; init; }

    /// <summary>The way out of the tutorial, offered at its first step only.</summary>
    public required Button Button_TTOut { get; init; }

    public required Widget fingerIcon_HunterInhance { get; init; }
    public required Widget fingerIcon_PlusIcon { get; init; }
    public required Widget fingerIcon_StatsIcon { get; init; }

    /// <summary>The finger on the back button.</summary>
    public required Widget OutButton { get; init; }

    public required Widget fingerIcon_Hero { get; init; }
    public required Widget fingerIcon_Orb { get; init; }

    /// <summary>How far a finger swings.</summary>
    public float moveAmount { get; init; } = 20;

    /// <summary>The seconds that one swing takes.</summary>
    public float speed { get; init; } = 10;

    /// <summary>
    /// The order is a contract with Finger: number 1 is the first entry and number 4 is OutButton.
    /// The array is built anew at each read.
    /// </summary>
    Widget[] Fingers =>
        [fingerIcon_HunterInhance, fingerIcon_PlusIcon, fingerIcon_StatsIcon, OutButton, fingerIcon_Hero, fingerIcon_Orb];
    Widget[] SpeechPanels =>
        [Panel_Tuto_Center, Panel_Tuto_DownRight, Panel_Tuto_DownLeft, Panel_Tuto_UpRight, Panel_Tuto_UpLeft];
    Button[] NextButtons =>
        [Button_Tuto_Center, Button_Tuto_DownRight, Button_Tuto_DownLeft, Button_Tuto_UpRight, Button_Tuto_UpLeft];

    public void FirstTuto() => ShowStep(MenuTour.Welcome);

    /// <summary>Shows the current step.</summary>
    public void Tutorial()
    {
        HideFingerIcon();
        // Takes the next buttons away until the new text is complete, so a step can't be skipped
        // half typed.
        SetTyped(false);
        Panel_tutorial.Active = true;
        SpeechPanels.ShowOnly(null);
        if (!MenuTour.Has(value_Tutorial)) return;

        // The exact case for Welcome comes first, then the range from Farewell on; the steps
        // between use the lower right box.
        var panel = value_Tutorial switch
        {
            MenuTour.Welcome => Panel_Tuto_Center,
            >= MenuTour.Farewell => Panel_Tuto_DownLeft,
            _ => Panel_Tuto_DownRight,
        };
        panel.Active = true;
        foreach (var text in text_Tutorial.OfType<Label>())
        {
            // Tutorial can be called again during typing. An old run left going could end early
            // and mark the new text as typed.
            text.StopTweens();
            text.SetTerm(MenuTour.Term(value_Tutorial)).Type(TypingSeconds).InRealTime().Then(() => SetTyped(true));
        }
    }

    public void NextTutorial()
    {
        if (!tuto_clear || !MenuTour.Has(value_Tutorial)) return;
        // Needed here because PointTheWay, unlike ShowStep, doesn't touch this button.
        Button_TTOut.Active = false;
        var next = value_Tutorial + 1;
        if (value_Tutorial == MenuTour.ToBattle) StartTutorialBattle();
        else if (value_Tutorial == MenuTour.Last) EndTutorial();
        else if (MenuTour.WayTo(next) is { } finger) PointTheWay(next, finger);
        else ShowStep(next);
    }

    public void EndTutorial()
    {
        value_Tutorial = MenuTour.Over;
        // PointTheWay may have left all but one of the menu's buttons locked.
        foreach (var button in Button_Tuto_Manu) button.Interactable = true;
        Prefs[Keys.FirstGame] = TutorialStage.LobbyTourDone;
        Prefs.Save();
        Panel_tutorial.Active = false;
    }

    /// <summary>A hunter card's plus or stats icon was pressed.</summary>
    public void HunterPlusButton()
    {
        if (Prefs[Keys.FirstGame] is TutorialStage.LanguageChosen or TutorialStage.TutorialBattle) ContinueTutorial();
    }

    /// <summary>
    /// Only takes the finger away; the step stays as it is and its text is not shown.
    /// </summary>
    public void HunterPlusButton2()
    {
        if (Prefs[Keys.FirstGame] == TutorialStage.LanguageChosen) HideFingerIcon();
    }

    /// <summary>The player is back in the camp, which some steps wait for.</summary>
    public void ReturnedToCamp()
    {
        if (MenuTour.WayTo(value_Tutorial) == Finger.Back) Tutorial();
    }

    /// <summary>Shows a <see cref="Finger"/> and lets it swing.</summary>
    public void MoveFinger_HunterInhance(int value)
    {
        // Numbers outside 1 to 6 match no finger and do nothing.
        if (Fingers.ElementAtOrDefault(value - 1) is not { } finger) return;
        finger.Active = true;
        finger.MoveTo(finger.LocalPosition - new Vector2(moveAmount, 0), speed).Eased(Ease.InOutSine).Swinging();
    }

    public void HideFingerIcon()
    {
        foreach (var finger in Fingers)
        {
            // Back to zero because the swing is measured from the current position. A finger
            // stopped at -12 would next swing to -32 instead of -20.
            finger.StopTweens();
            (finger.Active, finger.LocalPosition) = (false, Vector2.Zero);
        }
    }

    /// <summary>
    /// Other stages, such as LobbyTourDone, start nothing and leave value_Tutorial as it was.
    /// </summary>
    void ResumeTutorial()
    {
        if (Prefs[Keys.FirstGame] == TutorialStage.LanguageChosen) FirstTuto();
        else if (Prefs[Keys.FirstGame] == TutorialStage.TutorialBattle) ShowStep(MenuTour.AfterBattle);
    }

    void ContinueTutorial()
    {
        // PointTheWay's click handlers stay on the menu buttons after the tour. This test makes
        // them do nothing then.
        if (value_Tutorial < MenuTour.Over) Tutorial();
    }

    void ShowStep(int step)
    {
        value_Tutorial = step;
        Button_TTOut.Active = step == MenuTour.Welcome;
        Tutorial();
    }

    void SetTyped(bool typed)
    {
        tuto_clear = typed;
        foreach (var button in NextButtons) button.Active = typed;
    }

    void PointTheWay(int step, Finger finger)
    {
        // Set before the player can press, since ContinueTutorial shows whichever step is current.
        value_Tutorial = step;
        Panel_tutorial.Active = false;
        MoveFinger_HunterInhance((int)finger);
        // Without a menu button to press, the menu stays as it is, and HunterPlusButton or
        // ReturnedToCamp carries the tour on.
        if (MenuTour.MenuButtonOf(finger) is not { } marked) return;
        // With 2 marked, only button 2 can be pressed. The others stay locked until another menu
        // button is marked or EndTutorial frees them.
        foreach (var (index, button) in Button_Tuto_Manu.Index()) button.Interactable = index == marked;
        Button_Tuto_Manu[marked].OnClick(ContinueTutorial);
    }

    void StartTutorialBattle()
    {
        Prefs[Keys.Map] = MapNumber.Tutorial.Value;
        // Stored before the scene is left, so that ResumeTutorial goes on at AfterBattle and not
        // at Welcome.
        Prefs[Keys.FirstGame] = TutorialStage.TutorialBattle;
        Prefs.Save();
        Run(SceneLoad());
    }
}
