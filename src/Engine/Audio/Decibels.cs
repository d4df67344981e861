/*
 * Converts levels both ways: 20 dB is a factor of ten, and an amplitude of zero or less gives
 * Mixer.SilenceDecibels.
 */
namespace Mazewarden.Engine;

public static class Decibels
{
    public static float ToAmplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromAmplitude(float amplitude) => amplitude > 0 ? 20 * MathF.Log10(amplitude) : Mixer.SilenceDecibels;
}
