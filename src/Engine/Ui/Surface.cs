namespace Mazewarden.Engine;

/// <summary>
/// The look of a rounded box: from the outside in a shadow, an edge, a lip that makes it look raised, a rim and a face.
/// </summary>
public sealed record Surface(SKColor Fill, float Radius = 24)
{
    const float EdgeWidth = 4;

    public SKColor Edge { get; init; }
    public SKColor Rim { get; init; }
    public float RimWidth { get; init; } = 4;

    /// <summary>How far the shadow falls.</summary>
    public float Shadow { get; init; }

    /// <summary>The height of the darker side that shows below the face.</summary>
    public float Lip { get; init; }

    /// <summary>How much lighter the upper half of the face is, 0 to 1.</summary>
    public float Gloss { get; init; }

    int ShadowPixels => (int)MathF.Ceiling(Shadow * UserInterface.PixelsPerUnit);

    /// <summary>Like <see cref="Paint"/>, from a cached image: far cheaper for a box that keeps its size and look.</summary>
    public void Stamp(SKCanvas canvas, SKRect box, float alpha)
    {
        var scale = UserInterface.PixelsPerUnit;
        var (width, height) = ((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        if (width <= 0 || height <= 0) return;

        // The scale is the variant, since the same size in pixels has other corners in another window.
        var (variant, shadow) = (BitConverter.SingleToInt32Bits(scale), ShadowPixels);
        var image = World.Current.Rasters.Get(this, variant, width, height + shadow, static (canvas, surface, _, size) =>
        {
            var scale = UserInterface.PixelsPerUnit;
            canvas.Scale(scale);
            surface.Paint(canvas, SKRect.Create(size.X / scale, (size.Y - surface.ShadowPixels) / scale), 1);
        });
        var centre = new Vector2(box.MidX, box.MidY + shadow / scale / 2);
        canvas.DrawImage(image, UserInterface.OnPixels(centre, new(width, height + shadow)), Brush.Smooth, Brush.Image(alpha));
    }

    public void Paint(SKCanvas canvas, SKRect box, float alpha)
    {
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Shadow > 0) Layer(SKRect.Create(box.Left, box.Top + Shadow, box.Width, box.Height), SKColors.Black.WithAlpha(70));
        if (Edge.Alpha > 0) Frame(Edge, EdgeWidth);
        if (Lip > 0)
        {
            Layer(box, Fill.Mixed(Edge.Alpha > 0 ? Edge : SKColors.Black, 0.4f));
            box.Bottom -= Lip;
        }
        if (Rim.Alpha > 0) Frame(Rim, RimWidth);
        Layer(box, Fill);
        if (Gloss > 0)
            Layer(new(box.Left + 4, box.Top + 4, box.Right - 4, Math.Min(box.MidY, box.Top + 64)), SKColors.White.Faded(Gloss));

        void Layer(SKRect area, SKColor color) => canvas.DrawRoundRect(area, radius, radius, Brush.Fill(color.Faded(alpha)));

        // A ring, not a box under the face: a translucent face would show it through.
        void Frame(SKColor color, float width)
        {
            var middle = Math.Max(0, radius - width / 2);
            canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2 - 0.5f, -width / 2 - 0.5f), middle, middle,
                Brush.Stroke(color.Faded(alpha), width + 1));
            box.Inflate(-width, -width);
            radius = Math.Max(0, radius - width);
        }
    }
}

/// <summary>A box with a surface behind its children. It stops the pointer.</summary>
public class Panel : Widget
{
    public Panel(Surface surface, params IEnumerable<Widget> children) : base(children) =>
        (Surface, BlocksPointer) = (surface, true);

    public Surface Surface { get; set; }

    protected sealed override void Paint(SKCanvas canvas, float alpha) => Surface.Stamp(canvas, Bounds, alpha);

    /// <summary>
    /// Within its rounded corners, and a little more for their smoothed edges, an opaque face hides all behind it, as long as
    /// the rings around it are opaque or absent too; a panel too small for its corners hides nothing.
    /// </summary>
    protected override SKRect? OpaqueFace
    {
        get
        {
            var surface = Surface;
            if (surface.Fill.Alpha != 0xFF || surface.Edge.Alpha is not (0 or 0xFF) || surface.Rim.Alpha is not (0 or 0xFF))
                return null;
            var face = SKRect.Inflate(Bounds, -surface.Radius - 2, -surface.Radius - 2);
            return face.Width > 0 && face.Height > 0 ? face : null;
        }
    }
}
