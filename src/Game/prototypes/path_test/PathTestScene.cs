/*
 * Turns a parsed map into a tile map, and puts the search bench, its overlay and two marks on it.
 * The bench owns the chosen cells and the settings; marks, switches and status ask it again in
 * every frame, and only the search result comes by an event.
 */
using Mazewarden.Battle;

namespace Mazewarden.Prototypes;

/// <summary>A meadow of rocks and water to try the tile-map search on.</summary>
static class PathTestScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 8.5f;
        var map = SampleFrame.AddGround(scene, "path-test", Region.Meadow);
        var tiles = scene.Host(new TileMap());
        // Paints only the cells that do not block, since the bench takes painted cells as
        // walkable. It reads them once, in its OnStart, so tiles painted later would not count.
        foreach (var cell in map.Cells.Where(cell => !map.Blocks(cell))) tiles[cell.X, cell.Y] = "Ground";

        var bench = scene.Host(new AStarGrid { walkableMap = tiles, Lines = scene.Host(new DebugLines()), ShowTestGrid = true });
        scene.Host(new GridOverlay(bench) { Layer = DrawLayer.Floor });
        scene.Add(Mark(PortalKind.Start, () => bench.startNode));
        scene.Add(Mark(PortalKind.Goal, () => bench.endNode));

        SampleFrame.AddHeading(scene, "PathTest", "ui/window-icon");
        SampleFrame.AddControls(
            scene,
            SampleFrame.Switch("PathTest/Grid", () => bench.ShowTestGrid, on => bench.ShowTestGrid = on).Named("ShowTestGrid"),
            SampleFrame.Switch("PathTest/Diagonal", () => bench.Diagonal, on => bench.Diagonal = on).Named("Diagonal"),
            Status(bench),
            Kit.Button("PathTest/Search", Theme.GoButton, "ui/play").Named("TestPathfind")
                .OnClick(() => bench.TestPathfind(bench.Diagonal)));
    }

    static Entity Mark(PortalKind kind, Func<AStarNode?> node)
    {
        var mark = new Entity($"{kind} mark");
        var view = mark.Attach(new PortalView(kind));
        return mark.Following(_ => (view.Visible, mark.Position) = (node() is not null, node()?.Center ?? default));
    }

    static Panel Status(AStarGrid bench)
    {
        var texts = World.Current.Texts;
        (AStarNode? Start, AStarNode? End, bool Diagonal) searched = default;
        List<AStarNode>? found = null;
        // Keeps the question along with its answer, so that a moved end or a changed switch brings
        // back the Ready text until the next search.
        bench.Searched += route => (searched, found) = (Question(), route);
        // Past the first two cases both ends are set, which cannot equal the default question, so
        // no result is reported before a search. A route of five cells counts as four steps.
        return SampleFrame.Status(640, () => bench switch
        {
            { startNode: null } => texts["PathTest/NeedStart"],
            { endNode: null } => texts["PathTest/NeedEnd"],
            _ when searched != Question() => texts["PathTest/Ready"],
            _ => found is null ? texts["PathTest/NoRoute"] : texts.Format("PathTest/Found", found.Count - 1),
        });

        (AStarNode?, AStarNode?, bool) Question() => (bench.startNode, bench.endNode, bench.Diagonal);
    }
}
