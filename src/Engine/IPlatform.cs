namespace Mazewarden.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    string DeviceModel { get; }
    string OperatingSystem { get; }

    void OpenLink(string url);
}
