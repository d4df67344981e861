/*
 * Turns a text into calls on a Playthrough. Run passes each trimmed line, whole and as words, to
 * Play, whose patterns choose the call by the first word and the number of words. A step that
 * fails or cannot be read raises StepFailedException, which Run rethrows with the line's number
 * and text, so the steps after it do not run.
 */
using System.Globalization;

namespace Mazewarden.Playtest;

/// <summary>Plays a text of steps, one a line. Empty lines and lines that start with # are skipped.</summary>
static class Script
{
    public static void Run(this Playthrough game, string script, TextWriter? output = null)
    {
        // Indexed before blank and comment lines are skipped, so the number in an error counts
        // them too.
        foreach (var (index, line) in script.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line[0] == '#') continue;
            try
            {
                Play(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), line, output ?? TextWriter.Null);
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"line {index + 1} ({line}): {failure.Message}");
            }
        }
    }

    static void Play(Playthrough game, string[] words, string line, TextWriter output)
    {
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Number<double>(seconds)); break;
            case ["until", var name]: game.Until(name); break;
            case ["until", var name, var seconds]: game.Until(name, Number<double>(seconds)); break;
            case ["press", var name]: game.Press(name); break;
            case ["hold", var name, var seconds]: game.Hold(name, Number<double>(seconds)); break;
            case ["cell", var x, var y]: game.Cell(Number<int>(x), Number<int>(y)); break;
            case ["right-cell", var x, var y]: game.RightCell(Number<int>(x), Number<int>(y)); break;
            // The word drag and its x y pairs make an odd count: drag -5 2 -5 -1 is five words and
            // becomes the cells (-5, 2) and (-5, -1).
            case ["drag", _, _, ..] when words.Length % 2 == 1:
                game.Drag(words[1..].Select(Number<int>).Chunk(2).Select(pair => new Cell(pair[0], pair[1])));
                break;
            case ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key): game.Key(key); break;
            case ["read", var name]: output.WriteLine(game.Read(name)); break;
            case ["expect", var name, ..]: game.Expect(name, After(line, words: 2)); break;
            case ["controls"]: game.Controls().ForEach(output.WriteLine); break;
            case ["shot", _, ..]: game.Shot(After(line, words: 1)); break;
            default: throw new StepFailedException("That is no step.");
        }
    }

    /// <summary>
    /// Splits into at most words + 1 pieces, so the last keeps its inner spaces: with words 2,
    /// "expect Name two words" gives "two words". Nothing left gives an empty text.
    /// </summary>
    static string After(string line, int words) =>
        line.Split(' ', words + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(words) ?? "";

    static T Number<T>(string word) where T : INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new StepFailedException($"{word} is no number.");
}
