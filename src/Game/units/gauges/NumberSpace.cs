namespace Mazewarden.Units;

/// <summary>Keeps damage numbers legible: of those that would overlap only one is drawn, and only so many in all.</summary>
sealed class NumberSpace : Singleton<NumberSpace>
{
    const int MostAtOnce = 32;

    /// <summary>A number takes the place of an earlier one when it is more than this many times as large.</summary>
    const int Outshines = 2;

    readonly List<DamageText> shown = [];

    /// <summary>Whether there is room for a new number. The far smaller ones in its way are hidden.</summary>
    public bool Admit(DamageText number)
    {
        shown.Remove(number);
        shown.RemoveAll(static earlier => !earlier.IsLegible);
        if (shown.Count == MostAtOnce) return false;
        foreach (var earlier in shown)
            if (earlier.Overlaps(number) && number.damage / Outshines <= earlier.damage) return false;

        foreach (var earlier in shown) earlier.Visible &= !earlier.Overlaps(number);
        shown.Add(number);
        return true;
    }
}
