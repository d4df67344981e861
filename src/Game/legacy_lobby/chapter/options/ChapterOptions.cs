/*
 * Builds the options dialog, whose labels and marks are written by other components. A language
 * button calls OptionPanelManager, which stores the choice and has TextChangeC rewrite the kept
 * texts, the element summary and the two check marks. The widgets are made with the object, so
 * those components can receive them before Build arranges them.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The options: the two languages, and what the elements add up to.</summary>
sealed class ChapterOptions
{
    public Dialog View { get; } = ChapterKit.Dialog(Kit.Outlined(Theme.TitleText, Theme.Gold).Saying(new("옵션", "Options")), 1400);
    public Label Prompt { get; } = Kit.Outlined(Theme.HeadingText, Theme.Text);
    public Widget KoreanMark { get; } = Mark();
    public Widget EnglishMark { get; } = Mark();

    /// <summary>
    /// One pair of labels per element, in the order of ChapterElement.All. Names count from 1, so
    /// the first pair is text_1_Title and text_1.
    /// </summary>
    public IReadOnlyList<ElementLabels> Summary { get; } =
    [
        .. ChapterElement.All.Select((element, index) => new ElementLabels(
            element,
            Kit.Outlined(Theme.BodyText, Theme.Gold).Aligned(Align.Start).Named($"text_{index + 1}_Title"),
            ChapterKit.Text(32, Align.Start).Named($"text_{index + 1}"))),
    ];

    public void Show() => View.Show();

    public void Build(OptionPanelManager options, TextChangeC texts)
    {
        var languages = new Row(
            LanguageButton("한국어", KoreanMark).OnClick(options.ClickKorea),
            LanguageButton("English", EnglishMark).OnClick(options.ClickEng))
        { Gap = 32, Justify = Align.Center };
        var elements = Summary.Select(labels =>
            ChapterKit.Fact(new Picture(labels.Element.Icon, 88), new Column(labels.Title, labels.Effect) { Gap = 0 }));
        View.Body.AddAll(
            Kit.Amount("ui/language", Prompt, 72),
            languages,
            texts.Keep(Kit.Outlined(Theme.HeadingText, Theme.Text), ChapterText.text_optionEX),
            new Column(elements));
    }

    /// <summary>
    /// Starts inactive; TextChangeC.Write then turns on the mark of the current language and turns
    /// off the other.
    /// </summary>
    static Picture Mark() => new("ui/check", 56) { Anchor = Anchor.Left, Active = false };

    /// <summary>
    /// The name is a plain string, not Words, so each language stays readable in its own script
    /// whichever one is chosen.
    /// </summary>
    static Button LanguageButton(string name, Widget mark) =>
        Kit.Button(new Widget(Kit.Number(name, Theme.HeadingText), mark)).Sized(440);
}
