namespace Mazewarden.LegacyLobby;

/// <summary><see cref="Kit"/>'s text pieces for <see cref="Words"/>. They follow the older front ends' language.</summary>
static class LegacyKit
{
    public static Label Title(Words words) => Kit.Outlined(Theme.TitleText, Theme.Gold).Saying(words);

    public static Label Heading(Words words) => Kit.Outlined(Theme.HeadingText, Theme.Text).Saying(words);

    public static Label Body(Words words) => new Label { FontSize = Theme.BodyText }.Saying(words);

    public static Label Note(Words words) => new Label { FontSize = Theme.SmallText, Color = Theme.Muted }.Saying(words);

    /// <summary>An empty label in the size of a button's caption.</summary>
    public static Label ButtonLabel() => Kit.Outlined(38, Theme.Text);

    public static Button Button(Words words, Surface? surface = null, Art? icon = null) =>
        Kit.Button(ButtonLabel().Saying(words), surface, icon);

    /// <summary>Makes the label show these words, now and after every change of language. Once for each label.</summary>
    public static Label Saying(this Label label, Words words)
    {
        label.Text = words.Current;
        return label.Following(it => it.Text = words.Current);
    }
}
