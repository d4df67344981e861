using System.Globalization;

namespace Mazewarden.Battle;

/// <summary>One wall of the saved field.</summary>
sealed record TileData(Cell position, int tileType)
{
    public const int Wall = 1;

    public static TileData? Parse(string text) =>
        FieldText.Parse(text, wholeNumbers: 1) is var (point, numbers) ? new(Cell.At(point), numbers[0]) : null;

    public override string ToString() => FormattableString.Invariant($"{position.X},{position.Y},{tileType}");
}

/// <summary>One unit of the saved field.</summary>
sealed record UnitData(Vector2 position, int summonOrder, int jobCode)
{
    public static UnitData? Parse(string text) =>
        FieldText.Parse(text, wholeNumbers: 2) is var (point, numbers) ? new(point, numbers[0], numbers[1]) : null;

    public override string ToString() => FormattableString.Invariant($"{position.X},{position.Y},{summonOrder},{jobCode}");
}

/// <summary>The text form of the saved field: records between bars, each a point and some whole numbers between commas.</summary>
static class FieldText
{
    const char RecordSeparator = '|';

    public static string Join<T>(IEnumerable<T> records) => string.Join(RecordSeparator, records);

    /// <summary>The records that can be read; each of the others, an empty one between two bars too, is logged.</summary>
    public static IEnumerable<T> Split<T>(string text, Func<string, T?> parse) where T : class
    {
        if (text.Length == 0) yield break; // Nothing saved.
        foreach (var piece in text.Split(RecordSeparator))
        {
            if (parse(piece) is { } record) yield return record;
            else Log.Warning($"A broken {typeof(T).Name} record is skipped: {piece}");
        }
    }

    public static (Vector2 Point, int[] Numbers)? Parse(string record, int wholeNumbers)
    {
        if (record.Split(',') is not [var x, var y, .. var rest] || Coordinate(x) is not { } left || Coordinate(y) is not { } up)
            return null;
        return RecordText.Parse(string.Join(' ', rest), wholeNumbers) is { } numbers ? (new(left, up), numbers) : null;
    }

    static float? Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;
}
