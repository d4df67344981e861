/*
 * Builds the modal that closes a battle, with three verdicts, the wave reached, the offer to
 * revive, and the button to leave. The constructor puts all three verdicts into one column and
 * doesn't choose between them. Prices are refreshed by a follower on the second-chance panel, and
 * Bind sends the clicks to GameManager.
 */
namespace Mazewarden.Battle;

/// <summary>How the battle ended. Its main action leads to the lobby, where the reward waits.</summary>
sealed class ResultScreen
{
    readonly Button leave = Kit.Button("Battle/CollectReward", Theme.GoButton, "ui/chest").Sized(height: 136);
    readonly Button retry = Kit.Button("Battle/Retry", icon: "ui/retry");
    readonly Button revive, typeSample = Kit.Button(Kit.Number("ClearTextSet"));
    readonly Label revivePrice = Kit.Number(size: 38), balance = Kit.Number(color: Theme.DudAzode);

    public ResultScreen()
    {
        var reviveCaption = Kit.Outlined(38, Theme.Text).SetTerm("Battle/Revive");
        var offer = new Row(reviveCaption, Kit.Amount("ui/dudazode", revivePrice)) { Justify = Align.Center };
        // Made here and not in its field initializer, because its face holds revivePrice, and an
        // initializer can't read another instance field.
        revive = Kit.Button(offer, Theme.GoldButton);
        var note = Kit.Note("Battle/ReviveNote", RunRules.ReviveLives).Aligned(Align.Start);
        var wallet = new Row(note.Growing(), Kit.Amount("ui/dudazode", balance, 48));
        SecondChance = new Panel(Theme.Well, new Column(wallet, new Row(revive.Growing(), retry.Growing()))) { Padding = 24 };
        // The follower hangs on the panel itself, so the price and the balance are kept up to date
        // without a call from outside.
        SecondChance.Following(_ => ShowPrices());

        var round = new Row(new Picture("ui/wave", 64), Kit.Heading("Battle/WaveReached"), Round) { Justify = Align.Center };
        var sample = new Column(new Row(SampleTitles), new Row(SampleFigures), typeSample) { Active = Launch.Options.Dev };
        // The sample is built and bound in every run, but active only with the developer option.
        var body = new Column(Won, Lost, Endless, round, SecondChance, sample, leave) { Gap = 2 * Theme.Step };
        View = new(new Panel(Theme.Panel, body) { Width = 1100, Padding = 56, Anchor = Anchor.Center });
        CannotRevive = Kit.Message("Battle/CannotRevive", Kit.Body("Battle/CannotReviveText"), "ui/dudazode");
    }

    public Modal View { get; }
    public Widget Won { get; } = Verdict("Battle/Victory", "ui/trophy", Theme.Gold, shines: true);
    public Widget Lost { get; } = Verdict("Battle/Defeat", "ui/skull", Theme.Danger, shines: false);
    public Widget Endless { get; } = Verdict("Battle/RunOver", "ui/dungeon-infinite", Theme.DudAzode, shines: true);
    public Label Round { get; } = Kit.Number(size: Theme.TitleText, color: Theme.Gold);
    public Widget SecondChance { get; }
    public Dialog CannotRevive { get; }

    // The developers' sample of a reward table.
    public Label[] SampleTitles { get; } =
        [.. new[] { "Reward", "Clear", "Orb", "First", "Total" }.Select(title => Kit.Number(title))];
    public Label[] SampleFigures { get; } = [.. Enumerable.Range(0, 4).Select(_ => Kit.Number())];

    public void Bind(GameManager game)
    {
        leave.OnClick(game.GameQuit);
        retry.OnClick(game.GameRetry);
        revive.OnClick(game.continueGame);
        typeSample.OnClick(game.ClearTextSet, 1);
    }

    static Column Verdict(string term, Art emblem, SKColor color, bool shines)
    {
        const float DegreesPerSecond = 12;
        var rays = new Picture("effects/rays", 420) { Active = shines };
        // Real time drives the turn: 12 degrees a second makes a full circle in 30 seconds,
        // whatever the frame rate.
        rays.Following(_ => rays.Angle -= DegreesPerSecond * GameTime.RealDelta);
        var picture = new Widget(rays, new Picture(emblem, 240)) { Height = 280 };
        return new(picture, Kit.Outlined(96, color).SetTerm(term), Kit.Body($"{term}Text").Colored(Theme.Muted)) { Gap = 8 };
    }

    void ShowPrices()
    {
        // RevivePrice can return null, and the button then shows a dash in place of a number.
        revivePrice.Text = RunRules.RevivePrice(GameManager.Instance.gameover_jamestone)?.ToString() ?? "-";
        balance.Text = $"{World.Current.Prefs[Keys.DudAzode]}";
    }
}
