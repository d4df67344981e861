namespace Mazewarden.Engine;

/// <summary>One sound that can be played, restarted and stopped. Made by <see cref="Mixer"/>.</summary>
public sealed class SoundSource
{
    internal const int NoPlay = 0;

    /// <summary>The play that should be sounding, as a <see cref="Playback"/>: all that the two threads share.</summary>
    long published;

    /// <summary>The game thread's own copy of the latest play, which the audio thread's end of it leaves alone.</summary>
    Playback latest = new(NoPlay, rate: 1, level: 1);

    readonly Variety variety;

    /// <summary>Sets this source's plays apart from another's that stray as far.</summary>
    readonly int salt;

    internal SoundSource(ClipSlot slot, SoundGroup group, bool loops, Variety variety, int salt) =>
        (Slot, Group, Loops, this.variety, this.salt) = (slot, group, loops, variety, salt);

    /// <summary>True from <see cref="Play()"/> until it is stopped or the mixer reaches the end of its clip.</summary>
    public bool IsPlaying => CurrentPlay.Number != NoPlay;

    /// <summary>How often it has been played.</summary>
    public int PlayCount { get; private set; }

    internal ClipSlot Slot { get; }
    internal SoundGroup Group { get; }
    internal bool Loops { get; }

    internal Playback CurrentPlay => Playback.Read(ref published);

    /// <summary>The number of the last play that the audio thread gave a voice.</summary>
    internal int StartedPlay { get; set; }

    /// <summary>The speed of the latest play: 2 is twice as fast and an octave higher.</summary>
    public float Rate => latest.Rate;

    /// <summary>The share of the clip's amplitude that the latest play sounds at.</summary>
    public float Level => latest.Level;

    /// <summary>
    /// Plays from the start, even while it still sounds, at the source's own <see cref="Variety"/>; what was sounding
    /// fades out underneath.
    /// </summary>
    public void Play()
    {
        var (rate, level) = variety.For(PlayCount + 1, salt);
        Play(rate, level);
    }

    /// <summary>Plays from the start at another speed, and so another pitch, and at a share of the clip's amplitude.</summary>
    public void Play(float rate, float level)
    {
        latest = new Playback(++PlayCount, rate, level);
        latest.Publish(ref published);
    }

    public void Stop() => default(Playback).Publish(ref published);

    /// <summary>Ends that play, unless a newer one has been asked for.</summary>
    internal void Finish(Playback play) => play.Replace(ref published, default);
}
