/*
 * Makes the wave button, the auto-start check box, and two notes: a warning panel beside the
 * button and a dialog about auto start. The button's look follows GameManager.AwaitsSecondPress,
 * so the state of the question lives there and not here. Bind connects the buttons, but leaves
 * both check pairs without a handler.
 */
namespace Mazewarden.Battle;

/// <summary>The button that starts a wave, auto start, and the two notes that explain them.</summary>
sealed class WaveControls
{
    const float PulseDepth = 0.05f, PulseRate = 8;

    readonly Button neverWarn = Kit.Button("Battle/StopAsking"), keepWarning = Kit.Button("Battle/KeepAsking");
    readonly Button understood = Kit.Button("Common/OK", Theme.GoButton).Named("ok");

    public WaveControls()
    {
        var caption = Kit.Outlined(42, Theme.Text).SetTerm("Battle/StartWave");
        Start = new(Theme.GoButton, new Row(new Picture("ui/play", 64), caption) { Justify = Align.Center, Gap = 8 })
        {
            Height = 152,
            Padding = new(20, 8),
            Sound = ClickSound.MapStart,
        };

        Start.Following(_ =>
        {
            var asksAgain = GameManager.Instance.AwaitsSecondPress;
            Start.Surface = asksAgain ? Theme.GoldButton : Theme.GoButton;
            // The sine swings the caption between 0.95 and 1.05 of its size, about once in 0.79
            // seconds. Outside the question the scale is set back to 1, so no half-finished pulse
            // remains.
            caption.Scale = new(asksAgain ? 1 + PulseDepth * (float)Math.Sin(World.Current.Time.RealNow * PulseRate) : 1);
        });

        // Not a dialog: the wave button beside it has to stay within reach for the second press.
        var answers = new Row(keepWarning.Growing(), neverWarn.Growing());
        var question = new Column(Kit.Title("Battle/Ready"), Kit.Body("Battle/ReadyText"), answers);
        Warning = new Panel(Theme.Panel with { Rim = Theme.Gold }, question)
        {
            Width = 900,
            Padding = 2 * Theme.Step,
            Anchor = Anchor.BottomRight,
            Margin = new(0, 0, BattleHud.ColumnWidth + 2 * BattleHud.Rim, BattleHud.Rim),
            Active = false,
        };
        AutoStartNote = Kit.Dialog("Battle/AutoStart", 1100,
            new Picture("ui/auto", 160), Kit.Body("Battle/AutoStartText"), NeverExplain.Sized(640), understood.At(Anchor.Center));
    }

    public Button Start { get; }
    public CheckPair AutoStart { get; } = new("Battle/AutoStart");
    public CheckPair NeverExplain { get; } = new("Battle/DontShowAgain");
    public Panel Warning { get; }
    public Dialog AutoStartNote { get; }

    public void Bind(GameManager game)
    {
        Start.OnClick(game.FalseRange).OnClick(game.StartWave);
        // The number tells WarningPanelSet which answer was given: 1 to stop asking, 2 to keep
        // asking. Either answer also hides the panel.
        neverWarn.OnClick(game.WarningPanelSet, 1).OnClick(() => Warning.Active = false);
        keepWarning.OnClick(game.WarningPanelSet, 2).OnClick(() => Warning.Active = false);
        understood.OnClick(AutoStartNote.Hide);
    }
}
