/*
 * Tests Prefs against real SQLite files: what it stores, when a frame reaches the disk, and how it
 * recovers from damaged, missing or foreign files. xUnit makes a new instance for each case, so
 * each has its own temporary folder. Most tests run one or more sessions, spoil or replace a file
 * between them, open the folder again and look at the flags and values. Sql reads and changes the
 * files over its own connection, without going through Prefs.
 */
using Mazewarden.Tests;
using Microsoft.Data.Sqlite;

namespace Mazewarden.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// The default of 7 differs from most values stored here, so reading 7 usually means that
    /// nothing was stored.
    /// </summary>
    static readonly IntKey Gold = new("gold", 7);
    static readonly FloatKey Volume = new("volume", 0.5f);
    static readonly TextKey Record = new("record");
    /// <summary>
    /// How long a test waits for the background writer before it fails. It is an upper limit and
    /// not a delay, as the waits end once their condition holds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TempFolder folder = new();

    string SavePath => folder["prefs.db"];

    string BackupPath => folder["prefs.backup.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_type_and_case_on_disk()
    {
        using (var prefs = Prefs.Open(folder.Path))
        {
            prefs[Gold] = 3;
            prefs[new IntKey("Gold")] = 4;
            // A whole number in a float key must still be stored as a real, or it would read as
            // the wrong type later.
            prefs[Volume] = 1;
            prefs[Record] = "12";
            // Expected to leave no row, as the list of stored keys below shows.
            prefs[new FloatKey("broken")] = float.NaN;
            prefs[new TextKey("gone")] = "soon";
            // Puts the row on disk first, so that the deletion has something to remove there when
            // the session closes.
            prefs.Flush();
            prefs.Delete(new TextKey("gone"));
        }

        // The inner query fixes the order. SQLite compares text by bytes, so the capital in Gold
        // comes before gold.
        Assert.Equal("Gold integer,gold integer,record text,volume real",
            Sql("SELECT group_concat(key || ' ' || typeof(value)) FROM (SELECT * FROM prefs ORDER BY key)"));
        using var reopened = Prefs.Open(folder.Path);
        Assert.Equal((3, 1f, "12"), (reopened[Gold], reopened[Volume], reopened[Record]));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing_and_can_be_overwritten()
    {
        // The value column has no declared type, so SQLite keeps each value as written: text for
        // an int key, an integer for a float key and a blob for a text key.
        Sql("""
            CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL);
            INSERT INTO prefs VALUES('gold', '5'), ('volume', 1), ('record', x'00'), ('huge', 99999999999)
            """);
        using var prefs = Prefs.Open(folder.Path);

        Assert.False(prefs.Has(Gold) || prefs.Has(Volume) || prefs.Has(Record));
        // A default given to Get goes before the key's own: -1 here, and not 7.
        Assert.Equal((7, -1, 0.5f, ""), (prefs[Gold], prefs.Get(Gold, -1), prefs[Volume], prefs[Record]));
        // An integer too large for an int is of the right type, so it is cut to the limit and not
        // treated as missing.
        Assert.Equal(int.MaxValue, prefs[new IntKey("huge")]);
        // Writes the very number that was already being read as the default. It must be stored all
        // the same.
        prefs[Gold] = 7;
        Assert.True(prefs.Has(Gold));
    }

    [Fact]
    public void Counters_saturate_and_records_only_rise()
    {
        using var prefs = new Prefs();
        // Adding to a missing counter starts from its default: 7 + 3 = 10.
        Assert.Equal(10, prefs.Add(Gold, 3));
        prefs.RaiseTo(Gold, 9);
        Assert.Equal(10, prefs[Gold]);
        // 10 + long.MaxValue does not fit even a long, so the sum has to be limited without
        // wrapping round to a negative number.
        Assert.Equal(int.MaxValue, prefs.Add(Gold, long.MaxValue));
        Assert.Equal(int.MinValue, prefs.Add(Gold, long.MinValue));
    }

    [Fact]
    public void An_ended_frame_reaches_the_disk_by_itself_and_an_abandoned_one_never()
    {
        using (var prefs = Prefs.Open(folder.Path))
        {
            prefs[Gold] = 1;
            prefs.EndFrame();
            prefs[Gold] = 2;
            // Save alone does not end the frame, so the 2 is still open to being abandoned.
            prefs.Save();
            Assert.True(SpinWait.SpinUntil(() => StoredGold() is 1L, Patience));
            // Closing writes what is pending, so the frame must be dropped before the block ends.
            prefs.AbandonFrame();
        }
        Assert.Equal(1L, StoredGold());
    }

    [Fact]
    public void Held_frames_reach_the_disk_with_the_frame_that_releases_them_or_never()
    {
        using (var prefs = Prefs.Open(folder.Path))
        {
            prefs[Gold] = 1;
            prefs.Save();
            prefs.Hold();
            // A flush during a hold writes nothing, not even the gold saved before the hold began.
            prefs.Flush();
            prefs[Record] = "paid";
            prefs.Flush();
            Assert.Equal((null, null), (StoredGold(), StoredRecord()));

            // Gold and record become visible together, so the disk does not show one without the
            // other.
            prefs.Release();
            prefs.Flush();
            Assert.Equal((1L, "paid"), (StoredGold(), StoredRecord()));

            prefs[Gold] = 2;
            prefs.Hold();
            // The hold is still on when the session closes, so the 2 is lost and the 1 stays.
            prefs.EndFrame();
        }
        Assert.Equal(1L, StoredGold());
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        using var prefs = Prefs.Open(folder.Path);
        void Frame()
        {
            prefs[Gold] = 1;
            prefs.Save();
            prefs.EndFrame();
        }
        // The first run stores the value and the second goes through with nothing changed, so the
        // measured runs meet neither a change nor first-time work.
        Frame();
        Frame();

        Assert.Equal(0, Allocations.LeastOfThree(Frame));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("bad page")]
    public void A_damaged_save_is_kept_and_its_backup_used(string damage)
    {
        // Leaves 2 in the save and 1 in the backup, which is how the test can tell which file was
        // read.
        PlaySession(gold: 1);
        PlaySession(gold: 2);
        var sound = File.ReadAllBytes(SavePath);
        // The last case keeps the length and the start of the file and spoils only its final 4096
        // bytes, so a look at the header alone would not find the damage.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut short" => sound[..5000],
            "overwritten" => "not a database at all"u8.ToArray(),
            _ => [.. sound[..^4096], .. Enumerable.Repeat((byte)0xAB, 4096)],
        };
        File.WriteAllBytes(SavePath, damaged);

        using (var prefs = Prefs.Open(folder.Path))
        {
            Assert.Equal((true, false, 1), (prefs.RestoredFromBackup, prefs.StartedOver, prefs[Gold]));
            prefs[Gold] = 3;
        }
        Assert.Equal(damaged, File.ReadAllBytes(folder["prefs.db.damaged-1"]));
        Assert.Equal(3L, StoredGold());
    }

    [Fact]
    public void Without_a_sound_backup_the_game_starts_over_and_keeps_every_damaged_file()
    {
        File.WriteAllText(folder["prefs.backup.db"], "damaged backup");
        foreach (var content in new[] { "first damaged save", "second damaged save" })
        {
            File.WriteAllText(SavePath, content);
            using var prefs = Prefs.Open(folder.Path);
            Assert.Equal((false, true), (prefs.RestoredFromBackup, prefs.StartedOver));
            Assert.Empty(prefs.Snapshot());
        }
        // The number at the end of the name rises, so sorting the names gives the order in which
        // the saves were damaged.
        Assert.Equal(["first damaged save", "second damaged save"],
            Directory.GetFiles(folder.Path, "prefs.db.damaged-*").Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// With no backup, a missing save is simply a new game and neither flag is set. A backup shows
    /// that there was a save, so it is either restored, giving 2, or found damaged, giving the
    /// default of 7.
    /// </summary>
    [Theory]
    [InlineData("sound backup", true, false, 2)]
    [InlineData("damaged backup", false, true, 7)]
    [InlineData("no backup", false, false, 7)]
    public void A_missing_save_beside_its_backup_is_damage_like_any_other(
        string backup, bool restored, bool startedOver, int gold)
    {
        if (backup != "no backup")
        {
            PlaySession(gold: 2);
            PlaySession(gold: 3); // Backs up the first session.
        }
        if (backup == "damaged backup") File.WriteAllText(BackupPath, "damaged backup");
        File.Delete(SavePath);

        using (var prefs = Prefs.Open(folder.Path))
        {
            Assert.Equal((restored, startedOver, gold), (prefs.RestoredFromBackup, prefs.StartedOver, prefs[Gold]));
            prefs[Volume] = 1;
        }
        // Only volume was written in this session, so gold is on disk just where the backup
        // brought it back.
        Assert.Equal(restored ? 2L : null, StoredGold());
        Assert.Equal(1.0, Sql("SELECT value FROM prefs WHERE key = 'volume'"));
        Assert.Equal(startedOver ? ["damaged backup"] : [],
            Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_backup_with_more_writes_than_its_save_is_kept_aside_once_and_never_overwritten()
    {
        for (var gold = 1; gold <= 3; gold++) PlaySession(gold);
        var backup = File.ReadAllBytes(BackupPath);
        File.Delete(SavePath);
        // Opening the missing file creates it. Its user_version, where the count of writes is
        // kept, starts at 0, so the backup is ahead of it.
        Sql("CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL); INSERT INTO prefs VALUES('record', 'new player')");

        // The new save soon has more writes than the backup had: a minute in the camp is enough.
        for (var start = 0; start < 4; start++)
        {
            using var prefs = Prefs.Open(folder.Path);
            Assert.Equal((false, false, "new player"), (prefs.RestoredFromBackup, prefs.StartedOver, prefs[Record]));
            // Only the first start finds a backup ahead of the save. Later starts find one made
            // from this save and set nothing aside.
            Assert.Equal(start == 0 ? folder["prefs.backup.db.kept-1"] : null, prefs.KeptBackup);
            for (var write = 0; write < 3; write++)
            {
                prefs[Volume] = start * 10 + write;
                prefs.Flush();
            }
        }
        Assert.Equal(backup, File.ReadAllBytes(folder["prefs.backup.db.kept-1"]));
        Assert.Single(Directory.GetFiles(folder.Path, "*.kept-*"));
        Assert.Equal("new player", Sql("SELECT value FROM prefs WHERE key = 'record'", BackupPath));
    }

    [Theory]
    [InlineData("prefs.db", -5)]
    [InlineData("prefs.db", int.MaxValue)]
    [InlineData("prefs.backup.db", -5)]
    [InlineData("prefs.backup.db", int.MaxValue)]
    public void A_write_count_that_no_save_has_is_unknown_and_its_backup_is_kept_aside(string file, int writes)
    {
        PlaySession(gold: 1);
        PlaySession(gold: 2); // Backs up the first.
        // Puts an impossible count in one of the two files. Whichever it is, the counts cannot say
        // which file is ahead, so the backup is kept under another name before it is replaced.
        Sql($"PRAGMA user_version = {writes}", folder[file]);
        var backup = File.ReadAllBytes(BackupPath);

        using (var prefs = Prefs.Open(folder.Path)) Assert.Equal(folder["prefs.backup.db.kept-1"], prefs.KeptBackup);
        Assert.Equal(backup, File.ReadAllBytes(folder["prefs.backup.db.kept-1"]));
        // The same opening has already copied the save, with its 2, into the backup's place.
        Assert.Equal(2L, Sql("SELECT value FROM prefs WHERE key = 'gold'", BackupPath));

        for (var gold = 3; gold <= 4; gold++)
        {
            using var prefs = Prefs.Open(folder.Path);
            Assert.Null(prefs.KeptBackup);
            prefs[Gold] = gold;
        }
        Assert.Single(Directory.GetFiles(folder.Path, "*.kept-*"));
        // The session that stored 4 began by backing up the 3, so backups follow as usual again.
        Assert.Equal(3L, Sql("SELECT value FROM prefs WHERE key = 'gold'", BackupPath));
        // The count has to come back to a believable small number, or each later start would set
        // another backup aside.
        Assert.InRange(Convert.ToInt32(Sql("PRAGMA user_version")), 1, 10);
    }

    [Fact]
    public void A_backup_with_a_write_count_that_no_save_has_that_mends_the_save_is_not_kept_aside_later()
    {
        PlaySession(gold: 1);
        PlaySession(gold: 2); // Backs up the first.
        // The backup is still sound as a database. Only its count is impossible, and that must not
        // stop it from mending the save.
        Sql("PRAGMA user_version = -5", BackupPath);
        File.WriteAllText(SavePath, "damaged save");

        using (var prefs = Prefs.Open(folder.Path)) Assert.Equal((true, null), (prefs.RestoredFromBackup, prefs.KeptBackup));
        // The restored save must not carry the bad count on, or this second opening would set the
        // backup aside.
        using (var prefs = Prefs.Open(folder.Path)) Assert.Equal((false, null), (prefs.RestoredFromBackup, prefs.KeptBackup));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.kept-*"));
    }

    [Fact]
    public void A_save_with_as_many_writes_as_its_backup_replaces_it()
    {
        PlaySession(gold: 1);
        PlaySession(gold: 2);
        using (var elsewhere = new TempFolder())
        {
            // Three sessions there against two here, so the save brought in is not behind the
            // backup it meets.
            for (var gold = 5; gold <= 7; gold++) PlaySession(gold, elsewhere.Path);
            File.Copy(Path.Combine(elsewhere.Path, "prefs.db"), SavePath, overwrite: true);
        }
        PlaySession(gold: 8); // Backs up the save brought in.
        PlaySession(gold: 9); // Backs up the one grown out of it.

        Assert.Equal(8L, Sql("SELECT value FROM prefs WHERE key = 'gold'", BackupPath));
    }

    [Fact]
    public void A_failed_write_leaves_no_trace_is_reported_and_is_retried_with_newer_values()
    {
        using var prefs = Prefs.Open(folder.Path);
        // Refuses only the record, so gold could be written if the frame were not one transaction.
        // The check below that gold is missing shows that it is.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN new.key = 'record' BEGIN SELECT RAISE(ABORT, 'full'); END");
        prefs[Gold] = 1;
        prefs[Record] = "kept";
        prefs.Flush();
        Assert.True(prefs.WriteFailing);
        Assert.Null(StoredGold());

        prefs[Gold] = 2;
        prefs.EndFrame();
        // Nothing asks for a flush after this: the writer must try again by itself. It then writes
        // the newer gold together with the record that failed before.
        Sql("DROP TRIGGER refuse");

        Assert.True(SpinWait.SpinUntil(() => !prefs.WriteFailing, Patience));
        Assert.Equal("2,kept", Sql("SELECT group_concat(value) FROM (SELECT value FROM prefs ORDER BY key)"));
    }

    [Theory]
    [InlineData("the save")]
    [InlineData("the whole data folder")]
    public void A_save_deleted_while_the_game_runs_is_written_again_whole(string deleted)
    {
        var data = folder["data"];
        void Delete()
        {
            if (deleted == "the save") File.Delete(Path.Combine(data, "prefs.db"));
            else Directory.Delete(data, recursive: true);
        }
        using (var prefs = Prefs.Open(data))
        {
            prefs[Gold] = 1;
            prefs[Record] = "gone soon";
            prefs.Flush();
            Delete();

            // Only volume and record change after the deletion, so gold can reach the new file
            // only if all the values are written and not just the changes.
            prefs[Volume] = 1;
            prefs.Delete(Record);
            prefs.Flush();
            Assert.False(prefs.WriteFailing);
            prefs[Gold] = 2;
            prefs.Flush();
            // Closing must notice that the file is gone although no change is waiting.
            Delete(); // Just before quitting, with nothing left to write.
        }
        using var reopened = Prefs.Open(data);
        Assert.False(reopened.RestoredFromBackup || reopened.StartedOver);
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 2, ["volume"] = 1f }, reopened.Snapshot());
    }

    [Fact]
    public void A_failed_write_says_whether_the_disk_is_full_or_the_save_read_only()
    {
        Sql("CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)");
        SaveFailureCause CauseOf(string statement, string? pragma = null, SqliteOpenMode mode = SqliteOpenMode.ReadWrite)
        {
            using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false;Mode={mode}");
            database.Open();
            if (pragma is not null) new SqliteCommand(pragma, database).ExecuteNonQuery();
            var error = Assert.Throws<SqliteException>(() => new SqliteCommand(statement, database).ExecuteNonQuery());
            return SaveFailure.Of(error, SavePath).Cause;
        }
        const string Insert = "INSERT INTO prefs VALUES('big', zeroblob(100000))";

        // Three pages of SQLite's usual 4096 bytes hold 12,288 bytes, far fewer than the 100,000
        // of the blob, so SQLite reports a full disk.
        Assert.Equal(SaveFailureCause.DiskFull, CauseOf(Insert, "PRAGMA max_page_count = 3"));
        Assert.Equal(SaveFailureCause.ReadOnly, CauseOf(Insert, mode: SqliteOpenMode.ReadOnly));
        // Breaks the NOT NULL rule, which has to do with neither space nor permission.
        Assert.Equal(SaveFailureCause.Unknown, CauseOf("INSERT INTO prefs VALUES('nothing', NULL)"));
        Assert.Equal(new(SaveFailureCause.ReadOnly, folder["missing.db"]),
            SaveFailure.Of(new UnauthorizedAccessException(), folder["missing.db"]));
    }

    [Fact]
    public void A_file_moved_into_place_replaces_the_old_one_whole_and_its_folder_is_flushed()
    {
        File.WriteAllText(folder["draft"], "new");
        File.WriteAllText(folder["target"], "old");
        DurableFile.MoveInto(folder["draft"], folder["target"]);

        Assert.Equal(("new", false), (File.ReadAllText(folder["target"]), File.Exists(folder["draft"])));
        Assert.True(DurableFile.FlushFolder(folder.Path));
        // The failure for a missing folder is expected only on systems other than Windows.
        if (!OperatingSystem.IsWindows()) Assert.False(DurableFile.FlushFolder(folder["no such folder"]));
    }

    [Theory]
    [InlineData("folder", true)]
    [InlineData("folder", false)]
    [InlineData("broken link", true)]
    [InlineData("broken link", false)]
    [InlineData("link to a folder", true)]
    public void A_folder_or_a_broken_link_in_the_saves_place_is_damage_where_a_backup_can_mend_it(
        string kind, bool soundBackup)
    {
        PlaySession(gold: 1);
        PlaySession(gold: 2); // Backs up the first.
        if (!soundBackup) File.WriteAllText(BackupPath, "damaged backup");
        File.Delete(SavePath);
        if (kind == "folder") Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
        else if (kind == "broken link") File.CreateSymbolicLink(SavePath, folder["nowhere/prefs.db"]);
        else Directory.CreateSymbolicLink(SavePath, Directory.CreateDirectory(folder["elsewhere/inside"]).Parent!.FullName);

        // With nothing to restore from, opening is refused and must leave all as it was: the
        // backup is not touched and nothing is set aside.
        if (!soundBackup)
        {
            var error = Assert.Throws<SaveUnavailableException>(() => Prefs.Open(folder.Path));
            Assert.Equal(kind == "folder"
                ? $"The data folder {folder.Path} cannot be used: {SavePath} is a folder, not a save."
                : $"The data folder {folder.Path} cannot be used: {SavePath} is a link to {folder["nowhere/prefs.db"]}, which does not exist.",
                error.Message);
            Assert.Equal("damaged backup", File.ReadAllText(BackupPath));
            Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*.damaged-*"));
            // Opening the lock file for this stream alone succeeds only if the refused opening has
            // let go of it.
            using var afterwards = new FileStream(folder["prefs.lock"], FileMode.Open, FileAccess.Write, FileShare.None);
            return;
        }
        using (var prefs = Prefs.Open(folder.Path))
        {
            Assert.Equal((true, 1), (prefs.RestoredFromBackup, prefs[Gold]));
            prefs[Gold] = 3;
        }
        Assert.Equal(3L, StoredGold());
        var kept = folder["prefs.db.damaged-1"];
        Assert.True(Directory.Exists(Path.Combine(kept, "inside")) || kind == "broken link");
        // A link target on the kept entry shows that the link itself was moved, and not the folder
        // it leads to.
        Assert.Equal(kind != "folder", new FileInfo(kept).LinkTarget is not null);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_by_name()
    {
        // A file stands where the parent folder would have to be, so the data folder cannot be
        // created.
        File.WriteAllText(folder["file"], "");
        var error = Assert.Throws<SaveUnavailableException>(() => Prefs.Open(folder["file/data"]));
        Assert.Contains($"{folder["file/data"]} cannot be used", error.Message);
    }

    /// <summary>
    /// One run of the game: opening backs up what the session before left, and closing writes the
    /// new gold. After sessions with 1 and 2, the save holds 2 and the backup 1.
    /// </summary>
    void PlaySession(int gold, string? dataFolder = null)
    {
        using var prefs = Prefs.Open(dataFolder ?? folder.Path);
        prefs[Gold] = gold;
    }

    object? StoredGold() => Sql("SELECT value FROM prefs WHERE key = 'gold'");

    object? StoredRecord() => Sql("SELECT value FROM prefs WHERE key = 'record'");

    /// <summary>
    /// Returns the first column of the first row, or null without rows; integers come as long and
    /// reals as double, hence the 1L and 1.0 in the checks. Pooling is off so that the file is
    /// closed on return and can be deleted or overwritten.
    /// </summary>
    object? Sql(string statement, string? file = null)
    {
        using var database = new SqliteConnection($"Data Source={file ?? SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(statement, database);
        return command.ExecuteScalar();
    }
}
