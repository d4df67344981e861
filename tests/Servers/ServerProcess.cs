using System.Collections.Concurrent;
using System.Data.Common;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Mazewarden.Tests;

public enum Backend { Sqlite, Postgres }

/// <summary>The real cloud server as a process of its own, on a loopback port and with a database of its own.</summary>
sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    readonly TempFolder folder = new();
    readonly ConcurrentQueue<string> output = new();
    readonly string[] options;
    Process? process;

    public ServerProcess(Backend backend, Postgres postgres, params string[] options)
        : this(backend == Backend.Postgres ? postgres.NewDatabase() : "", options)
    {
    }

    /// <param name="connectionString">Of a PostgreSQL database; empty for SQLite.</param>
    /// <param name="options">Further command-line options.</param>
    public ServerProcess(string connectionString = "", params string[] options)
    {
        ConnectionString = connectionString;
        this.options = options;
        Start();
    }

    public string Address { get; private set; } = "http://127.0.0.1:0";

    public string ConnectionString { get; }

    /// <summary>The server's own folder, which holds its SQLite database and its keys.</summary>
    public string DataDir => folder.Path;

    public string Output => string.Join('\n', output);

    static string Program
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(here.Parent!.Parent!.FullName, "CloudServer", here.Name, "Mazewarden.CloudServer.dll");
        }
    }

    /// <summary>After <see cref="Kill"/>, brings the server back at the same address with the same database.</summary>
    public void Start()
    {
        var start = new ProcessStartInfo("dotnet", [Program, "--Urls", Address, "--DataDir", folder.Path, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["MAZEWARDEN_SERVER_Postgres"] = ConnectionString },
        };
        var address = new TaskCompletionSource<string?>();
        process = Process.Start(start)!;
        Collect(process.StandardOutput, address);
        Collect(process.StandardError, new());
        if (address.Task.Wait(TimeSpan.FromMinutes(1)) && address.Task.Result is { } listening)
        {
            Address = listening;
            return;
        }
        Kill();
        throw new InvalidOperationException($"The server did not start: {Output}");
    }

    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process = null;
    }

    /// <summary>Runs a statement in the server's database behind its back and returns the first value.</summary>
    public object? Sql(string sql)
    {
        using var connection = Connect();
        return Execute(connection, sql);
    }

    /// <summary>Until the result is disposed, the server can read documents but hangs in the middle of writing one.</summary>
    public IDisposable StallWrites()
    {
        var connection = Connect();
        Execute(connection, ConnectionString == "" ? "BEGIN IMMEDIATE" : "BEGIN; LOCK TABLE documents IN SHARE MODE");
        return connection;
    }

    public void Dispose()
    {
        Kill();
        folder.Dispose();
    }

    static object? Execute(DbConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    DbConnection Connect()
    {
        DbConnection connection = ConnectionString == ""
            ? new SqliteConnection($"Data Source={folder["cloud.db"]};Pooling=False")
            : new NpgsqlConnection($"{ConnectionString};Pooling=False");
        connection.Open();
        return connection;
    }

    void Collect(StreamReader stream, TaskCompletionSource<string?> address) => new Thread(() =>
    {
        while (stream.ReadLine() is { } line)
        {
            output.Enqueue(line);
            if (line.Split(Listening) is [_, var listening]) address.TrySetResult(listening);
        }
        address.TrySetResult(null);
    })
    { IsBackground = true }.Start();
}
