using System.Text;

namespace Mazewarden.Engine;

// Where a line may end, and which of those ends reads best.
sealed partial class TextLayout
{
    const string Closing = "、。，．！？：；）」』】〕〉》］｝…・!?,.:;)%";
    const string NeverFirst = Closing + "ーゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "（「『【〔〈《［｛(";

    enum Script { Other, Latin, Han, Hiragana, Katakana }

    /// <summary>What each kind of break costs, in widths of a character that a line would rather leave empty.</summary>
    /// <param name="WithinWord">Between two characters of one script, or before kana that ends a word or is a particle.</param>
    /// <param name="BetweenScripts">Where the script changes: mostly a phrase's edge, such as after a particle.</param>
    sealed record Phrasing(float WithinWord, float BetweenScripts)
    {
        /// <summary>A line that would hold one character alone, or begin with one before its punctuation.</summary>
        const float LoneCharacter = 20;

        // A run of kanji or of kana is mostly one word, so a line rather ends a few characters early at a phrase's edge.
        static readonly Phrasing Japanese = new(WithinWord: 5.5f, BetweenScripts: 2);

        // Chinese breaks between any two characters, and keeps to punctuation only when it is near.
        static readonly Phrasing Chinese = new(WithinWord: 3.5f, BetweenScripts: 2);

        /// <summary>Korean and English break at spaces alone, where every line holds as much as fits.</summary>
        public static Phrasing? For(Language language) => language switch
        {
            Language.Japanese => Japanese,
            Language.Chinese => Chinese,
            _ => null,
        };

        public float Cost(List<Glyph> glyphs, int start, int at) => Cost(glyphs[at - 1].Rune, glyphs[at].Rune)
            + (LeavesOneAlone(glyphs, at) || HoldsOne(glyphs, start, at) ? LoneCharacter : 0);

        float Cost(Rune before, Rune after)
        {
            if (after.Value == ' ' || Closing.Contains((char)before.Value) || NeverLast.Contains((char)after.Value)) return 0;
            var (left, right) = (ScriptOf(before), ScriptOf(after));
            return left == right || right == Script.Hiragana ? WithinWord : BetweenScripts;
        }

        // One character before the end of its sentence, clause or paragraph reads as a fragment at a line's start.
        static bool LeavesOneAlone(List<Glyph> glyphs, int from)
        {
            var characters = 0;
            for (var i = from; i < glyphs.Count && glyphs[i].Rune.Value != '\n'; i++)
            {
                var rune = glyphs[i].Rune;
                if (Closing.Contains((char)rune.Value)) break;
                if (rune.Value == ' ' || NeverFirst.Contains((char)rune.Value)) continue;
                if (!IsIdeographic(rune) || ++characters > 1) return false;
            }
            return true;
        }

        static bool HoldsOne(List<Glyph> glyphs, int start, int end)
        {
            var characters = 0;
            for (var i = start; i < end && characters < 2; i++)
                if (!NeverFirst.Contains((char)glyphs[i].Rune.Value) && !NeverLast.Contains((char)glyphs[i].Rune.Value)) characters++;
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
    int LineEnd(List<Glyph> glyphs, int start, float maxWidth, Phrasing? rules)
    {
        const float Tie = 0.01f; // of a character: a later break wins a tie
        var (width, best, lowest) = (0f, 0, float.PositiveInfinity);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n') return i;
            if (i > start && CanBreak(glyphs[i - 1].Rune, glyphs[i].Rune)
                && (rules?.Cost(glyphs, start, i) ?? 0) - width / fontSize is var cost && cost <= lowest + Tie)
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
        rune.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
