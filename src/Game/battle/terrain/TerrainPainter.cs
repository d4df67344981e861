/*
 * Draws the landscape of one map onto whatever canvas it is given, at that canvas's scale and only
 * as far as its clip needs. The constructor works out everything that depends on the map alone,
 * and Paint then lays the layers over each other. Pictures pass through Raster, which reads the
 * canvas's matrix to ask for them at their final pixel size. Callers may therefore paint the land
 * piece by piece, as long as they set the matrix and clip before they call Paint.
 */
namespace Mazewarden.Battle;

/// <summary>Paints any part of a landscape, from the ground up. It works in cells, with y down.</summary>
sealed partial class TerrainPainter : IDisposable
{
    /// <summary>The side of the repeating ground, wilderness and water pictures, in cells.</summary>
    const float TextureSize = 6;

    static readonly SKColor Ink = 0xFF2B2140;

    readonly Landscape land;
    readonly Scenery scenery;
    readonly Cell[] bridges;

    public TerrainPainter(MapLayout map)
    {
        land = new Landscape(map);
        scenery = new Scenery(land);
        plateau = TracePlateau();
        waters = TraceWaters();
        rubble = TraceRubble();
        bridges = [.. map.Cells.Where(cell => map[cell] == Terrain.Bridge)];
        // MapLight reads the land, so it can only run once that is set.
        light = MapLight();
    }

    RegionLook Look => land.Look;

    public void Paint(SKCanvas canvas)
    {
        // The order is the depth: each layer covers those before it. Details go under the bridges
        // and standing props over them, and the light comes last so that it tints them all.
        Cover(canvas, "wilderness");
        if (Look.Floats) PaintNebula(canvas);
        else PaintWaters(canvas);
        PaintPlateau(canvas);
        PaintProps(canvas, scenery.Details);
        PaintBridges(canvas);
        PaintProps(canvas, scenery.Standing);
        PaintLight(canvas);
    }

    public void Dispose()
    {
        plateau.Dispose();
        waters.Dispose();
        rubble.Dispose();
        light.Dispose();
        // Still null if no floating region was ever painted.
        nebula?.Dispose();
    }

    void PaintProps(SKCanvas canvas, IReadOnlyList<Prop> props)
    {
        // The clip in cells; props wholly outside it are skipped, which keeps painting a small
        // piece cheap.
        var view = canvas.LocalClipBounds;
        foreach (var prop in props.Where(prop => prop.Bounds.IntersectsWith(view)))
        {
            canvas.DrawImage(Raster(canvas, prop.Picture, prop.Kind.Size), prop.Bounds, Brush.Smooth);
        }
    }

    void PaintBridges(SKCanvas canvas)
    {
        foreach (var cell in bridges)
        {
            // The deck is turned when the crossing is shorter up and down than sideways; a tie
            // leaves it unturned.
            PaintTurned(canvas, "bridge", cell.Center, Vector2.One, turned: Span(cell, 0, 1) < Span(cell, 1, 0));
        }
        // Rails wait until all decks are down, or the deck of a neighbouring bridge cell would
        // cover their overhang. They go only on sides open to water or wilderness.
        foreach (var (cell, side) in bridges.SelectMany(_ => Landscape.Sides, (cell, side) => (cell, side)))
        {
            if (land.Map[cell.Offset(side.X, side.Y)] is not (Terrain.Water or Terrain.Wilderness)) continue;
            PaintTurned(canvas, "bridge-rail", cell.Center + side.Center / 2, new Vector2(1.2f, 0.4f), turned: side.X != 0);
        }
    }

    /// <summary>How far it is from shore to shore along an axis, or very far if the bridge does not land on both.</summary>
    int Span(Cell bridge, int dx, int dy)
    {
        const int noCrossing = 1000;
        // Each cell of a straight bridge gets the same sum. On a bridge three cells long, an end
        // cell has 1 + 3 = 4 and the middle one 2 + 2 = 4. With land at one end only, the sum is
        // over 1000 and loses to a real crossing.
        return ToShore(1) + ToShore(-1);

        int ToShore(int sign)
        {
            var steps = 1;
            while (land.Map[Step(steps)] == Terrain.Bridge) steps++;
            return land.IsLand(Step(steps)) ? steps : noCrossing;

            Cell Step(int count) => bridge.Offset(dx * sign * count, dy * sign * count);
        }
    }

    void PaintTurned(SKCanvas canvas, string picture, Vector2 center, Vector2 size, bool turned)
    {
        // Rasterise before turning: Raster takes the scale from the matrix's ScaleX, which a
        // quarter turn would bring to zero.
        var image = Raster(canvas, picture, size);
        using var saved = new SKAutoCanvasRestore(canvas);
        // Cell centres have y up while the canvas has y down, hence the minus.
        canvas.Translate(center.X, -center.Y);
        if (turned) canvas.RotateDegrees(90);
        canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), Brush.Smooth);
    }

    /// <summary>Fills the clip with a repeating picture.</summary>
    void Cover(SKCanvas canvas, string picture)
    {
        var image = Raster(canvas, picture, new Vector2(TextureSize));
        var view = canvas.LocalClipBounds;
        // Starting from a multiple of the texture's side keeps the pattern in place whatever the
        // clip, so pieces painted apart still match at their edges. A left edge at -7 starts from
        // -12.
        for (var y = MathF.Floor(view.Top / TextureSize) * TextureSize; y < view.Bottom; y += TextureSize)
        {
            for (var x = MathF.Floor(view.Left / TextureSize) * TextureSize; x < view.Right; x += TextureSize)
            {
                canvas.DrawImage(image, SKRect.Create(x, y, TextureSize, TextureSize), SKSamplingOptions.Default);
            }
        }
    }

    SKImage Raster(SKCanvas canvas, string picture, Vector2 size)
    {
        var pixels = size * canvas.TotalMatrix.ScaleX;
        return RegionLook.ArtOf(land.Map.Region, picture).Raster((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
    }

    static void FillSquare(SKCanvas canvas, Vector2 center, SKColor color) =>
        canvas.DrawRect(center.X - 0.5f, -center.Y - 0.5f, 1, 1, Brush.Fill(color));

    /// <summary>Fills a shape, or with a <paramref name="width"/> draws its edge, moved <paramref name="down"/>.</summary>
    static void Draw(SKCanvas canvas, SKPath shape, SKColor color, float width = 0, float down = 0)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, down);
        canvas.DrawPath(shape, width > 0 ? Brush.Stroke(color, width) : Brush.Fill(color));
    }
}
