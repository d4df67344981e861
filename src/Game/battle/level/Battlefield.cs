/*
 * Assembles a map's field in its constructor, from the layout and the routes that its waves use.
 * One TileMap of walls is shared by the path finder, the wall view and the manager of each tile,
 * so all of them see the same walls. Scenery, guides and marks go under the scene's root, while
 * the tile buttons go on its canvas.
 */
namespace Mazewarden.Battle;

/// <summary>Builds one map's field: its scenery and walls, the marks that guide building, and its tile buttons.</summary>
sealed class Battlefield
{
    public const string WallTile = "wall";

    /// <summary>Wider than anywhere that the camera can look.</summary>
    const float GroundSide = 200;

    readonly MapNumber map;

    public Battlefield(Scene scene, MapNumber map)
    {
        this.map = map;
        var (layout, routes) = (MapLayout.Of(map), WaveSchedule.Of(map).UsedRoutes);
        var walls = scene.Host(new TileMap());
        PathFinder = scene.Host(new ASTARAL { Walls = walls });

        Scenery.Attach(new Hitbox { Size = new(GroundSide) });
        Scenery.Attach(new TerrainView(layout));
        scene.GroundCoversView = true; // The terrain runs on past anywhere that the camera can look.
        Scenery.Attach(new WallsView(layout, walls));
        Scenery.Add(PortalView.AllOf(layout, routes));

        Guides.Attach(new BuildGrid(onWalls: false));
        Guides.Attach(new BuildGrid(onWalls: true));
        Guides.Attach(new RouteTrails(PathFinder, layout, routes));
        // The overlay gets a function and not the list, so it can read the path finder's current
        // result whenever it asks.
        if (Launch.Options.Dev)
            Guides.Attach(
                new RouteOverlay(() => PathFinder.FinalNodeList, SKColors.Magenta, 0.06f) { Layer = DrawLayer.Numbers });

        CheckMark.Attach(new ConfirmMark("ui/check", Theme.Gold));
        SellMark.Attach(new ConfirmMark("ui/sell", Theme.Danger));
        // The range preview is a child of the check mark and so moves with it. It starts at scale
        // zero and can't be seen until something enlarges it.
        CheckMark.Add(RangePreview).Attach(new RangePreview());
        scene.Root.AddAll(Scenery, Guides, CheckMark, SellMark);

        // ToDictionary makes the buttons at once, before their layer joins the canvas. Cells that
        // can't be built on have no key, so look up an arbitrary cell with TryGetValue.
        Tiles = layout.Cells.Where(layout.IsBuildable).ToDictionary(cell => cell, cell => AddTile(cell, walls));
        scene.Canvas.Add(TileButtons);
    }

    public ASTARAL PathFinder { get; }
    public Entity Scenery { get; } = new("Scenery");
    public Entity Guides { get; } = new("Guides");
    public WorldLayer TileButtons { get; } = new();
    public Dictionary<Cell, TileMapManager> Tiles { get; }
    public Entity CheckMark { get; } = new() { Position = GameManager.Parked };
    public Entity SellMark { get; } = new() { Position = GameManager.Parked };
    public Entity RangePreview { get; } = new() { Scale = Vector2.Zero };

    /// <summary>An array with a place for every battlefield, and this one's layer in its own.</summary>
    public Entity?[] ByGrid(Entity layer) =>
        [.. Enumerable.Range(0, GameManager.GridCount).Select(grid => grid == map.GridIndex ? layer : null)];

    TileMapManager AddTile(Cell cell, TileMap walls)
    {
        // With no surface and a size of 1 by 1, the button is an unseen click area over one cell.
        var button = new Button(surface: null) { Position = cell.Center, Tag = Tags.Slot, Layer = Layers.Unit }.Sized(1, 1);
        button.Attach(new Hitbox());
        button.Attach(new DynamicCollider());
        button.Attach(new SlotClickDetector());
        return TileButtons.Add(button).Attach(new TileMapManager { tilemap = walls, tile = WallTile });
    }
}
