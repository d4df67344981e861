using System.Text;

namespace Mazewarden.Engine;

// Where a line may end, and which of those ends reads best.
sealed partial class TextLayout
{
    const string Closing = "、。，．！？：；）」』】〕〉》］｝…・!?,.:;)";

    // A percent sign belongs to its figure, and a break after it is no freer than one after the figure: "10%の". Chinese
    // "的" ties what comes before it to what it describes, so it never begins a line.
    const string NeverFirst = Closing + "%％的ーゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "（「『【〔〈《［｛(";

    enum Script { Other, Latin, Han, Hiragana, Katakana }

    /// <summary>What each kind of break costs, in widths of a character that a line would rather leave empty.</summary>
    /// <param name="WithinWord">Between two characters of one script, before kana that ends a word or is a particle, or
    /// between a figure and its counter.</param>
    /// <param name="BetweenScripts">Where the script changes: mostly a phrase's edge, such as after a particle.</param>
    /// <param name="ShortTail">A line that begins with the last two or three hiragana of a sentence or clause, cut from
    /// the hiragana before them: mostly the end of a verb, "くだ|さい。", "あ|ります。".</param>
    sealed record Phrasing(float WithinWord, float BetweenScripts, float ShortTail = 0)
    {
        /// <summary>A line that would hold one character alone, or begin with one before its punctuation.</summary>
        const float LoneCharacter = 20;

        /// <summary>How many times over a break inside one of the language's words costs what one inside a run does.</summary>
        const float InsideWord = 2;

        // A run of kanji or of kana is mostly one word, so a line rather ends a few characters early at a phrase's edge.
        static readonly Phrasing Japanese = new(WithinWord: 5.5f, BetweenScripts: 2, ShortTail: 8);

        // Chinese breaks between any two characters, and keeps to punctuation only when it is near.
        static readonly Phrasing Chinese = new(WithinWord: 3.5f, BetweenScripts: 2);

        /// <summary>Korean and English break at spaces alone, where every line holds as much as fits.</summary>
        public static Phrasing? For(Language language) => language switch
        {
            Language.Japanese => Japanese,
            Language.Chinese => Chinese,
            _ => null,
        };

        /// <param name="splitsWord">Whether a break before each glyph would stand inside a word.</param>
        public float Cost(List<Glyph> glyphs, bool[] splitsWord, int start, int at)
        {
            var (left, kana) = CharactersLeft(glyphs, at);
            var tail = left <= 1 ? LoneCharacter
                : left <= 3 && kana && SplitsKana(glyphs[at - 1].Rune, glyphs[at].Rune) ? ShortTail
                : 0;
            return Cost(glyphs[at - 1].Rune, glyphs[at].Rune) + tail
                + (HoldsLoneCharacter(glyphs, start, at) ? LoneCharacter : 0)
                + (splitsWord[at] ? InsideWord * WithinWord : 0);
        }

        /// <summary>
        /// For each glyph, whether one of the words stands across a break before it: "攻击|力", "ゴールド|を". Where the words
        /// overlap, a break inside either counts.
        /// </summary>
        public static bool[] WordsAcross(List<Glyph> glyphs, Lexicon.Words words)
        {
            var splits = new bool[glyphs.Count + 1];
            if (words.Longest == 0) return splits;
            // One character for each glyph, so that a word's place is its glyphs'; one outside the plane of common
            // characters is in no word.
            var letters = new char[glyphs.Count];
            for (var i = 0; i < glyphs.Count; i++) letters[i] = glyphs[i].Rune is { IsBmp: true } rune ? (char)rune.Value : '\0';
            for (var first = 0; first < letters.Length; first++)
            {
                for (var length = Math.Min(words.Longest, letters.Length - first); length >= 2; length--)
                {
                    if (!words.Contains(letters.AsSpan(first, length))) continue;
                    Array.Fill(splits, true, first + 1, length - 1);
                    break;
                }
            }
            return splits;
        }

        // Within a run of hiragana, but not before the copula, which begins a phrase of its own: "それぞれ|です".
        static bool SplitsKana(Rune before, Rune after) =>
            ScriptOf(before) == Script.Hiragana && ScriptOf(after) == Script.Hiragana && after.Value != 'で';

        float Cost(Rune before, Rune after)
        {
            if (after.Value == ' ' || Closing.Contains((char)before.Value) || NeverLast.Contains((char)after.Value)) return 0;
            var (left, right) = (ScriptOf(before), ScriptOf(after));
            var counter = Rune.IsDigit(before) && right is Script.Han or Script.Katakana; // "1|体", "20|次"
            return left == right || right == Script.Hiragana || counter ? WithinWord : BetweenScripts;
        }

        // The characters of a line's start before the end of its sentence, clause or paragraph, counted as far as four,
        // and whether they are all hiragana: one alone, or the end of a verb, reads as a fragment. A word of letters never
        // does.
        static (int Count, bool Kana) CharactersLeft(List<Glyph> glyphs, int from)
        {
            const int Enough = 4;
            var (characters, kana) = (0, true);
            for (var i = from; i < glyphs.Count && glyphs[i].Rune.Value != '\n'; i++)
            {
                var rune = glyphs[i].Rune;
                if (Closing.Contains((char)rune.Value)) break;
                if (rune.Value == ' ' || NeverFirst.Contains((char)rune.Value)) continue;
                if (!IsIdeographic(rune) || ++characters >= Enough) return (Enough, false);
                kana &= ScriptOf(rune) == Script.Hiragana;
            }
            return (characters, kana);
        }

        // Whether the line from start to end holds one character at most, not counting its punctuation.
        static bool HoldsLoneCharacter(List<Glyph> glyphs, int start, int end)
        {
            var characters = 0;
            for (var i = start; i < end && characters < 2; i++)
                if (!NeverFirst.Contains((char)glyphs[i].Rune.Value) && !NeverLast.Contains((char)glyphs[i].Rune.Value))
                    characters++;
            return characters < 2;
        }

        static Script ScriptOf(Rune rune) => rune.Value switch
        {
            0x3005 or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) => Script.Han,
            >= 0x3041 and <= 0x309F => Script.Hiragana,
            (>= 0x30A0 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
            _ when Rune.IsLetterOrDigit(rune) => Script.Latin,
            _ => Script.Other,
        };
    }

    // Takes the break that costs least, counting the room that it leaves empty: without rules, the last one that fits.
    // The cost does not depend on the width, so that a box as wide as the widest line breaks the text as before.
    // A word too long for the line sticks out, so that the label shrinks and does not cut the word.
    int LineEnd(List<Glyph> glyphs, int start, float maxWidth, Phrasing? rules, bool[] splitsWord)
    {
        const float Tie = 0.01f; // of a character: a later break wins a tie
        var (width, best, lowest) = (0f, 0, float.PositiveInfinity);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n') return i;
            if (i > start && CanBreak(glyphs[i - 1].Rune, glyphs[i].Rune)
                && (rules?.Cost(glyphs, splitsWord, start, i) ?? 0) - width / fontSize is var cost && cost <= lowest + Tie)
                (best, lowest) = (i, cost);
            width += glyphs[i].Width;
            if (width > maxWidth + 0.5f && best > 0) return best;
        }
        return glyphs.Count;
    }

    static bool CanBreak(Rune before, Rune after) => after.Value == ' '
        || ((IsIdeographic(before) || IsIdeographic(after))
            && !NeverFirst.Contains((char)after.Value) && !NeverLast.Contains((char)before.Value));

    // Korean is left out: it breaks at spaces, as English does.
    static bool IsIdeographic(Rune rune) =>
        rune.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF);
}
