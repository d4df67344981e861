namespace Mazewarden.Units;

/// <summary>A slim bar that hangs below its entity.</summary>
sealed class Gauge : Visual
{
    public const float UsualWidth = 0.56f;

    const float Thickness = 0.07f;

    public Gauge() => Layer = DrawLayer.Gauges;

    public float Max { get; set; } = 1;
    public float Value { get; set; }
    public SKColor Color { get; set; }
    public float Width { get; set; } = UsualWidth;

    /// <summary>How far below the entity it is drawn.</summary>
    public float Drop { get; set; }

    /// <summary>A crowd stays legible when only the wounded show their gauges.</summary>
    public bool OnlyWhenPartial { get; set; } = true;

    /// <summary>The filled share, 0 to 1.</summary>
    public float Fill
    {
        get => Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 0;
        set => Value = value * Max;
    }

    public override void Draw(in WorldPainter painter)
    {
        if (OnlyWhenPartial && Fill is <= 0 or >= 1) return;
        var box = painter.ToScreen(Position - new Vector2(0, Drop), new(Width, Thickness));

        // Whole pixels keep so thin a bar crisp.
        var bar = SKRect.Create(MathF.Round(box.Left), MathF.Round(box.Top), MathF.Round(box.Width), MathF.Round(box.Height));
        var edge = MathF.Ceiling(bar.Height / 4);
        painter.Canvas.DrawRect(SKRect.Inflate(bar, edge, edge), Brush.Solid(Theme.Ink));
        painter.Canvas.DrawRect(bar with { Right = bar.Left + MathF.Ceiling(bar.Width * Fill) }, Brush.Solid(Color));
    }
}
