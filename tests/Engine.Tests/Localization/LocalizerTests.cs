/*
 * Checks that the translated tables agree with the English one, and that Localizer and
 * TextTable.Parse handle gaps and mistakes, using small tables passed in as lines.
 */
using System.Text.RegularExpressions;

namespace Mazewarden.Engine.Tests;

public sealed class LocalizerTests
{
    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Chinese)]
    public void Every_language_has_the_terms_and_placeholders_of_English(Language language)
    {
        // A term and its sorted, distinct placeholders form one string, so a translation may
        // reorder or repeat {0} but not drop it.
        static HashSet<string> Shapes(Language language) =>
            [.. TextTable.Of(language).Select(entry => $"{entry.Key} {string.Concat(Placeholders(entry.Value))}")];
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d+[^}]*\}").Select(match => match.Value).Distinct().Order();

        var differences = Shapes(language);
        // Leaves what only one of the two languages has, so extra terms fail as well as missing
        // ones.
        differences.SymmetricExceptWith(Shapes(Language.English));
        Assert.Empty(differences);
    }

    [Fact]
    public void A_missing_term_falls_back_to_English_then_to_itself_and_is_noted()
    {
        // Only the first equals sign divides term from text, and the backslash and n become a line
        // break.
        var english = TextTable.Parse("en", ["# comment", "", "A = a = {0}\\nb", "B = only English"]);
        var korean = TextTable.Parse("ko", ["A = 가 {0}"]);
        var text = new Localizer(language => language == Language.Korean ? korean : english);
        Assert.Equal("a = 1.5\nb", text.Format("A", 1.5));

        text.Current = Language.Korean;
        text.Current = Language.Korean;

        // Setting the language it already has does not count as a change.
        Assert.Equal(1, text.Version);
        Assert.Equal(("가 2", "only English", "C"), (text.Format("A", 2), text["B"], text["C"]));
        Assert.Equal(["B", "C"], text.MissingTerms.Order());
    }

    [Theory]
    [InlineData("A = again")]
    [InlineData("no equals sign")]
    [InlineData("= no term")]
    [InlineData("B =")]
    public void A_mistake_names_its_file_and_line(string line)
    {
        var error = Assert.Throws<ContentException>(() => TextTable.Parse("en.txt", ["A = a", "", line]));
        Assert.StartsWith("en.txt:3:", error.Message);
    }
}
