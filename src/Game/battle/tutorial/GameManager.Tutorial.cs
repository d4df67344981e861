namespace Mazewarden.Battle;

/// <summary>The values of <see cref="GameManager.value_Tutorial"/>. A step is named after the text that it shows.</summary>
static class TutorialStep
{
    public const int Welcome = 0, Stakes = 1, Walls = 2, FirstUnit = 3, MoreUnits = 4, StartWave = 5;
    public const int Fliers = 24, FlierRoute = 25, Farewell = 26;
}

// The guide's lessons: the basics in the first battle, and airborne monsters on the stage that brings them.
sealed partial class GameManager
{
    const int FlierStage = 7;
    const int WallLessonGold = 1000, UnitLessonGold = 1500;
    const int UnitButton = 0, WallButton = 1;
    const int WallFinger = 1, UnitFinger = 2, WaveFinger = 3;
    const float TypingSeconds = 2;

    public required Widget Panel_tutorial { get; init; }

    // The guide's five places. He speaks from the lower right in the first lesson, and from the centre in the second.
    public required GuideBox Panel_Tuto_UpRight { get; init; }
    public required GuideBox Panel_Tuto_UpLeft { get; init; }
    public required GuideBox Panel_Tuto_DownLeft { get; init; }
    public required GuideBox Panel_Tuto_DownRight { get; init; }
    public required GuideBox Panel_Tuto_Center { get; init; }
    public required Button Button_Tuto_UpRight { get; init; }
    public required Button Button_Tuto_UpLeft { get; init; }
    public required Button Button_Tuto_DownLeft { get; init; }
    public required Button Button_Tuto_DownRight { get; init; }
    public required Button Button_Tuto_Center { get; init; }
    public required Label[] text_Tutorial { get; init; }

    /// <summary>The controls that are unlocked step by step: units, walls, the wave start and class levels.</summary>
    public required Button[] Button_tutorial { get; init; }

    public required Widget fingerIcon_Wall { get; init; }
    public required Widget fingerIcon_HunterSpawn { get; init; }
    public required Widget fingerIcon_WaveStart { get; init; }

    // Extra advice in the wall tool and the placement panel.
    public required Label text_WallEX { get; init; }
    public required Label text_HunterEX { get; init; }

    /// <summary>How far a finger swings.</summary>
    public float moveAmount { get; init; } = 20;

    /// <summary>The seconds that one swing takes.</summary>
    public float speed_2 { get; init; } = 100;

    /// <summary>A <see cref="TutorialStep"/>.</summary>
    public int value_Tutorial { get; private set; }

    /// <summary>The current text has been typed out.</summary>
    public bool tuto_clear { get; private set; }

    public void NextTutorial()
    {
        if (!tuto_clear) return;
        switch (value_Tutorial)
        {
            case TutorialStep.Welcome or TutorialStep.Stakes or TutorialStep.Fliers or TutorialStep.FlierRoute:
                value_Tutorial++;
                Tutorial();
                return;
            case TutorialStep.Walls:
                MoveFinger_HunterInhance(WallFinger);
                Unlock(WallButton);
                InGameMony = WallLessonGold;
                break;
            case TutorialStep.FirstUnit:
                MoveFinger_HunterInhance(UnitFinger);
                Unlock(UnitButton);
                break;
            case TutorialStep.MoreUnits:
                InGameMony = UnitLessonGold;
                break;
            case TutorialStep.StartWave:
                MoveFinger_HunterInhance(WaveFinger);
                Unlock(only: null);
                InGameMony = UnitLessonGold;
                break;
            case TutorialStep.Farewell:
                Prefs[Keys.FirstGame] = TutorialStage.Finished;
                Prefs.Save();
                break;
            default: return;
        }
        value_Tutorial++;
        Panel_tutorial.Active = false;
        TextChange();
    }

    /// <summary>The player has done what the last text asked for: shows the next.</summary>
    public void NextTuto()
    {
        var isDue = value_Tutorial is >= TutorialStep.Walls and <= TutorialStep.StartWave;
        if (isDue && Prefs[Keys.FirstGame] == TutorialStage.TutorialBattle) Tutorial();
    }

    /// <summary>Shows a finger and sets it swinging.</summary>
    public void MoveFinger_HunterInhance(int value)
    {
        if (Fingers.ElementAtOrDefault(value - WallFinger) is not { } finger) return;
        finger.Active = true;
        finger.MoveTo(finger.LocalPosition - new Vector2(moveAmount, 0), speed_2).Eased(Ease.InOutSine).Swinging().InRealTime();
    }

    Widget[] Fingers => [fingerIcon_Wall, fingerIcon_HunterSpawn, fingerIcon_WaveStart];

    GuideBox[] GuideBoxes =>
        [Panel_Tuto_UpRight, Panel_Tuto_UpLeft, Panel_Tuto_DownLeft, Panel_Tuto_DownRight, Panel_Tuto_Center];

    Button[] StepButtons =>
        [Button_Tuto_UpRight, Button_Tuto_UpLeft, Button_Tuto_DownLeft, Button_Tuto_DownRight, Button_Tuto_Center];

    void StartFirstTutorialIfDue()
    {
        text_HunterEX.Active = false;
        text_WallEX.Active = Prefs[Keys.FirstGame] == TutorialStage.TutorialBattle;
        if (!text_WallEX.Active) return;
        value_Tutorial = TutorialStep.Welcome;
        Tutorial();
    }

    void StartSecondTutorialIfDue()
    {
        if (map.Stage != FlierStage || Prefs[Keys.FirstGame] != TutorialStage.LobbyTourDone) return;
        value_Tutorial = TutorialStep.Fliers;
        Tutorial();
    }

    /// <summary>Types out the text of the current step.</summary>
    void Tutorial()
    {
        const int FirstBasicsText = 8, FirstFlierText = 25;
        HideFingerIcon();
        SetTyped(false);
        Panel_tutorial.Active = true;
        var isBasics = value_Tutorial <= TutorialStep.StartWave;
        foreach (var box in GuideBoxes) box.Active = box == (isBasics ? Panel_Tuto_DownRight : Panel_Tuto_Center);
        if (value_Tutorial is TutorialStep.MoreUnits or TutorialStep.StartWave) text_HunterEX.Active = true;

        var number = value_Tutorial + (isBasics ? FirstBasicsText : FirstFlierText - TutorialStep.Fliers);
        foreach (var label in text_Tutorial)
        {
            label.StopTweens();
            label.Type(Texts[$"Tutorial/text_TT_{number:00}"], TypingSeconds).InRealTime().Then(() => SetTyped(true));
        }
    }

    void SetTyped(bool typed)
    {
        tuto_clear = typed;
        foreach (var button in StepButtons) button.Active = typed;
    }

    void Unlock(int? only)
    {
        foreach (var (index, button) in Button_tutorial.Index()) button.Interactable = only is null || index == only;
    }

    void HideFingerIcon()
    {
        foreach (var finger in Fingers)
        {
            finger.StopTweens();
            finger.Active = false;
        }
    }
}
