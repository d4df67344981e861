namespace Mazewarden.Engine;

/// <summary>Art in the interface, keeping its proportions. It has no size of its own: give it one, or let it stretch.</summary>
public class Picture(Art? art) : Widget
{
    public Picture(Art? art, float side) : this(art) => (Width, Height) = (side, side);

    public Art? Art { get; set; } = art;

    /// <summary>Fill the whole box and cut off the rest, as a backdrop does; otherwise the whole picture is shown.</summary>
    public bool Covers { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>Each tint is an image of its own in the cache: fade by the alpha instead.</summary>
    public SKColor Tint { get; set; }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        if (Art?.Picture is null) return;
        var fit = new Vector2(Bounds.Width, Bounds.Height) / Art.Size;
        var scale = UserInterface.PixelsPerUnit;
        var pixels = Vector2.Round(Art.Size * (Covers ? Math.Max(fit.X, fit.Y) : Math.Min(fit.X, fit.Y)) * scale);

        canvas.Save();
        if (CornerRadius > 0)
        {
            using var shape = new SKRoundRect(Bounds, CornerRadius);
            canvas.ClipRoundRect(shape, antialias: true);
        }
        else if (Covers) canvas.ClipRect(Bounds);
        var box = UserInterface.OnPixels(new(Bounds.MidX, Bounds.MidY), pixels);
        canvas.DrawImage(Art.Raster((int)pixels.X, (int)pixels.Y, Tint), box, Brush.Smooth, Brush.Image(alpha));
        canvas.Restore();
    }
}

/// <summary>
/// A bar filled from the left, for progress and amounts. With a <see cref="Changed"/> handler the player can drag it.
/// </summary>
public class Slider(Surface? track, Surface bar) : Widget
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public float Value { get; set; }

    /// <summary>The filled share, 0 to 1.</summary>
    public float Fill
    {
        get => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public override bool TakesPress => Changed is not null;
    internal override bool TakesDrag => TakesPress;

    internal override void OnPress(Vector2 at) => OnDrag(at, Vector2.Zero);

    internal override void OnDrag(Vector2 at, Vector2 move)
    {
        Fill = Math.Clamp((at.X - Bounds.Left) / Bounds.Width, 0, 1);
        Changed?.Invoke(Value);
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        track?.Paint(canvas, Bounds, alpha);
        var inner = track is null ? Bounds : SKRect.Inflate(Bounds, -4, -4);
        var end = inner.Left + inner.Width * Fill;
        if (Fill > 0) bar.Paint(canvas, inner with { Right = end }, alpha);
        var knob = Bounds.Height * 0.75f;
        if (TakesPress) bar.Paint(canvas, SKRect.Inflate(new(end, Bounds.MidY, end, Bounds.MidY), knob, knob), alpha);
    }
}
