namespace Mazewarden.Engine;

public enum Language { Korean, Japanese, English, Chinese }

public static class LanguageExtensions
{
    /// <summary>The two-letter tag that names the language's text file and chooses its fonts.</summary>
    public static string Code(this Language language) => language switch
    {
        Language.Korean => "ko",
        Language.Japanese => "ja",
        Language.Chinese => "zh",
        _ => "en",
    };
}
