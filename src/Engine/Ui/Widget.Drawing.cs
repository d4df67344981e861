namespace Mazewarden.Engine;

public partial class Widget
{
    /// <summary>The opacity of the widget and all in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts its children off at its edge, for the eye and for the pointer.</summary>
    public bool Clips { get; init; }

    /// <summary>Siblings with a higher order stay in front when another is brought forward.</summary>
    public int Order { get; init; }

    public void BringToFront()
    {
        if (Parent is not { } parent) return;
        var above = parent.Children.OfType<Widget>().Where(sibling => sibling.Order > Order).OrderBy(sibling => sibling.Order);
        parent.AddAll([this, .. above]);
    }

    /// <summary>Paints the widget itself, under its children, at <see cref="Bounds"/> in canvas units.</summary>
    protected virtual void Paint(SKCanvas canvas, float alpha) { }

    /// <summary>The part of its box, in canvas units, that its own painting leaves fully opaque at full alpha; if any.</summary>
    protected virtual SKRect? OpaqueFace => null;

    /// <summary>
    /// Adds the opaque faces, in canvas units, that drawing it and all in it as they now stand onto this canvas would paint.
    /// </summary>
    internal void FindOpaqueFaces(List<(SKRect Face, Widget Owner)> faces, SKCanvas canvas, float parentAlpha)
    {
        // Whatever is not drawn, or is faded, turned, scaled or cut off, may let what lies behind it show.
        var alpha = parentAlpha * Alpha;
        if (alpha < 1 || IsUnseen(canvas, alpha) || Scale != Vector2.One || Angle != 0 || Clips) return;
        if (OpaqueFace is { } face) faces.Add((face, this));
        if (MovesChildren) return;
        foreach (var child in Shown) child.FindOpaqueFaces(faces, canvas, alpha);
    }

    /// <summary>
    /// Whether its <see cref="PaintChildren"/> may paint them elsewhere than their boxes, as a pressed button does, so that
    /// their opaque faces cannot be counted on.
    /// </summary>
    protected virtual bool MovesChildren => false;

    /// <summary>Drawing it would paint nothing: it is faded out, or it and all that may reach past it lie off the canvas.</summary>
    bool IsUnseen(SKCanvas canvas, float alpha)
    {
        const float Overhang = 200; // Badges and shadows may reach this far beyond their widget.
        return alpha <= 0 || canvas.QuickReject(SKRect.Inflate(Bounds, Overhang, Overhang));
    }

    protected virtual void PaintChildren(SKCanvas canvas, float alpha)
    {
        foreach (var child in Shown) child.Draw(canvas, alpha);
    }

    internal void Draw(SKCanvas canvas, float parentAlpha)
    {
        var alpha = parentAlpha * Alpha;
        if (IsUnseen(canvas, alpha)) return;
        if (World.Current.Ui.CoverAhead is { } cover)
        {
            // What comes before a widget that hides the whole canvas is painted over: only the way down to it is walked. Its
            // ancestors are neither faded, turned, scaled nor cut off, or their faces would not have counted.
            if (cover != this)
            {
                if (cover.IsWithin(this)) PaintChildren(canvas, alpha);
                return;
            }
            World.Current.Ui.ReachCover();
        }

        var reshaped = Scale != Vector2.One || Angle != 0;
        if (reshaped || Clips) canvas.Save();
        if (reshaped)
        {
            canvas.RotateDegrees(-Angle, Bounds.MidX, Bounds.MidY);
            canvas.Scale(Scale.X, Scale.Y, Bounds.MidX, Bounds.MidY);
        }
        if (Clips) canvas.ClipRect(Bounds);
        Paint(canvas, alpha);
        PaintChildren(canvas, alpha);
        if (reshaped || Clips) canvas.Restore();
    }
}
