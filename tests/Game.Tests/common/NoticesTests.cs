/*
 * Checks the notices a player sees when a save is damaged, replaced, refused or deleted, and when
 * a language has no font. The save tests work on a real prefs.db in a temporary folder: they run a
 * game to create it, change the file from outside, then start or step a game and read the notice.
 * Sql makes the outside changes and also reads back what the game wrote.
 */
using Mazewarden.Playtest;
using Microsoft.Data.Sqlite;

namespace Mazewarden.Tests;

public sealed class NoticesTests
{
    [Fact]
    public void A_restored_backup_is_announced_once()
    {
        using var folder = new TempFolder();
        using (var first = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English)))
            first.Restart(); // The second start makes the backup.
        File.WriteAllText(folder["prefs.db"], "damaged");

        using var game = new Playthrough(new() { DataDir = folder.Path });
        // The notice is read only after half a second of play, not on the first frame.
        game.Wait(0.5);
        Assert.Contains("backup was loaded", game.Read("saveNotice"));
        game.Press("ok");
        Assert.False(game.IsShown("saveNotice"));

        // The confirmed notice must stay away on the next start too, so pressing ok has to do more
        // than hide it for this run.
        game.Restart();
        Assert.False(game.IsShown("saveNotice"));
    }

    [Fact]
    public void A_backup_kept_aside_is_announced_once_by_its_name()
    {
        using var folder = new TempFolder();
        using (var first = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English)))
            first.Restart(); // The second start makes the backup.
        File.Delete(folder["prefs.db"]); // And a new save, with a single write, takes its place.
        // The fresh save is made in a folder of its own, so it never meets the backup. Leaving the
        // using block closes its database before the file is moved.
        using (var fresh = new Playthrough(new() { DataDir = folder["elsewhere"] }, Playthrough.Veteran(Language.English)))
            fresh.Step();
        File.Move(folder["elsewhere/prefs.db"], folder["prefs.db"]);
        // Sets the number in the database header to 1 after the game has closed the file, whatever
        // the short session left there.
        Sql(folder["prefs.db"], "PRAGMA user_version = 1");

        using var game = new Playthrough(new() { DataDir = folder.Path });
        game.Wait(0.5);
        Assert.Contains("kept as prefs.backup.db.kept-1", game.Read("saveNotice"));
        game.Press("ok");
        game.Restart();
        Assert.False(game.IsShown("saveNotice"));
    }

    [Fact]
    public void A_failing_write_is_shown_without_a_guess_at_its_cause_until_one_succeeds()
    {
        using var folder = new TempFolder();
        using var game = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English));
        // Writes the save first, because the trigger below can be created only on a prefs table
        // that exists.
        game.Prefs.Flush();
        // The rounds depend on their order. The trigger aborts every insert into prefs, so the
        // first flush fails and the notice shows; dropping it lets the second flush succeed and
        // the notice goes.
        foreach (var (statement, shown) in new[]
        {
            ("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'refused'); END", true),
            ("DROP TRIGGER refuse", false),
        })
        {
            Sql(folder["prefs.db"], statement);
            // Gives the flush a change to write; the notice can follow only from a write that was
            // tried.
            game.Prefs.Add(new IntKey("counter"), 1);
            game.Prefs.Flush();
            game.Step();
            Assert.Equal(shown, game.IsShown("writeFailingNotice"));
        }
        // The text is read after the notice is hidden, so it is what the failing round left in the
        // label.
        Assert.Equal("Progress can't be saved. Retrying…", game.Read("writeFailingMessage"));
    }

    [Fact]
    public void A_save_deleted_while_the_game_runs_is_written_again_and_nothing_is_shown()
    {
        using var folder = new TempFolder();
        using (var game = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English)))
        {
            game.Prefs.Flush();
            // The file goes while the game has it open, and the next change must still reach a
            // file at the same path.
            File.Delete(folder["prefs.db"]);
            game.Prefs.Add(new IntKey("counter"), 1);
            game.Prefs.Flush();
            game.Step();
            game.Prefs.Flush();
            Assert.False(game.IsShown("writeFailingNotice"));
            // Comparing the row count with the whole snapshot shows that all entries were written
            // again, not just the new counter.
            Assert.Equal(game.Prefs.Snapshot().Count, Convert.ToInt32(Sql(folder["prefs.db"], "SELECT count(*) FROM prefs")));
            Assert.Equal(1L, Sql(folder["prefs.db"], "SELECT value FROM prefs WHERE key = 'counter'"));
        }
    }

    /// <summary>
    /// Runs one statement on a connection of its own and returns the first column of the first row,
    /// or null when there are no rows. Pooling is off so that disposing really closes the file; a
    /// pooled connection could keep it open and get in the way of a later move or delete.
    /// </summary>
    static object? Sql(string file, string statement)
    {
        using var database = new SqliteConnection($"Data Source={file};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(statement, database);
        return command.ExecuteScalar();
    }

    [Fact]
    public void A_language_without_a_font_gives_English_and_names_the_package()
    {
        using var game = Playthrough.Start();
        // Makes every language count as one that can't be shown, whatever fonts the machine has.
        // It must be set before Korean is chosen.
        game.World.Texts.CanShow = _ => false;
        game.World.Texts.Current = Language.Korean;
        game.Wait(0.5);

        Assert.Equal(Language.English, game.World.Texts.Current);
        Assert.Matches("No Korean font.*fonts-noto-cjk", game.Read("fontNotice"));
    }
}
