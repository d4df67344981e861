namespace Mazewarden.Engine;

/// <summary>Turns the whole mix down the moment it would clip, and lets it back up slowly.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float Recovery = 1 / (0.25f * Mixer.SampleRate);

    float gain = 1;

    public void Apply(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(interleavedStereo[i]), MathF.Abs(interleavedStereo[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            interleavedStereo[i] *= gain;
            interleavedStereo[i + 1] *= gain;
        }
    }
}
