/*
 * Shows which stages, regions and dungeons are open and which are cleared. OnStart calls
 * ClearImageSet once, and it works everything out from the clear counts in Prefs. Widgets are
 * matched to stages by position, so the lists must be in stage order.
 */
namespace Mazewarden.Lobby;

sealed partial class MapController
{
    // One entry for each stage.
    public required IReadOnlyList<Widget> Image_ClearNomal { get; init; }
    public required IReadOnlyList<Widget> Button_Nomal { get; init; }
    public required IReadOnlyList<Widget> Button_Hard { get; init; }
    public required IReadOnlyList<Widget> Image_HardAllClear { get; init; }

    /// <summary>Three entries for each stage.</summary>
    public required IReadOnlyList<Widget> Image_HardModeClear { get; init; }

    // The locks of stages 2 to 10 and of stages 12 to 20.
    public required IReadOnlyList<Widget> Panel_lockMap1 { get; init; }
    public required IReadOnlyList<Widget> Panel_lockMap2 { get; init; }

    /// <summary>The lock of the second region.</summary>
    public required Widget Panel_Dungeon_wolf { get; init; }

    /// <summary>The locks of the dungeons, in the order of <see cref="Dungeon.All"/>.</summary>
    public required IReadOnlyList<Widget> Panel_SelectDungeon { get; init; }

    static bool IsCleared(int stage) => new MapNumber(stage).IsCleared(Prefs);

    void ClearImageSet()
    {
        // Openers(0) yields stages 1 to 9, paired with the locks of 2 to 10, so clearing 3 opens
        // 4. Zip ignores surplus entries without an error.
        foreach (var (cover, opener) in Panel_lockMap1.Zip(StageRoute.Openers(0))) cover.Active = !IsCleared(opener);
        foreach (var (cover, opener) in Panel_lockMap2.Zip(StageRoute.Openers(1))) cover.Active = !IsCleared(opener);
        foreach (var (cover, dungeon) in Panel_SelectDungeon.Zip(Dungeon.All)) cover.Active = !dungeon.IsOpen(Prefs);
        // Stage 10 opens the second region, which is why stage 11 has no lock of its own.
        Panel_Dungeon_wolf.Active = !IsCleared(StageRoute.StagesPerRegion);

        foreach (var (index, stage) in StageRoute.All.Index())
        {
            // The first clear swaps the normal button for the hard one.
            Image_ClearNomal[index].Active = Button_Hard[index].Active = IsCleared(stage);
            Button_Nomal[index].Active = !IsCleared(stage);
            // With three marks per stage, index 4, stage 5, takes entries 12 to 14.
            var marks = Image_HardModeClear.Skip(index * MapNumber.HardVariantCount).Take(MapNumber.HardVariantCount).ToList();
            foreach (var (variant, mark) in marks.Index()) mark.Active = MapNumber.Hard(stage, variant + 1).IsCleared(Prefs);
            // Reads the marks set just above, so it must follow that loop. TrueForAll is true for
            // an empty list, so a stage without marks would count as fully cleared.
            Image_HardAllClear[index].Active = marks.TrueForAll(mark => mark.Active);
        }
    }
}
