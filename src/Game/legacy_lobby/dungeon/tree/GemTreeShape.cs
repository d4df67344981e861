namespace Mazewarden.LegacyLobby;

/// <summary>Where the nodes of the gem tree hang, in canvas units from its root with y down.</summary>
static class GemTreeShape
{
    /// <summary>The four limbs leave the root side by side; their first nodes lie this far out, clear of each other.</summary>
    const float LimbLead = 80;

    // The right half, with y up: a limb, then its two branches. The left half mirrors it.
    static readonly Vector2[][] Inner =
    [
        [new(0, 0), new(50, 150), new(130, 330), new(290, 460), new(430, 500)],
        [new(430, 500), new(330, 600), new(190, 600), new(65, 690), new(85, 850), new(260, 900), new(385, 790)],
        [new(430, 500), new(500, 620), new(525, 790), new(630, 890), new(790, 865), new(825, 720), new(700, 630)],
    ];

    static readonly Vector2[][] Outer =
    [
        [new(0, 0), new(170, 40), new(360, 110), new(540, 200), new(690, 220)],
        [new(690, 220), new(725, 370), new(860, 480), new(965, 620), new(985, 800), new(1090, 880), new(1190, 780)],
        [new(690, 220), new(820, 110), new(1000, 70), new(1160, 160), new(1185, 340), new(1060, 420), new(950, 310)],
    ];

    /// <summary>The place of a node; for index -1, the place that its row grows from.</summary>
    public static Vector2 PlaceOf(GemRow row, int index)
    {
        // The sword's base row starts with the root itself.
        var skipped = row.Parent is null ? 1 : 0;
        var (step, steps) = (index + 1 - skipped, row.Nodes.Count - skipped);
        var curve = (IsInner(row.Line) ? Inner : Outer)[row.Branch];
        var lead = row.Branch == 0 ? LimbLead : 0;
        var length = curve.Zip(curve.Skip(1), Vector2.Distance).Sum();
        return OnCanvas(row.Line, step <= 0 ? curve[0] : Along(curve, lead + (length - lead) * step / steps));
    }

    /// <summary>A free spot beside a line's limb, for its name.</summary>
    public static Vector2 SignOf(JobLine line) => OnCanvas(line, IsInner(line) ? new(430, 345) : new(590, 70));

    static bool IsInner(JobLine line) => line is JobLine.Archer or JobLine.Magic;

    static Vector2 OnCanvas(JobLine line, Vector2 point) =>
        point * new Vector2(line is JobLine.Soldier or JobLine.Archer ? -1 : 1, -1);

    static Vector2 Along(Vector2[] curve, float distance)
    {
        foreach (var (from, to) in curve.Zip(curve.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            if (distance <= length) return Vector2.Lerp(from, to, distance / length);
            distance -= length;
        }
        return curve[^1];
    }
}
