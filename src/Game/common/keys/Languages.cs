namespace Mazewarden.Common;

/// <summary>How the choice of language is stored: 1 Korean, 2 Japanese, 3 English, 4 Chinese.</summary>
static class Languages
{
    extension(Language language)
    {
        public int Number => (int)language + 1;

        /// <summary>The language's name in that language, or in English where no font can show it.</summary>
        public string OwnName => !Fonts.CanShow(language) ? language.ToString() : language switch
        {
            Language.Korean => "한국어",
            Language.Japanese => "日本語",
            Language.Chinese => "中文",
            _ => language.ToString(),
        };
    }

    /// <summary>A number that names no language reads as the first.</summary>
    public static Language Stored(Prefs prefs) =>
        (Language)(prefs[Keys.Language] - 1) is var stored && Enum.IsDefined(stored) ? stored : default;
}
