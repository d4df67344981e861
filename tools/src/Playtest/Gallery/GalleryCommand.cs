/*
 * Defines the command that runs Gallery.Make: leaving out an option widens the run to all
 * languages or tours, problems go to standard error, and the exit code is 0 only when there are
 * none.
 */
using System.CommandLine;

namespace Mazewarden.Playtest;

static class GalleryCommand
{
    public static Command Create(LaunchArguments launch)
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the tours whose name contains this, such as battle." };
        // Nullable so that a missing option, which means all languages, can be told from the
        // enum's zero value.
        var language = new Option<Language?>("--language") { Description = "Only this language." };
        var lines = new Option<bool>("--lines") { Description = "Also write each screen's labels, line by line, as NAME.lines." };
        var command = new Command("gallery", "Writes every screen as DIR/LANGUAGE/NAME.png and checks it.")
        {
            folder, only, language, lines,
        };
        command.SetAction(result =>
        {
            Language[] languages = result.GetValue(language) is { } chosen ? [chosen] : Enum.GetValues<Language>();
            var problems =
                Gallery.Make(result.GetRequiredValue(folder), launch.Read(result), languages, result.GetValue(only) ?? "",
                    result.GetValue(lines));
            problems.ForEach(Console.Error.WriteLine);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
