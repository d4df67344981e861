/*
 * Produces a note's unfiltered samples, one for each call of Next, which advances the phase and
 * picks the wave by the layer's waveform. The phase counts cycles from 0 up to 1, and it carries
 * over between calls, so the step may change at any sample without a click.
 */
namespace Mazewarden.Engine;

/// <summary>The raw wave of one note.</summary>
sealed class Oscillator
{
    readonly Layer layer;
    readonly PluckedString? plucked;
    uint noise;
    float phase;
    float modulatorPhase;

    public Oscillator(Note note, int seed)
    {
        layer = note.Layer;
        // The lowest bit is forced on because the shifts in Noise would turn a zero state into
        // zeros for ever.
        noise = unchecked((uint)seed * 2_654_435_761) | 1;
        if (layer.Waveform == Waveform.Pluck) plucked = new PluckedString(note.Frequency);
    }

    /// <param name="step">Cycles per sample.</param>
    /// <param name="brightness">Scales the modulator, so that a bell mellows as it fades.</param>
    public float Next(float step, float brightness)
    {
        phase = Wrap(phase + step);
        // The square is one saw minus another half a cycle away: -0.5 - 0.5 = -1 at phase 0.25,
        // and 0.5 + 0.5 = 1 at 0.75. A plucked string ignores the step, as its pitch was fixed
        // when it was built.
        return layer.Waveform switch
        {
            Waveform.Sine => Sine(step, brightness),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Pluck => plucked!.Next(),
            _ => Noise(),
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    float Sine(float step, float brightness)
    {
        if (layer.ModulatorDepth == 0) return MathF.Sin(MathF.Tau * phase);
        modulatorPhase = Wrap(modulatorPhase + step * layer.ModulatorRatio);
        return MathF.Sin(MathF.Tau * phase + layer.ModulatorDepth * brightness * MathF.Sin(MathF.Tau * modulatorPhase));
    }

    /// <summary>The jump is rounded off over two samples; a bare one would alias.</summary>
    static float Saw(float phase, float step)
    {
        // The ramp runs from -1 to 1, and the corrections bring both sides of the jump to 0.
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + Squared(1 - phase / step);
        if (phase > 1 - step) return ramp - Squared(1 - (1 - phase) / step);
        return ramp;
    }

    static float Squared(float value) => value * value;

    float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return unchecked((int)noise) / (float)int.MaxValue;
    }
}
