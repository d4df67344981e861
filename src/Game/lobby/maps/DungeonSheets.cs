/*
 * Builds the widgets for the experience dungeon and the two infinite maps, with medal ladders and
 * entrance buttons from DungeonKit. The sheets read no saved progress: they expose labels, medals
 * and buttons, which MapController fills in and DungeonsPage.Bind connects. Property initialisers
 * create those parts first, and the constructors then only arrange them.
 */
namespace Mazewarden.Lobby;

/// <summary>What the dungeons' cards have in common.</summary>
static class DungeonKit
{
    public static Picture[] Medals(float side) =>
        [.. Enumerable.Range(0, Grades.Count).Select(grade => new Picture($"ui/grade-{grade}", side))];

    /// <summary>All six medals, dimmed, each over the figure that earns it. The one that is shown lights its place.</summary>
    public static Panel Ladder(string term, Picture[] medals, int[] steps)
    {
        // Zip pairs each medal with the step of the same index and stops at the shorter list, so
        // both need one entry per grade.
        var places = new Grid(Grades.Count, medals.Zip(steps, Place)) { Gap = 0 };
        return new(Theme.Well, new Column(Kit.Note(term), places) { Gap = 4 }) { Padding = 12 };

        static Column Place(Picture medal, int step)
        {
            // A dimmed copy at three quarters of the size, 84 for a medal of 112, stays visible
            // when the medal is hidden. The medal must have a set width, or reading its Value
            // throws.
            var dimmed = new Picture(medal.Art, medal.Width!.Value * 0.75f) { Tint = Theme.Light.WithAlpha(0xC0) };
            var figure = Kit.Number($"{step}", Theme.SmallText, Theme.Muted);
            // The height comes from the medal, so a place keeps its size whether or not its medal
            // is lit.
            return new(new Widget(dimmed, medal) { Height = medal.Height }, figure) { Gap = 0 };
        }
    }

    public static Button Entrance(string term, Dungeon dungeon, Surface? surface = null) =>
        Kit.Button(term, surface ?? Theme.GoButton, dungeon.KeyIcon);
}

sealed class ExperienceSheet
{
    public ExperienceSheet()
    {
        var records = new Grid(
            3,
            Facts.Line("ui/clear-mark", "Dungeon/Clears", Clears, 96),
            Facts.Line("ui/trophy", "Dungeon/BestWave", Best, 96),
            Facts.Line("ui/calendar", "Dungeon/WeekBest", WeekBest, 96));
        var ladder = DungeonKit.Ladder("Dungeon/MedalsByClears", Medals, Grades.ByClears);
        // The banner gets no height of its own because Growing lets it take what the other rows
        // leave.
        View = new Column(new MapBanner(null).Show(MapNumber.Experience).Growing(), records, ladder, Enter) { Gap = 24 };
    }

    public Widget View { get; }
    public Picture[] Medals { get; } = DungeonKit.Medals(112);
    public Label Clears { get; } = Kit.Number("", 38);
    public Label Best { get; } = Kit.Number("", 38);
    public Label WeekBest { get; } = Kit.Number("", 38);
    public Button Enter { get; } = DungeonKit.Entrance("Dungeon/Enter", Dungeon.Experience).Sized(560, 128).At(Anchor.Center);
}

sealed class InfiniteCard
{
    public InfiniteCard(MapNumber map)
    {
        Map = map;
        var checkpoint = new Grid(
            2, Facts.Line("ui/calendar", "Dungeon/Checkpoint", StartWave), Facts.Line("ui/gold", "Dungeon/BaseGold", StartGold));
        var content = new Column(
            new MapBanner(null).Show(map).Growing(),
            Facts.Line("ui/trophy", "Dungeon/BestWave", BestWave[0]),
            DungeonKit.Ladder("Dungeon/MedalsByWave", Medals, Grades.ByBestWave),
            Enter, checkpoint, EnterAtCheckpoint);
        View = new Widget(new Panel(Theme.Card, content) { Padding = 24 });
        // The lock is added to View, so this has to come after View is assigned.
        if (map != MapNumber.Infinite2) return;
        // The condition quotes the first step of the ladder, wave 100. It is the same step that
        // lights the first medal, which InfiImageSet tests, so text and rule change together.
        var condition = Kit.Body("Dungeon/InfiniteLocked", Grades.ByBestWave[0]);
        Lock = View.Add(Facts.Lock(MapTexts.Banner(map), $"Dungeon/Map{map}", condition));
    }

    public MapNumber Map { get; }
    public Widget View { get; }

    /// <summary>Only the second map has one.</summary>
    public Widget? Lock { get; }

    public Picture[] Medals { get; } = DungeonKit.Medals(96);

    /// <summary>For the card, and for the dungeon's tab.</summary>
    public Label[] BestWave { get; } = [Kit.Number("", 38), Kit.Number()];

    public Label StartWave { get; } = Kit.Number();
    public Label StartGold { get; } = Kit.Number();
    public Button Enter { get; } = DungeonKit.Entrance("Dungeon/FromStart", Dungeon.Infinite);
    /// <summary>
    /// Differs from Enter in look and in the choice that Bind gives it, not in the key that it
    /// costs.
    /// </summary>
    public Button EnterAtCheckpoint { get; } = DungeonKit.Entrance("Dungeon/FromCheckpoint", Dungeon.Infinite, Theme.PlainButton);
}
