namespace Mazewarden.Battle;

enum PortalKind
{
    /// <summary>The green gate that ground monsters come out of.</summary>
    Start,

    /// <summary>The winged ring that airborne monsters come out of.</summary>
    Air,

    /// <summary>The purple crystal that the player defends.</summary>
    Goal,
}

/// <summary>A start or the goal, at its entity's place. It goes on swirling while the game is paused.</summary>
sealed class PortalView(PortalKind kind) : Visual
{
    const float Scale = 1.15f;
    const float PulsesPerSecond = 0.4f;
    const float PulseDepth = 0.05f;

    /// <summary>From the cell's centre to that of the picture.</summary>
    const float PictureLift = 0.2f;

    readonly Art body = $"places/portal-{kind.ToString().ToLowerInvariant()}";
    readonly Art swirl = $"places/portal-{kind.ToString().ToLowerInvariant()}-swirl";

    readonly (float Lift, float Size, float DegreesPerSecond) spin = kind switch
    {
        PortalKind.Start => (0.24f, 0.84f, 140),
        PortalKind.Air => (0.36f, 0.76f, 180),
        _ => (0.54f, 1.3f, -30),
    };

    /// <summary>The back of the cell, so that monsters come and go in front of the portal.</summary>
    public override float SortY => Position.Y + 0.45f;

    /// <summary>The goal, and the starts of the routes in use. A gate also serves fliers that share its cell.</summary>
    public static Entity AllOf(MapLayout map, IReadOnlyCollection<int> routes)
    {
        var portals = new Entity("Portals");
        var gates = Routes.Ground.Intersect(routes).Select(map.Start).Distinct().ToList();
        var airStart = map.Start(Routes.Airborne);
        if (routes.Contains(Routes.Airborne) && !gates.Contains(airStart)) Place(PortalKind.Air, airStart);
        foreach (var gate in gates) Place(PortalKind.Start, gate);
        Place(PortalKind.Goal, map.Goal);
        return portals;

        void Place(PortalKind kind, Cell cell) =>
            portals.Add(new Entity($"{kind} portal") { Position = cell.Center }).Attach(new PortalView(kind));
    }

    public override void Draw(in WorldPainter painter)
    {
        var pulse = 1 + PulseDepth * (float)Math.Sin(Time.RealNow * PulsesPerSecond * Math.Tau);
        var angle = (float)(Time.RealNow * spin.DegreesPerSecond % 360);
        painter.Draw(body, Above(PictureLift), body.Size / Art.UnitsPerCell * Scale);
        painter.Draw(swirl, Above(spin.Lift), new Vector2(spin.Size * Scale), new Vector2(pulse), angle);
    }

    Vector2 Above(float lift) => Position + new Vector2(0, lift * Scale);
}
