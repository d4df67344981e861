using Npgsql;

namespace Mazewarden.CloudServer;

/// <summary>Each is set as <c>--Name VALUE</c> or by the environment variable <c>MAZEWARDEN_SERVER_Name</c>.</summary>
sealed class ServerSettings
{
    public const string EnvironmentPrefix = "MAZEWARDEN_SERVER_";

    // Any number will do, so long as all servers use the same.
    const string PostgresSetUpLock = "SELECT pg_advisory_xact_lock(5170);";

    public string Urls { get; init; } = "http://127.0.0.1:5170";

    /// <summary>Holds the SQLite database and, unless <see cref="TokenKeys"/> is set, the keys that seal tokens.</summary>
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mazewarden.CloudServer");

    /// <summary>A PostgreSQL connection string; empty for SQLite.</summary>
    public string Postgres { get; init; } = "";

    /// <summary>Servers behind one address share this folder, so that each accepts the others' tokens.</summary>
    public string TokenKeys { get; init; } = "";

    public int TokenSeconds { get; init; } = 15 * 60;

    /// <summary>For each client address.</summary>
    public int SignInsPerMinute { get; init; } = 20;

    public CloudDatabase OpenDatabase() => Postgres == ""
        ? CloudDatabase.Sqlite(Path.Combine(PrivateFolder(DataDir).FullName, "cloud.db"))
        : new(NpgsqlDataSource.Create(Postgres).CreateConnection, PostgresSetUpLock);

    public DirectoryInfo TokenKeyFolder() => PrivateFolder(TokenKeys == "" ? Path.Combine(DataDir, "token-keys") : TokenKeys);

    /// <summary>Where the keys that seal tokens are, and who can read them: what to keep private.</summary>
    public static string DescribeKeys(DirectoryInfo folder) => OperatingSystem.IsWindows()
        ? $"The keys that seal tokens are kept unencrypted in {folder.FullName}: whoever can read that folder can make tokens."
        : $"The keys that seal tokens are kept unencrypted in {folder.FullName}, readable only by this user.";

    static DirectoryInfo PrivateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
}
