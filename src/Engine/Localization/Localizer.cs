using System.Globalization;

namespace Mazewarden.Engine;

/// <summary>Turns terms such as <c>Common/Close</c> into text in the player's language.</summary>
public sealed class Localizer
{
    readonly Func<Language, IReadOnlyDictionary<string, string>> tableOf;
    readonly HashSet<string> missingTerms = [];
    readonly HashSet<Language> refusedBefore = [];
    Language? refused;

    public Localizer() : this(TextTable.Of) { }

    internal Localizer(Func<Language, IReadOnlyDictionary<string, string>> tableOf) => this.tableOf = tableOf;

    /// <summary>Whether there is a font for a language.</summary>
    public Func<Language, bool> CanShow { get; set; } = Fonts.CanShow;

    /// <summary>Set to a language that has no font, it becomes English; <see cref="TakeRefused"/> then says so.</summary>
    public Language Current
    {
        get;
        set
        {
            var shown = value == Language.English || CanShow(value) ? value : Language.English;
            if (shown != value && refusedBefore.Add(value)) refused = value;
            if (field == shown) return;
            field = shown;
            Version++;
        }
    } = Language.English;

    /// <summary>Rises at each change of language, so that a label can tell that its text is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The terms that were asked for and that the language of the moment lacked.</summary>
    public IReadOnlyCollection<string> MissingTerms => missingTerms;

    /// <summary>The term's text; failing that its English text, and failing that the term itself.</summary>
    public string this[string term]
    {
        get
        {
            if (tableOf(Current).TryGetValue(term, out var text)) return text;
            if (missingTerms.Add(term)) Log.Warning($"No {Current} text for the term '{term}'.");
            return tableOf(Language.English).GetValueOrDefault(term, term);
        }
    }

    /// <summary>The term's text with <c>{0}</c>, <c>{1}</c>… filled in.</summary>
    public string Format(string term, params object[] values) => string.Format(CultureInfo.InvariantCulture, this[term], values);

    /// <summary>A language that was asked for and has no font; each is reported once.</summary>
    public Language? TakeRefused()
    {
        var language = refused;
        refused = null;
        return language;
    }

    public bool Has(string term) => tableOf(Current).ContainsKey(term) || tableOf(Language.English).ContainsKey(term);
}
