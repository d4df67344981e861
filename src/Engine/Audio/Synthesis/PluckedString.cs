namespace Mazewarden.Engine;

/// <summary>A string as a delay loop one period long, which loses a little treble on every trip.</summary>
sealed class PluckedString
{
    /// <summary>Where the finger pulls, as a share of the length. Nearer the end is brighter.</summary>
    const float PluckPoint = 0.19f;

    /// <summary>The averaging in the loop delays by half a sample.</summary>
    const float AveragingDelay = 0.5f;

    readonly float[] loop;
    readonly float tuning;
    int index;
    float previous;
    float tunerInput;
    float tunerOutput;

    public PluckedString(float frequency)
    {
        // Whole samples alone would leave high notes out of tune; an all-pass supplies the fraction.
        var period = MathF.Max(4, Mixer.SampleRate / frequency - AveragingDelay);
        loop = new float[(int)(period - 0.5f)];
        var fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        var pulled = Math.Max(1, (int)(loop.Length * PluckPoint));
        for (var i = 0; i < loop.Length; i++) loop[i] = (i < pulled ? 1 : 0) - (float)pulled / loop.Length;
    }

    public float Next()
    {
        var sample = loop[index];
        var averaged = (sample + previous) / 2;
        previous = sample;
        tunerOutput = tuning * (averaged - tunerOutput) + tunerInput;
        tunerInput = averaged;
        loop[index] = tunerOutput;
        if (++index == loop.Length) index = 0;
        return sample;
    }
}
