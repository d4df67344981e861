namespace Mazewarden.Engine;

/// <summary>Draws in world units through the camera. The <see cref="Canvas"/> itself is in pixels.</summary>
public readonly struct WorldPainter(SKCanvas canvas, Camera camera)
{
    readonly Vector2 origin = camera.ToScreen(Vector2.Zero);

    public SKCanvas Canvas { get; } = canvas;
    public Vector2 ScreenSize { get; } = World.Current.ScreenSize;
    public float PixelsPerUnit { get; } = camera.PixelsPerUnit;

    /// <summary>
    /// The pixels a cell at which to rasterise: <see cref="PixelsPerUnit"/>, or the next step above it. The steps follow the
    /// interface's scale, so that a camera at a step is one at every window size, and its pictures are copied and not
    /// stretched.
    /// </summary>
    public float RasterScale { get; } =
        RasterCache.StepUp(camera.PixelsPerUnit / UserInterface.PixelsPerUnit) * UserInterface.PixelsPerUnit;

    public SKPoint ToScreen(Vector2 point) => new(origin.X + point.X * PixelsPerUnit, origin.Y - point.Y * PixelsPerUnit);

    public SKRect ToScreen(Vector2 centre, Vector2 size)
    {
        var (at, half) = (ToScreen(centre), size * PixelsPerUnit / 2);
        return new(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y);
    }

    public bool Sees(Vector2 centre, float radius) =>
        ToScreen(centre, new(radius * 2)).IntersectsWith(new(0, 0, ScreenSize.X, ScreenSize.Y));

    /// <summary>
    /// Draws a picture of <paramref name="size"/> cells. Animate it by <paramref name="scale"/>, which costs no new raster.
    /// </summary>
    public void Draw(Art art, Vector2 centre, Vector2? size = null, Vector2? scale = null,
        float angle = 0, float alpha = 1, SKColor tint = default)
    {
        RasterHold none = default;
        Draw(art, ref none, centre, size, scale, angle, alpha, tint);
    }

    /// <summary>Like the draw above, for a picture drawn in every frame: the <paramref name="hold"/> notes its raster.</summary>
    public void Draw(Art art, ref RasterHold hold, Vector2 centre, Vector2? size = null, Vector2? scale = null,
        float angle = 0, float alpha = 1, SKColor tint = default)
    {
        var cells = size ?? art.Size / Art.UnitsPerCell;
        var shown = cells * (scale ?? Vector2.One);
        if (alpha <= 0 || !Sees(centre, shown.Length() / 2)) return;
        var pixels = Vector2.Round(cells * RasterScale);
        Draw(art.Raster(ref hold, (int)pixels.X, (int)pixels.Y), centre, shown, angle, Brush.Image(alpha, tint));
    }

    /// <summary>Draws an image over <paramref name="size"/> cells; a negative size mirrors it.</summary>
    public void Draw(SKImage image, Vector2 centre, Vector2 size, float angle = 0, SKPaint? paint = null) =>
        Draw(new Cutout(image), centre, size, angle, paint);

    public void Draw(Cutout picture, Vector2 centre, Vector2 size, float angle = 0, SKPaint? paint = null)
    {
        CopyHolds none = default;
        DrawPicture(picture, centre, size, angle, paint, tint: default, ref none);
    }

    /// <summary>
    /// Draws a picture faded and tinted as <see cref="Brush.Image"/> has it, from a tinted copy that is painted once and
    /// kept, since a tint laid on in every frame costs far more. For the few steady tints of a flash or an ailment.
    /// </summary>
    public void Draw(Cutout picture, Vector2 centre, Vector2 size, float alpha, SKColor tint)
    {
        CopyHolds none = default;
        Draw(picture, centre, size, alpha, tint, ref none);
    }

    /// <summary>Like the draw above, for a picture drawn in every frame: the holds note its mirrored and tinted copies.</summary>
    public void Draw(Cutout picture, Vector2 centre, Vector2 size, float alpha, SKColor tint, ref CopyHolds holds)
    {
        if (alpha > 0) DrawPicture(picture, centre, size, 0, Brush.Image(alpha), tint, ref holds);
    }

    void DrawPicture(Cutout picture, Vector2 centre, Vector2 size, float angle, SKPaint? paint, SKColor tint,
        ref CopyHolds holds)
    {
        var (image, corner, whole) = picture;
        var box = ToScreen(centre, Vector2.Abs(size));

        // At its own size an image is copied pixel for pixel, mirrored or not, which is both sharper and far cheaper.
        var isCopy = angle == 0 && MathF.Abs(box.Width - whole.Width) < 1 && MathF.Abs(box.Height - whole.Height) < 1;
        if (isCopy) box = SKRect.Create(MathF.Round(box.Left), MathF.Round(box.Top), whole.Width, whole.Height);
        if (angle == 0 && size.X > 0 && size.Y > 0)
        {
            var tinted = Tinted(image, tint, ref holds.Tinted);
            if (isCopy) Canvas.DrawImage(tinted, box.Left + corner.X, box.Top + corner.Y, default, paint);
            else (picture with { Image = tinted }).Draw(Canvas, box, paint);
            return;
        }
        if (isCopy && size.Y > 0)
        {
            // A mirrored copy is a plain copy of a mirrored image, which is painted once and kept.
            var left = whole.Width - corner.X - image.Width;
            var mirrored = World.Current.Rasters.Get(ref holds.Mirrored, image, Mirrored, image.Width, image.Height,
                PaintMirrored);
            Canvas.DrawImage(Tinted(mirrored, tint, ref holds.Tinted), box.Left + left, box.Top + corner.Y, default, paint);
            return;
        }
        Canvas.Save();
        Canvas.RotateDegrees(-angle, box.MidX, box.MidY);
        Canvas.Scale(size.X < 0 ? -1 : 1, size.Y < 0 ? -1 : 1, box.MidX, box.MidY);
        (picture with { Image = Tinted(image, tint, ref holds.Tinted) }).Draw(Canvas, box, paint);
        Canvas.Restore();
    }

    /// <summary>The variant of a cached image that is its mirror image.</summary>
    const int Mirrored = 1;

    /// <summary>
    /// The image under a tint that covers it as far as its own alpha says; other variants are all opaque tints.
    /// </summary>
    static SKImage Tinted(SKImage image, SKColor tint, ref RasterHold hold) => tint.Alpha == 0
        ? image
        : World.Current.Rasters.Get(ref hold, image, (int)(uint)tint, image.Width, image.Height, PaintTinted);

    static void PaintTinted(SKCanvas canvas, SKImage image, int tint, Vector2 size)
    {
        canvas.DrawImage(image, 0, 0, default, null);
        canvas.DrawColor(new SKColor((uint)tint), SKBlendMode.SrcATop);
    }

    static void PaintMirrored(SKCanvas canvas, SKImage image, int variant, Vector2 size)
    {
        canvas.Scale(-1, 1, size.X / 2, 0);
        canvas.DrawImage(image, 0, 0, default, null);
    }

    public void Line(Vector2 from, Vector2 to, SKColor color, float width) =>
        Canvas.DrawLine(ToScreen(from), ToScreen(to), Brush.Stroke(color, width * PixelsPerUnit));
}
