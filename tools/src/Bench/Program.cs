/*
 * Builds the command line: a root command with the subcommands bench, sound and soak, each of
 * which hands over to one static Run method. The actions are only registered here; the Invoke on
 * the last line gets the arguments, and its result becomes the exit code.
 */
using System.CommandLine;
using Mazewarden.Bench;

var root = new RootCommand("Measures Mazewarden. docs/performance.md explains the figures.");
// Taken, as by every playtest command, though the measurements bring their own saves; the bench takes --size.
var launch = new LaunchArguments(root);

var bench = new Command("bench", "Prints the performance figures, as a JSON object on the last line; --size sets the window's.");
bench.SetAction(result => Benchmark.Run(launch.Read(result).Size));
var soak = new Command("soak", "Checks that memory stays level in long play, and that a waiting game rests.");
// Turns the verdict into an exit code, so that a script can tell a failed soak without reading its
// output.
soak.SetAction(_ => Soak.Run() ? 0 : 1);
var wavs = new Option<string?>("--wav") { Description = "Also writes each clip, and the fight, as a WAV file in this folder." };
var monsters = new Option<int>("--monsters")
{
    Description = "How many monsters the fight keeps on the field; 0 measures only the clips.",
    DefaultValueFactory = _ => 200,
};
var sound = new Command("sound", "Prints the level and spectrum of every sound clip, and of a fight through the mixer.")
{
    wavs, monsters,
};
sound.SetAction(result => SoundLevels.Run(result.GetValue(wavs), result.GetValue(monsters)));
root.Subcommands.Add(bench);
root.Subcommands.Add(sound);
root.Subcommands.Add(soak);
return LaunchArguments.Invoke(root, args);
