using Mazewarden.Cloud;

namespace Mazewarden.Lobby;

/// <summary>Asks a web host for the time, so that the resets follow its clock and not the device's.</summary>
static class DateProbe
{
    static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>The cloud server when one is set, whose clock then rules the game; else the probe host, or empty.</summary>
    public static string HostOf(GameSettings settings) =>
        RemoteCloudStore.HealthAddress(settings.CloudServer)?.AbsoluteUri ?? settings.DateProbeHost;

    /// <summary>
    /// What the log hears of the probes, which come every minute: offline, or with a host that does not answer, that is
    /// said once as a warning, and again only after the host has answered in between. Each failure after the first is
    /// still written at debug level, which a developer sees with --dev.
    /// </summary>
    public sealed class Report
    {
        bool failing;

        public void Failed(string reason)
        {
            if (failing)
            {
                Log.Debug(reason);
                return;
            }
            failing = true;
            Log.Warning($"{reason} The day's resets wait until a probe is answered; until then this is not logged again.");
        }

        public void Answered()
        {
            if (failing) Log.Info("The date host answers again.");
            failing = false;
        }
    }

    /// <summary>The Date header of the host's answer; null when it has none that can be read.</summary>
    public static async Task<DateTimeOffset?> Ask(string host)
    {
        var address = host.Contains("://") ? host : $"https://{host}";
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        return response.EnsureSuccessStatusCode().Headers.Date;
    }
}
