namespace Mazewarden.Engine;

/// <summary>
/// One play of a source: its number (<see cref="SoundSource.NoPlay"/> for none), its speed and its share of the clip's
/// amplitude. It fits in one 64-bit word, so that the audio thread reads a play whole and never hears one play's number
/// with the next one's pitch.
/// </summary>
readonly record struct Playback
{
    readonly long bits;

    Playback(long bits) => this.bits = bits;

    /// <summary>The speed and level are kept at half precision: a fiftieth of a semitone, a hundredth of a decibel.</summary>
    public Playback(int number, float rate, float level)
        : this(((long)number << 32) | ((long)HalfBits(rate) << 16) | HalfBits(level))
    {
    }

    public int Number => (int)(bits >> 32);

    /// <summary>2 is twice as fast and an octave higher.</summary>
    public float Rate => (float)BitConverter.UInt16BitsToHalf((ushort)(bits >> 16));

    public float Level => (float)BitConverter.UInt16BitsToHalf((ushort)bits);

    public static Playback Read(ref long word) => new(Interlocked.Read(ref word));

    public void Publish(ref long word) => Interlocked.Exchange(ref word, bits);

    /// <summary>Writes <paramref name="replacement"/> only while this play is still the published one.</summary>
    public void Replace(ref long word, Playback replacement) => Interlocked.CompareExchange(ref word, replacement.bits, bits);

    static ushort HalfBits(float value) => BitConverter.HalfToUInt16Bits((Half)value);
}
