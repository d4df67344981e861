using System.Globalization;

namespace Mazewarden.Common;

/// <summary>The text form of unit records: decimal integers between single spaces, the same under every culture.</summary>
static class RecordText
{
    /// <summary>
    /// No roster comes near this; a stored count beyond it is damage, and must not hang whoever walks the records.
    /// </summary>
    public const int MostHunters = 500;

    /// <summary>The number of hunter records worth looking for.</summary>
    public static int HunterCount(Prefs prefs) => Math.Clamp(prefs[Keys.SummonCount], 0, MostHunters);

    public static string Format(int[] fields) =>
        string.Join(' ', fields.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The first <paramref name="count"/> fields, or null when one of them is missing or no integer.</summary>
    public static int[]? Parse(string text, int count)
    {
        var pieces = text.Split(' ');
        if (pieces.Length < count) return null;
        var fields = new int[count];
        for (var i = 0; i < count; i++)
            if (!int.TryParse(pieces[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out fields[i])) return null;
        return fields;
    }
}
