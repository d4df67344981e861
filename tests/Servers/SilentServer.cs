using System.Net;
using System.Net.Sockets;

namespace Mazewarden.Tests;

/// <summary>A loopback port that takes connections and never says a word.</summary>
sealed class SilentServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public SilentServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    public bool WasCalled => listener.Pending();

    public void Dispose() => listener.Dispose();
}
