namespace Mazewarden.Battle;

/// <summary>
/// Everything of a battlefield that never changes, painted once at the camera's scale. A zoom stretches that sheet while
/// a new one is painted out of sight, a chunk a frame.
/// </summary>
sealed class TerrainView : Visual
{
    const int FramesToSettle = 10;
    const float MostStretch = 1.5f;

    readonly TerrainPainter terrain;
    TerrainSheet? shown, coming;
    float cameraScale;
    int framesAtRest, framesUnseen;

    public TerrainView(MapLayout map)
    {
        terrain = new TerrainPainter(map);
        Layer = DrawLayer.Ground;
    }

    public override void Draw(in WorldPainter painter)
    {
        var wanted = painter.PixelsPerUnit;
        if (shown is null || (framesUnseen > FramesToSettle && shown.Scale != wanted)) Show(new(terrain, wanted));
        else if (coming is null && IsWorthRepainting(shown.Scale, wanted)) coming = new(terrain, wanted);

        if (coming is not null && !coming.PaintNext(painter)) Show(coming);
        shown!.Draw(painter);
        framesUnseen = 0;
    }

    protected override void OnFrame()
    {
        framesAtRest = World.Camera.PixelsPerUnit == cameraScale ? framesAtRest + 1 : 0;
        cameraScale = World.Camera.PixelsPerUnit;
        framesUnseen++;
    }

    protected override void OnDestroy()
    {
        Show(null);
        terrain.Dispose();
    }

    bool IsWorthRepainting(float painted, float wanted)
    {
        var isAtRest = wanted == cameraScale && framesAtRest >= FramesToSettle;
        return painted != wanted && (isAtRest || Math.Max(painted / wanted, wanted / painted) > MostStretch);
    }

    void Show(TerrainSheet? sheet)
    {
        shown?.Dispose();
        if (coming != sheet) coming?.Dispose();
        (shown, coming) = (sheet, null);
    }
}
