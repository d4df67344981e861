namespace Mazewarden.Common;

/// <summary>
/// The words of Japanese and Chinese, which put no space between them, read from the file beside each language's texts
/// so that a line of them ends between two words. The file is made from the texts by a tool; see <c>assets/text</c>.
/// </summary>
public static class TextWords
{
    /// <summary>The languages that have such a file.</summary>
    public static readonly IReadOnlyList<Language> Languages = [Language.Japanese, Language.Chinese];

    public static string FileOf(Language language) => $"text/{language.Code()}.words";

    /// <summary>Hands the engine every language's words, read when a line of that language is first broken.</summary>
    public static void Hand() => Lexicon.Use(Read);

    /// <summary>A word a line; a language without a file has no words.</summary>
    public static IEnumerable<string> Read(Language language) =>
        Languages.Contains(language) ? ContentLine.Read(FileOf(language)).Select(line => line.Text) : [];
}
