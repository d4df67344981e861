namespace Mazewarden.Engine;

/// <summary>The order of drawing, back to front. Numbers in between may be used too.</summary>
public static class DrawLayer
{
    public const int Ground = 0;
    /// <summary>What lies flat on the ground: marks, circles, mines.</summary>
    public const int Floor = 10;
    /// <summary>Walls and figures. Only this layer is sorted: what is lower on the screen is in front.</summary>
    public const int Standing = 20;
    public const int Effects = 30;
    public const int Gauges = 40;
    public const int Numbers = 50;
}

/// <summary>Something drawn in the world while its entity is live. Drawing reads state and never changes it.</summary>
public abstract class Visual : Component
{
    public int Layer { get; set; } = DrawLayer.Standing;
    public bool Visible { get; set; } = true;

    /// <summary>The y at which the thing touches the ground.</summary>
    public virtual float SortY => Position.Y;

    internal bool Listed { get; set; }
    internal double Depth { get; set; }

    public abstract void Draw(in WorldPainter painter);

    protected override void OnEnable() => World.Show(this);
}

/// <summary>A picture at its entity's place, following the entity's scale and angle.</summary>
public class Sprite : Visual
{
    public Art? Art { get; set; }

    /// <summary>In cells; null for the picture's own size.</summary>
    public Vector2? Size { get; set; }

    public Vector2 Offset { get; set; }
    public float Alpha { get; set; } = 1;
    public SKColor Tint { get; set; }

    RasterHold hold;

    public override void Draw(in WorldPainter painter)
    {
        if (Art is not null) painter.Draw(Art, ref hold, Position + Offset, Size, Entity.TotalScale, Entity.Angle, Alpha, Tint);
    }
}
