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
        transaction.Commit();
    }

    public void Dispose() => folderLock.Dispose();

    void Load()
    {
        if (!File.Exists(path))
        {
            CreateEmpty();
        }
        else if (ReadIfSound(path) is { } values)
        {
            Values = values;
            BackUp();
        }
        else
        {
            Recover();
        }
    }

    void Recover()
    {
        SetAside(path);
        if (File.Exists(backupPath) && ReadIfSound(backupPath) is { } values)
        {
            Replace(path, draft => File.Copy(backupPath, draft));
            Values = values;
            RestoredFromBackup = true;
        }
        else
        {
            if (File.Exists(backupPath)) SetAside(backupPath);
            CreateEmpty();
            StartedOver = true;
        }
    }

    void CreateEmpty() => Replace(path, draft =>
    {
        using var database = Connect(draft, SqliteOpenMode.ReadWriteCreate);
        using var create = new SqliteCommand("CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)", database);
        create.ExecuteNonQuery();
    });

    void BackUp()
    {
        try
        {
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

    /// <summary>Every value of a database, or null if it is damaged or is not a save.</summary>
    static Dictionary<string, object>? ReadIfSound(string file)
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
            return values;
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
}
