/*
 * Builds the reward dialog, with its outcome banner, two ledgers and claim button, and the message
 * about a returned key. The ledgers' value labels start empty, while the outcome is filled in by
 * the constructor. The claim button pays through MainManu.ClaimReward once Bind has been called.
 */
namespace Mazewarden.Lobby;

/// <summary>The reward after a battle: DudAzode on the left, experience on the right, and one button to claim both.</summary>
sealed class RewardScreen
{
    readonly Button claim = Kit.Button(Kit.Heading("Reward/Claim"), Theme.GoButton, "ui/gift").Sized(560, 128).At(Anchor.Center);

    public RewardScreen(Widget canvas)
    {
        // In the order of BattleReward.Title: 0 for normal and hard, 1 for boss, 2 for experience,
        // 3 for infinite.
        string[] titleTerms = ["Reward/Title", Dungeon.Boss.NameTerm, Dungeon.Experience.NameTerm, Dungeon.Infinite.NameTerm];
        Titles = [.. titleTerms.Select(term => Kit.Title(term))];
        var ledgers = new Grid(2, DudAzode.View, Exp.View) { Gap = 2 * Theme.Step };
        // The outcome is read once, here, so the screen has to be built before a claim resets the
        // clear flag that it shows.
        Window = new Dialog(new Label(), 1720, Outcome(BattleReward.Read(World.Current.Prefs)), ledgers, claim).WithoutClose();
        // The dialog's own title is an empty label; the four titles are put beside it, so that one
        // of them can be shown in its place.
        Window.Title.Parent!.AddAll(Titles);
        canvas.AddAll(Window, KeyReturned, Trace.At(Anchor.Left, 2 * Theme.Step));
    }

    public Dialog Window { get; }
    public Label[] Titles { get; }
    /// <summary>
    /// The rows stand in the same order as the texts in MainManu.RewardTextSet, which are matched
    /// to labels by index.
    /// </summary>
    public Ledger DudAzode { get; } =
        new("ui/dudazode", "Reward/DudAzode", Theme.DudAzode, "Wave", "MaxWave", "Base", "Bonus", "Total");
    public Ledger Exp { get; } = new("ui/exp", "Reward/Exp", Theme.Go, "Kills", "Base", "Bonus", "Total");
    public Dialog KeyReturned { get; } = Kit.Message("Reward/KeyBackTitle", Kit.Body("Reward/KeyBack"), Dungeon.Boss.KeyIcon);
    public Label Trace { get; } = new() { Active = Launch.Options.Dev, FontSize = Theme.SmallText, Outline = Theme.Ink };

    public void Bind(MainManu lobby) => claim.Sounding(ClickSound.Coin).OnClick(lobby.ClaimReward);

    static Widget Outcome(BattleReward reward)
    {
        var words = new Column(
            Kit.Outlined(72, reward.Cleared ? Theme.Gold : Theme.Text).SetTerm(reward.Cleared ? "Reward/Won" : "Reward/Lost"),
            Kit.Outlined(Theme.HeadingText, Theme.Text).SetLocalized(() => MapTexts.Name(reward.Map)))
        { Gap = 0, Justify = Align.Center };
        var chest = new Widget(new Picture("effects/rays", 340), new Picture(reward.Cleared ? "ui/chest-open" : "ui/chest", 200));
        return new Widget(
            new Picture(MapTexts.Banner(reward.Map)) { Covers = true, CornerRadius = 24, Tint = Theme.Dark.WithAlpha(0x70) },
            new Row(chest.Sized(300, 280), words) { Justify = Align.Center })
        { Height = 280, Clips = true };
    }

    /// <summary>The rows of one currency; the last two are its bonus and its total.</summary>
    public sealed class Ledger
    {
        public Ledger(Art icon, string term, SKColor color, params string[] rows)
        {
            Labels = [.. rows.Select(row => Kit.Body($"Reward/{row}").Aligned(Align.Start))];
            Values = [.. rows.Select(_ => Kit.Number("", 38))];
            (Labels[^1].FontSize, Values[^1].FontSize, Values[^1].Color) = (Theme.HeadingText, Theme.TitleText, color);

            Row[] lines = [.. Labels.Zip(Values, Line)];
            // The bonus row becomes label, marker, ad button, spacer, value; the second insert
            // counts on the first.
            lines[^2].Insert(1, BonusMarker);
            lines[^2].Insert(2, BonusAd);
            var heading = Kit.Amount(icon, Kit.Heading(term).Colored(color), 72);
            // The total is kept out of the column's plain rows and set in a panel of its own,
            // which the spacer pushes to the foot.
            var total = new Panel(Theme.Well, lines[^1].Sized(height: 96));
            View = new(Theme.Card, new Column([heading, .. lines[..^1], Kit.Spacer(), total]) { Gap = Theme.Step / 2 })
            {
                Padding = 24,
            };

            static Row Line(Label label, Label value) => new(label, Kit.Spacer(), value) { Height = 56, Margin = new(24, 0) };
        }

        public Panel View { get; }
        public Label[] Labels { get; }
        public Label[] Values { get; }
        public Button BonusAd { get; } = Kit.IconButton("ui/ad", Theme.GoldButton, 56);
        public Widget BonusMarker { get; } = Kit.Amount("ui/star", Kit.Number("+200%", Theme.SmallText, Theme.Gold), 40);
    }
}
