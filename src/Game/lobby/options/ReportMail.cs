using System.Net;

namespace Mazewarden.Lobby;

/// <summary>The link that opens a bug report in the player's mail program.</summary>
static class ReportMail
{
    const string Rule = "________";

    public static string Link(string address, IPlatform device)
    {
        var (model, system) = (Caption("Device Model") + device.DeviceModel, Caption("Device OS") + device.OperatingSystem);
        var body = $".\n\n\n\n{Rule}{model}\n\n{system}\n\n{Rule}";
        return $"mailto:{address}?subject={EscapeURL("Bug Report")}&body={EscapeURL(body)}";
    }

    /// <summary>Form encoding, except that mail programs do not read a plus as a space.</summary>
    static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>What a bug report without an address to go to has to say: where the log is.</summary>
    public static Dialog Unaddressed() => Kit.Message(
        "Options/Report", Kit.Body("Options/NoReportAddress", Path.Combine(Launch.Options.DataFolder, FileLog.FileName)), "ui/mail");

    static string Caption(string words) => $"{words} : ".Replace(' ', '\u00A0');
}
