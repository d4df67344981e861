/*
 * Prints the wave schedule of one map as JSON, a line for each wave, for the waves command.
 */
using System.CommandLine;
using System.Text.Json;
using Mazewarden.Battle;

namespace Mazewarden.Playtest;

static class WavesCommand
{
    public static Command Create()
    {
        var map = new Argument<int>("MAP") { Description = "A map number, such as 7, 7002 or 301." };
        var command = new Command("waves", "Prints a map's waves, one JSON line each.") { map };
        command.SetAction(result =>
        {
            foreach (var line in Lines(new(result.GetRequiredValue(map)))) Console.WriteLine(line);
        });
        return command;
    }

    /// <summary>
    /// Lines are made lazily as they are read; waves are numbered from 1 in row order.
    /// </summary>
    public static IEnumerable<string> Lines(MapNumber map) => WaveSchedule.Of(map).Rows
        .Select((row, index) => JsonSerializer.Serialize(new { wave = index + 1, steps = row.Steps.Select(Describe) }));

    /// <summary>
    /// The member names become the JSON keys, so renaming one changes the output. Each spawn is
    /// written as a pair, type first and then route.
    /// </summary>
    static object Describe(WaveStep step) =>
        new { spawns = step.Spawns.Select(spawn => new[] { spawn.Type, spawn.Route }), wait = step.Wait };
}
