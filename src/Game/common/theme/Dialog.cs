namespace Mazewarden.Common;

/// <summary>
/// A titled window over a dimmed screen. Its close button and the back key both call <see cref="Modal.Dismiss"/>.
/// </summary>
sealed class Dialog : Modal
{
    static readonly Surface TitlePlate = new(Theme.Light, 28) { Edge = Theme.Ink, Rim = Theme.Gold, Shadow = 8, Gloss = 0.06f };

    public Dialog(Label title, float width, params Widget[] rows)
    {
        Title = title;
        Body = new(rows) { Gap = 2 * Theme.Step, Margin = new(56, 96, 56, 56) };
        CloseButton = Kit.IconButton("ui/close", Theme.DangerButton, 88).At(Anchor.TopRight)
            .Named("close").OnClick(() => Dismiss?.Invoke());
        CloseButton.LocalPosition = new(24, -24);
        var plate = new Panel(TitlePlate, title)
        {
            Anchor = Anchor.Top,
            Height = 108,
            MinWidth = width / 3,
            Margin = new(96, 0),
            Padding = new(56, 8),
        };
        plate.LocalPosition = new(0, -48);
        Window = Add(new Panel(Theme.Panel, Body, plate, CloseButton)
        {
            Width = width,
            Anchor = Anchor.Center,
            Margin = new(0, 64, 0, 16),
        });
        Dismiss = Hide;
    }

    public Label Title { get; }
    public Panel Window { get; }
    public Column Body { get; }
    public Button CloseButton { get; }

    /// <summary>For a question that must be answered: only the dialog's own buttons lead out.</summary>
    public Dialog WithoutClose()
    {
        (CloseButton.Active, Dismiss) = (false, null);
        return this;
    }
}
