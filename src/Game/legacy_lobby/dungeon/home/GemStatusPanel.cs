/*
 * Shows a card of four figures for each line of the gem tree, with the starting gold and lives
 * below. The labels are built here without values and exposed, so that other code can write the
 * totals into them. SkillController.SlideStatus moves the panel and swaps its two handles.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The gem tree's totals, on a panel that slides off the left edge by its handle.</summary>
sealed class GemStatusPanel : Widget
{
    /// <summary>
    /// Border is both the left margin and part of Travel: moving 600 + 40 = 640 takes the panel
    /// just past the left edge, while the extra 100 of this widget's width, which holds the handle
    /// of 88, stays in view.
    /// </summary>
    const float PanelWidth = 600, Border = 40;

    /// <summary>How far it slides to leave only its handle in view.</summary>
    public const float Travel = PanelWidth + Border;

    /// <summary>
    /// This order fixes the index into each array of Totals, so 2 is speed and 3 is range.
    /// </summary>
    static readonly Words[] Stats = [new("공격력", "Attack"), new("공격력%", "Attack %"), new("속도", "Speed"), new("범위", "Range")];

    public GemStatusPanel()
    {
        var start = new Grid(
            2,
            StartAmount("ui/gold", new("시작 골드", "Start gold"), Gold),
            StartAmount("ui/heart", new("시작 목숨", "Start lives"), Lives));
        var rows = new Column([Heading(new("스킬 효과", "Skill Bonuses")), .. GemTree.Lines.Select(Card), start]);
        // Both handles share one corner. The panel starts in view, so Open starts hidden.
        AddAll(
            new Panel(Theme.Panel, rows) { Width = PanelWidth, Padding = 28, Anchor = Anchor.Left },
            Open.At(Anchor.TopRight).Hidden(),
            Close.At(Anchor.TopRight));
        (Width, Anchor, Margin) = (PanelWidth + 100, Anchor.Left, new(Border, 128, 0, 0));
    }

    /// <summary>For each line: attack, attack in per cent, attack speed and range.</summary>
    public Dictionary<JobLine, Label[]> Totals { get; } = [];

    public Label Gold { get; } = Kit.Number(size: 40, color: Theme.Gold);
    public Label Lives { get; } = Kit.Number(size: 40);
    public Button Open { get; } = Kit.IconButton("ui/arrow-right", side: 88);
    public Button Close { get; } = Kit.IconButton("ui/arrow-left", side: 88);

    static Panel StartAmount(Art icon, Words name, Label figure) =>
        new(Theme.Card, new Column(Note(name), Kit.Amount(icon, figure)) { Gap = 0 }) { Padding = 16 };

    /// <summary>
    /// Also fills Totals for the line: the stored labels are the very ones on the card, so setting
    /// their text updates it.
    /// </summary>
    Panel Card(JobLine line)
    {
        var figures = Totals[line] = [.. Stats.Select(_ => Kit.Number(size: 32))];
        var name = Kit.Outlined(Theme.BodyText, Theme.ColorOf(line).Mixed(Theme.Text, 0.35f)).Saying(GemTree.NameOf(line));
        var stats = Stats.Zip(figures, (stat, figure) => new Column(Note(stat), figure) { Gap = 0 });
        var heading = Kit.Amount(Theme.EmblemOf(line), name, 64);
        return new(Theme.Card, new Column(heading, new Grid(Stats.Length, stats) { Gap = 0 }) { Gap = 8 })
        {
            Padding = new(12, 20),
        };
    }
}
