/*
 * Starts a battle on the first map listed for each GridIndex and names its picture after the map's
 * padded number.
 */
namespace Mazewarden.Playtest;

/// <summary>The opening view of every battlefield.</summary>
static class BattleMapTour
{
    public static void Run(Gallery gallery)
    {
        foreach (var map in MapNumber.All.DistinctBy(map => map.GridIndex))
        {
            using var game = gallery.Start("battle", prefs => prefs[Keys.Map] = map.Value);
            gallery.Shot(game, $"map-{map.Value:000}");
        }
    }
}
