/*
 * Lets the player pick a depth on the left and enter one of its two floors on the right. The
 * panels of all depths are built at once, and a tab only switches which of them is active.
 * Entering passes the floor's number to the launcher.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The ten floors: a shaft of five depths on the left, and the chosen depth's two floors beside it.</summary>
sealed class FloorsPage : DungeonPage
{
    /// <summary>Who guards each floor.</summary>
    static readonly int[] Guards = [3, 16, 13, 28, 21, 53, 34, 33, 27, 107];

    /// <summary>
    /// From the top down. The count must divide the ten floors evenly and match the five panels of
    /// Pfalse.
    /// </summary>
    static readonly (Words Name, SKColor Light)[] Depths =
    [
        (new("이끼 낀 입구", "Mossy Gate"), Theme.Go),
        (new("버섯 동굴", "Fungus Caves"), Theme.Gold),
        (new("지하 묘지", "Catacombs"), Theme.DudAzode),
        (new("용암 굴", "Lava Burrows"), Theme.Danger),
        (new("심연", "The Abyss"), Theme.ColorOf(JobLine.Magic)),
    ];

    public FloorsPage(Scene scene, CharacterSet launcher) : base("backdrops/dungeon")
    {
        // Ten floors over five depths gives chunks of two: floors 1 and 2, then 3 and 4, down to 9
        // and 10.
        var floors = DungeonFloors.Numbers.Chunk(DungeonFloors.Count / Depths.Length).ToList();
        // The list is made at once because the closer, the tabs and the layout must all share the
        // same panels; a lazy query would build new cards for each of them.
        var panels = floors
            .Zip(Depths, (pair, depth) => new Row(pair.Select(floor => Card(floor, depth.Light, launcher))) { Gap = 32 })
            .ToList();
        var closer = scene.Host(new Pfalse
        {
            Dunjeon1 = panels[0],
            Dunjeon2 = panels[1],
            Dunjeon3 = panels[2],
            Dunjeon4 = panels[3],
            Dunjeon5 = panels[4],
        });
        panels.ShowOnly(0);

        // The order of the two click handlers matters: PF hides all five panels, and only then is
        // the tab's own shown. The highlight is read from the panel, so it needs no state of its
        // own.
        var tabs = panels.Select((panel, depth) => Tab(Depths[depth].Name, floors[depth]).Named($"depth({depth + 1})")
            .OnClick(closer.PF)
            .OnClick(() => panel.Active = true)
            .Following(tab => tab.Surface = panel.Active ? Theme.ChosenCard : Theme.Card));
        Add(new Row(new Column(tabs) { Width = 600 }, new Widget(panels).Growing()) { Gap = 48, Margin = BelowTopBar });
        AddTopBar(new("던전 소탕", "Dungeon Floors"), new("깊이 내려갈수록 보석을 더 많이 받습니다", "The deeper you go, the more gems you win"));
    }

    /// <summary>
    /// The deeper floor's guard stands for the depth: the second tab has floors 3 and 4 and shows
    /// Guards[3], which is monster 28.
    /// </summary>
    static Button Tab(Words name, int[] floors) => new(Theme.Card, new Row(
        new FigurePicture(Figure.OfMonster(Guards[floors[^1] - 1]), 190) { Still = true },
        new Column(Heading(name), Note(new($"지하 {floors[0]}~{floors[^1]}층", $"Floors B{floors[0]}-B{floors[^1]}")))
        {
            Gap = 0,
            Grow = 1,
            Justify = Align.Center,
        }))
    { Grow = 1, Padding = 16 };

    static Panel Card(int floor, SKColor light, CharacterSet launcher)
    {
        var prize = DungeonFloors.PrizeOf(floor);
        var gate = new Widget(
            new Picture("backdrops/dungeon") { Covers = true, CornerRadius = 24 },
            new Picture("effects/glow", 760) { Tint = light, Alpha = 0.6f, Anchor = Anchor.Bottom },
            new FigurePicture(Figure.OfMonster(Guards[floor - 1]), 560).At(Anchor.Bottom));
        // Read once, while the card is built; the mark does not follow later changes of the key.
        if (World.Current.Prefs.Marked(DungeonKeys.FloorCleared(floor)))
            gate.Add(new Picture("ui/clear-mark", 144).At(Anchor.TopRight, 16));

        var enter = Button(new("입장", "Enter"), Theme.GoButton, "ui/menu-battle").Sized(height: 128).Sounding(ClickSound.MapStart);
        var gems = Kit.Amount(DungeonKit.Gem, Body(prize.Text));
        var rows = new Column(Title(prize.Name), gate.Growing(), gems, enter) { Gap = 24 };
        enter.OnClick(launcher.GameStartDunjeon, floor);
        return new(Theme.Panel, rows) { Grow = 1, Padding = 36 };
    }
}
