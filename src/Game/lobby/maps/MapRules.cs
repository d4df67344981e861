namespace Mazewarden.Lobby;

/// <summary>The medals of the dungeons, from 0 to 5.</summary>
static class Grades
{
    public static readonly int[] ByClears = [1, 5, 10, 15, 20, 25];
    public static readonly int[] ByBestWave = [100, 200, 300, 400, 500, 600];

    public static int Count => ByClears.Length;

    /// <summary>The highest step of the ladder that a figure reaches; none below the first.</summary>
    public static int? On(int[] ladder, int figure) =>
        ladder.Count(step => figure >= step) is > 0 and var steps ? steps - 1 : null;
}

/// <summary>The choices 351 and 352, which start an infinite map from this week's best wave.</summary>
static class CheckpointChoice
{
    const int Offset = 50;

    public static int For(MapNumber infinite) => infinite.Value + Offset;

    /// <summary>The map that any choice leads to.</summary>
    public static MapNumber MapOf(int choice) => new MapNumber(choice - Offset) is { IsInfinite: true } map ? map : new(choice);

    public static bool Is(int choice) => MapOf(choice).Value != choice;
}

/// <summary>The stages lie in two regions of ten.</summary>
static class StageRoute
{
    public const int RegionCount = 2;
    public const int StagesPerRegion = MapNumber.StageCount / RegionCount;

    public static IEnumerable<int> All => Enumerable.Range(1, MapNumber.StageCount);

    /// <summary>The stages whose clear opens the next one in the same region.</summary>
    public static IEnumerable<int> Openers(int region) => Enumerable.Range(region * StagesPerRegion + 1, StagesPerRegion - 1);

    public static int RegionOf(int stage) => (stage - 1) / StagesPerRegion;

    public static bool IsCleared(this MapNumber map, Prefs prefs) => prefs[Keys.Clears(map)] >= 1;

    /// <summary>The first stage that is not cleared; none when all are.</summary>
    public static int? Next(Prefs prefs) =>
        All.Cast<int?>().FirstOrDefault(stage => !new MapNumber(stage!.Value).IsCleared(prefs));
}
