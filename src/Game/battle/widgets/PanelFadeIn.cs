namespace Mazewarden.Battle;

/// <summary>Fades its widget in and out, in game time. A request made during a fade is dropped.</summary>
sealed class PanelFadeIn : Component
{
    const float LeadIn = 0.01f;

    Routine fadeCor;

    /// <summary>What is shown and hidden around the fades: the widget itself, or one above it.</summary>
    public required Entity panel_Game { get; init; }

    public float fadeTime { get; init; } = 1;
    public bool isFading { get; private set; }

    Widget cg => (Widget)Entity;

    public void StartFadeIn()
    {
        if (isFading) return;
        Reveal();
        Run(FadeIn());
    }

    public void StartFadeOut()
    {
        if (!isFading) Run(FadeOut());
    }

    /// <summary>Shows the panel and fades it out, leaving it active.</summary>
    public void MapSceneLoding()
    {
        Reveal();
        fadeCor.Stop();
        fadeCor = Run(FadeOut2());
    }

    protected override void OnDisable() => isFading = false;

    void Reveal()
    {
        panel_Game.Active = true;
        cg.Alpha = 0;
    }

    IEnumerator<Wait> FadeIn()
    {
        isFading = true;
        foreach (var wait in Fade(0, 1)) yield return wait;
        isFading = false;
    }

    IEnumerator<Wait> FadeOut()
    {
        isFading = true;
        foreach (var wait in Fade(1, 0)) yield return wait;
        panel_Game.Active = isFading = false;
    }

    IEnumerator<Wait> FadeOut2() => Fade(1, 0).GetEnumerator();

    IEnumerable<Wait> Fade(float from, float to)
    {
        yield return Wait.Seconds(LeadIn);
        for (var accumTime = 0f; accumTime < fadeTime; accumTime += Time.Delta)
        {
            cg.Alpha = float.Lerp(from, to, accumTime / fadeTime);
            yield return Wait.NextFrame;
        }
        cg.Alpha = to;
    }
}
