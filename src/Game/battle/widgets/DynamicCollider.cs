namespace Mazewarden.Battle;

/// <summary>Sizes a widget's hitbox to the widget.</summary>
sealed class DynamicCollider : Component
{
    public void UpdateColliderSize()
    {
        if (Entity is not Widget rectTransform || Entity.Get<Hitbox>() is not { } boxCollider) return;
        boxCollider.Size = new(rectTransform.Width ?? rectTransform.Bounds.Width, rectTransform.Height ?? rectTransform.Bounds.Height);
    }

    protected override void OnStart() => UpdateColliderSize();
}
