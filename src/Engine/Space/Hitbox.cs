namespace Mazewarden.Engine;

/// <summary>
/// A circle or an upright box around its entity. A body is found by queries and by sensors. A sensor (one that
/// <see cref="Senses"/> some layers) is found by nothing, and tells its entity's components of the bodies that come and go.
/// </summary>
public sealed class Hitbox : Component
{
    /// <summary>A circle's radius, or the rounding of a box's corners.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    /// <summary>A box's width and height; zero for a circle.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    public LayerMask Senses { get; init; }
    public Vector2 Centre { get; private set; }

    /// <summary>Half the width and height of the bounds.</summary>
    public Vector2 Extent => Size / 2 + new Vector2(Radius);

    internal List<Hitbox>? Bucket { get; set; }

    /// <summary>For a sensor the bodies in it, for a body the sensors that it is in.</summary>
    internal List<Hitbox> Touching { get; } = [];

    internal long Stamp { get; set; }

    public bool Contains(Vector2 point) => Overlaps(point, Vector2.Zero, 0);

    internal bool Overlaps(Vector2 centre, Vector2 size, float radius)
    {
        var gap = Vector2.Max(Vector2.Abs(centre - Centre) - (Size + size) / 2, Vector2.Zero);
        return gap.LengthSquared() <= (Radius + radius) * (Radius + radius);
    }

    internal void Follow()
    {
        Centre = Entity.Position;
        if (Bucket is not null && Senses == 0) World.Space.Place(this);
    }

    protected override void OnCreate()
    {
        (Entity.Hitboxes ??= []).Add(this);
        Follow();
    }

    protected override void OnEnable() => World.Space.Place(this);

    protected override void OnDisable() => World.Space.Remove(this);

    void Reshape<T>(ref T part, T value)
    {
        part = value;
        if (Bucket is not null) Follow();
    }
}
