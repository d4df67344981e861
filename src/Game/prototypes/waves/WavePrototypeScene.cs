/*
 * Assembles the wave prototype out of a battle that is mostly switched off. Build first gets that
 * battle from AddIdleBattle, then gives it another map and other templates, adds the walls, and
 * connects finder, spawner and bench; the panel comes last because it needs the bench. Two finders
 * serve the field: monsters set out on the route of aStarAlgorithm2, and change to the battle
 * finder's route if they reach that one's target.
 */
using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Prototypes;

/// <summary>The wave prototype on a field of its own, beside a battle controller that plays no battle.</summary>
static class WavePrototypeScene
{
    /// <summary>The field is far larger than a battle's, so what stands on it is drawn larger too.</summary>
    const float FigureScale = 1.7f;
    const float RouteWidth = 0.2f;

    public static void Build(Scene scene)
    {
        var game = AddIdleBattle(scene);
        scene.Camera.HalfHeight = 17.5f;
        scene.Camera.Position = new(-10.6f, -0.4f);

        var map = SampleFrame.AddGround(scene, "wave-prototype", Region.Meadow);
        var battleFinder = game.aStarAlgorithm;
        battleFinder.Layout = map;
        game.objectManager.objectTemplates = [new(Templates.HealthBar, FullGauge), .. MonsterTable.All.Select(Walker)];
        scene.Host(new WallsView(map, battleFinder.Walls));
        // The prototype's finder detects walls by their hitboxes and not from the map, so each
        // blocked cell needs an entity.
        scene.Root.AddAll(map.Cells.Where(map.Blocks).Select(Wall));

        var finder = scene.Host(new aStarAlgorithm2());
        finder.Entity.Attach(new AStarPathfinding());
        var spawner = scene.Host(new Main_Monster
        {
            dataManager = game.dataManager,
            objectManager = game.objectManager,
            aStarAlgorithm = finder,
        });
        // The gate starts open, with its wall hidden; SetGate later changes this entity and the
        // battle finder's tile together.
        var bench = scene.Host(new WaveBench
        {
            Spawner = spawner,
            Finder = finder,
            BattleFinder = battleFinder,
            GateWall = scene.Add(Wall(WaveBench.GateCell).Hidden()),
        });

        scene.Host(new RouteOverlay(() => battleFinder.FinalNodeList, Theme.Gold, RouteWidth) { Layer = DrawLayer.Floor });
        // The route is fetched through a function because each search assigns a new list, and one
        // captured here would go stale.
        scene.Host(new RouteOverlay(() => finder.FinalNodeList, SKColors.White, RouteWidth) { Layer = DrawLayer.Floor });
        scene.Root.AddAll(Mark("places/portal-start", finder.startPos), Mark("ui/wave", finder.targetPos));
        scene.Root.AddAll(Mark("places/portal-start", map.Start(1)), Mark("places/portal-goal", map.Goal));
        WavePanel.Add(scene, bench);
    }

    /// <summary>
    /// Builds a battle and switches off all but what the prototype borrows. The controller never starts, so the player's
    /// saved run stays as it is.
    /// </summary>
    static GameManager AddIdleBattle(Scene scene)
    {
        BattleScene.Build(scene);
        var game = scene.Root.GetBelow<GameManager>()!;
        var pools = game.objectManager;
        Component[] borrowed = [game, game.aStarAlgorithm, game.dataManager, pools];
        Entity[] kept = [scene.Canvas, pools.monster, pools.canvas, .. borrowed.Select(component => component.Entity)];
        foreach (var entity in scene.Root.Children.Concat(scene.Canvas.Children).Except(kept)) entity.Active = false;
        // The controller's entity is among those kept active, so its components are disabled one
        // by one.
        foreach (var component in game.Entity.Components) component.Enabled = false;
        return game;
    }

    static Entity Wall(Cell cell) =>
        new Entity("Wall") { Position = cell.Center, Layer = Layers.Wall }.Attach(new Hitbox { Size = Vector2.One }).Entity;

    static Entity Mark(Art art, Cell cell) => new Entity("Mark") { Position = cell.Center }
        .Attach(new Sprite { Art = art, Size = new(2.4f), Offset = new(0, 0.6f) }).Entity;

    /// <summary>Nothing hurts the prototype's monsters.</summary>
    static Entity FullGauge()
    {
        // A fill of 1 is not partial, so OnlyWhenPartial has to be off for the full gauge to show.
        var gauge = HealthBar.Build().Get<Gauge>()!;
        (gauge.Fill, gauge.OnlyWhenPartial) = (1, false);
        return gauge.Entity;
    }

    static Template Walker(MonsterStats stats) => new(stats.Template, () =>
    {
        var monster = new Entity { Tag = Tags.Monster };
        monster.Attach(new Animation(MonsterTemplate.Graph));
        monster.Attach(new Monster2());
        // The figure has a child entity of its own because Monster2 sets the monster's scale to -1
        // or 1 to turn it, which would wipe out the 1.7.
        monster.Add(new Entity("Figure") { Scale = new(FigureScale) }).Attach(new WalkingFigure(Figure.OfMonster(stats.Type)));
        return monster;
    });
}
