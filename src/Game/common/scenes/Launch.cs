/*
 * Fetches the options, settings and platform from the current world at each read, keeping no copy.
 */
namespace Mazewarden.Common;

/// <summary>How this game was started.</summary>
static class Launch
{
    public static LaunchOptions Options => World.Current.Get<LaunchOptions>();
    public static GameSettings Settings => World.Current.Get<GameSettings>();
    public static IPlatform Platform => World.Current.Get<IPlatform>();
}
