/*
 * Turns a map number into the words and banner that the lobby shows for it. MapTexts.Name asks
 * BossLineUp for a boss map's term, which depends on whether one boss or a group stands for that
 * map.
 */
namespace Mazewarden.Lobby;

/// <summary>How the lobby names and pictures a map.</summary>
static class MapTexts
{
    static Localizer Texts => World.Current.Texts;

    public static Art Banner(MapNumber map) => $"banners/{map.Region.ToString().ToLowerInvariant()}";

    /// <summary>
    /// The hard arm must come first, because a hard map also has a stage above 0. It calls Name
    /// again for the base stage and appends the variant's name.
    /// </summary>
    public static string Name(MapNumber map) => map switch
    {
        { Stage: > 0, IsHard: true } => $"{Name(map.Base)} · {Texts[$"Hard/Name{map.HardVariant}"]}",
        { Stage: > 0 } => Texts.Format("Stages/Stage", map.Stage),
        { IsBoss: true } => Texts[BossLineUp.NameTerm(map)],
        { IsExperience: true } or { IsInfinite: true } => Texts[$"Dungeon/Map{map}"],
        _ => Texts["Stages/Training"],
    };
}

/// <summary>The bosses that stand for each boss map.</summary>
static class BossLineUp
{
    /// <summary>
    /// Rank 5 is a group and has no monster number of its own, so ranks 6 to 9 use the number one
    /// below their map's.
    /// </summary>
    public static int[] Of(MapNumber map) => map.BossRank switch
    {
        < 5 => [map.Value],
        5 => [101, 102, 103, 104],
        < 10 => [map.Value - 1],
        _ => [105, 106, 107, 108],
    };

    public static string NameTerm(MapNumber map) => Of(map) is [var boss] ? $"Monster/{boss}" : $"Dungeon/Map{map}";
}
