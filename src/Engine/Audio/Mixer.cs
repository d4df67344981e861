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

    /// <summary>How many plays sound at once at most. A play beyond them makes the quietest fade out.</summary>
    internal const int MaxVoices = 128;

    /// <summary>Room for the voices that are fading out, besides those that sound.</summary>
    const int FadingVoices = MaxVoices / 2;

    const float PauseFadeStep = 1 / (0.02f * SampleRate);
    const int FramesPerGameFrame = SampleRate / GameTime.FramesPerSecond;

    /// <summary>
    /// The most that a play may wait for its moment: beyond it the two clocks have parted, and the one that is late sets
    /// them again. The game runs a few frames at once after a slow one, and the device takes a buffer or two at a time.
    /// </summary>
    const int LongestLead = SampleRate / 10;

    /// <summary>
    /// How often the clock is set earlier if every play meanwhile came with time to spare, and how much spare it keeps: the
    /// two clocks drift apart by a few parts in a million, and a lead that only grew would make every cue late to the ear.
    /// </summary>
    const int LeadReview = 10 * SampleRate, SpareLead = SampleRate / 200;

    readonly float[] decibels = new float[Enum.GetValues<SoundGroup>().Length];
    volatile SoundSource[] sources = [];
    volatile bool paused;

    // The audio thread's own.
    readonly Voice[] voices = new Voice[MaxVoices + FadingVoices];
    readonly Start[] starts = new Start[4 * MaxVoices];
    readonly Limiter limiter = new();
    float pauseLevel = 1;

    /// <summary>Frames mixed so far.</summary>
    long mixed;

    /// <summary>Where in the output the game's frame 0 falls, in frames: a play of frame f starts at f × 800 + this.</summary>
    long frameZero;

    bool clockSet;
    long nextReview = LeadReview;
    long leastLead = long.MaxValue;

    /// <summary>Raised on the game thread when sound has moved to another output.</summary>
    public event Action? DeviceChanged;

    /// <summary>Holds every sound where it is. A cue played meanwhile is dropped, not saved up for the resume.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>The game thread's frame, which every play made now is timed by. The world sets it at each step.</summary>
    public long Frame { get; set; }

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
        var source = new SoundSource(this, slot, group, loop, variety, salt: sources.Length);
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
        var frames = interleavedStereo.Length / 2;
        SetClock();
        var count = GatherStarts(frames, holding);
        if (pauseLevel == 0)
        {
            // What was stopped during the pause is silent already, and must not come back to fade out.
            foreach (ref var voice in voices.AsSpan()) voice.EndIfReleased();
            if (holding)
            {
                mixed += frames;
                return;
            }
        }

        // Each play begins at its own frame of the buffer, so the voices are mixed in stretches from one to the next.
        var from = 0;
        foreach (ref var start in starts.AsSpan(0, count))
        {
            AddVoices(interleavedStereo[(2 * from)..(2 * start.At)]);
            Begin(start);
            from = start.At;
            start = default; // Holds on to no source of a scene that has gone.
        }
        AddVoices(interleavedStereo[(2 * from)..]);
        FadeForPause(interleavedStereo, holding);
        limiter.Apply(interleavedStereo);
        mixed += frames;
    }

    float AmplitudeOf(SoundGroup group) => GainOf(group) is > SilenceDecibels and var gain ? Decibels.ToAmplitude(gain) : 0;

    void AddVoices(Span<float> stretch)
    {
        if (stretch.IsEmpty) return;
        foreach (ref var voice in voices.AsSpan())
        {
            if (voice.Source is { } source) voice.AddTo(stretch, AmplitudeOf(source.Group));
        }
    }

    /// <summary>
    /// Ties the game's frames to the output by the earliest play that is new since the last buffer: it may start where
    /// its frame says, unless that is already past or too far ahead, and then it starts at once, or nearly, and the rest
    /// follow it.
    /// </summary>
    void SetClock()
    {
        var earliest = long.MaxValue;
        foreach (var source in sources)
        {
            var latest = source.CurrentPlay.Number;
            if (latest <= source.SeenPlay) continue;
            for (var number = FirstWaiting(source, source.SeenPlay, latest); number <= latest; number++)
            {
                if (!source.TryRead(number, out _, out var frame)) continue;
                earliest = Math.Min(earliest, frame);
                break;
            }
            source.SeenPlay = latest;
        }
        if (earliest == long.MaxValue) return;

        var lead = earliest * FramesPerGameFrame + frameZero - mixed;
        if (!clockSet || lead is < 0 or > LongestLead)
        {
            // With a little to spare, so that the next frame that is a little later than this one is not late too.
            frameZero = mixed + SpareLead - earliest * FramesPerGameFrame;
            (clockSet, lead) = (true, SpareLead);
        }
        leastLead = Math.Min(leastLead, lead);
        if (mixed < nextReview) return;
        if (leastLead > 2 * SpareLead && leastLead != long.MaxValue) frameZero -= leastLead - SpareLead;
        (nextReview, leastLead) = (mixed + LeadReview, long.MaxValue);
    }

    /// <summary>The plays whose moment falls in this buffer, in the order of their moments.</summary>
    int GatherStarts(int frames, bool holding)
    {
        var count = 0;
        foreach (var source in sources)
        {
            var clip = source.Slot.Request();
            var latest = source.CurrentPlay.Number;
            if (latest == SoundSource.NoPlay) continue;
            var first = count;
            for (var number = FirstWaiting(source, source.StartedPlay, latest); number <= latest; number++)
            {
                if (!source.TryRead(number, out var play, out var frame))
                {
                    source.StartedPlay = number;
                    continue;
                }
                var at = Math.Max(0, (long)frame * FramesPerGameFrame + frameZero - mixed);
                if (at >= frames) break;
                if (clip is null || holding)
                {
                    // Music can begin late; a cue that has missed its moment had better not sound.
                    if (source.Loops) break;
                    source.Finish(play);
                }
                else if (count > first && starts[count - 1].At == at) starts[count - 1] = new(source, play, clip, (int)at);
                else if (count < starts.Length) starts[count++] = new(source, play, clip, (int)at);
                else break; // The rest wait for the next buffer.
                source.StartedPlay = number;
            }
        }
        SortByMoment(starts.AsSpan(0, count));
        return count;
    }

    /// <summary>The first play after <paramref name="done"/> that can still sound: not stopped, nor long overtaken.</summary>
    static int FirstWaiting(SoundSource source, int done, int latest) =>
        Math.Max(Math.Max(done, source.StoppedAfter), latest - SoundSource.Remembered) + 1;

    /// <summary>An insertion sort, which allocates nothing and keeps each source's plays in their order.</summary>
    static void SortByMoment(Span<Start> list)
    {
        for (var i = 1; i < list.Length; i++)
        {
            var item = list[i];
            var j = i - 1;
            for (; j >= 0 && list[j].At > item.At; j--) list[j + 1] = list[j];
            list[j + 1] = item;
        }
    }

    /// <summary>
    /// A play takes over from the source's earlier one, which fades out. When the most voices that may sound already do,
    /// the quietest of them makes way and fades out too; only with no room left for its fading is one cut short.
    /// </summary>
    void Begin(in Start start)
    {
        var (holding, quietest) = (0, -1);
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Source == start.Source && !voices[i].Released) voices[i].Release();
            if (!voices[i].Holds) continue;
            holding++;
            if (quietest < 0 || voices[i].Presence < voices[quietest].Presence) quietest = i;
        }
        if (holding >= MaxVoices) voices[quietest].Yield();

        var index = FreeVoice();
        voices[index].Abandon();
        voices[index] = new Voice(start.Source, start.Play, start.Clip, AmplitudeOf(start.Source.Group));
    }

    /// <summary>A free voice or, when none is, the one nearest to silence, which is most often fading out already.</summary>
    int FreeVoice()
    {
        var quietest = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Source is null) return i;
            if (voices[i].Presence < voices[quietest].Presence) quietest = i;
        }
        return quietest;
    }

    /// <summary>A play that begins at frame <see cref="At"/> of the buffer.</summary>
    readonly record struct Start(SoundSource Source, Playback Play, Clip Clip, int At);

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
