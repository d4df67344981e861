/*
 * Shows nine cards in a grid, the eight story levels and the ART dungeon, and connects each start
 * button to the launcher method for its level. Every button is created locked; the constructor
 * opens three of them, and SkillController.DifiiySet opens others from the saved clear marks. A
 * card derives its padlocks and shading from whether its buttons are interactable, so unlocking
 * code needs to change nothing else.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The eight story levels and the ART dungeon, each with a start button for every difficulty.</summary>
sealed class StoryPage : DungeonPage
{
    /// <summary>
    /// These are captions; the difficulty numbers passed to the launcher are the constants of the
    /// same names in StoryLevels.
    /// </summary>
    static readonly Words Easy = new("쉬움", "Easy"), Normal = new("보통", "Normal"), Hard = new("어려움", "Hard");
    static readonly Words Challenge = new("도전", "Enter");

    public StoryPage(CharacterSet launcher) : base("backdrops/loading")
    {
        // The wiring below goes by position and by number of buttons: the first card has three,
        // the next four have two, and the last three have one.
        Levels =
        [
            new(new("1. 새싹 초원", "1. Sprout Meadow"), "banners/meadow", 101, Easy, Normal, Hard),
            new(new("2. 포자의 숲", "2. Spore Wood"), "banners/forest", 102, Easy, Normal),
            new(new("3. 집게 협곡", "3. Pincer Canyon"), "banners/canyon", 103, Easy, Normal),
            new(new("4. 황금 과수원", "4. Golden Orchard"), "banners/garden", 104, Easy, Normal),
            new(new("5. 달빛 미궁", "5. Moonlit Maze"), "backdrops/loading", 105, Easy, Normal),
            new(new("6. 서리 유적", "6. Frost Ruins"), "banners/frost", 106, Challenge),
            new(new("7. 망자의 전당", "7. Hollow Hall"), "backdrops/hall", 107, Challenge),
            new(new("8. 용의 투기장", "8. Dragon's Arena"), "banners/arena", 108, Challenge),
        ];
        ArtDungeon = new(DungeonFloors.ArtDungeon.Name, "banners/void", 54, Challenge);

        // The first level has a separate method for each difficulty, so the 1, 2 and 3 in these
        // names are difficulties, not levels.
        Levels[0].Starts[0].OnClick(launcher.GameStartStory1);
        Levels[0].Starts[1].OnClick(launcher.GameStartStory2);
        Levels[0].Starts[2].OnClick(launcher.GameStartStory3);
        Action<int>[] middle = [launcher.Gs_StartMap2, launcher.Gs_StartMap3, launcher.Gs_StartMap4, launcher.Gs_StartMap5];
        // Levels[1..] yields seven cards but Zip stops after the four methods, so this covers
        // levels 2 to 5.
        foreach (var (level, start) in Levels[1..].Zip(middle))
        {
            level.Starts[0].OnClick(start, StoryLevels.Easy);
            level.Starts[1].OnClick(start, StoryLevels.Normal);
        }
        Action[] last = [launcher.Gs_StartMap6, launcher.Gs_StartMap7, launcher.Gs_StartMap8, launcher.GameStart_Infinity];
        // Levels 6, 7 and 8 come first and the ART dungeon is appended fourth, matching the order
        // of the methods.
        foreach (var (level, start) in Levels[^3..].Append(ArtDungeon).Zip(last)) level.Starts[0].OnClick(start);

        // No clear mark opens these three: they are open from the start.
        foreach (var start in new[] { Levels[0].Starts[0], Levels[0].Starts[2], ArtDungeon.Starts[0] }) start.Interactable = true;

        Add(new Grid(3, [.. Levels, ArtDungeon]) { Gap = 28 }.At(new(Align.Stretch, Align.Center), BelowTopBar));
        AddTopBar(new("스토리", "Story"), new(
            "클리어하면 다음 레벨이 열립니다: 쉬움 1~5, 보통 1~5, 그다음 6~8",
            "Each clear opens the next: 1-5 on Easy, then 1-5 on Normal, then 6-8"));
    }

    /// <summary>
    /// Index i holds story level (i + 1) * 100, so Levels[4] is level 500.
    /// </summary>
    public StoryCard[] Levels { get; }
    public StoryCard ArtDungeon { get; }
}

/// <summary>A level's picture with its boss, its clear stars and its start buttons, which begin locked.</summary>
sealed class StoryCard : Panel
{
    /// <summary>Only easy and normal earn a star.</summary>
    const int MostStars = 2;

    const float StarSide = 72;

    public StoryCard(Words name, Art scenery, int boss, params Words[] difficulties) : base(Theme.Panel with { Radius = 28 })
    {
        Starts = [.. difficulties.Select(StartButton)];
        // Three difficulties still give two stars, and a lone Challenge gives one. They start
        // hidden until a clear mark activates them.
        Stars = [.. difficulties.Take(MostStars).Select(_ => new Picture("ui/star", StarSide).Hidden())];
        var picture = new Picture(scenery) { Covers = true, CornerRadius = 20 };
        var figure = new FigurePicture(Figure.OfMonster(boss), 290) { Still = true }.At(Anchor.TopRight, new(16, 0));
        // Each earned star shares a widget with an empty one of the same size, which remains
        // visible while the star is hidden.
        var stars = new Row(Stars.Select(star => new Widget(new Picture("ui/star-empty", StarSide), star))) { Gap = 4 };
        AddAll(
            picture,
            figure,
            new Column(DungeonKit.Plate(ButtonLabel().Saying(name)), stars).At(Anchor.TopLeft, 16),
            new Row(Starts).At(Anchor.BottomLeft, 16));
        (Height, Padding) = (380, 8);
        // The first difficulty alone decides the shading, so a level that is open on easy looks
        // open even while normal is locked.
        this.Following(_ => picture.Tint = figure.Tint = Starts[0].Interactable ? default : DungeonKit.Shade.WithAlpha(0x98));
    }

    public Button[] Starts { get; }
    public Widget[] Stars { get; }

    static Button StartButton(Words caption, int index)
    {
        var padlock = new Picture("ui/lock", 44);
        var label = Kit.Outlined(Theme.BodyText, Theme.Text).Saying(caption);
        var content = new Row(padlock, label) { Gap = 8, Justify = Align.Center };
        // The colour goes by position, not by caption, so a lone Challenge button at index 0 gets
        // the same colour as Easy.
        var button = Kit.Button(content, index switch { 0 => Theme.GoButton, 1 => Theme.GoldButton, _ => Theme.DangerButton });
        (button.Interactable, button.Height, button.Sound) = (false, 92, ClickSound.MapStart);
        return button.Following(it => padlock.Active = !it.Interactable);
    }
}
