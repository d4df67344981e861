/*
 * Builds a card for each transcend track and hosts an EnhanceUP component that works on the cards'
 * labels and medals. A press on Raise goes to that component, which spends a point, saves, and
 * rewrites the texts and medals. The stars and the button colour instead read the saved values
 * themselves, so they depend on the component saving each change. Two covers lock the cards in
 * groups of three and two.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The five transcend tracks, each with the medal of its level.</summary>
sealed class TranscendPage : DungeonPage
{
    /// <summary>The first so many tracks open with the first story clear, the others with the second.</summary>
    const int FirstTracks = 3;

    public TranscendPage(Scene scene) : base("backdrops/hall")
    {
        // The cards follow the order of TranscendTrack.All, and the indexes and handlers below
        // assume it; reordering that list alone would connect a card to another track's level.
        TrackCard[] cards = [.. TranscendTrack.All.Select(track => new TrackCard(track))];
        var transcend = scene.Host(new EnhanceUP
        {
            LockPanel = Cover(1),
            LockPanel2 = Cover(2),
            text_valueStar = Kit.Number(size: Theme.HeadingText, color: Theme.Gold),
            text_AT_UP = cards[0].Text,
            text_ATS_UP = cards[1].Text,
            text_Heart_UP = cards[2].Text,
            text_Gold_UP = cards[3].Text,
            text_GoldPer_UP = cards[4].Text,
            ATImage = cards[0].Medals,
            ATSImage = cards[1].Medals,
            HeartImage = cards[2].Medals,
            GoldImage = cards[3].Medals,
            GPImage = cards[4].Medals,
        });
        Action[] handlers =
            [transcend.EnhanceAT, transcend.EnhanceATS, transcend.EnhanceHeart, transcend.EnhanceGold, transcend.EnhanceGoldPer];
        foreach (var (card, handler) in cards.Zip(handlers)) card.Raise.OnClick(handler);

        var first = Group(cards[..FirstTracks], transcend.LockPanel);
        var tracks = new Row(first, Group(cards[FirstTracks..], transcend.LockPanel2)) { Gap = 32 };
        // ReStartSet sets every level to 0 and grants one point again for each marked clear, so
        // seven clears give back seven points.
        var reset = Button(new("초기화", "Take all back"), Theme.DangerButton, "ui/retry").OnClick(transcend.ReStartSet);
        var points = DungeonKit.Plate(Kit.Amount(TrackCard.Point, transcend.text_valueStar, 80));
        var footer = new Row(points, reset) { Gap = 48, Justify = Align.Center };
        Add(new Column(tracks, footer) { Gap = 56, Justify = Align.Center, Margin = BelowTopBar });
        AddTopBar(new("초월", "Transcend"), new("스토리를 클리어할 때마다 1포인트를 얻습니다", "Every story clear earns one point"));
    }

    /// <summary>
    /// The number is just wording; EnhanceUP.OnStart decides when a cover goes, from the first two
    /// entries of StoryLevels.Clears.
    /// </summary>
    static Panel Cover(int level) =>
        DungeonKit.LockCover(Heading(new($"스토리 {level} 클리어 시 열립니다", $"Clear story level {level} to open")), 160);

    /// <summary>
    /// Growing by the number of cards shares the row 3 to 2, which keeps the cards of both groups
    /// about equally wide.
    /// </summary>
    static Widget Group(TrackCard[] cards, Widget cover) =>
        new Widget(new Grid(cards.Length, cards) { Gap = 32 }, cover).Growing(cards.Length);

    sealed class TrackCard : Panel
    {
        public static readonly Art Point = "ui/point-ultimate";

        public TrackCard(TranscendTrack track) : base(Theme.Panel with { Radius = 24 })
        {
            // At level 3 the stars 1 to 3 are filled and 4 and 5 are empty.
            var pips = Enumerable.Range(1, TranscendTrack.TopLevel)
                .Select(level => new Picture(null, 60).Following(it => it.Art = Level() >= level ? "ui/star" : "ui/star-empty"));
            Add(new Column(
                new Picture(track.Icon, 144),
                DungeonKit.Radiant(new(Medals), 380, Theme.Rim),
                new Row(pips) { Gap = 8, Justify = Align.Center },
                new Panel(Theme.Well, Text) { Height = 144 },
                Raise)
            { Gap = 24 });
            Padding = 28;
            // This mirrors the check in EnhanceUP.Spend but sets only the colour; a press that
            // cannot be paid for is refused there.
            Raise.Following(it => it.Surface = CanRise() ? Theme.GoButton : Theme.PlainButton);

            int Level() => World.Current.Prefs[track.LevelKey];
            bool CanRise() => Level() < TranscendTrack.TopLevel && World.Current.Prefs[DungeonKeys.Stars] > 0;
        }

        public Label Text { get; } = new();
        public Button Raise { get; } = Kit.Button(
            new Row(ButtonLabel().Saying(new("초월", "Raise")), Kit.Amount(Point, Kit.Number("1", 38))) { Justify = Align.Center });

        /// <summary>
        /// One more than TopLevel, because level 0 has a medal too: the index is the level, 0 to 5,
        /// as EnhanceUP.ImageSet expects.
        /// </summary>
        public Widget[] Medals { get; } =
            [.. Enumerable.Range(0, TranscendTrack.TopLevel + 1).Select(level => new Picture($"ui/grade-{level}", 270).Hidden())];
    }
}
