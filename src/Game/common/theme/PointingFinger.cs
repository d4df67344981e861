namespace Mazewarden.Common;

/// <summary>
/// A tutorial's finger: it rings the first of its targets that can be pressed, and points at it. Put it in
/// front of everything on the canvas, and swing it by its local x position (negative is away from the target).
/// </summary>
sealed class PointingFinger : Widget
{
    const float Side = 168;
    const float RingGap = 12;
    static readonly Art Hand = "ui/finger";

    readonly Func<IEnumerable<Widget?>> targets;

    public PointingFinger(Func<IEnumerable<Widget?>> targets) =>
        (this.targets, Touchable, Active, Order) = (targets, false, false, 50);

    /// <summary>
    /// Points from beside a target near the bottom too, instead of from above, where that would hide the labels over it.
    /// </summary>
    public bool KeepsBeside { get; init; }

    /// <summary>What it points at now.</summary>
    public Widget? Target => targets().FirstOrDefault(IsWithinReach);

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        if (Target is not { } target) return;
        var ring = SKRect.Inflate(target.Bounds, RingGap, RingGap);
        canvas.DrawRoundRect(ring, 36, 36, Brush.Stroke(Theme.Ink.Faded(alpha), 16));
        canvas.DrawRoundRect(ring, 36, 36, Brush.Stroke(Theme.Gold.Faded(alpha), 8));

        var pixels = (int)(Side * UserInterface.PixelsPerUnit);
        canvas.Save();
        var fromAbove = !KeepsBeside && ring.Bottom > Bounds.Bottom - Side / 2;
        if (fromAbove) canvas.RotateDegrees(90, ring.MidX, ring.MidY);
        else if (ring.Left < 2 * Side) canvas.Scale(-1, 1, ring.MidX, 0);
        var tip = ring.MidX - (fromAbove ? ring.Height : ring.Width) / 2 + LocalPosition.X;
        var box = SKRect.Create(tip - Side, ring.MidY - Side / 2, Side, Side);
        canvas.DrawImage(Hand.Raster(pixels, pixels), box, Brush.Smooth, Brush.Image(alpha));
        canvas.Restore();
    }

    static bool IsWithinReach(Widget? target) =>
        target is { IsLive: true, CanInteract: true }
        && World.Current.Ui.At(new(target.Bounds.MidX, target.Bounds.MidY))?.IsWithin(target) == true;
}
