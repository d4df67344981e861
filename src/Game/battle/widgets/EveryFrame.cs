namespace Mazewarden.Battle;

/// <summary>
/// Keeps a piece of the interface in step with the battle. Unlike <see cref="Followers.Following"/> it waits for the
/// first frame, because the interface is built before the controller that it reads.
/// </summary>
sealed class EveryFrame(Action update) : Component
{
    protected override void OnFrame() => update();
}
