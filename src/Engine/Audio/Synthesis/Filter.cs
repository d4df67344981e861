/*
 * Shapes a signal one sample at a time: Tune turns a cutoff in hertz into coefficients, and Next
 * applies them while the two state fields carry the filter's memory. Tune must come before the
 * first Next, except for None, which passes its input through.
 */
namespace Mazewarden.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter(FilterKind kind, float resonance)
{
    /// <summary>
    /// At 19,200 Hz, Tune takes the tangent at 0.4π, short of π/2 where it would blow up.
    /// </summary>
    const float HighestCutoff = 0.4f * Mixer.SampleRate;

    readonly float damping = 1 / resonance;
    float slope;
    float scale;
    float bandState;
    float lowState;

    public void Tune(float cutoff)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        if (kind == FilterKind.None) return input;
        var band = (bandState + slope * (input - lowState)) * scale;
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Lowpass => low,
            FilterKind.Bandpass => band,
            _ => input - damping * band - low,
        };
    }
}
