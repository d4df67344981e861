/*
 * Lays out the map's two pages and ties each stage to its clearing, its button and its click
 * handler. Stage buttons are made when the page is constructed; Build later names them, wires them
 * to the lobby, pairs each with its lock and places it on a page. Build also attaches a MapManager
 * that shares the hint widget and switches it on when its stored values call for it. One stored
 * page number decides which page is visible at first.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The chapter's map: two pages with the stages along a road.</summary>
sealed class StageMapPage() : ChapterPage("ui/menu-battle", new Picture("backdrops/region-1") { Covers = true, Alpha = 0.25f })
{
    /// <summary>The clearings on the road, which are the same on both pages.</summary>
    static readonly Vector2[] Clearings =
    [
        new(300, 980), new(520, 700), new(760, 960), new(960, 640), new(1180, 900),
        new(1400, 600), new(1620, 900), new(1820, 620), new(2040, 900), new(2260, 600),
    ];

    /// <summary>The stage whose lock shows <see cref="ChapterText.text_lock"/>.</summary>
    const int StageAfterThird = 40;

    /// <summary>The first page has no stage here: Lin waits at the bridge.</summary>
    const int BridgeClearing = 5;

    // Marker makes each button inactive, and nothing in this class activates one. Code that opens
    // stages finds them through this dictionary.
    public IReadOnlyDictionary<ChapterStage, Button> StageButtons { get; } =
        ChapterStage.All.ToDictionary(stage => stage, Marker);
    public Button NextButton { get; } = Button(new("다음 지역", "Onward"), Theme.GoldButton, "ui/arrow-right").Hidden();
    public Widget FirstPage { get; } = new(new Picture("backdrops/region-1"));
    public Widget SecondPage { get; } = new(new Picture("backdrops/region-2"));

    // The wiring rows carry no stage, so they must stand in the order of ChapterStage.All. The
    // first page skips clearing 5, where a figure stands, and clearing 9, which holds the onward
    // button; the second page uses all ten.
    public void Build(MainMaueController lobby, TextChangeC texts)
    {
        (string Name, Action Handler, int Clearing)[] wiring =
        [
            ("Button_C11", lobby.ButtonClickC11, 0),
            ("Button_C12", lobby.ButtonClickC12, 1),
            ("Button_C13", lobby.ButtonClickC13, 2),
            ("Button_C13_1", lobby.ButtonClickC131, 3),
            ("Button_C14", lobby.ButtonClickC14, 4),
            ("Button_C14_1", lobby.ButtonClickC141, 6),
            ("Button_C15", lobby.ButtonClickC15, 7),
            ("Button_C15_1", lobby.ButtonClickC151, 8),
            ("Button_P110", lobby.ButtonClickP110, 0),
            ("Button_P120", lobby.ButtonClickP120, 1),
            ("Button_P130", lobby.ButtonClickP130, 2),
            ("Button_P140", lobby.ButtonClickP140, 3),
            ("Button_P150", lobby.ButtonClickP150, 4),
            ("Button_P151", lobby.ButtonClickP151, 5),
            ("Button_P160", lobby.ButtonClickP160, 6),
            ("Button_P170", lobby.ButtonClickP170, 7),
            ("Button_P180", lobby.ButtonClickP180, 8),
            ("Button_P190", lobby.ButtonClickP190, 9),
        ];
        // Zip pairs by position and stops at the shorter list, so a stage without a row would
        // silently get no place on the map.
        foreach (var (stage, (name, handler, clearing)) in ChapterStage.All.Zip(wiring))
        {
            var button = StageButtons[stage].Named(name).OnClick(handler);
            var place = ChapterKit.Gated(button, Lock(stage, texts));
            (stage.IsOnSecondPage ? SecondPage : FirstPage).Add(OnRoad(place, clearing));
        }

        // MapManager and FirstPage must receive this same widget. It is built inactive, and
        // MapManager activates it when chapter progress and selection are both 1.
        var hint = Hint();
        Attach(new MapManager { P_11 = hint });
        var onward = NextButton.At(Anchor.Center, new(0, 112, 0, 0)).OnClick(lobby.ChapterNext1);
        // A negative x scale mirrors the figure. The onward button takes the last clearing, and
        // its lock names the stage that opens the first stage of the second page.
        FirstPage.AddAll(
            OnRoad(new FigurePicture(ChapterUnit.U1.Figure, 280) { Scale = new(-1, 1) }, BridgeClearing),
            OnRoad(ChapterKit.Gated(onward, Lock(ChapterStage.All.First(stage => stage.IsOnSecondPage), texts)), ^1),
            hint);
        SecondPage.Add(Button(new("이전 지역", "Forest"), Theme.GoldButton, "ui/arrow-left").On(220, 1220)
            .OnClick(lobby.ChapterBack1));
        // Only a stored 2 opens the second page; any other value shows the first, so exactly one
        // page starts active.
        SecondPage.Active = World.Current.Prefs[ChapterKeys.Page] == 2;
        FirstPage.Active = !SecondPage.Active;
        Content.AddAll(FirstPage, SecondPage);
    }

    // Lifts the widget 56 above its clearing: clearing 6 at (1620, 900) gives (1620, 844).
    static T OnRoad<T>(T widget, Index clearing) where T : Widget => widget.On(Clearings[clearing].X, Clearings[clearing].Y - 56);

    static Button Marker(ChapterStage stage)
    {
        var plate = new Panel(stage.IsSideStage ? Theme.DangerButton : Theme.GoButton, Kit.Number(stage.Number, 40))
        {
            Anchor = Anchor.Bottom,
            Padding = new(28, 4, 28, 14),
        };
        // The monster comes from the stage's journal entry, so a stage without one fails here,
        // while the page is being constructed.
        var monster = new FigurePicture(Figure.OfMonster(StageStory.Of(stage).Monster), 240) { Anchor = Anchor.Top };
        return new(null, monster, plate) { Width = 240, Height = 280, Active = false };
    }

    // The caption names the stage that must be cleared, or the stage's own number if nothing opens
    // it. Code 40 instead hands its caption to texts.
    static Widget Lock(ChapterStage stage, TextChangeC texts)
    {
        var caption = ChapterKit.Text(Theme.SmallText);
        var opener = stage.OpenedBy?.Number;
        if (stage.Code == StageAfterThird) texts.Keep(caption, ChapterText.text_lock);
        else caption.Saying(opener is null ? new(stage.Number) : new($"{opener}클리어시 잠금 해제", $"{opener} clear unlock"));
        return new Column(new Picture("ui/lock", 96), ChapterKit.Tag(caption)) { Gap = 8, Margin = new(0, 160, 0, 0) };
    }

    static Widget Hint()
    {
        var words = Body(new(
            "숲 입구가 소란스러워요.\n1-1을 눌러 살펴봐요!",
            "Something is stirring at the forest's edge.\nPress 1-1 and let's have a look!"));
        var bubble = new Row(new Picture("portraits/101", 176), words.Aligned(Align.Start)) { Gap = 24 };
        return new Panel(Theme.Panel with { Rim = Theme.Gold }, bubble) { Padding = new(24, 16, 48, 16), Active = false }
            .On(640, 1260);
    }
}
