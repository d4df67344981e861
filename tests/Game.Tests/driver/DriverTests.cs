/*
 * Tests the driver that plays the game without a window, and the save and log underneath it. The
 * scene tests start a Playthrough and ask for its controls or let a Monkey press them. The save
 * tests prepare a prefs.db by hand, damaged or sound, and look at the log or the stored value once
 * the objects that hold the files are disposed.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Mazewarden.Tests;

public sealed class DriverTests
{
    /// <summary>
    /// Taken from the launch options, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. LaunchOptions.SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_opens_on_an_empty_save_and_lists_controls_that_can_be_pressed(string scene)
    {
        using var game = new Playthrough(new() { Scene = scene });
        game.Wait(1);

        // Needed because the check below passes on an empty list.
        Assert.NotEmpty(game.Controls());
        Assert.All(game.Controls(), name => Assert.True(game.CanPress(name), name));
    }

    [Theory]
    [InlineData("lobby", 1)]
    [InlineData("battle", 2)]
    [InlineData("chapter-lobby", 3)]
    [InlineData("dungeon-lobby", 4)]
    public void Drawing_changes_nothing(string scene, int seed)
    {
        // Two runs with the same seed differ only in drawing, so any difference in the saved state
        // comes from a draw.
        Assert.Equal(Play(drawn: false), Play(drawn: true));

        List<KeyValuePair<string, object>> Play(bool drawn)
        {
            using var game = Playthrough.Start(scene, MonkeyCommand.Wealthy(seed), seed: seed);
            using var nowhere = new SKNoDrawCanvas(1, 1);
            // Draws after each step on a canvas that discards its output: the drawing code runs,
            // but no picture is made.
            if (drawn) game.Stepped += () => game.World.Draw(nowhere);
            new Monkey(game, seed, new()).Play(frames: 1_500);
            // Puts the state of the random generator into the comparison. A draw that used up a
            // random number would otherwise go unnoticed if the save came out the same.
            game.Prefs[new IntKey("next random number")] = game.World.Random.Next();
            return [.. game.Prefs.Snapshot().Where(entry => !entry.Key.EndsWith("UserId"))]; // Accounts are not seeded.
        }
    }

    [Fact]
    public async Task A_save_opened_on_another_thread_reports_its_damage_in_the_games_log()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, "prefs.db"), "Not a database.");
        using (var log = new FileLog(folder.Path, LogLevel.Information))
        {
            Log.Sink = log;
            // The sink is set on the test's thread and the save is opened on another, so a sink
            // kept per thread would miss the report.
            await Task.Run(() => Prefs.Open(folder.Path).Dispose());
        }

        Assert.Contains("is damaged", File.ReadAllText(Path.Combine(folder.Path, "game.log")));
    }

    [Fact]
    public void A_save_made_by_hand_is_played_and_a_frame_that_throws_stays_out_of_it()
    {
        using var folder = new ScratchFolder();
        using (var database = new SqliteConnection($"Data Source={folder.Path}/prefs.db;Pooling=false"))
        {
            database.Open();
            // The bare table has one row and nothing else a save from the game may hold, and it
            // must still be accepted.
            const string Save = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL); INSERT INTO prefs VALUES ($key, 700)";
            using var create = new SqliteCommand(Save, database);
            create.Parameters.AddWithValue("$key", Keys.DudAzode.Name);
            create.ExecuteNonQuery();
        }

        using (var game = new Playthrough(new() { DataDir = folder.Path }))
        {
            // The change is queued ahead of the failure for the same step. If it were kept, the
            // save would hold 700 - 500 = 200.
            game.World.Post(() => game.Prefs.Add(Keys.DudAzode, -500));
            game.World.PostFailure(new TimeoutException());
            Assert.Throws<TimeoutException>(() => game.Step());
        }

        // Opened only after the game is disposed, so a write on closing would show up as well.
        using var saved = Prefs.Open(folder.Path);
        Assert.Equal(700, saved[Keys.DudAzode]);
    }
}
