/*
 * Builds the class tree and the stat guide as dialogs whose tiles, when pressed, ask HunterSave
 * for an explanation. Classes draws one tree for each basic class by calling Branch again on the
 * followers, and Leaves tells how the height is shared among them. A Highlight in each dialog
 * marks the pressed tile.
 */
namespace Mazewarden.Lobby;

/// <summary>The roster's two reference dialogs: the class tree, and the stats and ultimate skills.</summary>
static class GuideScreen
{
    const float Width = 2400;

    public static Dialog Classes(HunterSave roster)
    {
        var choice = new Highlight();
        var lines = new Grid(2, ClassTree.Basic.Select(job => new Panel(Theme.Well, Branch(job)) { Height = 456, Padding = 12 }));
        roster.Panel_SKillEX.Add(roster.text_SKillEX.At(Anchor.Fill, new(32, 8)));
        var explanation = new Panel(Theme.Well, Kit.Note("Roster/TapAClass"), roster.Panel_SKillEX) { Height = 120 };
        return Kit.Dialog("Roster/ClassGuide", Width, new Column(lines, explanation));

        // Draws the tile, an arrow with the level, and then the followers by the same method,
        // which ends at a class without choices. From job 11 it goes to 12 and 13, then to 14 and
        // 15 beside 12, and to 16 beside 13.
        Row Branch(Job job)
        {
            var branch = new Row(choice.Among(ClassTile(job)).OnClick(roster.HunterExChange, job.Code)) { Gap = 4 };
            if (ClassTree.Choices(job) is not { Length: > 0 } next) return branch;
            // Height is shared by the number of final classes: after job 31, job 32 grows by 3 and
            // job 33 by 1.
            var followers = next.Select(child => Branch(child).Growing(Leaves(child)));
            var level = Kit.Number($"LV.{ClassTree.ClassUpLevel(job)}", Theme.SmallText, Theme.Gold);
            var arrow = new Column(new Picture("ui/arrow-right", 56), level) { Width = 84, Gap = 0, Justify = Align.Center };
            branch.AddAll(arrow, new Column(followers) { Gap = 10 });
            return branch;
        }
    }

    public static Dialog Stats(HunterSave roster)
    {
        var choice = new Highlight();
        var stats = Enum.GetValues<UnitStat>()
            .Select(stat => Tile(stat.Icon(), $"Stat/{stat}").Explaining(stat, roster));
        var ultimates = Enumerable.Range(1, Character.UltimateCount)
            .Select(number => Tile($"skills/ulti-{number}", $"Ulti/{number}").OnClick(roster.StatExChange_Ulti, number));
        var explanation = new Panel(Theme.Well, roster.text_StatsEX) { Height = 140, Padding = new(32, 8) };
        return Kit.Dialog("Roster/StatGuide", Width, new Column(
            Kit.Heading("Roster/Stats"), new Grid(5, stats),
            Kit.Heading("Roster/Ultimates"), new Grid(6, ultimates),
            explanation));

        Button Tile(Art icon, string term) => choice.Among(new(Theme.Card, new Row(
            new Picture(icon, 88), Kit.Note(term).Colored(Theme.Text).Aligned(Align.Start).Growing())
        { Padding = new(12, 0) })
        { Height = 112 });
    }

    /// <summary>A tile is as high as the classes that follow it; where that leaves room, the figure is large.</summary>
    static Button ClassTile(Job job)
    {
        var basic = ClassTree.IsBasicClass(job);
        var name = new Label { FontSize = basic ? Theme.BodyText : Theme.SmallText }.SetTerm(job.NameTerm);
        // Jobs 13 and 33 lead to a single class and are no higher than it, so they get the small
        // figure that final classes have.
        var figure = new FigurePicture(job.Figure(), basic ? 220 : Leaves(job) > 1 ? 150 : 96) { Still = true, Zoom = 1.15f };
        Widget content = Leaves(job) > 1
            ? new Column(figure, name) { Gap = 0, Justify = Align.Center }
            : new Row(figure, name.Aligned(Align.Start).Growing()) { Gap = 12, Padding = new(8, 0, 4, 0) };
        var tinted = Theme.Card with { Fill = Theme.ColorOf(job).Mixed(Theme.Light, 0.6f) };
        return new(tinted, content) { Width = basic ? 240 : 344 };
    }

    /// <summary>
    /// A final class counts as 1, since its sum is 0. Job 21 counts as 3: 1 for job 22 and 2 for
    /// job 23.
    /// </summary>
    static int Leaves(Job job) => Math.Max(1, ClassTree.Choices(job).Sum(Leaves));
}

/// <summary>Marks the card that was pressed last.</summary>
sealed class Highlight
{
    Button? chosen;
    Surface? usual;

    public Button Among(Button card) => card.OnClick(() =>
    {
        // The old card is restored before the new one is read, so pressing the same card twice
        // keeps its usual surface and not the mark.
        chosen?.Surface = usual;
        (chosen, usual) = (card, card.Surface);
        card.Surface = Theme.ChosenCard;
    });
}
