/*
 * Sets up the command line, whose action runs the game and returns its exit code.
 */
using System.CommandLine;
using Mazewarden.Common;
using Mazewarden.Desktop;

var command = new RootCommand("Mazewarden, a maze tower-defense game.");
var arguments = new LaunchArguments(command);
command.SetAction(result => Launcher.Run(arguments.Read(result)));
return LaunchArguments.Invoke(command, args);
