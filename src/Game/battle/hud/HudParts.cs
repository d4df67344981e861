namespace Mazewarden.Battle;

/// <summary>Small pieces that several of the battle's panels use.</summary>
static class HudParts
{
    /// <summary>A line of text on a plate that floats over the field, and lets the pointer through.</summary>
    public static Panel Notice(Label text, Art icon) =>
        new(Theme.Pill, new Row(new Picture(icon, 64), text)) { Touchable = false, MinHeight = 96, Padding = new(24, 8, 40, 8) };

    /// <summary>A warning near the top of the field, hidden until it is shown.</summary>
    public static FadingWarning Warning(string term)
    {
        var text = Kit.Outlined(38, Theme.Text).SetTerm(term);
        var plate = Notice(text, "ui/warning").At(Anchor.Top, 144).Hidden();
        plate.Surface = Theme.Pill with { Rim = Theme.Danger, RimWidth = 5 };
        return plate.Attach(new FadingWarning(text));
    }

    /// <summary>A button whose text fits a side column.</summary>
    public static Button NarrowButton(string term, Surface surface, Art icon) =>
        Kit.Button(Kit.Outlined(Theme.BodyText, Theme.Text).SetTerm(term), surface, icon).With(it => it.Padding = new(16, 8));

    /// <summary>A button with its picture over its caption, for a pair of buttons that share a row.</summary>
    public static Button StackedButton(string term, Art icon, float iconSide, float height)
    {
        var caption = Kit.Outlined(Theme.BodyText, Theme.Text).SetTerm(term);
        var face = new Column(new Picture(icon, iconSide), caption) { Gap = 0, Justify = Align.Center };
        return new(Theme.PlainButton, face) { Height = height };
    }

    /// <summary>A caption on the left, and an amount of gold on the right.</summary>
    public static Row GoldRow(string term, Label figure) =>
        new(Kit.Note(term).Aligned(Align.Start).Growing(), Kit.Amount("ui/gold", figure, 44)) { Gap = Theme.Step / 2 };

    public static Label Advice(string term) => Kit.Note(term).Colored(Theme.Gold);
}

/// <summary>A check box made of two buttons, of which the one that stands for the current setting is shown.</summary>
sealed class CheckPair : Widget
{
    const float BoxSide = 52;

    public CheckPair(string term) => AddAll(Off = Half(term, on: false), On = Half(term, on: true));

    public Button Off { get; }
    public Button On { get; }

    static Button Half(string term, bool on)
    {
        var box = new Panel(Theme.Well with { Radius = 12, Rim = on ? Theme.Go : Theme.Rim }).Sized(BoxSide, BoxSide);
        if (on) box.Add(new Picture("ui/check", BoxSide));
        var caption = Kit.Note(term).Colored(Theme.Text).Aligned(Align.Start);
        return new(Theme.Card, new Row(box, caption.Growing())) { Height = 84, Padding = new(16, 4) };
    }
}
