/*
 * Builds one card for each track, lays the cards out in a grid and hands their widgets to a new
 * Achieve, which from then on decides what they show. The cards are kept in track order for
 * Achieve, and only the grid follows DisplayOrder. A click on a card's claim button goes to
 * Achieve with the track's number.
 */
namespace Mazewarden.Lobby;

/// <summary>A card for each achievement, with its progress and its next reward.</summary>
static class AchievementsPage
{
    /// <summary>
    /// Indexed by track number, so it needs an entry for each of AchievementTracks.Count.
    /// </summary>
    static readonly Art[] Icons =
    [
        "ui/crown", "ui/dudazode", "ui/star", "ui/line-archer", "ui/line-soldier", "ui/line-magic", "ui/line-shooter",
        "ui/clock", "ui/dungeon-boss", "ui/exp", "ui/dungeon-infinite",
    ];

    /// <summary>What a new player can reach comes first, and the two tracks that can't be advanced last.</summary>
    static readonly int[] DisplayOrder = [9, 1, 7, 4, 3, 5, 6, 8, 10, 0, 2];

    public static void Build(LobbyFrame frame)
    {
        Card[] cards = [.. Enumerable.Range(0, AchievementTracks.Count).Select(track => new Card(track))];
        // The order changes only where a card stands. A track left out of DisplayOrder would still
        // be updated, but its card would not be seen. Three columns put the eleven cards in three
        // full rows and one of two.
        var grid = new Grid(3, DisplayOrder.Select(track => cards[track].View)) { Gap = 1.5f * Theme.Step };
        frame.Achievements.Content.Add(
            new Panel(Theme.Panel, grid) { Padding = 2 * Theme.Step, Anchor = new(Align.Stretch, Align.Center) });
        // All five lists are drawn from the same array, so one index reaches the widgets of one
        // card in each of them.
        var achieve = frame.Scene.Host(new Achieve
        {
            slider = [.. cards.Select(card => card.Bar)],
            text_slider = [.. cards.Select(card => card.Progress)],
            text_reward = [.. cards.Select(card => card.Reward)],
            ArchieveMent = [.. cards.Select(card => card.Claim)],
            ArchieveMent_Clear = [.. cards.Select(card => card.Complete)],
            ICON = frame.Camp.Menu.Achievements.Badge,
        });
        // Wired last, because the handler belongs to the Achieve just created. The track number
        // goes along with the click.
        foreach (var (track, card) in cards.Index()) card.Claim.OnClick(achieve.Achievement_Get, track);
    }

    sealed class Card
    {
        public Card(int track)
        {
            var emblem = new Panel(Theme.Well, new Picture(Icons[track], 104)).Sized(132, 132);
            var name = Kit.Outlined(38, Theme.Gold).SetTerm($"Achievement/Name{track}");
            var words = new Column(
                new Row(name, Kit.Spacer(), Kit.Amount("ui/dudazode", Reward, 44)),
                Kit.Note($"Achievement/Goal{track}").Aligned(Align.Start))
            { Gap = 4, Justify = Align.Center };
            // The label shares a widget with the bar, so it lies over it. The row's height equals
            // the claim button's 92, which keeps the card's size when Achieve hides the button.
            var progress = new Row(new Widget(Bar, Progress) { Height = 56, Grow = 1 }, Claim, Complete) { Height = 92 };
            var content = new Column(new Row(emblem, words.Growing()) { Gap = 1.5f * Theme.Step }, progress) { Gap = 14 };
            View = new(Theme.Card, content) { Padding = 20 };
        }

        public Panel View { get; }
        public Slider Bar { get; } = new(Theme.Well, Theme.Bar(Theme.Go.Mixed(Theme.Dark, 0.35f)));
        public Label Progress { get; } = Kit.Number();
        public Label Reward { get; } = Kit.Number(color: Theme.DudAzode);
        public Button Claim { get; } = Kit.Button("Reward/Claim", Theme.GoButton).Sized(height: 92).Sounding(ClickSound.Coin);
        public Picture Complete { get; } = new("ui/clear-mark", 88);
    }
}
