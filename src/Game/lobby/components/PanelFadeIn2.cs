/*
 * Brings seven panels into view with overlapping fades and keeps a button blocked meanwhile.
 * FadeInStart schedules seven small methods, which all go through FadeIn: it shows a panel at zero
 * opacity and runs the Fade routine on it, one step a frame. Each fade has its own duration,
 * Routine field and progress value. StartFadeOut fades nothing out: it only frees the button and
 * stops the routines.
 */
namespace Mazewarden.Lobby;

/// <summary>Fades seven panels in, one after the other.</summary>
sealed class PanelFadeIn2 : Component
{
    const float LeadIn = 0.01f;

    Routine fadeCor1, fadeCor2, fadeCor3, fadeCor4, fadeCor5, fadeCor6, fadeCor8;

    /// <summary>Can't be pressed from <see cref="FadeInStart"/> until <see cref="StartFadeOut"/>.</summary>
    public required Button StartButton { get; init; }

    public required Widget panel_Store { get; init; }
    public required Widget panel_Achievement { get; init; }
    public required Widget panel_Hero { get; init; }
    public required Widget panel_Skill { get; init; }
    public required Widget panel_Option { get; init; }
    public required Widget panel_State { get; init; }
    public required Widget panel_Level { get; init; }

    // The seconds that each of those takes, in the same order.
    public float fadeTime1 { get; init; } = 1;
    public float fadeTime2 { get; init; } = 1;
    public float fadeTime3 { get; init; } = 1;
    public float fadeTime4 { get; init; } = 1;
    public float fadeTime5 { get; init; } = 1;
    public float fadeTime6 { get; init; } = 1;
    public float fadeTime8 { get; init; } = 1;

    // The seconds that each has been fading.
    public float accumTime1 { get; private set; }
    public float accumTime2 { get; private set; }
    public float accumTime3 { get; private set; }
    public float accumTime4 { get; private set; }
    public float accumTime5 { get; private set; }
    public float accumTime6 { get; private set; }
    public float accumTime8 { get; private set; }

    // What holds the opacity of each panel: a widget is its own group.
    Widget cg1 => panel_Option;
    Widget cg2 => panel_State;
    Widget cg3 => panel_Skill;
    Widget cg4 => panel_Hero;
    Widget cg5 => panel_Achievement;
    Widget cg6 => panel_Store;
    Widget cg8 => panel_Level;

    public void FadeInStart()
    {
        StartButton.Interactable = false;
        // With the default times the fades overlap: the store starts at 0.2 s and takes about a
        // second, while the achievements start at 0.4 s. The option and state panels start
        // together at 1.0 s.
        After(0.2f, fadeIn1);
        After(0.4f, fadeIn2);
        After(0.6f, fadeIn3);
        After(0.8f, FadeIn4);
        After(1.0f, FadeIn5);
        After(1.0f, FadeIn6);
        After(1.2f, FadeIn7);
    }

    /// <summary>Stops the running fades where they are. Those still to come start all the same.</summary>
    public void StartFadeOut()
    {
        StartButton.Interactable = true;
        StopRoutines();
    }

    static IEnumerator<Wait> Fade(Widget panel, float seconds, Action<float> report)
    {
        yield return Wait.Seconds(LeadIn);
        // With a duration of zero the loop is skipped, so nothing is divided by zero and the panel
        // turns opaque right after the lead-in.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            report(elapsed);
            panel.Alpha = elapsed / seconds;
            yield return Wait.NextFrame;
        }
        // The loop ends without drawing the last step, say at 0.98 of 1 second, so full opacity
        // must be set here.
        panel.Alpha = 1;
    }

    /// <summary>
    /// The cg numbers don't match the others: cg6, the store, goes with fadeTime1, fadeCor1 and
    /// accumTime1, while cg1, the options, goes with the fifth of each.
    /// </summary>
    void fadeIn1() => FadeIn(cg6, fadeTime1, ref fadeCor1, elapsed => accumTime1 = elapsed);
    void fadeIn2() => FadeIn(cg5, fadeTime2, ref fadeCor2, elapsed => accumTime2 = elapsed);
    void fadeIn3() => FadeIn(cg4, fadeTime3, ref fadeCor3, elapsed => accumTime3 = elapsed);
    void FadeIn4() => FadeIn(cg3, fadeTime4, ref fadeCor4, elapsed => accumTime4 = elapsed);
    void FadeIn5() => FadeIn(cg1, fadeTime5, ref fadeCor5, elapsed => accumTime5 = elapsed);
    void FadeIn6() => FadeIn(cg2, fadeTime6, ref fadeCor6, elapsed => accumTime6 = elapsed);
    void FadeIn7() => FadeIn(cg8, fadeTime8, ref fadeCor8, elapsed => accumTime8 = elapsed);

    void FadeIn(Widget panel, float seconds, ref Routine fade, Action<float> report)
    {
        (panel.Active, panel.Alpha) = (true, 0);
        // Without this, a second start during a fade would leave two routines writing the same
        // Alpha.
        fade.Stop();
        fade = Run(Fade(panel, seconds, report));
    }
}
