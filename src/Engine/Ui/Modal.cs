namespace Mazewarden.Engine;

/// <summary>
/// Dims and blocks all behind it. Add it straight to the canvas: it starts hidden and comes to the front when shown.
/// </summary>
public class Modal : Widget
{
    const float OpeningSeconds = 0.14f;

    double shownAt;

    public Modal(params IEnumerable<Widget> children) : base(children) => (BlocksPointer, Active) = (true, false);

    public SKColor Dim { get; init; } = new(0x14, 0x0F, 0x26, 0xB8);

    /// <summary>What the back key does while this is the front modal; null for nothing.</summary>
    public Action? Dismiss { get; set; }

    float Opened => Math.Min(1, (float)(World.Current.Time.RealNow - shownAt) / OpeningSeconds + 0.2f);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    protected override void OnLiveChanged()
    {
        if (!IsLive) return;
        shownAt = World.Current.Time.RealNow;
        BringToFront();
    }

    protected override void Paint(SKCanvas canvas, float alpha) => canvas.DrawRect(Bounds, Brush.Fill(Dim.Faded(alpha * Opened)));

    /// <summary>An opaque dim, once open, hides everything behind the modal.</summary>
    protected override SKRect? OpaqueFace => Dim.Alpha == 0xFF && Opened >= 1 ? Bounds : null;

    protected override bool MovesChildren => IsRising;

    /// <summary>A translucent modal rises into place as it opens.</summary>
    bool IsRising => Dim.Alpha is > 0 and < 0xFF && Opened < 1;

    protected override void PaintChildren(SKCanvas canvas, float alpha)
    {
        canvas.Save();
        if (IsRising) canvas.Translate(0, 40 * (1 - Ease.OutQuad.At(Opened)));
        base.PaintChildren(canvas, alpha);
        canvas.Restore();
    }
}
