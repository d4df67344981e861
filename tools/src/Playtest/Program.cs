/*
 * Builds the command line of the playtest tool, runs the chosen command and turns an exception
 * that gets this far into exit code 1.
 */
using System.CommandLine;
using Mazewarden.Playtest;

var root = new RootCommand("Plays Mazewarden without a window, at full speed. See also: bench, soak, sound.");
var launch = new LaunchArguments(root);
Command[] commands =
[
    RunCommand.Create(launch),
    WavesCommand.Create(),
    BotCommands.PlayMap(launch),
    BotCommands.Campaign(launch),
    BalanceCommand.Create(),
    GalleryCommand.Create(launch),
    MonkeyCommand.Create(launch),
    DamageCommand.Create(launch),
    KillCommand.Create(launch),
    KillCommand.CreateVictim(launch),
];
foreach (var command in commands) root.Subcommands.Add(command);

try
{
    return LaunchArguments.Invoke(root, args);
}
catch (Exception error)
{
    // Errors of these kinds explain themselves, so their message is enough; anything else is
    // printed whole, with its stack trace, to be traced in the code.
    var expected = error is StepFailedException or SaveUnavailableException or SettingsException or ContentException
        or IOException or UnauthorizedAccessException;
    Console.Error.WriteLine(expected ? error.Message : error);
    return 1;
}
