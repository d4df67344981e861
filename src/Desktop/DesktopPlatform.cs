/*
 * Answers questions about the computer from the .NET runtime and hands links to SDL, where a
 * failure is only logged.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Mazewarden.Desktop;

sealed class DesktopPlatform : IPlatform
{
    public string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores)";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// An interface language that matches no Code() falls back to English.
    /// </summary>
    public Language? PreferredLanguage => Enum.GetValues<Language>()
        .FirstOrDefault(language => language.Code() == CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, Language.English);

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }
}
