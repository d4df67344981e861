using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Mazewarden.Cloud;

/// <summary>The tables of accounts and documents, and who may touch which. The SQL suits SQLite and PostgreSQL alike.</summary>
/// <param name="connect">Makes a connection that is not yet open.</param>
/// <param name="setUpLock">A statement that makes other servers wait until this one has created the tables.</param>
public sealed class CloudDatabase(Func<DbConnection> connect, string setUpLock = "")
{
    const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, key_hash TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS documents (
            owner TEXT NOT NULL REFERENCES accounts (id), collection TEXT NOT NULL, id TEXT NOT NULL, body TEXT NOT NULL,
            PRIMARY KEY (owner, collection, id));
        """;

    const string InsertDocument = """
        INSERT INTO documents (owner, collection, id, body) VALUES (@owner, @collection, @id, @body)
        ON CONFLICT (owner, collection, id)
        """;

    public static CloudDatabase Sqlite(string file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        return new(() => new SqliteConnection(settings));
    }

    public Task CreateTables() => Change(setUpLock + Tables);

    /// <summary>Fails unless the database answers.</summary>
    public Task Ping() => Query("SELECT id FROM accounts LIMIT 1");

    /// <summary>The id of the account that the key opens; a key never seen before gets a new account.</summary>
    public async Task<string> UserOf(AccountKey key)
    {
        const string Find = "SELECT id FROM accounts WHERE key_hash = @hash";
        var hash = ("hash", key.Hash);
        if (await Query(Find, hash) is { } known) return known;

        await Change("INSERT INTO accounts (id, key_hash) VALUES (@id, @hash) ON CONFLICT (key_hash) DO NOTHING",
            ("id", Guid.NewGuid().ToString("N")), hash);
        return (await Query(Find, hash))!;
    }

    public async Task<CloudDocument?> Read(string userId, DocumentPath path)
    {
        var body = await Query("SELECT body FROM documents WHERE owner = @owner AND collection = @collection AND id = @id",
            Address(userId, path));
        return body is null ? null : CloudDocument.Parse(body);
    }

    public async Task Write(string userId, DocumentPath path, CloudDocument document, WriteMode mode)
    {
        var sql = InsertDocument + (mode == WriteMode.Replace ? " DO UPDATE SET body = excluded.body" : " DO NOTHING");
        if (await Change(sql, [.. Address(userId, path), ("body", document.ToJson())]) == 0)
            throw new CloudException(CloudFailure.AlreadyExists, "The document exists already.");
    }

    static (string, string)[] Address(string userId, DocumentPath path) => path.IsOpenTo(userId)
        ? [("owner", userId), ("collection", path.Collection), ("id", path.Id)]
        : throw new CloudException(CloudFailure.Forbidden, "The document is not this user's.");

    Task<string?> Query(string sql, params (string, string)[] values) =>
        Run(sql, values, async command => await command.ExecuteScalarAsync() as string);

    // An explicit commit, so that a statement still waiting for a lock when its server dies is never carried out.
    Task<int> Change(string sql, params (string, string)[] values) => Run(sql, values, async command =>
    {
        await using var transaction = command.Transaction = await command.Connection!.BeginTransactionAsync();
        var rows = await command.ExecuteNonQueryAsync();
        await transaction.CommitAsync();
        return rows;
    });

    async Task<T> Run<T>(string sql, (string Name, string Value)[] values, Func<DbCommand, Task<T>> execute)
    {
        try
        {
            await using var connection = connect();
            await connection.OpenAsync();
            await using var command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (name, value) in values)
            {
                var parameter = command.CreateParameter();
                parameter.ParameterName = name;
                parameter.Value = value;
                command.Parameters.Add(parameter);
            }
            return await execute(command);
        }
        catch (DbException error)
        {
            throw new CloudException(CloudFailure.Unavailable, $"The database failed: {error.Message}", error);
        }
    }
}
