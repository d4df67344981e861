namespace Mazewarden.Battle;

/// <summary>A warning on its widget that appears at once and fades away in game time.</summary>
sealed class FadingWarning(Label text) : Component
{
    const float Seconds = 3;

    /// <summary>Starts the fade over, with other words if a term is given.</summary>
    public void Show(string? term = null)
    {
        StopRoutines();
        StartFade(term);
    }

    /// <summary>
    /// Starts one more fade beside those that run already, for its caller to stop. Each sets the opacity every frame, and
    /// the first to end hides the warning.
    /// </summary>
    public Routine StartFade(string? term = null)
    {
        if (term is not null) text.SetTerm(term);
        Entity.Active = true;
        return Run(Fade((Widget)Entity));
    }

    public void Hide() => Entity.Active = false;

    IEnumerator<Wait> Fade(Widget widget)
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Delta)
        {
            widget.Alpha = 1 - elapsed / Seconds;
            yield return Wait.NextFrame;
        }
        widget.Alpha = 0;
        Hide();
    }
}
