/*
 * Reads a recipe from top to bottom in a single pass, with one reader for each recipe. ReadLine
 * sends each line to its keyword's handler; lines either change the settings, define an
 * instrument, phrase or figure, or add to the notes. Beats and bars become seconds as soon as a
 * line is read, so tempo and bar affect only the lines below them, and an instrument must be
 * defined before it is played.
 */
namespace Mazewarden.Engine;

/// <summary>Turns the text of a recipe into its notes, or names the line that is wrong.</summary>
sealed class RecipeReader
{
    const float LowestHertz = 20;
    const float HighestHertz = 16_000;
    const float LongestSeconds = 10;

    readonly Notation notation = new();
    readonly Dictionary<string, List<Layer>> instruments = [];
    readonly List<Note> notes = [];
    /// <summary>
    /// Null until the first instrument line and never null again: layers above that line sound by
    /// themselves, while those below it belong to the latest instrument.
    /// </summary>
    List<Layer>? instrument;
    float peakDecibels = -12;
    float reverbSeconds;
    /// <summary>
    /// One second for each beat, a tempo of 60, until a tempo line says otherwise.
    /// </summary>
    double secondsPerBeat = 1;
    double loopSeconds;

    public static Recipe Load(string clip)
    {
        var file = $"sound/{clip}.txt";
        if (!File.Exists(Assets.PathOf(file))) throw new ContentException(file, 1, "there is no such recipe");
        return Read(file, File.ReadAllLines(Assets.PathOf(file)));
    }

    public static Recipe Read(string file, string[] lines)
    {
        var reader = new RecipeReader();
        for (var i = 0; i < lines.Length; i++)
        {
            var line = new RecipeLine(file, i + 1, lines[i]);
            reader.ReadLine(line);
            // Must follow ReadLine, which takes out everything that the keyword understands.
            line.RejectLeftovers();
        }
        if (reader.notes.Count == 0) throw new ContentException(file, lines.Length, "nothing is played");
        return new Recipe(reader.peakDecibels, reader.reverbSeconds, reader.loopSeconds, reader.notes);
    }

    void ReadLine(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case null:
                break;
            case "peak":
                peakDecibels = line.TakeNumber(-60, -1);
                break;
            case "reverb":
                reverbSeconds = line.TakeNumber(0.1f, LongestSeconds);
                break;
            case "tempo":
                secondsPerBeat = 60.0 / line.TakeNumber(20, 1_000);
                break;
            case "bar":
                notation.BeatsPerBar = (int)line.TakeNumber(1, 16);
                break;
            case "loop":
                // At 4 beats to the bar and a tempo of 120, a loop of 8 bars lasts 8 × 4 × 0.5 =
                // 16 seconds.
                loopSeconds = line.TakeNumber(1, 128) * notation.BeatsPerBar * secondsPerBeat;
                break;
            case "instrument":
                instrument = [];
                if (!instruments.TryAdd(line.TakeWord("a name"), instrument)) throw line.Mistake("that name is taken");
                break;
            case "phrase":
                notation.DefinePhrase(line);
                break;
            case "figure":
                notation.DefineFigure(line);
                break;
            case "play":
                Play(line);
                break;
            default:
                // Any other keyword has to be the name of a waveform; ReadLayer rejects the rest.
                AddLayer(line);
                break;
        }
    }

    void AddLayer(RecipeLine line)
    {
        var layer = ReadLayer(line);
        if (instrument is not null)
        {
            // A note's length is the shorter of attack plus decay and held plus release. With both
            // decay and release infinite, it would never end.
            if (float.IsInfinity(MathF.Min(layer.Decay, layer.Release))) throw line.Mistake("it needs a decay or a release");
            instrument.Add(layer);
            return;
        }
        // A layer outside an instrument is held for ever, so its release never comes and only a
        // decay can end it.
        if (float.IsInfinity(layer.Decay)) throw line.Mistake("it needs a decay");
        if (layer.Frequency is null && layer.Waveform != Waveform.Noise) throw line.Mistake("it needs a pitch (hz)");
        notes.Add(new Note(layer, layer.Delay, float.PositiveInfinity, layer.Frequency ?? 0, layer.Gain));
    }

    static Layer ReadLayer(RecipeLine line)
    {
        // The cast to a nullable makes a failed search give null; without it the default would be
        // Sine, and a misspelt keyword would pass as one.
        var waveform = Enum.GetValues<Waveform>().Cast<Waveform?>().FirstOrDefault(wave => NameOf(wave!) == line.Keyword);
        var (filter, cutoff) = ReadFilter(line);
        return new Layer
        {
            Waveform = waveform ?? throw line.Mistake($"'{line.Keyword}' is not a keyword"),
            Frequency = line.TakeSetting("hz", LowestHertz, HighestHertz),
            Ratio = line.TakeSetting("ratio", 0.25f, 16) ?? 1,
            Delay = line.TakeSetting("at", 0, LongestSeconds) ?? 0,
            Attack = line.TakeSetting("attack", 0.001f, LongestSeconds) ?? 0.003f,
            Decay = line.TakeSetting("decay", 0.01f, LongestSeconds) ?? float.PositiveInfinity,
            Release = line.TakeSetting("release", 0.01f, LongestSeconds) ?? float.PositiveInfinity,
            Gain = line.TakeSetting("gain", 0.001f, 10) ?? 1,
            Pan = line.TakeSetting("pan", -1, 1) ?? 0,
            ReverbSend = line.TakeSetting("send", 0, 2) ?? 0.25f,
            PitchFrom = line.TakeSetting("from", 0.1f, 10) ?? 1,
            Glide = line.TakeSetting("glide", 0.001f, LongestSeconds) ?? 0.05f,
            VibratoSemitones = line.TakeSetting("vibrato", 0, 12) ?? 0,
            ModulatorRatio = line.TakeSetting("fm", 0.1f, 16) ?? 1,
            ModulatorDepth = line.TakeSetting("depth", 0, 8) ?? 0,
            Filter = filter,
            Cutoff = cutoff,
            CutoffFrom = line.TakeSetting("sweep", 0.02f, 50) ?? 1,
            Resonance = line.TakeSetting("q", 0.3f, 20) ?? 0.7f,
        };
    }

    /// <summary>
    /// Takes the first filter it finds, in the order of the enum. A second one on the same line
    /// stays untaken and is rejected as a leftover.
    /// </summary>
    static (FilterKind Kind, float Cutoff) ReadFilter(RecipeLine line)
    {
        foreach (var kind in Enum.GetValues<FilterKind>().Where(kind => kind != FilterKind.None))
        {
            if (line.TakeSetting(NameOf(kind), LowestHertz, HighestHertz) is { } cutoff) return (kind, cutoff);
        }
        return (FilterKind.None, 0);
    }

    /// <summary>
    /// The names of the enum members are the words of the recipe language, so renaming a member
    /// breaks the recipes that use it.
    /// </summary>
    static string NameOf(Enum value) => value.ToString().ToLowerInvariant();

    void Play(RecipeLine line)
    {
        var name = line.TakeWord("an instrument");
        var layers = instruments.GetValueOrDefault(name) ?? throw line.Mistake($"there is no instrument '{name}'");
        // Bars count from 1: with 4 beats of half a second, bar=3 starts at (3 - 1) × 4 × 0.5 = 4
        // seconds.
        var time = ((line.TakeSetting("bar", 1, 128) ?? 1) - 1) * notation.BeatsPerBar * secondsPerBeat;
        var shift = line.TakeSetting("shift", -36, 36) ?? 0;
        var gain = line.TakeSetting("gain", 0.001f, 10) ?? 1;
        var written = notation.ReadNotes(line);

        foreach (var step in line.TakeSetting("figure") is { } figure ? notation.ApplyFigure(figure, written, line) : written)
        {
            // Tests only where a step begins, so a note may ring on past the loop's end. It
            // applies only to a loop line above this one, as loopSeconds is 0 until then.
            if (loopSeconds > 0 && time >= loopSeconds) throw line.Mistake("it plays past the end of the loop");
            var held = step.Beats * secondsPerBeat;
            // Each key sounds every layer, so a chord of 3 keys on 2 layers adds 6 notes. A layer
            // with its own pitch ignores both key and shift. A rest has no keys and adds nothing,
            // but time still moves on.
            notes.AddRange(
                from key in step.Keys
                from layer in layers
                let frequency = layer.Frequency ?? Notation.FrequencyOf(key + shift) * layer.Ratio
                select new Note(layer, time + layer.Delay, (float)held, frequency, layer.Gain * gain * step.Strength));
            time += held;
        }
    }
}
