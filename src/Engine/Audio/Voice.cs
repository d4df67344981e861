namespace Mazewarden.Engine;

/// <summary>One play of a source on the audio thread. Every change of level is a ramp, so nothing clicks.</summary>
struct Voice(SoundSource source, Playback play, Clip clip, float groupAmplitude)
{
    const float LoopFadeInStep = 1 / (0.01f * Mixer.SampleRate);

    /// <summary>
    /// A restart fades out what still sounds this quickly: soon enough that a cue started every frame does not pile up,
    /// slowly enough not to click, and while the clips heard every frame rise, so that one play blends into the next.
    /// </summary>
    const float RestartFadeStep = 1 / (0.02f * Mixer.SampleRate);
    const float StopFadeStep = 1 / (0.5f * Mixer.SampleRate);
    const float GainGlide = 1 / (0.01f * Mixer.SampleRate);

    readonly float rate = play.Rate;
    readonly float level = play.Level;

    /// <summary>Where in the clip it is, in frames: between two of them when the rate is not 1.</summary>
    double position;
    float amplitude = groupAmplitude;
    float fade = source.Loops ? 0 : 1; // A loop opens on the tail of its own ending, not on silence.

    /// <summary>Null when the voice is free.</summary>
    public SoundSource? Source { get; private set; } = source;

    /// <summary>True once a newer play has taken over, or another source its place: it fades out as a restart does.</summary>
    public bool Released { get; private set; }

    /// <summary>Sounds, and is not on its way out.</summary>
    public readonly bool Holds => Source is not null && !Released;

    /// <summary>How loud it still is against its own clip: what a voice stolen for a new play should have least of.</summary>
    public readonly float Presence => Source is null ? 0 : fade * level;

    /// <summary>A newer play of its own source begins.</summary>
    public void Release() => Released = true;

    /// <summary>Makes way for another source's play; its own ends at once, and its sound fades out.</summary>
    public void Yield()
    {
        Source?.Finish(play);
        Released = true;
    }

    /// <summary>Gives the voice up to another play there and then; its own, if still wanted, ends here.</summary>
    public void Abandon()
    {
        Source?.Finish(play);
        Source = null;
    }

    public void EndIfReleased()
    {
        if (Released || Source?.CurrentPlay != play) Source = null;
    }

    public void AddTo(Span<float> output, float targetAmplitude)
    {
        if (Source is not { } owner) return;
        var samples = clip.Samples;
        var frames = samples.Length / 2;
        var fadeStep = FadeStep(owner);
        if (MathF.Abs(targetAmplitude - amplitude) < 1e-4f) amplitude = targetAmplitude;

        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            amplitude += (targetAmplitude - amplitude) * GainGlide;
            var gain = clip.Gain * amplitude * fade * level;
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : owner.Loops ? 0 : frame;
            var blend = (float)(position - frame);
            output[i] += Blend(samples[2 * frame], samples[2 * next], blend) * gain;
            output[i + 1] += Blend(samples[2 * frame + 1], samples[2 * next + 1], blend) * gain;

            position += rate;
            var atEnd = position >= frames;
            if (fade == 0 || (atEnd && !owner.Loops))
            {
                owner.Finish(play);
                Source = null;
                return;
            }
            if (atEnd) position -= frames;
        }
    }

    static float Blend(Half from, Half to, float share) => (float)from + ((float)to - (float)from) * share;

    /// <summary>A newer play that has been asked for but whose moment has not come leaves this one sounding.</summary>
    readonly float FadeStep(SoundSource owner)
    {
        if (Released) return -RestartFadeStep;
        return owner.CurrentPlay.Number == SoundSource.NoPlay ? -StopFadeStep : LoopFadeInStep;
    }
}
