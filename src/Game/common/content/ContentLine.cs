using System.Globalization;

namespace Mazewarden.Common;

/// <summary>One line of a plain content file, which knows where it stands so that a mistake can name the place.</summary>
readonly record struct ContentLine(string File, int Number, string Text)
{
    const string CommentMark = "//";

    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of an asset, without comments and blank lines.</summary>
    public static ContentLine[] Read(string file) => Split(file, System.IO.File.ReadAllText(Assets.PathOf(file)));

    public static ContentLine[] Split(string file, string content) =>
    [
        .. content.Split('\n')
            .Select((text, index) => new ContentLine(file, index + 1, text.Split(CommentMark)[0].Trim()))
            .Where(line => line.Text.Length > 0),
    ];

    public ContentException Mistake(string problem) => new(File, Number, problem);

    public int Integer(string word, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!int.TryParse(word, CultureInfo.InvariantCulture, out var value)) throw Mistake($"'{word}' is not a whole number");
        return value >= min && value <= max ? value : throw Mistake($"{value} is out of range");
    }

    public float Positive(string word) =>
        float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw Mistake($"'{word}' is not a number above zero");
}
