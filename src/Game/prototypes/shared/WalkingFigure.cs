/*
 * Compares the entity's position with that of the frame before to choose between the walking
 * motion and the base drawing.
 */
namespace Mazewarden.Prototypes;

/// <summary>A figure that walks while its entity moves, and rests when it stands still.</summary>
sealed class WalkingFigure(Figure figure) : FigureSprite(figure)
{
    const float CellsPerStride = 1.6f;

    Vector2 lastPosition;
    bool isWalking;
    float stride;

    public override void Draw(in WorldPainter painter)
    {
        if (isWalking) Draw(painter, FigureMotion.Walk, stride, Entity.TotalScale);
        else base.Draw(painter);
    }

    protected override void OnStart() => lastPosition = Position;

    protected override void OnFrame()
    {
        isWalking = Position != lastPosition;
        // A phase from 0 up to 1: moving 0.4 cells adds 0.4 / 1.6 = 0.25, so faster movement gives
        // quicker strides.
        stride = (stride + Vector2.Distance(Position, lastPosition) / CellsPerStride) % 1;
        lastPosition = Position;
    }
}
