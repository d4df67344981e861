using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using ICU4N.Text;
using JiebaNet.Segmenter;

namespace Mazewarden.Words;

/// <summary>
/// Finds the words of a language's texts with a dictionary, a Chinese one for Chinese and a general one for Japanese,
/// and joins them as a reader of the game would: the game's own names whole, a katakana word whole, and in Japanese a
/// word with the kana that inflect it or follow it as particles, "ゴールドを", "守り抜きましょう". The game keeps a line from
/// ending inside any of them.
/// </summary>
public sealed partial class WordFinder(Language language, IReadOnlyCollection<string> texts)
{
    /// <summary>The longest text that counts as a name of the game's own: a stat, a line, a class, a monster.</summary>
    const int LongestName = 5;

    /// <summary>The longest bracketed aside that is kept whole, brackets and all: "（LV.2：強化）".</summary>
    const int LongestAside = 10;

    /// <summary>Particles after which a word of kana begins a phrase of its own: "ことは|これで", "ゴールドを|どうぞ".</summary>
    static readonly HashSet<string> Particles = ["は", "を", "が", "も", "に", "へ", "と", "や", "の", "で", "より", "から", "まで"];

    /// <summary>The ends of verbs that follow "で" and are no new phrase: "でしょう", "です".</summary>
    static readonly string[] Copulas = ["しょ", "す", "し"];

    /// <summary>The kana that end the stem of a verb that a second verb follows: "守り|抜く", "使い|切る".</summary>
    const string StemEndings = "いきぎしじちにびみりえけげせぜてねべめれ";

    enum Kind { Mark, Kana, Katakana, Han, Letter }

    readonly HashSet<string> names = NamesOf(texts);
    readonly Func<string, IEnumerable<string>> finder = FinderFor(language);

    /// <summary>The finder of a language's texts in the game.</summary>
    public static WordFinder Of(Language language) => new(language, [.. TextTable.Of(language).Values]);

    /// <summary>The word file's whole text: a header and a word a line, of <see cref="Words"/>.</summary>
    public string File(IReadOnlyCollection<string> words)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture,
            $"// The {language} words of {language.Code()}.txt, inside which a line would rather not end.\n");
        text.Append("// Made from the texts: dotnet run --project tools/src/Words\n");
        foreach (var word in words) text.Append(word).Append('\n');
        return text.ToString();
    }

    /// <summary>Every word of two characters or more that holds kana or kanji, in the order of their characters.</summary>
    public IReadOnlyCollection<string> Words()
    {
        SortedSet<string> words = new(StringComparer.Ordinal);
        foreach (var piece in texts.SelectMany(Pieces))
        {
            foreach (var word in Split(piece, Cuts(piece)))
                if (word.Length >= 2 && word.Any(letter => KindOf(letter) is Kind.Kana or Kind.Katakana or Kind.Han))
                    words.Add(word);
        }
        return words;
    }

    /// <summary>A text with a bar at each end of a word, to see how the words fall: "ゴールドを|使って".</summary>
    public string Marked(string text) => string.Join(" / ", Pieces(text).Select(piece => string.Join('|', Split(piece, Cuts(piece)))));

    /// <summary>The texts that are a short run of kanji or katakana alone, the game's names for its things.</summary>
    static HashSet<string> NamesOf(IEnumerable<string> texts) =>
    [
        .. texts.Where(text => text.Length is >= 2 and <= LongestName
            && text.All(letter => KindOf(letter) is Kind.Han or Kind.Katakana)),
    ];

    // A text as the player reads it, cut where the game fills something in or a line ends.
    static IEnumerable<string> Pieces(string text) =>
        Placeholder().Split(Tag().Replace(text, "")).SelectMany(piece => piece.Split('\n')).Where(piece => piece.Length > 0);

    /// <summary>For each place between two characters, whether a word ends there.</summary>
    bool[] Cuts(string piece)
    {
        var found = new bool[piece.Length + 1];
        var end = 0;
        foreach (var word in finder(piece)) found[end += word.Length] = true;
        if (end != piece.Length) throw new InvalidOperationException($"The dictionary lost characters of '{piece}'.");
        // The dictionary's words, with the one that ends at each place.
        var wordStart = new int[piece.Length + 1];
        for (int at = 1, start = 0; at <= piece.Length; at++)
        {
            wordStart[at] = start;
            if (found[at]) start = at;
        }

        var cuts = new bool[piece.Length + 1];
        for (var at = 1; at < piece.Length; at++)
        {
            var (before, after) = (KindOf(piece[at - 1]), KindOf(piece[at]));
            var word = piece[wordStart[at]..at];
            cuts[at] = (before, after) switch
            {
                (Kind.Mark, _) or (_, Kind.Mark) => true,
                (Kind.Katakana, Kind.Katakana) => false,
                _ when language != Language.Japanese => found[at],
                (not Kind.Kana, Kind.Kana) => false,
                (Kind.Kana, Kind.Kana) => found[at] && (BeginsPhrase(word, NextWord(at)) || Honours(at)),
                (Kind.Kana, Kind.Han) => found[at] && !(word is "お" or "ご"
                    || (word.Length == 2 && KindOf(word[0]) == Kind.Han && StemEndings.Contains(word[1]))),
                (Kind.Kana, _) => found[at],
                _ => found[at],
            };
        }

        foreach (var name in names) KeepWhole(name);
        foreach (Match aside in Aside().Matches(piece))
            if (aside.Length <= LongestAside) Array.Fill(cuts, false, aside.Index + 1, aside.Length - 1);
        return cuts;

        // "ずっと|お城を": an honorific before the kanji that it honours.
        bool Honours(int at) => piece[at] is 'お' or 'ご' && at + 1 < piece.Length && KindOf(piece[at + 1]) == Kind.Han;

        string NextWord(int at)
        {
            var end = at + 1;
            while (end < piece.Length && !found[end]) end++;
            return piece[at..end];
        }

        void KeepWhole(string name)
        {
            for (var at = piece.IndexOf(name, StringComparison.Ordinal); at >= 0;
                 at = piece.IndexOf(name, at + 1, StringComparison.Ordinal))
                Array.Fill(cuts, false, at + 1, name.Length - 1);
        }
    }

    static bool BeginsPhrase(string particle, string next) => Particles.Contains(particle) && next.Length >= 2
        && KindOf(next[0]) == Kind.Kana && KindOf(next[1]) == Kind.Kana
        && !(particle == "で" && Copulas.Any(copula => next.StartsWith(copula, StringComparison.Ordinal)));

    /// <summary>What cuts a piece of text into the dictionary's words.</summary>
    static Func<string, IEnumerable<string>> FinderFor(Language language)
    {
        if (language == Language.Chinese)
        {
            var chinese = new JiebaSegmenter();
            return piece => chinese.Cut(piece, hmm: true);
        }
        var general = BreakIterator.GetWordInstance(new CultureInfo(language.Code()));
        return piece =>
        {
            general.SetText(piece);
            List<string> words = [];
            for (int start = general.First(), end = general.Next(); end != BreakIterator.Done; start = end, end = general.Next())
                words.Add(piece[start..end]);
            return words;
        };
    }

    static IEnumerable<string> Split(string piece, bool[] cuts)
    {
        var start = 0;
        for (var at = 1; at <= piece.Length; at++)
        {
            if (at < piece.Length && !cuts[at]) continue;
            yield return piece[start..at];
            start = at;
        }
    }

    static Kind KindOf(char letter) => letter switch
    {
        >= '\u3041' and <= '\u309F' => Kind.Kana,
        '・' => Kind.Mark,
        (>= '\u30A0' and <= '\u30FF') or (>= '\uFF66' and <= '\uFF9F') => Kind.Katakana,
        '々' or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') => Kind.Han,
        _ when char.IsLetterOrDigit(letter) => Kind.Letter,
        _ => Kind.Mark,
    };

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[（(][^（(）)\s]*[）)]")]
    private static partial Regex Aside();
}
