/*
 * Shows the state of a save as one of three texts: a blinking one while it runs, then one for the
 * outcome, which fades out. StartSavingAnimation and StopSavingAnimation both go through ShowOnly,
 * which stops the shared blink and fade routines before a new one starts.
 */
namespace Mazewarden.Services;

sealed partial class GameCenterManager
{
    const float BlinkSeconds = 0.5f;
    const float SavedFadeSeconds = 1.5f;
    const float NotSavedFadeSeconds = 6;

    Routine blink, fade;

    /// <summary>Blinks while a save is under way.</summary>
    public required Widget text_saveING { get; init; }

    /// <summary>Says "saved" and fades.</summary>
    public required Widget text_saveClear { get; init; }

    /// <summary>Says "not saved" and fades, more slowly.</summary>
    public required Widget text_saveFail { get; init; }

    public void StartSavingAnimation()
    {
        Trace(" 애니메이션 시작.");
        ShowOnly(text_saveING, alpha: 0);
        blink = Run(BlinkText());
    }

    public void StopSavingAnimation(bool saved)
    {
        Trace("애니메이션 중지.");
        var outcome = saved ? text_saveClear : text_saveFail;
        ShowOnly(outcome, alpha: 1);
        fade = Run(FadeOutText(outcome, saved ? SavedFadeSeconds : NotSavedFadeSeconds));
    }

    static IEnumerator<Wait> FadeOutText(Widget text, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // Falls evenly with time: 1.5 seconds into a 6-second fade, 1 - 1.5 / 6 leaves 0.75.
            text.Alpha = Math.Clamp(1 - elapsed / duration, 0, 1);
            yield return Wait.NextFrame;
        }
        (text.Alpha, text.Active) = (0, false);
    }

    /// <summary>
    /// Has no end of its own and blinks until ShowOnly stops it.
    /// </summary>
    IEnumerator<Wait> BlinkText()
    {
        Trace(" 깜빡이는 효과 시작.");
        for (var visible = true; ; visible = !visible)
        {
            text_saveING.Alpha = visible ? 1 : 0;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    void ShowOnly(Widget text, float alpha)
    {
        blink.Stop();
        // A fade left running would go on dimming its text and finally hide it, even if it had
        // been shown again.
        fade.Stop();
        text_saveING.Active = text_saveClear.Active = text_saveFail.Active = false;
        (text.Alpha, text.Active) = (alpha, true);
    }
}
