/*
 * Draws routes in two forms: dots that creep along previewed routes while no wave runs, and plain
 * lines along whatever route a delegate returns. The dots read cached node lists: a wall change
 * only sets a flag, and the next OnFrame rebuilds the lists once, however many walls changed
 * before it.
 */
namespace Mazewarden.Battle;

/// <summary>Between waves, a trail of dots that creep along each way the monsters will take.</summary>
sealed class RouteTrails : Visual
{
    const int DotsPerCell = 2;
    const float CellsPerSecond = 0.6f;
    const float DotRadius = 0.07f;

    readonly ASTARAL finder;
    readonly int[] routes;
    readonly List<Node>[] trails;
    bool isStale = true;

    public RouteTrails(ASTARAL finder, MapLayout layout, IEnumerable<int> usedRoutes)
    {
        (this.finder, Layer) = (finder, DrawLayer.Floor + 1);
        // Routes with the same start share one trail, but an airborne one stays apart from a
        // ground one.
        routes = [.. usedRoutes.DistinctBy(route => (layout.Start(route), route == Routes.Airborne))];
        trails = [.. routes.Select(_ => new List<Node>())];
        finder.Walls.Changed += (_, _) => isStale = true;
    }

    public override void Draw(in WorldPainter painter)
    {
        if (GameManager.Instance.IsWaveRunning) return;
        // Counted in dot spacings, 0.6 * 2 = 1.2 a second; at the wrap each dot stands where the
        // next one began, so no jump shows.
        var creep = (float)(Time.RealNow * CellsPerSecond * DotsPerCell % 1);
        var radius = DotRadius * painter.PixelsPerUnit;
        for (var i = 0; i < trails.Length; i++)
        {
            var color = routes[i] == Routes.Airborne ? Theme.DudAzode : Theme.Text;
            // Five nodes have four gaps and get 8 dots; an empty or single-node list gets none,
            // which keeps cell + 1 in range.
            for (var dot = 0; dot < (trails[i].Count - 1) * DotsPerCell; dot++)
            {
                var (cell, within) = Math.DivRem(dot, DotsPerCell);
                // With creep at 0.5, dot 3 has cell 1 and within 1, so it lies 1.5 / 2 = 0.75 of
                // the way from node 1 to node 2.
                var point = Vector2.Lerp(trails[i][cell].Center, trails[i][cell + 1].Center, (within + creep) / DotsPerCell);
                painter.Canvas.DrawCircle(painter.ToScreen(point), radius * 1.55f, Brush.Fill(Theme.Ink.Faded(0.5f)));
                painter.Canvas.DrawCircle(painter.ToScreen(point), radius, Brush.Fill(color.Faded(0.9f)));
            }
        }
    }

    protected override void OnFrame()
    {
        if (!isStale) return;
        isStale = false;
        for (var i = 0; i < routes.Length; i++) trails[i] = finder.Preview(routes[i]);
    }
}

/// <summary>For developers: a path finder's last route, from node to node.</summary>
sealed class RouteOverlay(Func<List<Node>> lastRoute, SKColor color, float width) : Visual
{
    public override void Draw(in WorldPainter painter)
    {
        var route = lastRoute();
        for (var i = 1; i < route.Count; i++) painter.Line(route[i - 1].Center, route[i].Center, color, width);
    }
}
