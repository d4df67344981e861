namespace Mazewarden.Prototypes;

/// <summary>Dots along the way that an agent has yet to walk, and a ring on the point that was clicked.</summary>
sealed class RouteTrail(agentmovement walker) : Visual
{
    const float DotGap = 0.45f;
    const float DotRadius = 0.08f;
    const float RingDegreesPerSecond = 60;

    static readonly Art Ring = "effects/slot-0";

    public override void Draw(in WorldPainter painter)
    {
        // Counted back from the end, so that the dots stay in place while the agent walks over them.
        var route = walker.agent.Route;
        var along = 0f;
        for (var i = route.Count - 1; i >= 0; i--)
        {
            var earlier = i > 0 ? route[i - 1] : walker.Position;
            var length = Vector2.Distance(route[i], earlier);
            for (; along < length; along += DotGap) Dot(painter, route[i].Towards(earlier, along));
            along -= length;
        }

        painter.Draw(Ring, walker.target, new(1.2f), angle: (float)(Time.RealNow * RingDegreesPerSecond % 360));
    }

    static void Dot(in WorldPainter painter, Vector2 point)
    {
        var radius = DotRadius * painter.PixelsPerUnit;
        painter.Canvas.DrawCircle(painter.ToScreen(point), radius * 1.5f, Brush.Fill(Theme.Ink));
        painter.Canvas.DrawCircle(painter.ToScreen(point), radius, Brush.Fill(Theme.Gold));
    }
}
