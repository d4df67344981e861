namespace Mazewarden.Engine;

public sealed partial class World
{
    readonly List<Visual> visuals = [];
    readonly List<SKRect> opaqueFaces = [];

    /// <summary>Pictures rasterised for this game's screen.</summary>
    public RasterCache Rasters { get; } = new();

    /// <summary>Paints the current state onto a canvas of <see cref="ScreenSize"/> pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        DrawFrame(canvas);
        Rasters.EndDraw(ScreenSize);
    }

    void DrawFrame(SKCanvas canvas)
    {
        SortVisuals();
        Ui.FindOpaqueFaces(opaqueFaces, canvas);
        if (Ui.Cover is null) DrawWorld(canvas);
        Ui.Draw(canvas);
    }

    void DrawWorld(SKCanvas canvas)
    {
        if (!Scene.GroundCoversView) canvas.Clear(Scene.Background);
        var painter = new WorldPainter(canvas, Camera);
        var underFaces = false;
        foreach (var visual in visuals)
        {
            // The ground is most of the pixels of a frame, and what of it lies under an opaque panel would be painted over.
            var isGround = visual.Layer == DrawLayer.Ground;
            if (isGround && !underFaces) LeaveOutFaces(canvas);
            else if (!isGround && underFaces) canvas.Restore();
            underFaces = isGround;
            if (visual.Visible) visual.Draw(painter);
        }
        if (underFaces) canvas.Restore();
    }

    /// <summary>Cuts the opaque faces that the interface will paint out of the canvas, until it is restored.</summary>
    void LeaveOutFaces(SKCanvas canvas)
    {
        canvas.Save();
        foreach (var face in opaqueFaces) canvas.ClipRect(face, SKClipOperation.Difference);
    }

    internal void Show(Visual visual)
    {
        if (!visual.Listed) visuals.Add(visual);
        visual.Listed = true;
    }

    /// <summary>Forgets the visuals that have been switched off.</summary>
    void PruneVisuals() => visuals.RemoveAll(static visual => !(visual.Listed = visual.IsLive));

    // An insertion sort: stable, and close to free on a list that the last frame left nearly in order.
    void SortVisuals()
    {
        PruneVisuals();
        for (var i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            visual.Depth = visual.Layer * 1000.0 - (visual.Layer == DrawLayer.Standing ? visual.SortY : 0);
            var at = i;
            for (; at > 0 && visuals[at - 1].Depth > visual.Depth; at--) visuals[at] = visuals[at - 1];
            visuals[at] = visual;
        }
    }
}
