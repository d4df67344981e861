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

    readonly string path;
    readonly string backupPath;
    readonly FileStream folderLock;

    /// <summary>
    /// How many writes the save has had since it was made, kept in its header. A copy keeps the count, so a save that grew
    /// out of its backup never has a lower one.
    /// </summary>
    int writes;

    PrefsFile(string folder, FileStream folderLock)
    {
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);
        this.folderLock = folderLock;
    }

    /// <summary>What the file held when it was opened.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public bool RestoredFromBackup { get; private set; }

    public bool StartedOver { get; private set; }

    public static PrefsFile Open(string folder)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            var file = new PrefsFile(folder, folderLock);
            file.Load();
            return file;
        }
        catch (IOException error) when (folderLock is null && IsHeldByAnother(error))
        {
            throw new SaveUnavailableException($"Another copy of the game is already running on {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            folderLock?.Dispose();
            throw new SaveUnavailableException($"The data folder {folder} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>Applies the changes (null deletes) as one transaction.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var database = Connect(path, SqliteOpenMode.ReadWrite);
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
        var written = writes == int.MaxValue ? writes : writes + 1;
        command.CommandText = $"PRAGMA user_version = {written}";
        command.Parameters.Clear();
        command.ExecuteNonQuery();
        transaction.Commit();
        writes = written;
    }

    public void Dispose() => folderLock.Dispose();

    void Load()
    {
        if (File.Exists(path) && ReadIfSound(path) is { } save)
        {
            Use(save);
            BackUp();
        }
        else if (File.Exists(path) || File.Exists(backupPath))
        {
            Recover();
        }
        else
        {
            CreateEmpty(); // A new player, or one who started over by removing both files.
        }
    }

    /// <summary>A save that is damaged, or missing beside its backup, is replaced by the backup if that is sound.</summary>
    void Recover()
    {
        if (File.Exists(path)) SetAside(path);
        else Log.Warning($"{path} is missing beside its backup, which is taken as damage to the save.");
        if (File.Exists(backupPath) && ReadIfSound(backupPath) is { } backup)
        {
            Replace(path, draft => File.Copy(backupPath, draft));
            Use(backup);
            RestoredFromBackup = true;
        }
        else
        {
            if (File.Exists(backupPath)) SetAside(backupPath);
            CreateEmpty();
            StartedOver = true;
        }
    }

    void Use(Stored stored)
    {
        Values = stored.Values;
        writes = stored.Writes;
    }

    void CreateEmpty() => Replace(path, draft =>
    {
        using var database = Connect(draft, SqliteOpenMode.ReadWriteCreate);
        using var create = new SqliteCommand("CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)", database);
        create.ExecuteNonQuery();
    });

    /// <summary>
    /// Copies the save over its backup, unless the backup has had more writes: then the save did not grow out of it but
    /// was started anew beside it, and the backup may hold progress that the save lacks.
    /// </summary>
    void BackUp()
    {
        try
        {
            if (File.Exists(backupPath) && ReadIfSound(backupPath) is { } backup && backup.Writes > writes)
            {
                Log.Warning($"{path} has had {writes} writes and its backup {backup.Writes}; the backup is kept as it is.");
                return;
            }
            Replace(backupPath, draft =>
            {
                using var source = Connect(path, SqliteOpenMode.ReadWrite);
                using var copy = Connect(draft, SqliteOpenMode.ReadWriteCreate);
                source.BackupDatabase(copy);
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

    /// <summary>Copies rather than moves: until its replacement is in, a missing save would pass for a new player's.</summary>
    static void SetAside(string damaged)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}").First(name => !File.Exists(name));
        File.Copy(damaged, kept);
        Log.Warning($"{damaged} is damaged; it is kept as {kept}.");
    }

    /// <summary>What a database holds, or null if it is damaged or is not a save.</summary>
    static Stored? ReadIfSound(string file)
    {
        const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26;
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

    /// <summary>A sound database's values, and how many writes it has had.</summary>
    sealed record Stored(Dictionary<string, object> Values, int Writes);
}
