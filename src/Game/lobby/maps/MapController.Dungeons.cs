/*
 * Writes the saved dungeon records into the lobby's widgets. OnStart calls the three setters once,
 * and the weekly reset calls XPImageSet and InfiImageSet again after it has zeroed the week's
 * records. They only read Prefs, so they can be repeated at any time. The widget lists are matched
 * by position and must follow the order of the maps.
 */
namespace Mazewarden.Lobby;

sealed partial class MapController
{
    /// <summary>The medals, six for each boss map.</summary>
    public required IReadOnlyList<Widget> BossImage_1 { get; init; }

    // One entry for each boss map.
    public required IReadOnlyList<Label> text_BossCount { get; init; }
    public required IReadOnlyList<Label> text_HealthPurcent { get; init; }
    public required IReadOnlyList<Label> text_PlusGold { get; init; }

    /// <summary>The lock that a clear of that boss map lifts: the next one's, and after the last the trophy's.</summary>
    public required IReadOnlyList<Widget> Panel_Dungeon_Boss { get; init; }

    public required IReadOnlyList<Widget> XPImage { get; init; }
    public required Label text_XPCount { get; init; }
    public required Label text_BestProgress { get; init; }
    public required Label text_weekbestProgress { get; init; }

    // Of the first and second infinite map: medals, best wave, and the wave and gold of the checkpoint.
    public required IReadOnlyList<Widget> InfiImage_1 { get; init; }
    public required IReadOnlyList<Widget> InfiImage_2 { get; init; }
    public required IReadOnlyList<Label> text_InfiCount_1 { get; init; }
    public required IReadOnlyList<Label> text_InfiCount_2 { get; init; }
    public required Label text_loadwave_1 { get; init; }
    public required Label text_loadwave_2 { get; init; }
    public required Label text_StartGold_1 { get; init; }
    public required Label text_StartGold_2 { get; init; }

    /// <summary>The second infinite map opens with the first one's first medal.</summary>
    public required Widget Panel_InfiLock { get; init; }

    static void ShowInfinite(
        MapNumber map, IReadOnlyList<Widget> medals, IReadOnlyList<Label> bestWave, Label startWave, Label startGold)
    {
        var best = Prefs[Keys.BestWave(map)];
        // A best wave of 250 reaches the steps 100 and 200, which gives grade 1, the second medal.
        // Below 100 the grade is null and no medal shows.
        medals.ShowOnly(Grades.On(Grades.ByBestWave, best));
        foreach (var label in bestWave) label.Text = $"{best}";
        // The start gold is worked out from the checkpoint wave, so the wave has to be found
        // first.
        var checkpoint = Checkpoints.Wave(map, Prefs);
        (startWave.Text, startGold.Text) = ($"{checkpoint}", $"{Checkpoints.StartGold(map, checkpoint)}");
    }

    void BossImageSet()
    {
        // The flat medal list is cut into groups of six: entries 12 to 17 form index 2, which is
        // boss 3. The other lists need an entry at each such index, or the lookup throws.
        foreach (var (index, medals) in BossImage_1.Chunk(Grades.Count).Index())
        {
            var clears = Prefs[Keys.Clears(MapNumber.Boss(index + 1))];
            medals.ShowOnly(Grades.On(Grades.ByClears, clears));
            // One clear is enough to lift the lock, the same threshold as StageRoute.IsCleared.
            Panel_Dungeon_Boss[index].Active = clears < 1;
            text_BossCount[index].Text = $"{clears}";
            text_HealthPurcent[index].Text = $"+{BossGrowth.HealthPercent(clears)}%";
            text_PlusGold[index].Text = $"{BossGrowth.StartGold(clears)}G";
        }
    }

    void XPImageSet()
    {
        var map = MapNumber.Experience;
        var clears = Prefs[Keys.Clears(map)];
        XPImage.ShowOnly(Grades.On(Grades.ByClears, clears));
        text_XPCount.Text = $"{clears}";
        text_BestProgress.Text = $"{Prefs[Keys.BestWave(map)]}/{map.WaveMax}";
        text_weekbestProgress.Text = $"{Prefs[Keys.WeekBestWave(map)]}/{map.WaveMax}";
    }

    void InfiImageSet()
    {
        ShowInfinite(MapNumber.Infinite1, InfiImage_1, text_InfiCount_1, text_loadwave_1, text_StartGold_1);
        ShowInfinite(MapNumber.Infinite2, InfiImage_2, text_InfiCount_2, text_loadwave_2, text_StartGold_2);
        // Reads the medals that ShowInfinite has just set for the first map, so it must come after
        // that call. A best wave of 99 keeps the lock and 100 lifts it. The weekly reset leaves
        // the best wave alone, so the lock does not return.
        Panel_InfiLock.Active = !InfiImage_1.Any(medal => medal.Active);
    }
}
