using System.Security.Cryptography;
using System.Text;
using Mazewarden.Cloud;

namespace Mazewarden.Services;

/// <summary>The part of the progress that travels in the cloud document, on its way from or to the preferences.</summary>
sealed partial class ProgressSnapshot
{
    readonly Dictionary<int, string> summonCharacters = [], heroCharacters = [];

    ProgressSnapshot()
    {
    }

    /// <summary>The same for two snapshots only if they hold the same progress.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ToDocument().ToJson())));

    public static ProgressSnapshot Of(Prefs prefs)
    {
        var snapshot = new ProgressSnapshot();
        snapshot.EachNumber((_, key, ref value) => value = prefs[key]);
        // A damaged count is not passed on: the document must stay one that can be restored.
        snapshot.SummonCount = RecordText.HunterCount(prefs);
        snapshot.HeroSummonCount = Math.Clamp(snapshot.HeroSummonCount, 0, Hero.SlotCount);
        snapshot.FillRecords(key => prefs[key]);
        return snapshot;
    }

    /// <summary>Reads and checks the whole document. A missing field is 0 or empty, never the local value.</summary>
    /// <exception cref="CloudException">A field has the wrong type, or a count is beyond reason.</exception>
    public static ProgressSnapshot Of(CloudDocument document)
    {
        var snapshot = new ProgressSnapshot();
        snapshot.EachNumber((field, _, ref value) => value = document.Contains(field) ? document.Integer(field) : 0);
        CheckCount(Keys.SummonCount, snapshot.SummonCount, RecordText.MostHunters);
        CheckCount(Keys.HeroSummonCount, snapshot.HeroSummonCount, Hero.SlotCount);
        snapshot.FillRecords(key => document.Contains(key.Name) ? document.Text(key.Name) : "");
        return snapshot;
    }

    public CloudDocument ToDocument()
    {
        var document = new CloudDocument();
        document.Set("first", 1);
        EachNumber((field, _, ref value) => document.Set(field, value));
        EachRecord((key, text) => document.Set(key.Name, text));
        return document;
    }

    /// <summary>Records beyond the counts are left as they are.</summary>
    public void WriteTo(Prefs prefs)
    {
        EachNumber((_, key, ref value) => prefs[key] = value);
        EachRecord((key, text) => prefs[key] = text);
    }

    static void CheckCount(IntKey key, int count, int most)
    {
        if (count < 0 || count > most) throw new CloudException(CloudFailure.BadDocument, $"\"{key.Name}\" cannot be {count}.");
    }

    void FillRecords(Func<TextKey, string> textOf)
    {
        for (var order = 1; order <= SummonCount; order++) summonCharacters[order] = textOf(Keys.Character(order));
        for (var slot = 1; slot <= HeroSummonCount; slot++) heroCharacters[slot] = textOf(Keys.Hero(slot));
    }

    void EachRecord(Action<TextKey, string> visit)
    {
        foreach (var (order, text) in summonCharacters) visit(Keys.Character(order), text);
        foreach (var (slot, text) in heroCharacters) visit(Keys.Hero(slot), text);
    }
}
