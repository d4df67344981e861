/*
 * Lays the stages out on two region maps, of which one is visible at a time. The constructor
 * builds both maps, opens the one with the next stage to play, and marks that stage and its
 * successor. Progress is read from the saved preferences only while building, so the tallies and
 * the beckoning stage stay as they were then. Bind must follow once the controller exists, since
 * until then the play and replay buttons do nothing.
 */
namespace Mazewarden.Lobby;

/// <summary>The two region maps, with the stages along their paths.</summary>
sealed class StagesPage
{
    /// <summary>Where the path's clearings are in both pictures.</summary>
    static readonly Vector2[] Clearings =
    [
        new(300, 980), new(520, 700), new(760, 960), new(960, 640), new(1180, 900),
        new(1400, 600), new(1620, 900), new(1820, 620), new(2040, 900), new(2260, 600),
    ];

    readonly Widget[] regions;
    readonly StageModes modes;

    public StagesPage(LobbyFrame frame)
    {
        // These buttons can be made before the regions field is set, because ShowRegion reads it
        // only when one is clicked.
        var (onward, homeward) = (Crossing(1, "ui/arrow-right"), Crossing(0, "ui/arrow-left"));
        // The sign is a child laid over the onward button, which it covers as long as it is
        // active.
        RegionLock = onward.Add(new Panel(Theme.Panel with { Radius = 28 }, LockedRegionSign()));
        regions = [RegionMap(0, onward.At(Anchor.BottomRight, 48)), RegionMap(1, homeward.At(Anchor.BottomLeft, 48))];
        frame.Stages.Insert(0, new Widget(regions));
        modes = new(frame.Scene.Canvas);

        // With no next stage, the page opens on the last stage's region. Both comparisons below
        // then compare with null and match no node. If the last stage is next, only the second
        // finds none.
        var next = StageRoute.Next(World.Current.Prefs);
        ShowRegion(StageRoute.RegionOf(next ?? MapNumber.StageCount));
        Nodes.FirstOrDefault(node => node.Stage == next)?.Beckon();
        Nodes.FirstOrDefault(node => node.Stage == next + 1)?.SayWhatOpensIt();
        ExplainLocks(frame.Stages.Content);
    }

    /// <summary>
    /// LocksOf uses the openers as indexes into this array, so it must keep the order of
    /// StageRoute.All.
    /// </summary>
    public StageNode[] Nodes { get; } = [.. StageRoute.All.Select(stage => new StageNode(stage))];
    public Widget RegionLock { get; }

    /// <summary>The locks of a region's stages, its first aside.</summary>
    public Widget[] LocksOf(int region) => [.. StageRoute.Openers(region).Select(opener => Nodes[opener].Lock)];

    public void Bind(MapController maps)
    {
        foreach (var node in Nodes)
        {
            node.Play.OnClick(maps.StartGame, node.Stage);
            node.Replay.OnClick(() => modes.Show(node.Stage, maps));
        }
    }

    static Row LockedRegionSign() =>
        Kit.Amount("ui/lock", Kit.Body("Stages/RegionLocked", StageRoute.StagesPerRegion), 80).At(Anchor.Fill, new(32, 0));

    void ShowRegion(int region) => regions.ShowOnly(region);

    /// <summary>
    /// Regions count from 0 in code and from 1 in terms and art, so a crossing to region 1 reads
    /// "Stages/Region2".
    /// </summary>
    Widget Crossing(int toRegion, Art arrow) =>
        new(Kit.Button($"Stages/Region{toRegion + 1}", icon: arrow).Sized(640, 128).OnClick(ShowRegion, toRegion));

    Widget RegionMap(int region, Widget crossing)
    {
        var scenery = new Scenery($"backdrops/region-{region + 1}", essential: new(2320, 900));
        var nodes = Nodes.Where(node => StageRoute.RegionOf(node.Stage) == region).ToList();
        // Zip stops at the shorter list, so a region with more stages than clearings would leave
        // the surplus nodes off the map.
        foreach (var (node, clearing) in nodes.Zip(Clearings)) scenery.Pin(node, clearing);

        var cleared = nodes.Count(node => new MapNumber(node.Stage).IsCleared(World.Current.Prefs));
        var tally = Kit.Amount("ui/clear-mark", Kit.Number($"{cleared}/{nodes.Count}", 38), 64);
        var name = new Row(Kit.Heading($"Stages/Region{region + 1}"), tally) { Gap = 2 * Theme.Step };
        return new(scenery, new Panel(Theme.Pill, name) { Height = 104, Padding = new(48, 0) }.At(Anchor.Bottom, 60), crossing);
    }

    void ExplainLocks(Widget page)
    {
        var words = new Label();
        var toast = new Panel(Theme.Pill with { Rim = Theme.Gold }, Kit.Amount("ui/lock", words))
        {
            Padding = new(40, 20),
            Active = false,
        };
        var notice = page.Attach(new PanelAotoFalse { Panel = page.Add(toast.At(Anchor.Top, 2 * Theme.Step)) });
        // All locks share one toast, so the words are set for the tapped stage before the notice
        // is started.
        foreach (var node in Nodes)
            node.Lock.OnClick(() => words.SetTerm("Stages/ClearFirst", node.Stage - 1)).OnClick(notice.AotoPanelFalse);
    }
}
