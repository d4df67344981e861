namespace Mazewarden.Prototypes;

/// <summary>Walks its entity round the obstacles of an area, as close to its destination as it can get.</summary>
sealed class NavigationAgent(NavigationArea area) : Component
{
    List<Vector2> route = [];
    Vector2? destination;

    /// <summary>Cells a second.</summary>
    public float Speed { get; init; } = 4;

    /// <summary>Turns the entity the way it is going. Off, it stays upright and only faces left or right.</summary>
    public bool TurnsToHeading { get; set; } = true;

    /// <summary>The points still ahead.</summary>
    public IReadOnlyList<Vector2> Route => route;

    /// <summary>Cheap to call in every frame: only a new destination is searched for.</summary>
    public void HeadFor(Vector2 point)
    {
        if (point == destination) return;
        destination = point;
        route = area.Route(Position, point);
    }

    protected override void OnFrame()
    {
        if (route is not [var next, ..]) return;
        var heading = next - Position;
        if (TurnsToHeading) Entity.Angle = heading.Degrees();
        else if (heading.X != 0) Entity.Scale = Entity.Scale with { X = MathF.CopySign(Entity.Scale.X, heading.X) };

        Position = Position.Towards(next, Speed * Time.Delta);
        if (Position == next) route.RemoveAt(0);
    }
}
