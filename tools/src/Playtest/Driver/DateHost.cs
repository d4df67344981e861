using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mazewarden.Playtest;

/// <summary>
/// A web host on this machine that answers every request with the date of a playthrough's clock, in place of the public
/// host that the shipped settings name: a playtest never reaches beyond this machine.
/// </summary>
sealed class DateHost : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly TimeProvider clock;

    public DateHost(TimeProvider clock)
    {
        this.clock = clock;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    /// <summary>Keeps a probe host on this machine, and puts this one in place of any other.</summary>
    public static GameSettings OnThisMachine(GameSettings settings, Func<DateHost> host) =>
        settings.DateProbeHost is not { Length: > 0 } probe || IsLoopback(probe)
            ? settings
            : settings with { DateProbeHost = host().Address };

    public void Dispose() => listener.Stop();

    static bool IsLoopback(string host) =>
        Uri.TryCreate(host.Contains("://") ? host : $"https://{host}", UriKind.Absolute, out var address) && address.IsLoopback;

    async Task Serve()
    {
        while (true)
        {
            Socket visitor;
            try
            {
                visitor = await listener.AcceptSocketAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(visitor));
        }
    }

    async Task Answer(Socket visitor)
    {
        using var _ = visitor;
        try
        {
            await visitor.ReceiveAsync(new byte[4096]);
            var date = clock.GetUtcNow().ToString("R", CultureInfo.InvariantCulture);
            await visitor.SendAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nDate: {date}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        }
        catch (SocketException)
        {
            // The game went away first.
        }
    }
}
