namespace Mazewarden.Lobby;

/// <summary>Small pieces that several of the lobby's pages share.</summary>
static class Facts
{
    /// <summary>An icon, what it stands for, and its figure, on a sunken strip.</summary>
    public static Panel Line(Art icon, string term, Label figure, float height = 80) =>
        Line(icon, Kit.Note(term), figure, height);

    public static Panel Line(Art icon, Label caption, Label figure, float height) =>
        Line(new Picture(icon, height * 0.7f), caption, figure, height);

    public static Panel Line(Widget icon, Label caption, Label figure, float height) =>
        new(Theme.Well, new Row(icon, caption.Aligned(Align.Start).Growing(), figure) { Gap = 12 })
        {
            Height = height,
            Padding = new(Theme.Step, 0),
        };

    /// <summary>Covers something that is not open yet with its darkened picture, its name and what opens it.</summary>
    public static Panel Lock(Art picture, string nameTerm, Label condition) => new(
        Theme.Card,
        new Picture(picture) { Covers = true, CornerRadius = 20, Tint = Theme.Well.Fill.WithAlpha(0xC8), Margin = 4 },
        new Column(new Picture("ui/lock", 104), Kit.Heading(nameTerm), condition.Colored(Theme.Gold))
        {
            Justify = Align.Center,
            Margin = 16,
        });
}
