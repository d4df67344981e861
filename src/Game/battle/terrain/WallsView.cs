namespace Mazewarden.Battle;

/// <summary>Shows the tiles that lie on a map's buildable ground as wall blocks, joined to their neighbours.</summary>
sealed class WallsView(MapLayout map, TileMap tiles) : Component
{
    /// <summary>How far a wall's top lies above its cell: lift whatever stands on it by this much.</summary>
    public const float TopHeight = 0.3f;

    static readonly Vector2 PictureSize = new(1.4f, 1.6f);
    static readonly Vector2 PictureOffset = new(0, TopHeight / 2);

    /// <summary>The pictures of a block in drawing order, each with the neighbours that call for it.</summary>
    readonly (Art Art, Joins Needs)[] parts =
    [
        (RegionLook.ArtOf(map.Region, "wall"), Joins.None),
        (RegionLook.ArtOf(map.Region, "wall-join-west"), Joins.West),
        (RegionLook.ArtOf(map.Region, "wall-join-north"), Joins.North),
        (RegionLook.ArtOf(map.Region, "wall-join-corner"), Joins.West | Joins.North | Joins.NorthWest),
    ];

    /// <summary>A block covers the seams to those drawn before it: the row behind, and its left neighbour.</summary>
    [Flags]
    enum Joins
    {
        None = 0,
        West = 1,
        North = 2,
        NorthWest = 4,
    }

    protected override void OnCreate()
    {
        for (var y = map.BottomLeft.Y; y <= map.TopRight.Y; y++) Entity.Add(new Entity("Wall row")).Attach(new Row(this, y));
    }

    /// <summary>One for each way a block can be joined.</summary>
    readonly RasterHold[] blockHolds = new RasterHold[8];

    bool HasWall(int x, int y) => tiles.Has(x, y) && map.IsBuildable(new Cell(x, y));

    void DrawRow(in WorldPainter painter, int y)
    {
        var pixels = Vector2.Round(PictureSize * painter.RasterScale);
        for (var x = map.BottomLeft.X; x <= map.TopRight.X; x++)
        {
            if (!HasWall(x, y)) continue;
            var joins = (HasWall(x - 1, y) ? Joins.West : 0) | (HasWall(x, y + 1) ? Joins.North : 0)
                | (HasWall(x - 1, y + 1) ? Joins.NorthWest : 0);
            var block = World.Rasters.Get(ref blockHolds[(int)joins], this, (int)joins, (int)pixels.X, (int)pixels.Y, PaintBlock);
            painter.Draw(block, new Vector2(x, y) + PictureOffset, PictureSize);
        }
    }

    static void PaintBlock(SKCanvas canvas, WallsView walls, int joins, Vector2 size)
    {
        foreach (var (art, needs) in walls.parts)
        {
            if (!((Joins)joins).HasFlag(needs)) continue;
            canvas.DrawImage(art.Raster((int)size.X, (int)size.Y), 0, 0, SKSamplingOptions.Default);
        }
    }

    /// <summary>Sorted by its back edge, so that whatever stands on the row is drawn over it.</summary>
    sealed class Row(WallsView walls, int y) : Visual
    {
        public override float SortY => y + 0.5f;

        public override void Draw(in WorldPainter painter) => walls.DrawRow(painter, y);
    }
}
