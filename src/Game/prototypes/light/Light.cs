namespace Mazewarden.Prototypes;

/// <summary>The only light in a dark scene: all that is drawn before it fades into the night with its distance.</summary>
sealed class Light : Visual
{
    /// <summary>The share of its reach that a light has kept when it is about to go out.</summary>
    const float LeastReach = 0.55f;

    static readonly SKColor Night = new(0xFF34346C);

    readonly SKPaint falloff = new() { BlendMode = SKBlendMode.Modulate };

    public Light() => Layer = DrawLayer.Effects;

    /// <summary>0 is dark and 1 is full brightness.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How many cells it reaches at full brightness.</summary>
    public float Reach { get; init; } = 8;

    public SKColor Color { get; init; } = new(0xFFFFEACB);

    public override void Draw(in WorldPainter painter)
    {
        var strength = Math.Clamp(Intensity, 0, 1);
        var radius = Reach * float.Lerp(LeastReach, 1, strength) * painter.PixelsPerUnit;
        var lit = Night.Mixed(Color, MathF.Sqrt(strength));
        SKColor[] colors = [lit, lit, lit.Mixed(Night, 0.55f), lit.Mixed(Night, 0.87f), Night];
        using var shader = SKShader.CreateRadialGradient(painter.ToScreen(Position), radius, colors, SKShaderTileMode.Clamp);
        falloff.Shader = shader;
        painter.Canvas.DrawPaint(falloff);
    }

    protected override void OnDestroy() => falloff.Dispose();
}
