/*
 * Builds its whole layout once in the constructor and leaves the rest to its user, who writes the
 * words into Speech and handles the click of NextButton.
 */
namespace Mazewarden.Common;

/// <summary>The guide's speech box in a tutorial: his portrait, what he says, and the button that goes on.</summary>
sealed class GuideBox : Panel
{
    const float PortraitSide = 300;

    public GuideBox(Anchor anchor) : base(Theme.Panel with { Rim = Theme.Gold })
    {
        (Width, Height, Anchor, Margin) = (1480, 400, anchor, 3 * Theme.Step);
        var portrait = new Panel(Theme.Well, new Picture("portraits/guide", PortraitSide) { CornerRadius = Theme.Well.Radius });
        var name = Kit.Heading("Guide/Name").Colored(Theme.Gold).Aligned(Align.Start);
        var words = new Column(name, Speech.Growing()) { Gap = Theme.Step / 2 };
        AddAll(
            new Row(portrait.Sized(PortraitSide, PortraitSide), words.Growing()) { Gap = 2 * Theme.Step, Margin = new(48, 32) },
            NextButton.At(Anchor.BottomRight, new(0, 0, 40, -28)));
    }

    /// <summary>
    /// The bottom margin keeps the words clear of NextButton. The button is 104 high and hangs 28
    /// below the box, so it reaches 76 into it; the row's inset of 32 and this 48 end the text 80
    /// above the edge.
    /// </summary>
    public Label Speech { get; } =
        new() { FontSize = 38, TextAlign = Align.Start, TextVertical = Align.Start, Margin = new(0, 0, 0, 48) };

    public Button NextButton { get; } = Kit.Button("Common/Next", Theme.GoButton, "ui/arrow-right");
}
