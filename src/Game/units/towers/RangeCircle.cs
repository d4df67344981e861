namespace Mazewarden.Units;

/// <summary>The area that a unit reaches. Its entity's scale is the unit's range.</summary>
class RangeCircle : Visual
{
    /// <summary>The radius in cells for each point of range. The monsters' values are balanced for it.</summary>
    public const float CellsPerAR = 0.75f;

    const float RimWidth = 0.05f;

    // Over the walls, so that the whole rim can be seen in a maze.
    public RangeCircle() => Layer = DrawLayer.Effects - 1;

    public virtual float Radius => Entity.Scale.X * CellsPerAR;

    public override void Draw(in WorldPainter painter)
    {
        var centre = painter.ToScreen(Position);
        var (radius, rim) = (Radius * painter.PixelsPerUnit, RimWidth * painter.PixelsPerUnit);
        if (radius <= 0) return;
        painter.Canvas.DrawCircle(centre, radius, Brush.Fill(Theme.Text.Faded(0.14f)));
        painter.Canvas.DrawCircle(centre, radius, Brush.Stroke(Theme.Ink.Faded(0.45f), rim * 2.2f));
        painter.Canvas.DrawCircle(centre, radius, Brush.Stroke(Theme.Text, rim));
    }
}
