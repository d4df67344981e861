namespace Mazewarden.Engine;

/// <summary>One play of a source on the audio thread. Every change of level is a ramp, so nothing clicks.</summary>
struct Voice(SoundSource source, int play, Clip clip, float groupAmplitude)
{
    const int ShortestRepeatFrames = Mixer.SampleRate * 60 / 1000;
    const float LoopFadeInStep = 1 / (0.01f * Mixer.SampleRate);
    const float RestartFadeStep = 1 / (0.06f * Mixer.SampleRate);
    const float StopFadeStep = 1 / (0.5f * Mixer.SampleRate);
    const float GainGlide = 1 / (0.01f * Mixer.SampleRate);

    int position;
    float amplitude = groupAmplitude;
    float fade = source.Loops ? 0 : 1; // A loop opens on the tail of its own ending, not on silence.

    /// <summary>Null when the voice is free.</summary>
    public SoundSource? Source { get; private set; } = source;

    public readonly bool HasJustBegun => position < ShortestRepeatFrames * 2;

    public void EndIfReleased()
    {
        if (Source?.CurrentPlay != play) Source = null;
    }

    public void AddTo(Span<float> output, float targetAmplitude)
    {
        if (Source is not { } owner) return;
        var samples = clip.Samples;
        var fadeStep = FadeStep(owner);
        if (MathF.Abs(targetAmplitude - amplitude) < 1e-4f) amplitude = targetAmplitude;

        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            amplitude += (targetAmplitude - amplitude) * GainGlide;
            var gain = clip.Gain * amplitude * fade;
            output[i] += (float)samples[position++] * gain;
            output[i + 1] += (float)samples[position++] * gain;

            var atEnd = position == samples.Length;
            if (fade == 0 || (atEnd && !owner.Loops))
            {
                owner.Finish(play);
                Source = null;
                return;
            }
            if (atEnd) position = 0;
        }
    }

    readonly float FadeStep(SoundSource owner)
    {
        var wanted = owner.CurrentPlay;
        if (wanted == play) return LoopFadeInStep;
        return wanted == SoundSource.NoPlay ? -StopFadeStep : -RestartFadeStep;
    }
}
