/*
 * Builds the two views of a job's next classes, both in the same Frame. Offer makes buttons that
 * carry out the class-up through a ClassUpButton once they are held for 1.5 seconds; Preview shows
 * the same choices as plain cards, with the level that opens them.
 */
namespace Mazewarden.Lobby;

/// <summary>The classes that a hunter can become, on offer or still out of reach.</summary>
static class ClassUpScreen
{
    static readonly Surface Choice = Theme.Raised(Theme.Light.Mixed(Theme.Rim, 0.3f)) with { Rim = Theme.Gold, Gloss = 0 };

    public static Panel Offer(Job job, HunterObject card) => Frame(
        Kit.Amount("ui/finger", Kit.Outlined(Theme.BodyText, Theme.Gold).SetTerm("Roster/HoldToClassUp")),
        ClassTree.Choices(job).Select(choice => HoldButton(choice, job, card)));

    /// <summary>
    /// The job must have a class-up ahead: a final class has no level to put into the caption.
    /// </summary>
    public static Panel Preview(Job job) => Frame(
        Kit.Amount("ui/lock", Kit.Body("Roster/ClassUpAt", ClassTree.ClassUpLevel(job)!)),
        ClassTree.Choices(job).Select(choice => new Panel(Theme.Card, Describe(choice, job))));

    static Panel Frame(Widget caption, IEnumerable<Widget> choices) => new(Theme.Well, new Column(
        [caption, .. choices.Select(choice => choice.Growing()), Kit.Note("Roster/UltimatesLater")])
    { Padding = Theme.Step, Gap = 12 });

    static Button HoldButton(Job choice, Job from, HunterObject card)
    {
        var progress = new Slider(null, new(Theme.Gold.WithAlpha(0x88), 20)) { Margin = new(8, 12) };
        var button = new Button(Choice, progress, Describe(choice, from))
            .OnClick(card.ClassUp, choice.Code).Named($"ClassUpEnd({choice})");
        // The component fills the slider during the hold and calls ClassUpEnd with the code at its
        // end; letting go early empties the slider.
        button.Attach(new ClassUpButton { value_jocode = choice.Code, hunterObject = card, progressImage = progress });
        return button;
    }

    static Row Describe(Job job, Job from)
    {
        var words = new Column(
            Kit.Outlined(40, Theme.Text).SetTerm(job.NameTerm).Aligned(Align.Start),
            Kit.Note(Explanations.Class(job.Code)!).Colored(Theme.Text).Aligned(Align.Start))
        { Justify = Align.Center, Gap = 0 };
        // Three choices, as for job 32, share the height of two, so the figures shrink from 240 to
        // 180.
        var side = ClassTree.Choices(from).Length > 2 ? 180 : 240;
        return new(new FigurePicture(job.Figure(), side) { Zoom = 1.1f }, words.Growing()) { Padding = new(16, 0, 32, 0) };
    }
}
