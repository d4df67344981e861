using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Mazewarden.Tests;

/// <summary>A real PostgreSQL for one test class, started at first use. Without PostgreSQL those tests fail.</summary>
public sealed class Postgres : IDisposable
{
    readonly Lazy<string> cluster;
    Process? script;

    public Postgres() => cluster = new(Start);

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>The connection string of a new, empty database.</summary>
    public string NewDatabase()
    {
        var name = $"test_{Guid.NewGuid():N}";
        using var source = NpgsqlDataSource.Create($"{cluster.Value};Database=postgres");
        using var create = source.CreateCommand($"CREATE DATABASE {name}");
        create.ExecuteNonQuery();
        return $"{cluster.Value};Database={name}";
    }

    public void Dispose()
    {
        script?.StandardInput.Close();
        script?.WaitForExit();
        script?.Dispose();
    }

    string Start()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "postgres.sh");
        for (var attempt = 1; ; attempt++)
        {
            script = Process.Start(new ProcessStartInfo("bash", [path, $"{FreePort()}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            if (script.StandardOutput.ReadLine() is { } connection) return connection;

            // Another test may take the free port before PostgreSQL does; a new one is then tried.
            var log = script.StandardError.ReadToEnd();
            script.Dispose();
            script = null;
            if (attempt == 3 || !log.Contains("Address already in use"))
                throw new InvalidOperationException($"PostgreSQL did not start: {log}");
        }
    }
}
