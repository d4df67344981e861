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
    /// <summary>
    /// The longest text that counts as a name of the game's own, a stat, a line, a class, a monster: in Japanese any run
    /// of kanji and katakana alone is one, "ウェーブ開始", but a Chinese sentence is all kanji too.
    /// </summary>
    static int LongestName(Language language) => language == Language.Chinese ? 5 : 12;

    /// <summary>Words that the Chinese dictionary lacks, and would cut: "战鼓|声", "已用|完", "绕远|路".</summary>
    static readonly string[] ChineseWords = ["战鼓声", "用完", "绕远路"];

    /// <summary>
    /// Chinese characters that join a phrase to its neighbours, a pronoun, "then", "can", "when", "after": a word that the
    /// dictionary does not know, but guesses from its characters, is cut into the words that it knows where one of them
    /// begins or ends with one of these: "我|能", "时|请", "波|就会", "次|后".
    /// </summary>
    const string Joining = "我你他它时后就会能请里内次与的得了在把被也都还可便";

    /// <summary>The longest bracketed aside that is kept whole, brackets and all: "（LV.2：強化）".</summary>
    const int LongestAside = 10;

    /// <summary>Particles after which a word of kana begins a phrase of its own: "ことは|これで", "ゴールドを|どうぞ".</summary>
    static readonly HashSet<string> Particles = ["は", "を", "が", "も", "に", "へ", "と", "や", "の", "で", "より", "から", "まで"];

    /// <summary>The kana that follow a noun and not a verb's stem: its particles, and "だ". "か" follows both: "値か",
    /// "着かれる".</summary>
    const string AfterNoun = "はをがもにへとやのでだ";

    /// <summary>The ends of verbs that follow "で" and are no new phrase: "でしょう", "です".</summary>
    static readonly string[] Copulas = ["しょ", "す", "し"];

    /// <summary>The kana that end the stem of a verb that a second verb follows: "守り|抜く", "使い|切る".</summary>
    const string StemEndings = "いきぎしじちにびみりえけげせぜてねべめれ";

    enum Kind { Mark, Kana, Katakana, Han, Letter }

    readonly HashSet<string> names = NamesOf(texts, LongestName(language));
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
    static HashSet<string> NamesOf(IEnumerable<string> texts, int longest) =>
    [
        .. texts.Where(text => text.Length >= 2 && text.Length <= longest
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
                (Kind.Kana, Kind.Han) => found[at] && !(word is "お" or "ご" || JoinsStem(Stem(at), at)),
                (Kind.Kana, _) => found[at],
                // Particles are kana, so a katakana word before kanji is one noun with them, "バトル終了", "ウェーブ中", unless
                // a verb begins there: "ライフ|減る".
                (Kind.Katakana, Kind.Han) => found[at] && StartsVerb(at),
                (Kind.Han, Kind.Han) => found[at] && !Affixed(at, word),
                // A kanji that stands alone before a katakana word is a prefix of it: "右クリック", "全ユニット".
                (Kind.Han, Kind.Katakana) => found[at] && !(word.Length == 1 && !AfterFigure(at - 1)),
                _ => found[at],
            };
        }

        foreach (var name in names) KeepWhole(name);
        foreach (Match aside in Aside().Matches(piece))
            if (aside.Length <= LongestAside) Array.Fill(cuts, false, aside.Index + 1, aside.Length - 1);
        return cuts;

        // "ずっと|お城を": an honorific before the kanji that it honours.
        bool Honours(int at) => piece[at] is 'お' or 'ご' && at + 1 < piece.Length && KindOf(piece[at + 1]) == Kind.Han;

        // Between two kanji, whether the dictionary left one alone that belongs to its neighbour: a suffix, "経験|値",
        // "障害|物", or a prefix, "再|挑戦". A verb's kanji comes with its kana, and a counter goes with its figure: "一度|押す",
        // "15回|攻撃".
        bool Affixed(int at, string before) =>
            (NextWord(at).Length == 1 && !(StartsVerb(at) && piece[at + 1] != 'か'))
            || (before.Length == 1 && !AfterFigure(at - 1));

        // The kanji and kana before a place, as far back as a mark: "見習い", "たどり".
        string Stem(int at)
        {
            var start = at;
            while (start > 0 && KindOf(piece[start - 1]) == Kind.Kana) start--;
            while (start > 0 && KindOf(piece[start - 1]) == Kind.Han) start--;
            return start == 0 || KindOf(piece[start - 1]) == Kind.Mark || KindOf(piece[start]) == Kind.Han
                ? piece[start..at]
                : "";
        }

        // Whether a verb begins at this place: a kanji with its kana, "縮みます", "抜く", and not with a particle, "値は".
        bool StartsVerb(int at) => at + 1 < piece.Length && KindOf(piece[at]) == Kind.Han
            && KindOf(piece[at + 1]) == Kind.Kana && !AfterNoun.Contains(piece[at + 1]);

        // Whether a verb's stem joins the word that begins at this place: "守り|抜く", "上がり|続ける", "たどり|着く",
        // "止まり|木". An adjective ends in い as a stem may, but only a verb continues one: "使い|切る" but "深い|森",
        // "青い|点線", and "使い|方", the way of doing it. A verb's form with て is whole: "倒して|経験値"; a stem of kana
        // alone ends in り, "たどり".
        bool JoinsStem(string stem, int at)
        {
            if (stem.Length < 2 || !StemEndings.Contains(stem[^1]) || Particles.Contains(stem)) return false;
            var kana = stem[stem.TakeWhile(letter => KindOf(letter) == Kind.Han).Count()..];
            if (kana == "に" || (kana.Length >= 2 && kana[^1] == 'て')) return false;
            var verb = StartsVerb(at) || (piece[at] == '方' && (at + 1 == piece.Length || KindOf(piece[at + 1]) != Kind.Han));
            return kana.Length == stem.Length
                ? kana.Length <= 3 && kana[^1] == 'り' && verb
                : kana.Length <= 2 && (kana[^1] != 'い' || verb);
        }

        bool AfterFigure(int at) => at > 0 && char.IsDigit(piece[at - 1]);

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
            foreach (var word in ChineseWords) chinese.AddWord(word);
            return piece => chinese.Cut(piece, hmm: true).SelectMany(word =>
                chinese.Cut(word, hmm: false).ToList() is { Count: > 1 } parts
                && parts.Any(part => Joining.Contains(part[0]) || Joining.Contains(part[^1]))
                    ? parts
                    : [word]);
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
        // A percent sign goes with its figure, and the figure with its particle: "10%の".
        '%' or '％' => Kind.Letter,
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
