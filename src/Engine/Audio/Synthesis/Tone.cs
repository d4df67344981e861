namespace Mazewarden.Engine;

/// <summary>A note while it is being rendered.</summary>
sealed class Tone(Note note, int seed)
{
    /// <summary>Pitch, cutoff and envelope are worked out once in this many samples.</summary>
    const int ControlFrames = 32;

    const float VibratoHertz = 5.2f;
    const float VibratoOnsetSeconds = 0.5f;

    /// <summary>The level that a decay has reached when the note is cut off (-46 dB).</summary>
    const float DecayFloor = 0.005f;

    readonly Layer layer = note.Layer;
    readonly Oscillator oscillator = new(note, seed);
    readonly int start = Synthesiser.FramesIn(note.Start);
    readonly int length = Synthesiser.FramesIn(note.Length);

    /// <summary>Shares of the left channel, the right channel and the reverb.</summary>
    readonly Vector3 outputs =
        note.Gain * new Vector3(MathF.Sqrt(1 - note.Layer.Pan), MathF.Sqrt(1 + note.Layer.Pan), note.Layer.ReverbSend);

    Filter filter = new(note.Layer.Filter, note.Layer.Resonance);
    int age;
    float step;
    float level;
    float levelStep;

    public bool HasEnded => age >= length;

    public void AddTo(Span<Vector3> block, int blockStart)
    {
        for (var i = start + age - blockStart; i < block.Length && age < length; i++, age++)
        {
            if (age % ControlFrames == 0) Steer();
            block[i] += filter.Next(oscillator.Next(step, level)) * level * outputs;
            level += levelStep;
        }
    }

    void Steer()
    {
        var time = (float)age / Mixer.SampleRate;
        var unsettled = MathF.Exp(-time / layer.Glide);
        var vibratoDepth = layer.VibratoSemitones * MathF.Min(1, time / VibratoOnsetSeconds);
        var vibrato = vibratoDepth * MathF.Sin(MathF.Tau * VibratoHertz * time);
        step = note.Frequency * MathF.Pow(layer.PitchFrom, unsettled) * MathF.Pow(2, vibrato / 12) / Mixer.SampleRate;
        filter.Tune(layer.Cutoff * MathF.Pow(layer.CutoffFrom, unsettled));
        levelStep = (Envelope((float)(age + ControlFrames) / Mixer.SampleRate) - level) / ControlFrames;
    }

    /// <summary>Starts and ends at exactly zero.</summary>
    float Envelope(float time)
    {
        var attack = MathF.Min(1, time / layer.Attack);
        var decay = MathF.Pow(DecayFloor, MathF.Max(0, time - layer.Attack) / layer.Decay) - DecayFloor;
        var release = MathF.Max(0, 1 - MathF.Max(0, time - note.Held) / layer.Release);
        return attack * MathF.Max(0, decay) * release * release;
    }
}
