namespace Mazewarden.Battle;

/// <summary>The mark on a tile after its first tap: a frame, and a pulsing sign that asks for the second.</summary>
sealed class ConfirmMark : Visual
{
    const float SignSide = 0.8f;
    const float PulsesPerSecond = 1.6f;

    readonly Art sign;
    readonly SKColor color;

    public ConfirmMark(Art sign, SKColor color) => (this.sign, this.color, Layer) = (sign, color, DrawLayer.Gauges);

    public override void Draw(in WorldPainter painter)
    {
        if (GameManager.Instance.TileAt(Cell.At(Position)) is not { } tile) return;
        var centre = Position + new Vector2(0, tile.SetWall ? WallsView.TopHeight : 0);
        var pulse = 1 + 0.12f * (float)Math.Sin(Time.RealNow * PulsesPerSecond * Math.Tau);
        BuildGrid.Frame(painter, centre, color);
        painter.Draw(sign, centre, new Vector2(SignSide), new Vector2(pulse));
    }
}
