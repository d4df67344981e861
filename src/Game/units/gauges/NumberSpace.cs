namespace Mazewarden.Units;

/// <summary>
/// Keeps a crowded lane's damage numbers legible without hiding any: a number that would start on top of another
/// is moved beside it or just above it, where it then rises and fades like every other.
/// </summary>
sealed class NumberSpace : Singleton<NumberSpace>
{
    /// <summary>Seconds after which a number has faded too far (to an eighth) for another to be kept off it.</summary>
    const float BrightSeconds = 0.8f;

    /// <summary>The most recent numbers near a new one that it is kept off: a cap on the work in a lane under heavy fire.</summary>
    const int MostCompared = 48;

    /// <summary>How near, in label sizes, another number must start to be in the way of any of the places tried.</summary>
    const float Reach = 5;

    /// <summary>The places tried for a new label, in label widths and heights from where it would start: beside it first.</summary>
    static readonly Vector2[] Places =
    [
        .. from row in Enumerable.Range(0, 4)
           from halves in (int[])[0, -1, 1, -2, 2]
           select new Vector2(halves / 2f, row),
    ];

    /// <summary>The numbers of the last moments, in the order in which they appeared.</summary>
    readonly List<DamageText> recent = [];

    readonly List<DamageText> near = [];

    /// <summary>The first of the places where the new number covers the fewest of the bright labels around it.</summary>
    public Vector2 Stagger(DamageText number)
    {
        Forget(number.StartedAt - BrightSeconds);
        FindNear(number);
        var (best, fewest) = (Vector2.Zero, int.MaxValue);
        var size = new Vector2(number.Width, number.Height);
        foreach (var place in Places)
        {
            var shift = place * size;
            var covered = 0;
            foreach (var earlier in near)
                if (number.Overlaps(earlier, shift) && ++covered >= fewest) break;
            if (covered < fewest) (best, fewest) = (shift, covered);
            if (covered == 0) break;
        }
        recent.Add(number);
        return best;
    }

    void Forget(double before)
    {
        var old = 0;
        while (old < recent.Count && recent[old].StartedAt < before) old++;
        recent.RemoveRange(0, old);
        recent.RemoveAll(static earlier => !earlier.IsLive);
    }

    void FindNear(DamageText number)
    {
        near.Clear();
        var reach = Reach * new Vector2(number.Width, number.Height);
        for (var i = recent.Count - 1; i >= 0 && near.Count < MostCompared; i--)
        {
            var apart = Vector2.Abs(recent[i].Place - number.Place);
            if (recent[i] != number && apart.X < reach.X && apart.Y < reach.Y) near.Add(recent[i]);
        }
    }
}
