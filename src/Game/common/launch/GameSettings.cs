using Microsoft.Extensions.Configuration;

namespace Mazewarden.Common;

/// <summary>The addresses and identifiers of outside services. An empty text means that none is set.</summary>
public sealed record GameSettings
{
    const string FileName = "settings.json";
    const string EnvironmentPrefix = "MAZEWARDEN_";

    /// <summary>Where bug reports are mailed.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>The web host whose Date header turns the daily and weekly resets.</summary>
    public string DateProbeHost { get; init; } = "";

    public string CloudServer { get; init; } = "";

    public string SignInClientId { get; init; } = "";

    public AdUnitIds AdUnits { get; init; } = new();

    public string MediationKey { get; init; } = "";

    /// <summary>The settings that come with the game, with nothing overridden.</summary>
    public static GameSettings Shipped() => From(ShippedFile());

    /// <summary>The shipped settings, overridden by the data folder's file and then by environment variables.</summary>
    /// <exception cref="SettingsException">A settings file is not valid JSON.</exception>
    public static GameSettings Load(string dataFolder) => From(ShippedFile()
        .AddJsonFile(Path.GetFullPath(Path.Combine(dataFolder, FileName)), optional: true)
        .AddEnvironmentVariables(EnvironmentPrefix));

    static IConfigurationBuilder ShippedFile() => new ConfigurationBuilder().AddJsonFile(Assets.PathOf(FileName));

    static IConfiguration Build(IConfigurationBuilder sources)
    {
        try
        {
            return sources.Build();
        }
        catch (InvalidDataException error)
        {
            throw new SettingsException($"{error.Message} {error.GetBaseException().Message}", error);
        }
    }

    static GameSettings From(IConfigurationBuilder sources)
    {
        var values = Build(sources);
        string Read(string key) => values[key]?.Trim() ?? "";
        string AdUnit(string key) => Read(ConfigurationPath.Combine(nameof(AdUnits), key));
        return new()
        {
            SupportAddress = Read(nameof(SupportAddress)),
            DateProbeHost = Read(nameof(DateProbeHost)),
            CloudServer = Read(nameof(CloudServer)),
            SignInClientId = Read(nameof(SignInClientId)),
            MediationKey = Read(nameof(MediationKey)),
            AdUnits = new(
                AdUnit(nameof(AdUnitIds.DudAzode)),
                AdUnit(nameof(AdUnitIds.DudAzodeBonus)),
                AdUnit(nameof(AdUnitIds.ExpBonus)),
                AdUnit(nameof(AdUnitIds.KeyExp)),
                AdUnit(nameof(AdUnitIds.KeyBoss)),
                AdUnit(nameof(AdUnitIds.KeyInfi))),
        };
    }
}

/// <summary>The ad unit of each rewarded ad, named after what it grants; the bonuses multiply a battle's reward.</summary>
public sealed record AdUnitIds(
    string DudAzode = "",
    string DudAzodeBonus = "",
    string ExpBonus = "",
    string KeyExp = "",
    string KeyBoss = "",
    string KeyInfi = "");

/// <summary>A settings file cannot be read; the message names it and the mistake.</summary>
public sealed class SettingsException(string message, Exception cause) : Exception(message, cause);
