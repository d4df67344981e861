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

    protected virtual void PaintChildren(SKCanvas canvas, float alpha)
    {
        foreach (var child in Shown) child.Draw(canvas, alpha);
    }

    internal void Draw(SKCanvas canvas, float parentAlpha)
    {
        const float Overhang = 200; // Badges and shadows may reach this far beyond their widget.
        var alpha = parentAlpha * Alpha;
        if (alpha <= 0 || canvas.QuickReject(SKRect.Inflate(Bounds, Overhang, Overhang))) return;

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
