using Mazewarden.Common;

namespace Mazewarden.Battle;

/// <summary>
/// Everything of a battlefield that never changes. It is painted once into square chunks at the camera's scale; during
/// a zoom those are stretched, and they are painted anew when the camera has come to rest.
/// </summary>
sealed class TerrainView : Visual
{
    const int ChunkPixels = 384;
    const int FramesToSettle = 10;
    const float MostStretch = 1.8f;

    readonly TerrainPainter terrain;
    readonly Dictionary<(int Column, int Row), SKImage> chunks = [];

    /// <summary>The pixels a cell at which the chunks were painted.</summary>
    float chunkScale;
    float cameraScale;
    int framesAtRest;

    public TerrainView(MapLayout map)
    {
        terrain = new TerrainPainter(map);
        Layer = DrawLayer.Ground;
    }

    public override void Draw(in WorldPainter painter)
    {
        ChooseScale(painter.PixelsPerUnit);
        var origin = painter.ToScreen(Vector2.Zero);
        origin = new SKPoint(MathF.Round(origin.X), MathF.Round(origin.Y));
        var isStretched = chunkScale != painter.PixelsPerUnit;
        var side = ChunkPixels * (painter.PixelsPerUnit / chunkScale);
        var inView = new SKRectI(
            (int)MathF.Floor(-origin.X / side),
            (int)MathF.Floor(-origin.Y / side),
            (int)MathF.Ceiling((painter.ScreenSize.X - origin.X) / side),
            (int)MathF.Ceiling((painter.ScreenSize.Y - origin.Y) / side));

        for (var row = inView.Top; row < inView.Bottom; row++)
        {
            for (var column = inView.Left; column < inView.Right; column++)
            {
                // Whole pixels, or hairlines would show between the chunks.
                var box = SKRectI.Round(new SKRect(column * side, row * side, (column + 1) * side, (row + 1) * side));
                box.Offset((int)origin.X, (int)origin.Y);
                painter.Canvas.DrawImage(Chunk(column, row), box, isStretched ? Brush.Smooth : SKSamplingOptions.Default);
            }
        }
        KeepOnly(SKRectI.Inflate(inView, 1, 1));
    }

    protected override void OnFrame()
    {
        framesAtRest = World.Camera.PixelsPerUnit == cameraScale ? framesAtRest + 1 : 0;
        cameraScale = World.Camera.PixelsPerUnit;
    }

    protected override void OnDestroy()
    {
        KeepOnly(SKRectI.Empty);
        terrain.Dispose();
    }

    void ChooseScale(float wanted)
    {
        var isAtRest = wanted == cameraScale && framesAtRest >= FramesToSettle;
        var isClose = wanted < chunkScale * MostStretch && chunkScale < wanted * MostStretch;
        if (wanted == chunkScale || (isClose && !isAtRest)) return;
        chunkScale = wanted;
        KeepOnly(SKRectI.Empty);
    }

    SKImage Chunk(int column, int row)
    {
        if (chunks.TryGetValue((column, row), out var chunk)) return chunk;
        using var surface = SKSurface.Create(new SKImageInfo(ChunkPixels, ChunkPixels).WithAlphaType(SKAlphaType.Opaque));
        surface.Canvas.Translate(-column * ChunkPixels, -row * ChunkPixels);
        surface.Canvas.Scale(chunkScale);
        terrain.Paint(surface.Canvas);
        return chunks[(column, row)] = surface.Snapshot();
    }

    void KeepOnly(SKRectI kept)
    {
        foreach (var (place, chunk) in chunks)
        {
            if (kept.Contains(place.Column, place.Row)) continue;
            chunk.Dispose();
            chunks.Remove(place);
        }
    }
}
