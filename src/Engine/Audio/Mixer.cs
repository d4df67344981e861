namespace Mazewarden.Engine;

/// <summary>Which of the player's two volume settings a sound follows.</summary>
public enum SoundGroup { Music, Effects }

/// <summary>
/// Adds up the playing sounds. <see cref="Mix"/> belongs to the audio thread and everything else to the game thread;
/// neither ever waits for the other. Clips are synthesised only once something asks for samples.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>A group at or below this gain is silent.</summary>
    public const float SilenceDecibels = -80;

    internal const int MaxVoices = 128;
    const float PauseFadeStep = 1 / (0.02f * SampleRate);

    readonly float[] decibels = new float[Enum.GetValues<SoundGroup>().Length];
    volatile SoundSource[] sources = [];
    volatile bool paused;

    // The audio thread's own.
    readonly Voice[] voices = new Voice[MaxVoices];
    readonly Limiter limiter = new();
    float pauseLevel = 1;

    /// <summary>Raised on the game thread when sound has moved to another output.</summary>
    public event Action? DeviceChanged;

    /// <summary>Holds every sound where it is. A cue played meanwhile is dropped, not saved up for the resume.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Reads every recipe ahead of its use. Safe from any thread.</summary>
    public static void PreloadRecipes()
    {
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("sound"), "*.txt"))
            ClipSlot.Named(Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>A source for the recipe <c>assets/sound/CLIP.txt</c>.</summary>
    public SoundSource CreateSource(string clip, SoundGroup group, bool loop = false, Variety variety = default) =>
        CreateSource(ClipSlot.Named(clip), group, loop, variety);

    internal SoundSource CreateSource(ClipSlot slot, SoundGroup group, bool loop, Variety variety = default)
    {
        var source = new SoundSource(slot, group, loop, variety, salt: sources.Length);
        sources = [.. sources, source];
        return source;
    }

    public void SetGain(SoundGroup group, float decibels) => Volatile.Write(ref this.decibels[(int)group], decibels);

    /// <summary>The group's gain in decibels.</summary>
    public float GainOf(SoundGroup group) => Volatile.Read(ref decibels[(int)group]);

    /// <summary>Fades everything out and forgets the sources made so far.</summary>
    public void StopAll()
    {
        foreach (var source in sources) source.Stop();
        sources = [];
    }

    public void ReportDeviceChanged() => DeviceChanged?.Invoke();

    /// <summary>Overwrites the buffer with the next left and right samples.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var holding = paused;
        StartVoices(holding);
        if (pauseLevel == 0)
        {
            // What was stopped during the pause is silent already, and must not come back to fade out.
            foreach (ref var voice in voices.AsSpan()) voice.EndIfReleased();
            if (holding) return;
        }

        foreach (ref var voice in voices.AsSpan())
        {
            if (voice.Source is { } source) voice.AddTo(interleavedStereo, AmplitudeOf(source.Group));
        }
        FadeForPause(interleavedStereo, holding);
        limiter.Apply(interleavedStereo);
    }

    float AmplitudeOf(SoundGroup group) => GainOf(group) is > SilenceDecibels and var gain ? Decibels.ToAmplitude(gain) : 0;

    void StartVoices(bool holding)
    {
        foreach (var source in sources)
        {
            var clip = source.Slot.Request();
            var play = source.CurrentPlay;
            if (play.Number == SoundSource.NoPlay || play.Number == source.StartedPlay) continue;

            if (clip is null || holding)
            {
                // Music can begin late; a cue that has missed its moment had better not sound.
                if (!source.Loops) source.Finish(play);
                continue;
            }
            // A play always starts at once: the one it replaces fades out in a voice of its own.
            var index = VoiceForNextPlay();
            voices[index].Abandon();
            voices[index] = new Voice(source, play, clip, AmplitudeOf(source.Group));
            source.StartedPlay = play.Number;
        }
    }

    /// <summary>
    /// A free voice or, when every one sounds, the one that is nearest to silence: most often one that a restart is
    /// fading out already.
    /// </summary>
    int VoiceForNextPlay()
    {
        var quietest = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Source is null) return i;
            if (voices[i].Presence < voices[quietest].Presence) quietest = i;
        }
        return quietest;
    }

    void FadeForPause(Span<float> samples, bool holding)
    {
        if (!holding && pauseLevel == 1) return;
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            pauseLevel = Math.Clamp(pauseLevel + (holding ? -PauseFadeStep : PauseFadeStep), 0, 1);
            samples[i] *= pauseLevel;
            samples[i + 1] *= pauseLevel;
        }
    }
}
