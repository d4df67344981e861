// Writes the word file beside the text file of each language that is written without spaces. Run it after changing
// those texts:
//     dotnet run --project tools/src/Words
// and to see each text of a language cut into its words:
//     dotnet run --project tools/src/Words -- ja
using Mazewarden.Words;

if (args is [var code])
{
    var shown = TextWords.Languages.Single(language => language.Code() == code);
    var finder = WordFinder.Of(shown);
    foreach (var (term, text) in TextTable.Of(shown)) Console.WriteLine($"{term} = {finder.Marked(text)}");
    return;
}

foreach (var language in TextWords.Languages)
{
    var file = Assets.PathOf(TextWords.FileOf(language));
    var finder = WordFinder.Of(language);
    var words = finder.Words();
    File.WriteAllText(file, finder.File(words));
    Console.WriteLine($"{file}: {words.Count} words");
}
