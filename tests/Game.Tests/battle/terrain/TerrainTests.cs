/*
 * Checks the terrain's pictures, coastline, scenery and zoomed drawing. The first three tests
 * compare generated shapes and props with the map's own cells, over the distinct layouts or the
 * regions. The zoom test renders a terrain view to a bitmap and compares pixels, with magenta
 * standing for ground left undrawn.
 */
using Mazewarden.Battle;
using SkiaSharp;

namespace Mazewarden.Tests;

public class TerrainTests
{
    static IEnumerable<MapLayout> Layouts => MapNumber.All.Select(MapLayout.Of).Distinct();

    [Fact]
    public void EveryRegionHasEveryPicture()
    {
        PropKind[] kinds =
            [PropKind.Detail, PropKind.Paving, PropKind.Obstacle, PropKind.Shrub, PropKind.Tree, PropKind.Landmark];
        foreach (var region in Enum.GetValues<Region>())
        {
            foreach (var kind in kinds)
            {
                // Variants are numbered from 1, so a kind with three variants asks for pictures 1,
                // 2 and 3.
                var pictures = Enumerable.Range(1, kind.Variants).Select(variant => new Prop(kind, variant, default).Picture);
                Assert.All(pictures, picture =>
                    Assert.Equal(Vector2.Round(kind.Size * Art.UnitsPerCell), RegionLook.ArtOf(region, picture).Size));
            }
            string[] others =
            [
                "ground", "wilderness", "water", "bridge", "bridge-rail",
                "wall", "wall-join-west", "wall-join-north", "wall-join-corner",
            ];
            Assert.All(others, picture => Assert.NotNull(RegionLook.ArtOf(region, picture).Picture));
        }
    }

    [Fact]
    public void TheCoastlineTakesInTheLandAndNothingElse()
    {
        foreach (var map in Layouts)
        {
            var land = map.Cells.Where(new Landscape(map).IsLand).ToHashSet();
            using var shape = Coastline.Around(land, _ => 0.1f, roundness: 1);
            // A cell's Y runs opposite to the shape's, so cell (2, 3) is looked up at (2, -3).
            Assert.All(map.Cells, cell => Assert.Equal(land.Contains(cell), shape.Contains(cell.X, -cell.Y)));
        }
    }

    [Fact]
    public void SceneryHidesNoWalkableCellAndEveryObstacleIsShown()
    {
        foreach (var map in Layouts)
        {
            var props = new Scenery(new Landscape(map)).Standing.ToLookup(prop => prop.Kind == PropKind.Obstacle);
            // Comparing sets fails on a missing obstacle as well as on one shown where the map has
            // none.
            Assert.Equal(
                map.Cells.Where(cell => map[cell] == Terrain.Obstacle).ToHashSet(),
                props[true].Select(prop => Cell.At(prop.At)).ToHashSet());
            var walkable = map.Cells.Where(cell => !map.Blocks(cell)).ToList();
            // Only the cell's own point counts, so a prop may still overlap the edge of a walkable
            // cell.
            Assert.DoesNotContain(props[false], prop => walkable.Exists(cell => prop.Bounds.Contains(cell.X, -cell.Y)));
        }
    }

    [Fact]
    public void AZoomLeavesNoGapsAndSettlesToTheSamePictureAsAFreshView()
    {
        const float zoomed = 7.3f;
        using var world = OpenField(halfHeight: 10);
        // Draws once at the old zoom, so that the next shot follows a zoom change and is not a
        // first drawing.
        Shoot(world);
        world.Camera.HalfHeight = zoomed;
        var stretched = Shoot(world);
        for (var frame = 0; frame < GameTime.FramesPerSecond; frame++) world.Step();
        var settled = Shoot(world);

        using var fresh = OpenField(zoomed);
        Assert.DoesNotContain(SKColors.Magenta, stretched);
        // Without this difference, the match with the fresh view would not show that anything
        // settled.
        Assert.False(stretched.SequenceEqual(settled));
        Assert.True(Shoot(fresh).SequenceEqual(settled));
    }

    static World OpenField(float halfHeight)
    {
        var world = new World();
        world.Open(new SceneDefinition(0, scene =>
        {
            scene.Background = SKColors.Magenta;
            scene.Camera.HalfHeight = halfHeight;
            // Both worlds need the same camera position, or their pixels could not match.
            scene.Camera.Position = new Vector2(3.37f, -1.21f);
            scene.Host(new TerrainView(MapLayout.Of(new MapNumber(2))));
        }));
        return world;
    }

    static SKColor[] Shoot(World world)
    {
        using var bitmap = new SKBitmap((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        using var canvas = new SKCanvas(bitmap);
        world.Draw(canvas);
        return bitmap.Pixels;
    }
}
