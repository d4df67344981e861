/*
 * Splits one line of a recipe into a keyword, words and settings, which the readers then take out
 * one by one. Taking removes, so RejectLeftovers, called last, finds what no reader understood.
 * Each mistake carries the file and line number.
 */
using System.Globalization;

namespace Mazewarden.Engine;

/// <summary>A line of a recipe: a keyword, then plain words and <c>name=number</c> settings.</summary>
sealed class RecipeLine
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> settings = [];

    public RecipeLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        // Only a token that begins with # opens a comment, so the sharp in C#4 survives.
        var tokens = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#').ToList();
        Keyword = tokens.FirstOrDefault();
        foreach (var token in tokens.Skip(1))
        {
            // A token with two equals signs does not match the pattern and is kept as a word.
            if (token.Split('=') is not [var name, var value]) Words.Add(token);
            else if (!settings.TryAdd(name, value)) throw Mistake($"'{name}' is set twice");
        }
    }

    /// <summary>Null on a blank line or a comment.</summary>
    public string? Keyword { get; }

    public List<string> Words { get; } = [];

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    public ContentException Mistake(string problem) => new(file, number, problem);

    public string TakeWord(string expected)
    {
        var word = Words.FirstOrDefault() ?? throw Mistake($"expected {expected}");
        Words.RemoveAt(0);
        return word;
    }

    public float TakeNumber(float min, float max) => Number(TakeWord("a number"), min, max);

    public string? TakeSetting(string name) => settings.Remove(name, out var value) ? value : null;

    public float? TakeSetting(string name, float min, float max) => TakeSetting(name) is { } text ? Number(text, min, max) : null;

    /// <summary>
    /// Both bounds are inclusive. NaN fails the comparisons and infinity fails the range, so
    /// neither gets through. The invariant culture keeps the decimal point a point on any system.
    /// </summary>
    public float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Mistake(FormattableString.Invariant($"'{text}' should be a number from {min} to {max}"));

    /// <summary>Whatever nobody took is a typing mistake.</summary>
    public void RejectLeftovers()
    {
        if (Words.Concat(settings.Keys).FirstOrDefault() is { } leftover) throw Mistake($"'{leftover}' means nothing here");
    }
}
