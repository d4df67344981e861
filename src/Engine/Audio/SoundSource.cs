namespace Mazewarden.Engine;

/// <summary>One sound that can be played, restarted and stopped. Made by <see cref="Mixer"/>.</summary>
public sealed class SoundSource
{
    internal const int NoPlay = 0;

    /// <summary>
    /// How many of the latest plays wait for the audio thread. It reads them once for each buffer, and a buffer is seldom
    /// longer than two of the game's frames; an older play that is still waiting has been restarted many times over.
    /// </summary>
    internal const int Remembered = 16;

    /// <summary>The play that should be sounding, as a <see cref="Playback"/>: what both threads read of the latest.</summary>
    long published;

    /// <summary>The latest plays, each with the frame it was asked for in: the slot of play n is n mod <see cref="Remembered"/>.</summary>
    readonly long[] plays = new long[Remembered], moments = new long[Remembered];

    /// <summary>The number of the latest play when it was stopped: that play and those before it never sound.</summary>
    int stoppedAfter;

    /// <summary>The game thread's own copy of the latest play, which the audio thread's end of it leaves alone.</summary>
    Playback latest = new(NoPlay, rate: 1, level: 1);

    readonly Mixer mixer;
    readonly Variety variety;

    /// <summary>Sets this source's plays apart from another's that stray as far.</summary>
    readonly int salt;

    internal SoundSource(Mixer mixer, ClipSlot slot, SoundGroup group, bool loops, Variety variety, int salt) =>
        (this.mixer, Slot, Group, Loops, this.variety, this.salt) = (mixer, slot, group, loops, variety, salt);

    /// <summary>True from <see cref="Play()"/> until it is stopped or the mixer reaches the end of its clip.</summary>
    public bool IsPlaying => CurrentPlay.Number != NoPlay;

    /// <summary>How often it has been played.</summary>
    public int PlayCount { get; private set; }

    internal ClipSlot Slot { get; }
    internal SoundGroup Group { get; }
    internal bool Loops { get; }

    internal Playback CurrentPlay => Playback.Read(ref published);

    internal int StoppedAfter => Volatile.Read(ref stoppedAfter);

    /// <summary>The audio thread's own: the number of the last play that it has started or passed over.</summary>
    internal int StartedPlay { get; set; }

    /// <summary>The audio thread's own: the number of the last play whose moment it has set its clock by.</summary>
    internal int SeenPlay { get; set; }

    /// <summary>The speed of the latest play: 2 is twice as fast and an octave higher.</summary>
    public float Rate => latest.Rate;

    /// <summary>The share of the clip's amplitude that the latest play sounds at.</summary>
    public float Level => latest.Level;

    /// <summary>
    /// Plays from the start, even while it still sounds, at the source's own <see cref="Variety"/>; what was sounding
    /// fades out underneath. The play sounds at the moment of the game's frame, wherever that falls in the device's buffer.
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
        var slot = PlayCount % Remembered;
        // Both words of a slot carry the play's number, so that a reader can tell when the slot was written anew under it.
        Volatile.Write(ref moments[slot], Moment(PlayCount, mixer.Frame));
        latest.Publish(ref plays[slot]);
        latest.Publish(ref published);
    }

    public void Stop()
    {
        Volatile.Write(ref stoppedAfter, PlayCount);
        default(Playback).Publish(ref published);
    }

    /// <summary>Ends that play, unless a newer one has been asked for.</summary>
    internal void Finish(Playback play) => play.Replace(ref published, default);

    /// <summary>
    /// Play <paramref name="number"/> and the frame it was asked for in; false once a play so much newer has been asked for
    /// that it took the slot.
    /// </summary>
    internal bool TryRead(int number, out Playback play, out int frame)
    {
        var slot = number % Remembered;
        var moment = Volatile.Read(ref moments[slot]);
        play = Playback.Read(ref plays[slot]);
        frame = (int)moment;
        return (int)(moment >> 32) == number && play.Number == number;
    }

    /// <summary>The play's number above and the frame's below, which wraps after a year of play.</summary>
    static long Moment(int number, long frame) => ((long)number << 32) | (uint)frame;
}
