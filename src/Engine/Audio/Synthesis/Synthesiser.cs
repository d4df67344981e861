namespace Mazewarden.Engine;

/// <summary>Renders a recipe a block at a time, so that the finished clip is the only large allocation.</summary>
static class Synthesiser
{
    const int BlockFrames = 1024;
    const int FinalFadeFrames = 128;
    const int RightEarSpread = 46;

    /// <summary>The share of the reverb time after which its tail can no longer be heard.</summary>
    const float AudibleTail = 0.6f;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static Clip Render(Recipe recipe)
    {
        var frames = FramesIn(recipe.Notes.Max(note => note.Start + note.Length) + recipe.ReverbSeconds * AudibleTail);
        var samples = new Half[2 * (recipe.LoopSeconds > 0 ? FramesIn(recipe.LoopSeconds) : frames)];
        var waiting = new Queue<Note>(recipe.Notes.OrderBy(note => note.Start));
        var sounding = new List<Tone>();
        var block = new Vector3[BlockFrames]; // Left, right, and what goes to the reverb.
        var leftRoom = new Reverb(recipe.ReverbSeconds, 0);
        var rightRoom = new Reverb(recipe.ReverbSeconds, RightEarSpread);

        for (var start = 0; start < frames; start += BlockFrames)
        {
            while (waiting.TryPeek(out var next) && FramesIn(next.Start) < start + BlockFrames)
            {
                sounding.Add(new Tone(waiting.Dequeue(), seed: waiting.Count + 1));
            }
            Array.Clear(block);
            foreach (var tone in sounding) tone.AddTo(block, start);
            sounding.RemoveAll(tone => tone.HasEnded);

            for (var frame = start; frame < Math.Min(frames, start + BlockFrames); frame++)
            {
                var dry = block[frame - start];
                var sound = new Vector2(dry.X, dry.Y);
                if (recipe.ReverbSeconds > 0) sound += new Vector2(leftRoom.Next(dry.Z), rightRoom.Next(dry.Z));
                Add(samples, frame, sound * MathF.Min(1, (frames - 1f - frame) / FinalFadeFrames));
            }
        }
        return new Clip(samples, Decibels.ToAmplitude(recipe.PeakDecibels) / PeakOf(samples));
    }

    /// <summary>What rings on past the end of a loop is added to its beginning, which leaves no seam.</summary>
    static void Add(Half[] samples, int frame, Vector2 sound)
    {
        var index = 2 * frame % samples.Length;
        samples[index] = (Half)((float)samples[index] + sound.X);
        samples[index + 1] = (Half)((float)samples[index + 1] + sound.Y);
    }

    static float PeakOf(Half[] samples)
    {
        var peak = (float)Half.Epsilon;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs((float)sample));
        return peak;
    }
}
