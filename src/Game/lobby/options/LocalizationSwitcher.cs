namespace Mazewarden.Lobby;

/// <summary>Holds the player's choice of language, and applies it when the lobby starts.</summary>
sealed class LocalizationSwitcher : Component
{
    static readonly Language[] languages = Enum.GetValues<Language>();

    /// <summary>Raised whenever a language has been applied.</summary>
    public event Action<Language>? Switched;

    public int currentLanguageIndex { get; private set; }

    // The language's name, in the options and over the button that opens them.
    public Label text_Language { get; } = Kit.Number(size: 38, color: Theme.Gold);
    public Label text_Language2 { get; } = Kit.Number(size: Theme.SmallText);

    public Button Button_Left => field ??= Kit.IconButton("ui/arrow-left").OnClick(SwitchLeft);
    public Button Button_Right => field ??= Kit.IconButton("ui/arrow-right").OnClick(SwitchRight);

    public void Switch1() => UpdateLanguage((int)Language.Korean);

    public void Switch2() => UpdateLanguage((int)Language.Japanese);

    public void Switch3() => UpdateLanguage((int)Language.English);

    public void Switch4() => UpdateLanguage((int)Language.Chinese);

    public void SwitchRight() => UpdateLanguage((currentLanguageIndex + 1) % languages.Length);

    public void SwitchLeft() => UpdateLanguage((currentLanguageIndex + languages.Length - 1) % languages.Length);

    protected override void OnStart() => UpdateLanguage((int)Languages.Stored(Prefs));

    void UpdateLanguage(int index)
    {
        currentLanguageIndex = index;
        var language = languages[index];
        Texts.Current = language;
        Prefs[Keys.Language] = language.Number;
        Prefs.Save();
        text_Language.Text = text_Language2.Text = language.ToString();
        Switched?.Invoke(language);
    }
}
