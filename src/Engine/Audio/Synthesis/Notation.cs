/*
 * Turns the words of a recipe line into steps of keys, beats and strength. Phrases, figures and
 * played notes all go through ReadSteps, told apart by the dictionary of known names and by how a
 * word becomes a key. ApplyFigure then breaks up chords that were read as notes. A name must be
 * defined before it is used, and BeatsPerBar must be set before a line with bar marks is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mazewarden.Engine;

/// <summary>Keys struck together (none for a rest). In a figure the keys count the notes of a chord from 1.</summary>
readonly record struct Step(int[] Keys, double Beats, float Strength);

/// <summary>Reads the notes of a recipe, and remembers its named phrases and figures.</summary>
sealed partial class Notation
{
    const int ConcertA = 69;
    const float ConcertPitch = 440;
    const float SoftStrength = 0.55f;
    const double Tolerance = 1e-3;

    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    const string Octave = "C D EF G A B";

    readonly Dictionary<string, List<Step>> phrases = [];
    readonly Dictionary<string, List<Step>> figures = [];

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>
    /// Twelve keys double the frequency: key 69 gives 440 Hz and key 57 gives 220 Hz. A fractional
    /// key falls between two notes.
    /// </summary>
    public static float FrequencyOf(float key) => ConcertPitch * MathF.Pow(2, (key - ConcertA) / 12);

    public void DefinePhrase(RecipeLine line) => Append(phrases, line.TakeWord("a name"), ReadNotes(line));

    public void DefineFigure(RecipeLine line) =>
        Append(figures, line.TakeWord("a name"), ReadSteps(line, figures, degree => (int)line.Number(degree, 1, 12)));

    public List<Step> ReadNotes(RecipeLine line) => ReadSteps(line, phrases, name => KeyOf(name, line));

    /// <summary>Breaks each chord up by the figure, which repeats until the chord ends.</summary>
    public IEnumerable<Step> ApplyFigure(string name, List<Step> chords, RecipeLine line)
    {
        // The figure starts afresh on each chord and its last step is cut to fit: steps of 1.5
        // beats over a chord of 4 last 1.5, 1.5 and 1. Since this is an iterator, its mistakes are
        // thrown only while the result is enumerated.
        var figure = figures.GetValueOrDefault(name) ?? throw line.Mistake($"there is no figure '{name}'");
        foreach (var chord in chords)
        {
            var left = chord.Beats;
            for (var i = 0; left > Tolerance; i++)
            {
                var step = figure[i % figure.Count];
                // A rest has no keys, so a figure that sounds anything is refused over one.
                if (step.Keys.Any(degree => degree > chord.Keys.Length)) throw line.Mistake($"a chord is too small for '{name}'");
                int[] keys = [.. step.Keys.Select(degree => chord.Keys[degree - 1])];
                yield return new Step(keys, Math.Min(step.Beats, left), step.Strength);
                left -= step.Beats;
            }
        }
    }

    /// <summary>A name used again carries on, so a long phrase can take several lines.</summary>
    static void Append(Dictionary<string, List<Step>> known, string name, List<Step> steps)
    {
        if (!known.TryAdd(name, steps)) known[name].AddRange(steps);
    }

    List<Step> ReadSteps(RecipeLine line, Dictionary<string, List<Step>> known, Func<string, int> keyOf)
    {
        List<Step> steps = [];
        // A length holds until the next one on the same line: in "C4:0.5 D4" both notes last half
        // a beat.
        var beats = 1.0;
        do
        {
            var word = line.TakeWord("notes");
            var repeat = word.Split('*', 2);
            if (word == "|")
            {
                // A bar mark adds no step, so a line of nothing but marks ends in the mistake
                // below.
                CheckBarLine(steps, line);
            }
            else if (known.TryGetValue(repeat[0], out var named))
            {
                var times = repeat is [_, var count] ? (int)line.Number(count, 1, 256) : 1;
                steps.AddRange(Enumerable.Repeat(named, times).SelectMany(phrase => phrase));
            }
            else
            {
                var note = word.TrimStart('~').Split(':', 2);
                if (note is [_, var length]) beats = line.Number(length, 0.01f, 64);
                int[] keys = note[0] == "-" ? [] : [.. note[0].Split('+').Select(keyOf)];
                steps.Add(new Step(keys, beats, word[0] == '~' ? SoftStrength : 1));
            }
        }
        while (line.Words.Count > 0);
        return steps.Count > 0 ? steps : throw line.Mistake("expected notes");
    }

    void CheckBarLine(List<Step> steps, RecipeLine line)
    {
        // The sum runs from the start of the line, so each mark must fall on a whole number of
        // bars. The tolerance absorbs rounding, as when thirds of a beat are written in decimals.
        var bars = steps.Sum(step => step.Beats) / BeatsPerBar;
        if (Math.Abs(bars - Math.Round(bars)) > Tolerance) throw line.Mistake($"a bar does not have {BeatsPerBar} beats");
    }

    static int KeyOf(string name, RecipeLine line)
    {
        if (name == "x") return ConcertA; // A drum hit: its layers have their own pitch.
        var match = NoteName().Match(name);
        if (!match.Success) throw line.Mistake($"'{name}' is neither a note nor a phrase");
        var accidental = match.Groups["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = int.Parse(match.Groups["octave"].Value, CultureInfo.InvariantCulture);
        // C4 is (4 + 1) × 12 + 0 = 60, and Bb3 is (3 + 1) × 12 + 11 - 1 = 58.
        return (octave + 1) * Octave.Length + Octave.IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G](?<accidental>[#b]?)(?<octave>[1-7])$")]
    private static partial Regex NoteName();
}
