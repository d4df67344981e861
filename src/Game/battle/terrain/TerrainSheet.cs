/*
 * Keeps a cache of square pictures of the terrain, keyed by column and row counted from the
 * world's origin. Draw paints whatever is missing in view at once and then drops chunks that have
 * moved well out of it. PaintNext fills the same cache one chunk at a time, so a sheet can be made
 * ready before its first Draw. The sheet owns its chunks and disposes them, but the painter is
 * only borrowed and must outlive it.
 */
namespace Mazewarden.Battle;

/// <summary>The terrain at one scale, in pixels a cell, as square chunks that are painted when they come into view.</summary>
sealed class TerrainSheet(TerrainPainter terrain, float scale) : IDisposable
{
    /// <summary>
    /// A chunk spans this many pixels divided by the scale, in cells: 8 cells at 48 pixels a cell.
    /// </summary>
    const int ChunkPixels = 384;

    readonly Dictionary<(int Column, int Row), SKImage> chunks = [];

    public float Scale => scale;

    /// <summary>Draws what the camera sees, stretched if its scale is another.</summary>
    public void Draw(in WorldPainter painter)
    {
        var (origin, side, inView) = Place(painter);
        var sampling = scale == painter.PixelsPerUnit ? SKSamplingOptions.Default : Brush.Smooth;
        for (var row = inView.Top; row < inView.Bottom; row++)
        {
            for (var column = inView.Left; column < inView.Right; column++)
            {
                // Whole pixels, or hairlines would show between the chunks.
                var box = SKRectI.Round(new SKRect(column * side, row * side, (column + 1) * side, (row + 1) * side));
                box.Offset(origin);
                painter.Canvas.DrawImage(Chunk(column, row), box, sampling);
            }
        }
        // The ring of one chunk around the view is kept, so that a small move back and forth does
        // not repaint it.
        KeepOnly(SKRectI.Inflate(inView, 1, 1));
    }

    /// <summary>Paints one chunk that the camera sees; false when none was missing.</summary>
    public bool PaintNext(in WorldPainter painter)
    {
        var inView = Place(painter).InView;
        for (var row = inView.Top; row < inView.Bottom; row++)
        {
            for (var column = inView.Left; column < inView.Right; column++)
            {
                if (chunks.ContainsKey((column, row))) continue;
                Chunk(column, row);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// An empty rectangle contains no place, so all chunks go.
    /// </summary>
    public void Dispose() => KeepOnly(SKRectI.Empty);

    (SKPointI Origin, float Side, SKRectI InView) Place(in WorldPainter painter)
    {
        var origin = SKPointI.Round(painter.ToScreen(Vector2.Zero));
        // The side on screen: a sheet made at 48 pixels a cell and seen at 64 has chunks 512
        // pixels wide.
        var side = ChunkPixels * (painter.PixelsPerUnit / scale);
        // Right and bottom are exclusive. With the origin at 500, a side of 384 and a screen 1280
        // wide, the columns run from floor(-1.3) = -2 up to, but not including, ceil(2.03) = 3.
        return (origin, side, new(
            (int)MathF.Floor(-origin.X / side),
            (int)MathF.Floor(-origin.Y / side),
            (int)MathF.Ceiling((painter.ScreenSize.X - origin.X) / side),
            (int)MathF.Ceiling((painter.ScreenSize.Y - origin.Y) / side)));
    }

    SKImage Chunk(int column, int row)
    {
        if (chunks.TryGetValue((column, row), out var chunk)) return chunk;
        using var surface = PictureSurface.Create(ChunkPixels, ChunkPixels, SKAlphaType.Opaque);
        // The shift comes before the scale, so it counts in pixels and brings this chunk's corner
        // to the surface's corner. The surface's edge then clips what the painter draws.
        surface.Canvas.Translate(-column * ChunkPixels, -row * ChunkPixels);
        surface.Canvas.Scale(scale);
        terrain.Paint(surface.Canvas);
        return chunks[(column, row)] = surface.Snapshot();
    }

    void KeepOnly(SKRectI kept)
    {
        // Removing entries from a Dictionary while walking through it is allowed in modern .NET;
        // adding them here would throw.
        foreach (var (place, chunk) in chunks)
        {
            if (kept.Contains(place.Column, place.Row)) continue;
            chunk.Dispose();
            chunks.Remove(place);
        }
    }
}
