namespace Mazewarden.Lobby;

/// <summary>Fades seven panels in, one after the other.</summary>
sealed class PanelFadeIn2 : Component
{
    const float LeadIn = 0.01f;

    readonly Dictionary<Widget, Routine> fades = [];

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

    public void FadeInStart()
    {
        StartButton.Interactable = false;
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

    static IEnumerator<Wait> Fade(Widget panel, float seconds)
    {
        yield return Wait.Seconds(LeadIn);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            panel.Alpha = elapsed / seconds;
            yield return Wait.NextFrame;
        }
        panel.Alpha = 1;
    }

    void fadeIn1() => FadeIn(panel_Store, fadeTime1);
    void fadeIn2() => FadeIn(panel_Achievement, fadeTime2);
    void fadeIn3() => FadeIn(panel_Hero, fadeTime3);
    void FadeIn4() => FadeIn(panel_Skill, fadeTime4);
    void FadeIn5() => FadeIn(panel_Option, fadeTime5);
    void FadeIn6() => FadeIn(panel_State, fadeTime6);
    void FadeIn7() => FadeIn(panel_Level, fadeTime8);

    void FadeIn(Widget panel, float seconds)
    {
        (panel.Active, panel.Alpha) = (true, 0);
        fades.GetValueOrDefault(panel).Stop();
        fades[panel] = Run(Fade(panel, seconds));
    }
}
