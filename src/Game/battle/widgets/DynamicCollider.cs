/*
 * Sizes the hitbox once at start; code that resizes the widget later must call UpdateColliderSize
 * again.
 */
namespace Mazewarden.Battle;

/// <summary>Sizes a widget's hitbox to the widget.</summary>
sealed class DynamicCollider : Component
{
    public void UpdateColliderSize()
    {
        if (Entity is not Widget rectTransform || Entity.Get<Hitbox>() is not { } boxCollider) return;
        var laidOut = rectTransform.Bounds;
        // Each axis prefers its explicit size over the laid-out one.
        boxCollider.Size = new(rectTransform.Width ?? laidOut.Width, rectTransform.Height ?? laidOut.Height);
    }

    protected override void OnStart() => UpdateColliderSize();
}
