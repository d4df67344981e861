/*
 * Declares the shared command-line options and turns their parsed values into a LaunchOptions.
 * Constructing an instance adds its options and checks to the command, so that must come before
 * Invoke parses the arguments. Read belongs to the same instance, because it looks values up by
 * the option objects that the instance holds.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mazewarden.Common;

/// <summary>The command-line options that the game and the playtest tool share.</summary>
public sealed class LaunchArguments
{
    public const int UsageExitCode = 2;
    const int MinSide = 180;
    const int MaxSide = 8192;

    readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Where progress, settings and the log live. Default: the user's application-data folder.",
        HelpName = "DIR",
    };

    readonly Option<string> scene = new("--scene")
    {
        Description = $"The first scene: {string.Join(", ", LaunchOptions.SceneNames)}.",
        HelpName = "NAME",
    };

    readonly Option<SKSizeI?> size = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };
    readonly Option<int?> seed = new("--seed") { Description = "Seeds the random source.", HelpName = "N" };
    readonly Option<bool> dev = new("--dev") { Description = "Show the developer controls and log at debug level." };

    /// <summary>Adds the options to a command and to all of its subcommands.</summary>
    public LaunchArguments(Command command)
    {
        Require(dataDir, value => !string.IsNullOrWhiteSpace(value), "the path of a folder");
        // The match is exact, case included: "lobby" passes and "Lobby" is refused.
        Require(scene, LaunchOptions.SceneNames.Contains, $"one of {string.Join(", ", LaunchOptions.SceneNames)}");
        foreach (var option in new Option[] { dataDir, scene, size, fullscreen, seed, dev })
        {
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    /// <summary>Runs the command that the arguments choose. A mistake in them is one line on standard error.</summary>
    public static int Invoke(Command command, string[] args)
    {
        var result = command.Parse(args);
        // The command runs only when parsing found no error. With the library's handler off, an
        // exception thrown by the command reaches the caller.
        if (result.Errors is not [var first, ..]) return result.Invoke(new() { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{first.Message} (--help lists the options)");
        return UsageExitCode;
    }

    /// <summary>
    /// An absent scene or size falls back to its default here. DataDir and Seed stay null, and
    /// DataFolder later replaces a null DataDir.
    /// </summary>
    public LaunchOptions Read(ParseResult result) => new()
    {
        DataDir = result.GetValue(dataDir),
        Scene = result.GetValue(scene) ?? LaunchOptions.SceneNames[0],
        Size = result.GetValue(size) ?? LaunchOptions.DefaultSize,
        Fullscreen = result.GetValue(fullscreen),
        Seed = result.GetValue(seed),
        Dev = result.GetValue(dev),
    };

    /// <summary>
    /// Checks the text only when exactly one value was given; any other count is left to the
    /// parser's own rules.
    /// </summary>
    static void Require(Option<string> option, Func<string, bool> accepts, string expected) => option.Validators.Add(result =>
    {
        if (result.Tokens is [{ Value: var value }] && !accepts(value))
            result.AddError($"{option.Name} takes {expected}, not '{value}'.");
    });

    static SKSizeI? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // "1280x720" splits into two sides that both pass. "1280x720x2" gives three parts and
        // "100x720" a side below MinSide, so both fall through to the error.
        if (text.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height) return new(width, height);

        result.AddError($"--size takes WxH such as 1280x720, each side from {MinSide} to {MaxSide}, not '{text}'.");
        // The error added above keeps Invoke from running the command, so this null is not
        // mistaken there for an absent size.
        return null;
    }

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= MinSide and <= MaxSide ? side : null;
}
