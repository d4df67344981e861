using Microsoft.Data.Sqlite;

namespace Mazewarden.Engine;

/// <summary>The save on disk: <c>prefs.db</c>, its backup, and the lock that keeps a second copy of the game out.</summary>
sealed class PrefsFile : IDisposable
{
    public const string FileName = "prefs.db";
    public const string BackupName = "prefs.backup.db";
    const string LockName = "prefs.lock";
    const string JournalSuffix = "-journal";
    const int BusyTimeoutSeconds = 1;

    /// <summary>A billion: thirty years of play at a write a second. No save has had more, nor fewer than none.</summary>
    const int MostWrites = 1_000_000_000;

    readonly string folder;
    readonly string path;
    readonly string backupPath;
    readonly FileStream folderLock;

    /// <summary>What the file on disk holds, so that a save deleted while the game runs can be written again whole.</summary>
    readonly Dictionary<string, object> held = [];

    /// <summary>
    /// How many writes the save has had since it was made, kept in its header. A copy keeps the count, so a save that grew
    /// out of its backup never has a lower one.
    /// </summary>
    int writes;

    /// <summary>False where the header held a count that no save could have; counting then starts again from none.</summary>
    bool writesKnown = true;

    PrefsFile(string folder, FileStream folderLock)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);
        this.folderLock = folderLock;
    }

    public string FilePath => path;

    /// <summary>The save has been deleted since it was opened; the next write makes it again.</summary>
    public bool IsGone => Inspect(path) is Entry.Missing;

    /// <summary>What the file held when it was opened.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public bool RestoredFromBackup { get; private set; }

    public bool StartedOver { get; private set; }

    /// <summary>Where a backup that may hold progress that the save lacks was put at this start, instead of being replaced.</summary>
    public string? KeptBackup { get; private set; }

    public static PrefsFile Open(string folder)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = WritingIn(folder, () =>
                new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            RequireWritable(folder);
            var file = new PrefsFile(folder, folderLock);
            file.Load();
            foreach (var (name, value) in file.Values) file.held[name] = value;
            return file;
        }
        catch (IOException error) when (folderLock is null && IsHeldByAnother(error))
        {
            throw new SaveUnavailableException($"Another copy of Mazewarden is already running with the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            folderLock?.Dispose();
            throw new SaveUnavailableException($"The data folder {folder} cannot be used: {error.Message}", error);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    /// <summary>Applies the changes (null deletes) as one transaction.</summary>
    public void Write(IReadOnlyCollection<KeyValuePair<string, object?>> changes)
    {
        var written = writes >= MostWrites ? writes : writes + 1;
        if (Inspect(path) is Entry.Missing) WriteAnew(changes, written);
        else WriteChanges(changes, written);
        writes = written;
        foreach (var (name, value) in changes)
        {
            if (value is null) held.Remove(name);
            else held[name] = value;
        }
    }

    public void Dispose() => folderLock.Dispose();

    void WriteChanges(IEnumerable<KeyValuePair<string, object?>> changes, int written)
    {
        using var database = Connect(path, SqliteOpenMode.ReadWrite);
        Apply(database, changes, written);
    }

    /// <summary>The save went while the game ran: it is made again from what the game holds, with the changes.</summary>
    void WriteAnew(IEnumerable<KeyValuePair<string, object?>> changes, int written)
    {
        Log.Warning($"{path} is gone while the game runs; it is written again, whole, from what the game holds.");
        Directory.CreateDirectory(folder);
        Replace(path, draft =>
        {
            using var database = Connect(draft, SqliteOpenMode.ReadWriteCreate);
            using (var create = new SqliteCommand("CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)", database))
                create.ExecuteNonQuery();
            Apply(database, held.Select(pair => KeyValuePair.Create<string, object?>(pair.Key, pair.Value)).Concat(changes), written);
        });
    }

    static void Apply(SqliteConnection database, IEnumerable<KeyValuePair<string, object?>> changes, int written)
    {
        using var transaction = database.BeginTransaction();
        using var command = database.CreateCommand();
        foreach (var (name, value) in changes)
        {
            command.CommandText = value is null
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)";
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", name);
            if (value is not null) command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        command.CommandText = $"PRAGMA user_version = {written}";
        command.Parameters.Clear();
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    void Load()
    {
        var save = Inspect(path);
        if (save is Entry.File && ReadIfSound(path) is { } sound)
        {
            Use(sound);
            BackUp();
        }
        else if (save is not Entry.Missing || Inspect(backupPath) is not Entry.Missing)
        {
            Recover(save);
        }
        else
        {
            CreateEmpty(); // A new player, or one who started over by removing both files.
        }
    }

    /// <summary>
    /// A save that is damaged, or missing beside its backup, is replaced by the backup if that is sound. So is a folder or a
    /// broken link in the save's place; without a sound backup, such a thing is the player's to mend, and refused.
    /// </summary>
    void Recover(Entry save)
    {
        var backup = Inspect(backupPath) is Entry.File ? ReadIfSound(backupPath) : null;
        if (backup is null && save is Entry.Folder or Entry.BrokenLink) throw new SaveUnavailableException(Unusable(save));

        if (save is Entry.Missing) Log.Warning($"{path} is missing beside its backup, which is taken as damage to the save.");
        else SetAside(path, save);
        if (backup is not null)
        {
            Replace(path, draft => File.Copy(backupPath, draft));
            Use(backup, backupPath);
            RestoredFromBackup = true;
        }
        else
        {
            if (Inspect(backupPath) is not Entry.Missing and var kind) SetAside(backupPath, kind);
            CreateEmpty();
            StartedOver = true;
        }
    }

    string Unusable(Entry save) => save is Entry.Folder
        ? $"The data folder {folder} cannot be used: {path} is a folder, not a save."
        : $"The data folder {folder} cannot be used: {path} is a link to {new FileInfo(path).LinkTarget}, which does not exist.";

    /// <summary>
    /// Takes what a sound database holds. A count of writes that no save has starts anew from none in each of the files
    /// that hold it, so that a backup the save was just copied from is not taken, at the next start, for a richer one.
    /// </summary>
    void Use(Stored stored, params string[] holders)
    {
        Values = stored.Values;
        writesKnown = stored.Writes is >= 0 and <= MostWrites;
        writes = writesKnown ? stored.Writes : 0;
        if (writesKnown) return;
        Log.Warning($"{path} says it has had {stored.Writes} writes, which no save has; counting starts anew.");
        foreach (var holder in holders.Prepend(path))
        {
            try
            {
                using var database = Connect(holder, SqliteOpenMode.ReadWrite);
                using var count = new SqliteCommand("PRAGMA user_version = 0", database);
                count.ExecuteNonQuery();
            }
            catch (SqliteException error) // The next write mends the save's.
            {
                Log.Warning($"The count of writes in {holder} could not be mended yet. {error.Message}");
            }
        }
    }

    void CreateEmpty() => Replace(path, draft =>
    {
        using var database = Connect(draft, SqliteOpenMode.ReadWriteCreate);
        using var create = new SqliteCommand("CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)", database);
        create.ExecuteNonQuery();
    });

    /// <summary>
    /// Copies the save over its backup. A backup with more writes than the save did not grow into it: the save was started
    /// anew or brought in beside it, and the backup may hold progress that the save lacks. So may one whose count, or the
    /// save's, is one that no save has. Such a backup is moved aside under a name of its own, never replaced.
    /// </summary>
    void BackUp()
    {
        try
        {
            if (Inspect(backupPath) is Entry.File && ReadIfSound(backupPath) is { } backup &&
                (!writesKnown || backup.Writes is < 0 or > MostWrites || backup.Writes > writes))
            {
                var kept = FreeName(backupPath, "kept");
                File.Move(backupPath, kept);
                KeptBackup = kept;
                Log.Warning($"{path} has had {writes} writes and its backup {backup.Writes}; the backup is kept as {kept}.");
            }
            Replace(backupPath, draft =>
            {
                using var source = Connect(path, SqliteOpenMode.ReadWrite);
                using var copy = Connect(draft, SqliteOpenMode.ReadWriteCreate);
                source.BackupDatabase(copy);
                using var count = new SqliteCommand($"PRAGMA user_version = {writes}", copy); // Where it was unknown.
                count.ExecuteNonQuery();
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"The save was not backed up; the earlier backup stays. {error.Message}");
        }
    }

    /// <summary>
    /// Builds a database beside its place and then moves it in, so that neither a kill nor a power loss leaves half of one.
    /// </summary>
    static void Replace(string target, Action<string> build)
    {
        var draft = target + ".new";
        File.Delete(draft);
        File.Delete(draft + JournalSuffix);
        build(draft);
        File.Delete(target + JournalSuffix); // It would be rolled back into the wrong database.
        DurableFile.MoveInto(draft, target);
    }

    /// <summary>
    /// Copies a damaged file rather than moving it: until its replacement is in, a missing save would pass for a new
    /// player's. A folder or a link cannot be copied, and is moved, which the backup then replaces at once.
    /// </summary>
    static void SetAside(string damaged, Entry kind)
    {
        var kept = FreeName(damaged, "damaged");
        if (kind is Entry.File) File.Copy(damaged, kept);
        else if (kind is Entry.Folder) Directory.Move(damaged, kept); // A link to a folder moves as the link.
        else File.Move(damaged, kept);
        Log.Warning($"{damaged} is damaged; it is kept as {kept}.");
    }

    static string FreeName(string file, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.{kind}-{n}").First(name => Inspect(name) is Entry.Missing);

    /// <summary>What lies at a path; a link counts as what it points to, unless that is missing.</summary>
    static Entry Inspect(string file)
    {
        if (Directory.Exists(file)) return Entry.Folder;
        if (!File.Exists(file)) return new FileInfo(file).LinkTarget is null ? Entry.Missing : Entry.BrokenLink;
        try
        {
            return new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true) is { Exists: false }
                ? Entry.BrokenLink
                : Entry.File;
        }
        catch (IOException) // A loop of links.
        {
            return Entry.BrokenLink;
        }
    }

    /// <summary>
    /// Refuses a folder that cannot be written in, where the game could neither save nor back up; a full disk still lets
    /// the game start, and is told of while it runs.
    /// </summary>
    static void RequireWritable(string folder)
    {
        try
        {
            WritingIn(folder, () => new FileStream(Path.Combine(folder, LockName + ".new"), FileMode.Create, FileAccess.Write,
                FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose)).Dispose();
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Makes a file in the folder, and says so in words where the folder refuses it.</summary>
    static FileStream WritingIn(string folder, Func<FileStream> make)
    {
        try
        {
            return make();
        }
        catch (Exception error) when (SaveFailure.IsRefusal(error))
        {
            throw new SaveUnavailableException($"The data folder {folder} cannot be used: the game may not write in it.", error);
        }
    }

    /// <summary>What a database holds, or null if it is damaged or is not a save.</summary>
    static Stored? ReadIfSound(string file)
    {
        const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26, CannotOpen = 14;
        try
        {
            using var database = Connect(file, SqliteOpenMode.ReadWrite);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", database);
            if (check.ExecuteScalar() is not "ok") return null;

            using var select = new SqliteCommand("SELECT key, value FROM prefs", database);
            using var rows = select.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string name && ToGameValue(rows.GetValue(1)) is { } value) values[name] = value;
            }
            using var version = new SqliteCommand("PRAGMA user_version", database);
            return new(values, Convert.ToInt32(version.ExecuteScalar()));
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CannotOpen)
        {
            using (File.OpenRead(file)) { } // So that the system says why, in words: most often, that it may not be read.
            throw;
        }
    }

    static object? ToGameValue(object stored) => stored switch
    {
        long whole => int.CreateSaturating(whole),
        double real => (float)real,
        string text => text,
        _ => null,
    };

    static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(file),
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        var database = new SqliteConnection(options.ConnectionString);
        database.Open();
        return database;
    }

    static bool IsHeldByAnother(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    /// <summary>A sound database's values, and how many writes it says it has had.</summary>
    sealed record Stored(Dictionary<string, object> Values, int Writes);

    enum Entry
    {
        Missing,
        File,
        Folder,
        BrokenLink,
    }
}
