/*
 * Picks a typeface for a character and hands out a font of it at a size. For sends ASCII straight
 * to the Latin face and looks everything else up in faces, which Match fills on first need. Faces
 * are shared by all threads, while the sized fonts are kept per thread.
 */
using System.Collections.Concurrent;

namespace Mazewarden.Engine;

/// <summary>The system's fonts: a rounded one for Latin text, and whichever has the character for everything else.</summary>
public static class Fonts
{
    static readonly string[] LatinFamilies = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"];
    /// <summary>
    /// A null value records that no face was found, so the search is not repeated and MissingGlyphs
    /// can report it.
    /// </summary>
    static readonly ConcurrentDictionary<(int Character, Language Language), SKTypeface?> faces = new();
    static readonly Lazy<SKTypeface> latin = new(FindLatin);

    /// <summary>
    /// Created in Sized, since an initialiser would run on one thread only.
    /// </summary>
    [ThreadStatic] static Dictionary<(SKTypeface Face, float Size), SKFont>? fonts;

    /// <summary>The characters that were to be shown and that no font has.</summary>
    public static IEnumerable<int> MissingGlyphs => faces.Where(face => face.Value is null).Select(face => face.Key.Character);

    /// <summary>
    /// Asks Match directly, so a failed probe does not enter faces or MissingGlyphs.
    /// </summary>
    public static bool CanShow(Language language) => Match(language switch
    {
        Language.Korean => '한',
        Language.Japanese => 'あ',
        Language.Chinese => '汉',
        _ => 'A',
    }, language) is not null;

    /// <summary>The font for digits and Latin letters. It is shared: do not change or dispose it.</summary>
    public static SKFont Latin(float size) => Sized(latin.Value, size);

    internal static SKFont For(int character, float size, Language language) =>
        Sized(character < 0x80
            ? latin.Value
            : faces.GetOrAdd((character, language), static key => Match(key.Character, key.Language)) ?? latin.Value, size);

    static SKFont Sized(SKTypeface face, float size)
    {
        fonts ??= [];
        if (!fonts.TryGetValue((face, size), out var font))
            fonts[(face, size)] = font = new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }

    static SKTypeface? Match(int character, Language language)
    {
        if (Latin(16).ContainsGlyph(character)) return latin.Value;
        string[] tags = language switch { Language.Japanese => ["ja"], Language.Chinese => ["zh-cn"], _ => ["ko"] };
        // A face already found for this language is preferred, which keeps its text in few faces
        // and spares a system search.
        foreach (var (key, face) in faces)
            if (key.Language == language && face is not null && Sized(face, 16).ContainsGlyph(character)) return face;
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, tags, character);
    }

    static SKTypeface FindLatin()
    {
        // The system may answer with a substitute, hence the comparison of names.
        foreach (var family in LatinFamilies)
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family) return face;
        return SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
    }
}
