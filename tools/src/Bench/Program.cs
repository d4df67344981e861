using System.CommandLine;
using Mazewarden.Bench;

var root = new RootCommand("Measures Mazewarden. docs/performance.md explains the figures.");
_ = new LaunchArguments(root); // Taken, as by every playtest command, though the measurements bring their own saves and sizes.

var bench = new Command("bench", "Prints the performance figures, as a JSON object on the last line.");
bench.SetAction(_ => Benchmark.Run());
var soak = new Command("soak", "Checks that memory stays level in long play, and that a waiting game rests.");
soak.SetAction(_ => Soak.Run() ? 0 : 1);
root.Subcommands.Add(bench);
root.Subcommands.Add(soak);
return LaunchArguments.Invoke(root, args);
