using Mazewarden.Cloud;

namespace Mazewarden.Lobby;

/// <summary>Asks a web host for the time, so that the resets do not hang on the device's clock.</summary>
static class DateProbe
{
    static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>The probe host, or else the cloud server; empty when neither is set.</summary>
    public static string HostOf(GameSettings settings) =>
        settings.DateProbeHost is { Length: > 0 } host
            ? host
            : RemoteCloudStore.HealthAddress(settings.CloudServer)?.AbsoluteUri ?? "";

    /// <summary>The Date header of the host's answer; null when it has none that can be read.</summary>
    public static async Task<DateTimeOffset?> Ask(string host)
    {
        var address = host.Contains("://") ? host : $"https://{host}";
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        return response.EnsureSuccessStatusCode().Headers.Date;
    }
}
