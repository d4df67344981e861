namespace Mazewarden.Lobby;

/// <summary>A card for each achievement, with its progress and its next reward.</summary>
static class AchievementsPage
{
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
        var grid = new Grid(2, DisplayOrder.Select(track => cards[track].View)) { Gap = 1.5f * Theme.Step, Anchor = Anchor.TopEdge };
        frame.Achievements.Content.Add(new ScrollView(grid));
        var achieve = frame.Scene.Host(new Achieve
        {
            slider = [.. cards.Select(card => card.Bar)],
            text_slider = [.. cards.Select(card => card.Progress)],
            text_reward = [.. cards.Select(card => card.Reward)],
            ArchieveMent = [.. cards.Select(card => card.Claim)],
            ArchieveMent_Clear = [.. cards.Select(card => card.Complete)],
            ICON = frame.Camp.Menu.Achievements.Badge,
        });
        foreach (var (track, card) in cards.Index()) card.Claim.OnClick(achieve.Achievement_Get, track);
    }

    sealed class Card
    {
        public Card(int track)
        {
            var title = new Row(
                Kit.Outlined(38, Theme.Gold).SetTerm($"Achievement/Name{track}"), Kit.Note($"Achievement/Goal{track}"))
            { Gap = 1.5f * Theme.Step };
            var middle = new Column(title, new Widget(Bar, Progress) { Height = 52 }) { Justify = Align.Center };
            var prize = new Column(Kit.Amount("ui/dudazode", Reward, 48), Claim, Complete) { Width = 220, Gap = 4, Justify = Align.Center };
            var emblem = new Panel(Theme.Well, new Picture(Icons[track], 112)).Sized(144, 144);
            View = new(Theme.Card, new Row(emblem, middle.Growing(), prize) { Gap = 1.5f * Theme.Step }) { Height = 180, Padding = new(20, 8) };
        }

        public Panel View { get; }
        public Slider Bar { get; } = new(Theme.Well, Theme.Bar(Theme.Go));
        public Label Progress { get; } = Kit.Number();
        public Label Reward { get; } = Kit.Number(color: Theme.DudAzode);
        public Button Claim { get; } = Kit.Button("Reward/Claim", Theme.GoButton).Sized(height: 92).Sounding(ClickSound.Coin);
        public Picture Complete { get; } = new("ui/clear-mark", 88);
    }
}
