namespace Mazewarden.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    string DeviceModel { get; }
    string OperatingSystem { get; }

    /// <summary>The language of the player's system if the game has it, else English; null where there is no telling.</summary>
    Language? PreferredLanguage => null;

    void OpenLink(string url);
}
