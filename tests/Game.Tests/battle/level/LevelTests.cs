/*
 * Checks how Points compare, and what a LevelManager takes from a small level put together by hand
 * out of entities, tile maps and two portals. The manager is hosted in a running battle and given
 * a step before its path is generated.
 */
using System.Numerics;
using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class LevelTests
{
    [Fact]
    public void Points_are_equal_within_a_hundredth()
    {
        Assert.Equal(new Point(1, 2), new Point(1.009f, 2));
        Assert.NotEqual(new Point(1, 2), new Point(1.02f, 2));
        // A negative zero has other bits than 0f although the two compare equal, so the hash is
        // pinned with one.
        Assert.Equal(8993, new Point(-0f, 0).GetHashCode());
    }

    [Fact]
    public void A_level_manager_records_its_tiles_and_places_its_portals()
    {
        using var game = OnMap(1);
        Entity level = new(), gate = new() { Active = false }, goal = new();
        Entity[] way = [new() { Position = new(1, 5) }, new() { Position = new(1, 0) }];
        level.Attach(new TileMap())[2, 2] = "road";
        var spawns = level.Add(new Entity());
        spawns.Attach(new TileMap())[-3, 4] = "plot";
        spawns.Attach(new TileScript { GreenPortalPos = [way[0]], monsterWay = [new(way)] });
        var manager = game.World.Scene.Host(new LevelManager
        {
            Map_Dunjeon = [level],
            Map_Dunjeon_infi = new(),
            camera = game.Find<CameraMovement>(),
            Loading = new(new([new("Idle", 1)])),
            greenPortal = [gate],
            purplePortal = goal,
            walkAbleTiles = ["road"],
        });
        game.Step();
        manager.GeneratePath(0);

        Assert.Equal(new Vector2(-3, 4), manager.SpawnPoints[new(-3, 4)].WorldPostion);
        Assert.Equal((true, new Vector2(1, 5), new Vector2(-0.5f, -8)), (gate.Active, gate.Position, goal.LocalPosition));
        // The path hands out the second waypoint first, and not 1 5, where the portal stands.
        Assert.Equal(new Vector2(1, 0), manager.MapPaths[0].path.Peek());
        // 2.2 still falls in the cell 2 2, which holds a road, while 3 2 has no tile.
        Assert.Equal((true, false), (manager.IsWalkableTile(new(2.2f, 2)), manager.IsWalkableTile(new(3, 2))));
    }
}
