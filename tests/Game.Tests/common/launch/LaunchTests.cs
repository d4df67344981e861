/*
 * Covers what the game reads and writes around its start: command-line options, layered settings
 * and the log file. The option tests let LaunchArguments add its options to a root command and
 * then parse text lines, so no game is started. The settings and log tests use real files in a
 * temporary folder.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Mazewarden.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Options_are_read_before_and_after_a_subcommand()
    {
        var root = new RootCommand { new Command("run") };
        var launch = new LaunchArguments(root);

        // One option stands before the subcommand and the rest after it. The value -5 must be
        // taken as a number, though it begins like an option.
        var given = root.Parse("--seed -5 run --data-dir saves --scene battle --size 800x600 --fullscreen --dev");

        Assert.Empty(given.Errors);
        Assert.Equal(
            new() { DataDir = "saves", Scene = "battle", Size = new(800, 600), Fullscreen = true, Seed = -5, Dev = true },
            launch.Read(given));
        Assert.Equal(new(), launch.Read(root.Parse("run")));
    }

    [Theory]
    [InlineData("--size 800")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999x720")]
    [InlineData("--size")]
    [InlineData("--scene attic")]
    [InlineData("--seed many")]
    [InlineData("--turbo")]
    public void A_bad_option_is_refused(string line)
    {
        var root = new RootCommand();
        _ = new LaunchArguments(root);
        // The first error must name the option at fault: for "--size 800" its message has to
        // contain "--size".
        Assert.Contains(line.Split(' ')[0], root.Parse(line).Errors[0].Message);
    }

    [Fact]
    public void The_environment_overrides_the_data_folder_which_overrides_the_shipped_settings()
    {
        // The double underscore separates section from key in .NET configuration, so this names
        // KeyBoss within AdUnits.
        const string Variable = "MAZEWARDEN_AdUnits__KeyBoss";
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], """{ "AdUnits": { "KeyExp": "file", "KeyBoss": "file" } }""");
        Environment.SetEnvironmentVariable(Variable, "environment");
        try
        {
            var shipped = GameSettings.Shipped().AdUnits;
            // Proves that the shipped settings have a value of their own, so the comparison below
            // also shows that keys missing from the file survive.
            Assert.NotEmpty(shipped.KeyInfi);
            Assert.Equal(shipped with { KeyExp = "file", KeyBoss = "environment" }, GameSettings.Load(folder.Path).AdUnits);
        }
        finally
        {
            // Null removes the variable. The environment belongs to the whole process, so a
            // leftover would reach other tests.
            Environment.SetEnvironmentVariable(Variable, null);
        }
    }

    [Fact]
    public void The_log_stays_under_its_cap_and_keeps_the_newest_lines()
    {
        const int Cap = 1000;
        using var folder = new TempFolder();
        using (var log = new FileLog(folder.Path, LogLevel.Information, Cap))
        {
            // The messages alone come to 1,692 characters with their line ends, well over the cap
            // of 1000, so old lines have to go.
            for (var line = 1; line <= 200; line++) log.LogInformation("line {Number}", line);
            log.LogDebug("too detailed");
        }

        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.All(new DirectoryInfo(folder.Path).GetFiles(), file => Assert.InRange(file.Length, 1, Cap));
        Assert.EndsWith("line 200\n", File.ReadAllText(folder["game.log"]));
    }
}
