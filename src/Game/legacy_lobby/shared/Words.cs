namespace Mazewarden.LegacyLobby;

/// <summary>The values of <see cref="LegacyKeys.Language"/>.</summary>
static class LegacyLanguage
{
    public const int Korean = 1;
    public const int English = 2;

    public static int Stored => World.Current.Prefs[LegacyKeys.Language];

    public static bool IsKnown(int language) => language is Korean or English;
}

/// <summary>A text of the older front ends, which speak Korean and English only.</summary>
readonly record struct Words(string Korean, string English)
{
    /// <summary>A text that is the same in both languages.</summary>
    public Words(string both) : this(both, both) { }

    public string Current => In(LegacyLanguage.Stored);

    /// <summary>English stands in for a language that is not known.</summary>
    public string In(int language) => language == LegacyLanguage.Korean ? Korean : English;
}
