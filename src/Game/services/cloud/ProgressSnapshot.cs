using Mazewarden.Cloud;

namespace Mazewarden.Services;

/// <summary>The part of the progress that travels in the cloud document, and the document's format.</summary>
sealed class ProgressSnapshot
{
    const int AchievementTracks = 11;

    /// <summary>Each fixed integer field with the key that it mirrors. The field "first" mirrors none.</summary>
    static readonly (string Field, IntKey Key)[] FixedFields =
    [
        ("Coin", Keys.DudAzode),
        .. Enumerable.Range(0, Keys.OrbCount).Select(orb => ($"Orb{orb}", Keys.OrbLevel(orb))),
        .. KeysUnderTheirOwnName().Select(key => (key.Name, key)),
    ];

    static readonly (IntKey Count, int Most, Func<int, TextKey> Key)[] RecordFamilies =
    [
        (Keys.SummonCount, RecordText.MostHunters, Keys.Character),
        (Keys.HeroSummonCount, Job.Heroes.Count, Keys.Hero),
    ];

    readonly Dictionary<IntKey, int> numbers;
    readonly Dictionary<TextKey, string> records = [];

    ProgressSnapshot(Func<string, IntKey, int> number, Func<TextKey, string> record)
    {
        numbers = FixedFields.ToDictionary(field => field.Key, field => number(field.Field, field.Key));
        foreach (var (count, most, key) in RecordFamilies)
        {
            // A damaged count is not passed on: the document must stay one that can be restored.
            numbers[count] = Math.Clamp(numbers[count], 0, most);
            for (var n = 1; n <= numbers[count]; n++) records[key(n)] = record(key(n));
        }
    }

    public static ProgressSnapshot Of(Prefs prefs) => new((_, key) => prefs[key], key => prefs[key]);

    /// <summary>Reads and checks the whole document. A missing field is 0 or empty, never the local value.</summary>
    /// <exception cref="CloudException">A field has the wrong type, or a count is beyond reason.</exception>
    public static ProgressSnapshot Of(CloudDocument document)
    {
        int Number(string field) => document.Contains(field) ? document.Integer(field) : 0;

        foreach (var (count, most, _) in RecordFamilies)
        {
            if (Number(count.Name) is var value && (value < 0 || value > most))
                throw new CloudException(CloudFailure.BadDocument, $"\"{count.Name}\" cannot be {value}.");
        }
        return new((field, _) => Number(field), key => document.Contains(key.Name) ? document.Text(key.Name) : "");
    }

    public CloudDocument ToDocument()
    {
        var document = new CloudDocument();
        document.Set("first", 1);
        foreach (var (field, key) in FixedFields) document.Set(field, numbers[key]);
        foreach (var (key, text) in records) document.Set(key.Name, text);
        return document;
    }

    /// <summary>Records beyond the counts are left as they are.</summary>
    public void WriteTo(Prefs prefs)
    {
        foreach (var (key, value) in numbers) prefs[key] = value;
        foreach (var (key, text) in records) prefs[key] = text;
    }

    static IEnumerable<IntKey> KeysUnderTheirOwnName() =>
    [
        .. Enumerable.Range(0, AchievementTracks).Select(Keys.AchievementTier),
        .. Enumerable.Range(2, Job.Heroes.Count - 1).Select(Keys.HeroPurchased),
        .. new[] { MapNumber.Experience, MapNumber.Infinite1, MapNumber.Infinite2 }.Select(Keys.BestWave),
        .. MapNumber.All.Where(map => !map.IsInfinite).Select(Keys.Clears),
        .. Enumerable.Range(1, MapNumber.HardVariantCount).Select(Keys.TutorialHardClears),
        Keys.SummonCount,
        Keys.HeroSummonCount,
    ];
}
