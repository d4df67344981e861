/*
 * Loads a language's file when Of first asks for it: its Lazy runs Load, which hands the lines to
 * Parse.
 */
namespace Mazewarden.Engine;

/// <summary>Reads <c>assets/text</c>: lines of <c>term = text</c>; <c>\n</c> breaks a line, # starts a comment.</summary>
public static class TextTable
{
    /// <summary>
    /// Indexed by enum value, so Language must count up from 0 without gaps. A failed load's
    /// exception is kept and rethrown at each later access.
    /// </summary>
    static readonly Lazy<IReadOnlyDictionary<string, string>>[] Tables =
        [.. Enum.GetValues<Language>().Select(language => new Lazy<IReadOnlyDictionary<string, string>>(() => Load(language)))];

    /// <summary>Every term of a language with its text; read once for the whole process.</summary>
    public static IReadOnlyDictionary<string, string> Of(Language language) => Tables[(int)language].Value;

    internal static Dictionary<string, string> Parse(string file, IEnumerable<string> lines)
    {
        var texts = new Dictionary<string, string>();
        // Numbered before blank lines and comments are skipped, so errors name the file's own
        // line.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line[0] == '#') continue;
            // Only the first = splits: 'A = b = c' gives the text 'b = c'.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } term, { Length: > 0 } text])
                throw new ContentException(file, index + 1, "expected 'term = text'");
            if (!texts.TryAdd(term, text.Replace("\\n", "\n")))
                throw new ContentException(file, index + 1, $"the term '{term}' is defined twice");
        }
        return texts;
    }

    static Dictionary<string, string> Load(Language language)
    {
        var file = $"text/{language.Code()}.txt";
        return Parse(file, File.ReadLines(Assets.PathOf(file)));
    }
}
