/*
 * Keeps a list of lines, each with the time at which it ends, and drops the expired ones in every
 * frame.
 */
namespace Mazewarden.Prototypes;

/// <summary>Lines over the world that go away by themselves.</summary>
sealed class DebugLines : Visual
{
    const float Width = 0.14f;

    readonly List<(Vector2 From, Vector2 To, SKColor Color, double Until)> lines = [];

    public DebugLines() => Layer = DrawLayer.Floor + 1;

    public IReadOnlyList<(Vector2 From, Vector2 To, SKColor Color, double Until)> Lines => lines;

    public void Add(Vector2 from, Vector2 to, SKColor color, float seconds) => lines.Add((from, to, color, Time.Now + seconds));

    public override void Draw(in WorldPainter painter)
    {
        // Lines are drawn in the order they were added, so a later one covers an earlier one where
        // they cross.
        foreach (var line in lines) painter.Line(line.From, line.To, line.Color, Width);
    }

    protected override void OnFrame() => lines.RemoveAll(static line => Time.HasReached(line.Until));
}
