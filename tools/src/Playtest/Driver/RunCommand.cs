/*
 * Builds the command that plays a script against the player's saved progress. The action reads the
 * whole script before the game starts, then WithSavedProgress opens the log, loads the settings,
 * creates a Playthrough and hands it to the callback, here Script.Run writing to the console.
 * Progress is flushed once the callback returns.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Mazewarden.Playtest;

static class RunCommand
{
    public static Command Create(LaunchArguments launch)
    {
        var file = new Argument<string>("FILE") { Description = "The script, one step a line; - reads standard input." };
        var command = new Command("run", "Plays a script through the pointer and keys.") { file };
        command.SetAction(result =>
        {
            var path = result.GetRequiredValue(file);
            var script = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
            WithSavedProgress(launch.Read(result), game => game.Run(script, Console.Out));
        });
        return command;
    }

    /// <summary>Plays on the data folder's progress, settings and log, as the game in a window would.</summary>
    public static void WithSavedProgress(LaunchOptions options, Action<Playthrough> play, Action<Prefs>? save = null)
    {
        using var log = new FileLog(options.DataFolder, options.Dev ? LogLevel.Debug : LogLevel.Information);
        Log.Sink = log;
        var settings = GameSettings.Load(options.DataFolder);
        using var game = new Playthrough(options with { DataDir = options.DataFolder }, save, settings, now: DateTimeOffset.UtcNow);
        play(game);
        // Comes before the check so that a failure in this last write is still reported. If play
        // throws, neither line runs.
        game.Prefs.Flush();
        if (game.Prefs.WriteFailing) throw new IOException($"The latest progress could not be written to {options.DataFolder}.");
    }
}
