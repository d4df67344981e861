using System.Numerics;

namespace Mazewarden.Bench;

/// <summary>
/// Renders every sound recipe and the <see cref="Fight"/> through the mixer, and prints their levels: what the ears would
/// otherwise have to judge.
/// </summary>
static class SoundLevels
{
    const int FightSeconds = 30;

    /// <summary>The mixer's first block starts every cue of the gathering at once; that is not the fight.</summary>
    const int SettlingSeconds = 2;

    /// <summary>A clip's body is where its 5 ms level is within this of its loudest.</summary>
    const float BodyDecibels = -20;

    /// <summary>How long a clip may take to render before the report gives up: the longest takes about a second.</summary>
    static readonly TimeSpan RenderLimit = TimeSpan.FromMinutes(2);

    const int SpectrumFrames = 2048;
    static readonly (string Name, float Below)[] Bands =
        [("<250", 250), ("250-1k", 1000), ("1k-4k", 4000), (">4k", float.PositiveInfinity)];

    public static void Run(string? wavFolder, int monsters)
    {
        if (wavFolder is not null) Directory.CreateDirectory(wavFolder);
        Console.WriteLine($"{"clip",-22} {"sec",5} {"peak",6} {"body",6} {"50ms",6} {"centre",7}  bands (share of power)");
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("sound"), "*.txt").Order())
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var recipe = RecipeReader.Load(name);
            var clip = Synthesiser.Render(recipe);
            var samples = clip.Samples.Select(sample => (float)sample * clip.Gain).ToArray();
            Console.WriteLine($"{name,-22} {Describe(samples, wholeIsBody: recipe.LoopSeconds > 0)}");
            if (wavFolder is not null) WriteWav(Path.Combine(wavFolder, name + ".wav"), samples);
        }
        if (monsters > 0) MeasureFight(wavFolder, monsters);
    }

    /// <summary>Peak, loudness of the body and of its loudest 50 ms (dBFS), spectral centre (Hz) and bands.</summary>
    static string Describe(float[] stereo, bool wholeIsBody = false)
    {
        var seconds = stereo.Length / 2.0 / Mixer.SampleRate;
        var body = wholeIsBody ? stereo : BodyOf(stereo);
        var loudest = Windows(body, Mixer.SampleRate / 20).Max(Rms);
        var (centre, shares) = Spectrum(body);
        var bands = string.Join(" ", Bands.Select((band, i) => $"{band.Name} {shares[i]:P0}"));
        return FormattableString.Invariant(
            $"{seconds,5:0.00} {Db(stereo.Max(MathF.Abs)),6:0.0} {Db(Rms(body)),6:0.0} {Db(loudest),6:0.0} {centre,7:0}  {bands}");
    }

    static float[] BodyOf(float[] stereo)
    {
        var levels = Windows(stereo, Mixer.SampleRate / 200).Select(Rms).ToArray();
        var threshold = levels.Max() * Decibels.ToAmplitude(BodyDecibels);
        var first = Array.FindIndex(levels, level => level >= threshold);
        var last = Array.FindLastIndex(levels, level => level >= threshold);
        var frames = Mixer.SampleRate / 200;
        return stereo[(2 * first * frames)..Math.Min(stereo.Length, 2 * (last + 1) * frames)];
    }

    /// <summary>Stereo samples in windows of so many frames; a short last one is dropped unless it is all there is.</summary>
    static IEnumerable<float[]> Windows(float[] stereo, int frames)
    {
        var chunks = stereo.Chunk(2 * frames).ToList();
        return chunks.Count > 1 && chunks[^1].Length < 2 * frames ? chunks[..^1] : chunks;
    }

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static float Db(float amplitude) => Decibels.FromAmplitude(amplitude);

    /// <summary>The power-weighted mean frequency, and the share of power in each band, of both ears mixed.</summary>
    static (double Centre, double[] Shares) Spectrum(float[] stereo)
    {
        var mono = new float[Math.Max(SpectrumFrames, stereo.Length / 2)];
        for (var i = 0; i < stereo.Length / 2; i++) mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        var power = PowerSpectrum(mono, SpectrumFrames);
        power[0] = 0; // What does not change is no frequency.
        double Hertz(int bin) => bin * (double)Mixer.SampleRate / SpectrumFrames;
        var total = power.Sum();
        var centre = power.Select((p, bin) => p * Hertz(bin)).Sum() / total;
        var shares = Bands.Select((band, i) => power.Where((_, bin) =>
            Hertz(bin) < band.Below && (i == 0 || Hertz(bin) >= Bands[i - 1].Below)).Sum() / total).ToArray();
        return (centre, shares);
    }

    /// <summary>
    /// The power in each frequency bin of a signal, summed over Hann-windowed segments that overlap by half; a last
    /// segment that would not be whole is left out.
    /// </summary>
    static double[] PowerSpectrum(float[] signal, int segment)
    {
        var power = new double[segment / 2];
        for (var start = 0; start + segment <= signal.Length; start += segment / 2)
        {
            var window = new Complex[segment];
            for (var i = 0; i < segment; i++)
                window[i] = signal[start + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (segment - 1)));
            Transform(window);
            for (var bin = 0; bin < power.Length; bin++) power[bin] += window[bin].Magnitude * window[bin].Magnitude;
        }
        return power;
    }

    /// <summary>An in-place radix-2 fast Fourier transform.</summary>
    static void Transform(Complex[] data)
    {
        var n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (data[i], data[j]) = (data[j], data[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * w);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    /// <summary>
    /// The same fight three times, at the default volumes: as heard, with the music muted and with the effects muted. The
    /// game is seeded and every clip is rendered beforehand, so the three runs play the same cues on the same frames.
    /// </summary>
    static void MeasureFight(string? wavFolder, int monsters)
    {
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("sound"), "*.txt"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var slot = ClipSlot.Named(name);
            if (!SpinWait.SpinUntil(() => slot.Request() is not null, RenderLimit))
                throw new TimeoutException($"The clip {name} was not rendered within {RenderLimit.TotalSeconds} s.");
        }
        var (mix, hits, plays) = RecordFight(monsters, muted: null);
        var (effects, _, _) = RecordFight(monsters, SoundGroup.Music);
        var (music, _, _) = RecordFight(monsters, SoundGroup.Effects);
        Console.WriteLine();
        var rates = string.Join(", ", plays.Select(cue => FormattableString.Invariant($"{cue.Cue} {cue.Rate:0.#}")));
        Console.WriteLine($"The fight: {FightSeconds} s of the bench's, {monsters} monsters. Plays a second: {rates}");
        Console.WriteLine($"{"as heard",-22} {Describe(mix, wholeIsBody: true)}");
        Console.WriteLine($"{"effects alone",-22} {Describe(effects, wholeIsBody: true)}");
        Console.WriteLine($"{"music alone",-22} {Describe(music, wholeIsBody: true)}");
        var (effectsMedian, musicMedian) = (MedianDb(effects), MedianDb(music));
        Console.WriteLine(FormattableString.Invariant(
            $"music under effects: {Db(Rms(effects)) - Db(Rms(music)):0.0} dB in power, {effectsMedian - musicMedian:0.0} dB in the median 400 ms"));
        ReportLimiter(mix, effects, music);
        ReportBeat("effects", effects);
        ReportBeat("monster hits alone", hits);
        if (wavFolder is null) return;
        WriteWav(Path.Combine(wavFolder, "fight.wav"), mix);
        WriteWav(Path.Combine(wavFolder, "fight-effects.wav"), effects);
        WriteWav(Path.Combine(wavFolder, "fight-hits.wav"), hits);
    }

    static (float[] Samples, float[] Hits, (string Cue, double Rate)[] Plays) RecordFight(int monsters, SoundGroup? muted)
    {
        using var fight = new Fight(monsters);
        var mixer = fight.World.Mixer;
        var board = SoundPlay.instance;
        var cues = typeof(SoundPlay).GetProperties().Where(property => property.PropertyType == typeof(SoundSource))
            .ToDictionary(property => property.Name, property => (SoundSource)property.GetValue(board)!);
        var frame = new float[2 * Mixer.SampleRate / GameTime.FramesPerSecond];
        var recording = new List<float>(2 * Mixer.SampleRate * (FightSeconds + SettlingSeconds));
        var before = new Dictionary<string, int>();
        var (hit, hitsAlone) = (board.Sound_MonsterHit, new Mixer());
        var echo = hitsAlone.CreateSource("monster-hit", SoundGroup.Effects);
        var (hits, hitFrame) = (hit.PlayCount, new float[frame.Length]);
        var hitRecording = new List<float>(recording.Capacity);
        for (var i = 0; i < (FightSeconds + SettlingSeconds) * GameTime.FramesPerSecond; i++)
        {
            if (i == SettlingSeconds * GameTime.FramesPerSecond)
                foreach (var (name, cue) in cues) before[name] = cue.PlayCount;
            fight.Step();
            if (muted is { } group) mixer.SetGain(group, Mixer.SilenceDecibels);
            mixer.Mix(frame);
            if (hit.PlayCount > hits) echo.Play(hit.Rate, hit.Level);
            hits = hit.PlayCount;
            hitsAlone.SetGain(SoundGroup.Effects, mixer.GainOf(SoundGroup.Effects));
            hitsAlone.Mix(hitFrame);
            if (i < SettlingSeconds * GameTime.FramesPerSecond) continue;
            recording.AddRange(frame);
            hitRecording.AddRange(hitFrame);
        }
        var rates = cues.Select(cue => (cue.Key, Rate: (cue.Value.PlayCount - before[cue.Key]) / (double)FightSeconds));
        return ([.. recording], [.. hitRecording], [.. rates.Where(cue => cue.Rate > 0).OrderByDescending(cue => cue.Rate)]);
    }

    static float MedianDb(float[] stereo)
    {
        var levels = Windows(stereo, Mixer.SampleRate * 2 / 5).Select(window => Db(Rms(window))).Order().ToList();
        return levels[levels.Count / 2];
    }

    /// <summary>How far the heard mix falls below the sum of its parts, in 10 ms windows: the limiter at work.</summary>
    static void ReportLimiter(float[] mix, float[] effects, float[] music)
    {
        const int Frames = Mixer.SampleRate / 100;
        var sum = effects.Zip(music, (a, b) => a + b).ToArray();
        var cuts = Windows(mix, Frames).Zip(Windows(sum, Frames), (heard, parts) => Db(Rms(parts)) - Db(Rms(heard)))
            .Where(float.IsFinite).ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"limiter: at most {cuts.Max():0.0} dB down, over 1 dB in {cuts.Count(cut => cut > 1) / (double)cuts.Count:P1} of 10 ms"));
    }

    /// <summary>
    /// A cue started at a steady rate makes the level beat at that rate: from 5 to 30 Hz it taps, and above that it buzzes,
    /// most of all at the game's 60 frames a second. The strongest beat in each range, against the median there, in the
    /// level sampled every millisecond and averaged over overlapping seconds; and its depth, how far it moves the level
    /// up and down against the mean level.
    /// </summary>
    static void ReportBeat(string what, float[] stereo)
    {
        const int Rate = 1000, Segment = 1024;
        var levels = Windows(stereo, Mixer.SampleRate / Rate).Select(Rms).ToArray();
        var mean = levels.Average();
        var power = PowerSpectrum([.. levels.Select(level => level - mean)], Segment);
        var segments = (levels.Length - Segment) / (Segment / 2) + 1;
        double Hertz(int bin) => bin * (double)Rate / Segment;
        string Strongest(double low, double high)
        {
            var bins = Enumerable.Range(1, power.Length - 1).Where(bin => Hertz(bin) >= low && Hertz(bin) <= high).ToList();
            var strongest = bins.MaxBy(bin => power[bin]);
            var median = bins.Select(bin => power[bin]).Order().ElementAt(bins.Count / 2);
            // A Hann window passes half of a sine's amplitude into its bin.
            var depth = 4 * Math.Sqrt(power[strongest] / segments) / Segment / mean;
            return FormattableString.Invariant(
                $"strongest at {Hertz(strongest):0.0} Hz, {10 * Math.Log10(power[strongest] / median):0.0} dB over the median of {low}-{high} Hz, depth {depth:P0}");
        }
        Console.WriteLine($"beat of the level of the {what}: {Strongest(5, 30)}; {Strongest(30, 120)}");
    }

    static void WriteWav(string path, float[] stereo)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * stereo.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(2 * stereo.Length);
        foreach (var sample in stereo) writer.Write((short)Math.Clamp(sample * short.MaxValue, short.MinValue, short.MaxValue));
    }
}
