namespace Mazewarden.Engine;

/// <summary>One sound that can be played, restarted and stopped. Made by <see cref="Mixer"/>.</summary>
public sealed class SoundSource
{
    internal const int NoPlay = 0;

    int currentPlay;
    float rate = 1;
    float level = 1;

    internal SoundSource(ClipSlot slot, SoundGroup group, bool loops) => (Slot, Group, Loops) = (slot, group, loops);

    /// <summary>True from <see cref="Play"/> until it is stopped or the mixer reaches the end of its clip.</summary>
    public bool IsPlaying => CurrentPlay != NoPlay;

    /// <summary>How often it has been played.</summary>
    public int PlayCount { get; private set; }

    internal ClipSlot Slot { get; }
    internal SoundGroup Group { get; }
    internal bool Loops { get; }

    /// <summary>The number of the play that should be sounding: all that the two threads share.</summary>
    internal int CurrentPlay => Volatile.Read(ref currentPlay);

    /// <summary>The last play that the audio thread gave a voice.</summary>
    internal int StartedPlay { get; set; }

    /// <summary>The speed of the latest play: 2 is twice as fast and an octave higher.</summary>
    public float Rate => Volatile.Read(ref rate);

    /// <summary>The share of the clip's amplitude that the latest play sounds at.</summary>
    public float Level => Volatile.Read(ref level);

    /// <summary>Plays from the start; what was still sounding fades out underneath.</summary>
    public void Play() => Play(rate: 1, level: 1);

    /// <summary>Plays from the start at another speed, and so another pitch, and at a share of the clip's amplitude.</summary>
    public void Play(float rate, float level)
    {
        Volatile.Write(ref this.rate, rate);
        Volatile.Write(ref this.level, level);
        Volatile.Write(ref currentPlay, ++PlayCount);
    }

    public void Stop() => Volatile.Write(ref currentPlay, NoPlay);

    /// <summary>Ends that play, unless a newer one has been asked for.</summary>
    internal void Finish(int play) => Interlocked.CompareExchange(ref currentPlay, NoPlay, play);
}
