namespace Mazewarden.Prototypes;

/// <summary>Draws every cell of the test grid as a red wire box, while the grid asks for it.</summary>
sealed class GridOverlay(AStarGrid bench) : Visual
{
    const float LineWidth = 0.035f;

    static readonly SKColor Red = Theme.Danger.Faded(0.55f);

    public override void Draw(in WorldPainter painter)
    {
        if (!bench.ShowTestGrid) return;
        var pen = Brush.Stroke(Red, LineWidth * painter.PixelsPerUnit);
        foreach (var node in bench.grid) painter.Canvas.DrawRect(painter.ToScreen(node.Center, Vector2.One), pen);
    }
}
