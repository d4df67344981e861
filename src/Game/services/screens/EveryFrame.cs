namespace Mazewarden.Services;

/// <summary>Keeps a widget in step with the game for as long as it is shown.</summary>
sealed class EveryFrame(Action refresh) : Component
{
    protected override void OnEnable() => refresh();

    protected override void OnFrame() => refresh();
}
