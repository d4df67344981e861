namespace Mazewarden.Engine;

/// <summary>Everything needed to render one clip. The text form is described in <c>assets/sound/README.md</c>.</summary>
/// <param name="LoopSeconds">Where the clip wraps round to its start; 0 for one that plays once.</param>
sealed record Recipe(float PeakDecibels, float ReverbSeconds, double LoopSeconds, IReadOnlyList<Note> Notes);

/// <summary>One layer sounding once. Times are in seconds.</summary>
/// <param name="Held">How long until its release begins.</param>
sealed record Note(Layer Layer, double Start, float Held, float Frequency, float Gain)
{
    public float Length => MathF.Min(Layer.Attack + Layer.Decay, Held + Layer.Release);
}

enum Waveform { Sine, Triangle, Saw, Square, Noise, Pluck }

enum FilterKind { None, Lowpass, Bandpass, Highpass }

/// <summary>An oscillator through a filter and an envelope. Times are in seconds, infinite when absent.</summary>
sealed record Layer
{
    public required Waveform Waveform { get; init; }

    /// <summary>A fixed pitch; without one the layer follows the note, times <see cref="Ratio"/>.</summary>
    public required float? Frequency { get; init; }
    public required float Ratio { get; init; }
    public required float Delay { get; init; }
    public required float Attack { get; init; }
    public required float Decay { get; init; }
    public required float Release { get; init; }
    public required float Gain { get; init; }
    public required float Pan { get; init; }
    public required float ReverbSend { get; init; }

    /// <summary>The pitch starts at this multiple and settles over <see cref="Glide"/>.</summary>
    public required float PitchFrom { get; init; }
    public required float Glide { get; init; }
    public required float VibratoSemitones { get; init; }

    /// <summary>A second sine, at this multiple of the pitch, bends a sine's phase: bells and metal.</summary>
    public required float ModulatorRatio { get; init; }
    public required float ModulatorDepth { get; init; }

    public required FilterKind Filter { get; init; }
    public required float Cutoff { get; init; }

    /// <summary>The cutoff starts at this multiple and settles over <see cref="Glide"/>.</summary>
    public required float CutoffFrom { get; init; }
    public required float Resonance { get; init; }
}
