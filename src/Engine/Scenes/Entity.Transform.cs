namespace Mazewarden.Engine;

public partial class Entity
{
    /// <summary>
    /// Relative to the parent, in world units with y up. For a <see cref="Widget"/> it is a shift from the place that
    /// the layout gives it, in canvas units with y down.
    /// </summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + Parent.TotalScale * LocalPosition;
        set => LocalPosition = Parent is null ? value : (value - Parent.Position) / Parent.TotalScale;
    }

    /// <summary>A negative x mirrors the picture. Children inherit it; hitboxes keep their size.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 TotalScale => Parent is null ? Scale : Parent.TotalScale * Scale;

    /// <summary>Degrees, anticlockwise. It turns the entity's own picture; in the world, children do not inherit it.</summary>
    public float Angle { get; set; }

    internal List<Hitbox>? Hitboxes { get; set; }

    void Moved()
    {
        if (Hitboxes is not null)
            foreach (var hitbox in Hitboxes) hitbox.Follow();
        foreach (var child in children) child.Moved();
    }
}

/// <summary>
/// What kind of thing an entity is to the spatial queries: a set of bits that the game names for itself. Every entity is
/// on <see cref="Default"/> until it is given another.
/// </summary>
[Flags]
public enum LayerMask
{
    Default = 1,
    All = ~0,
}
