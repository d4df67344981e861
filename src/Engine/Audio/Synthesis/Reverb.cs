namespace Mazewarden.Engine;

/// <summary>One ear's worth of a soft room: damped echo loops side by side, smeared by all-pass loops.</summary>
/// <param name="seconds">How long the room takes to fade by 60 dB.</param>
/// <param name="spread">Samples added to every loop; the two ears differ in it, which makes the room wide.</param>
sealed class Reverb(float seconds, int spread)
{
    const float Treble = 0.45f;
    const float Diffusion = 0.6f;

    // Primes, so that the echoes never line up into a ring.
    static readonly int[] EchoLengths = [1259, 1433, 1601, 1777, 1949, 2161];
    static readonly int[] DiffuserLengths = [613, 383, 211];

    readonly Loop[] echoes = [.. EchoLengths.Select(length => new Loop(length + spread))];
    readonly Loop[] diffusers = [.. DiffuserLengths.Select(length => new Loop(length + spread))];
    readonly float[] damped = new float[EchoLengths.Length];
    readonly float[] feedback =
        [.. EchoLengths.Select(length => Decibels.ToAmplitude(-60f * (length + spread) / (seconds * Mixer.SampleRate)))];

    public float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            damped[i] += (echoes[i].Oldest - damped[i]) * Treble;
            echoes[i].Push(input + damped[i] * feedback[i]);
            output += i % 2 == 0 ? damped[i] : -damped[i];
        }
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = output + delayed * Diffusion;
            diffuser.Push(fed);
            output = delayed - fed * Diffusion;
        }
        return output * 2 / echoes.Length;
    }

    sealed class Loop(int length)
    {
        readonly float[] samples = new float[length];
        int index;

        public float Oldest => samples[index];

        public void Push(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length) index = 0;
        }
    }
}
