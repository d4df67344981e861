namespace Mazewarden.Battle;

/// <summary>Keeps a piece of the interface in step with the state that it shows.</summary>
sealed class EveryFrame(Action update) : Component
{
    protected override void OnFrame() => update();
}
