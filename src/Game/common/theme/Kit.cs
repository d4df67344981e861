namespace Mazewarden.Common;

/// <summary>The themed pieces that screens are built from. Texts are given as terms unless a name says otherwise.</summary>
static class Kit
{
    public static Label Title(string term, params object[] arguments) =>
        Outlined(Theme.TitleText, Theme.Gold).SetTerm(term, arguments);

    public static Label Heading(string term, params object[] arguments) =>
        Outlined(Theme.HeadingText, Theme.Text).SetTerm(term, arguments);

    public static Label Body(string term, params object[] arguments) =>
        new Label { FontSize = Theme.BodyText }.SetTerm(term, arguments);

    /// <summary>Small, muted text.</summary>
    public static Label Note(string term, params object[] arguments) =>
        new Label { FontSize = Theme.SmallText, Color = Theme.Muted }.SetTerm(term, arguments);

    /// <summary>One outlined line of literal text, for figures that the code writes.</summary>
    public static Label Number(string text = "", float size = Theme.BodyText, SKColor? color = null) =>
        new(text) { FontSize = size, Color = color ?? Theme.Text, Outline = Theme.Ink, Wraps = false };

    public static Label Outlined(float size, SKColor color) => new() { FontSize = size, Color = color, Outline = Theme.Ink };

    /// <summary>A price or resource: its icon and its figure.</summary>
    public static Row Amount(Art icon, Label figure, float iconSide = 56) =>
        new(new Picture(icon, iconSide), figure) { Gap = Theme.Step / 2, Justify = Align.Center };

    /// <summary>An amount on a plate of its own, as in a wallet.</summary>
    public static Panel Counter(Art icon, Label figure, float minWidth = 220) =>
        new(Theme.Pill, new Row(new Picture(icon, 72), figure.Growing()))
        {
            Height = 88,
            MinWidth = minWidth,
            Padding = new(16, 0, 32, 0),
        };

    public static Button Button(string term, Surface? surface = null, Art? icon = null) =>
        Button(Outlined(38, Theme.Text).SetTerm(term), surface, icon);

    /// <summary>A button around any content, with an icon before it if wanted.</summary>
    public static Button Button(Widget content, Surface? surface = null, Art? icon = null) =>
        new(surface ?? Theme.PlainButton,
            icon is null ? content : new Row(new Picture(icon, 64), content) { Justify = Align.Center })
        {
            Height = Theme.ButtonHeight,
            MinWidth = 220,
            Padding = new(32, 8),
        };

    public static Button IconButton(Art icon, Surface? surface = null, float side = 96) =>
        new(surface ?? Theme.PlainButton, new Picture(icon, side * 0.6f)) { Width = side, Height = side };

    public static Picture Backdrop(Art art) => new(art) { Covers = true };

    /// <summary>Takes up the room that the other children of a row or column leave.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    /// <summary>A titled window with a close button, over a dimmed screen. Add it to the canvas; it starts hidden.</summary>
    public static Dialog Dialog(string titleTerm, float width, params Widget[] rows) => new(Title(titleTerm), width, rows);

    /// <summary>A dialog that says one thing and has an OK button.</summary>
    public static Dialog Message(string titleTerm, Widget message, Art? icon = null)
    {
        var ok = Button("Common/OK", Theme.GoButton).At(Anchor.Center).Named("ok");
        var dialog = Dialog(titleTerm, 1100, icon is null ? [message, ok] : [new Picture(icon, 160), message, ok]);
        ok.OnClick(dialog.Hide);
        return dialog;
    }

    // For adjusting a ready-made piece in the middle of a layout.

    public static T At<T>(this T widget, Anchor anchor, Insets margin = default) where T : Widget
    {
        (widget.Anchor, widget.Margin) = (anchor, margin);
        return widget;
    }

    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : Widget
    {
        (widget.Width, widget.Height) = (width ?? widget.Width, height ?? widget.Height);
        return widget;
    }

    public static T Growing<T>(this T widget, float share = 1) where T : Widget => widget.With(it => it.Grow = share);

    public static T Hidden<T>(this T entity) where T : Entity => entity.With(it => it.Active = false);

    public static T Named<T>(this T entity, string name) where T : Entity => entity.With(it => it.Name = name);

    public static Label Aligned(this Label label, Align align) => label.With(it => it.TextAlign = align);

    public static Label Colored(this Label label, SKColor color) => label.With(it => it.Color = color);

    public static Button Sounding(this Button button, ClickSound sound) => button.With(it => it.Sound = sound);

    public static T With<T>(this T entity, Action<T> change) where T : Entity
    {
        change(entity);
        return entity;
    }

    /// <summary>Shows the entry at that index, if there is one, and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Entity> entities, int? index)
    {
        for (var i = 0; i < entities.Count; i++) entities[i].Active = i == index;
    }
}
