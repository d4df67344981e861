namespace Mazewarden.Engine;

/// <summary>
/// How far each play of a source strays from its clip, at random: up or down by as much as <paramref name="Semitones"/>,
/// and down by as much as <paramref name="Decibels"/>. A cue started many times a second that sounds the same every
/// time rings out as one buzzing tone.
/// </summary>
public readonly record struct Variety(float Semitones, float Decibels)
{
    /// <summary>The speed and level of a play, from its number and the source's own salt: the same every run.</summary>
    internal (float Rate, float Level) For(int play, int salt) => this == default
        ? (1, 1)
        : (MathF.Pow(2, (2 * Spread(play, salt) - 1) * Semitones / 12),
            Engine.Decibels.ToAmplitude(-Spread(play, ~salt) * Decibels));

    /// <summary>A share from 0 to 1 that looks random from one play to the next.</summary>
    static float Spread(int play, int salt)
    {
        var bits = (uint)play ^ ((uint)salt * 0x9E3779B9u);
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }
}
