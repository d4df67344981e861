/*
 * Checks the sound recipes at two levels: each recipe file among the assets is rendered and
 * measured for loudness, length and clean ends, and short recipes written inline test tuning,
 * figures and error messages. Read turns an inline text into a recipe, LeftChannel renders one to
 * plain samples, and Loudness measures those.
 */
namespace Mazewarden.Engine.Tests;

public class RecipeTests
{
    /// <summary>
    /// Every text file in the sound folder becomes a case of its own, so a new recipe is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Clips =>
        new(Directory.GetFiles(Assets.PathOf("sound"), "*.txt").Select(file => Path.GetFileNameWithoutExtension(file)));

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_unclipped_and_clean_at_both_ends(string name)
    {
        var recipe = RecipeReader.Load(name);
        var left = LeftChannel(recipe);
        Assert.InRange(left.Max(MathF.Abs), 0.03f, 0.9f);

        // Zero loop seconds mark a clip that plays once; it has to be short and to begin and end
        // near silence.
        if (recipe.LoopSeconds == 0)
        {
            Assert.InRange(left.Length, 0.05 * Mixer.SampleRate, 2.5 * Mixer.SampleRate);
            Assert.True(Loudness(left) > -42, "It is too quiet to hear.");
            Assert.True(MathF.Abs(left[0]) < 1e-4f, "It starts with a click.");
            Assert.True(left[^32..].Max(MathF.Abs) < 1e-3f, "It ends with a click.");
            return;
        }

        Assert.True(left.Length >= 45 * Mixer.SampleRate);
        // Measured by half seconds, so that neither a silent gap nor a loud burst can hide in the
        // average of the whole loop.
        Assert.All(left.Chunk(Mixer.SampleRate / 2), halfSecond => Assert.InRange(Loudness(halfSecond), -42, -15));
        // The step from the last sample back to the first may be at most half as large again as
        // the largest of the 500 steps before it.
        var largestStepBefore = Enumerable.Range(1, 500).Max(back => MathF.Abs(left[^back] - left[^(back + 1)]));
        Assert.True(MathF.Abs(left[0] - left[^1]) <= 1.5f * largestStepBefore, "The loop has a seam.");
    }

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "C#3", 138.59)]
    [InlineData("pluck", "Eb6", 1244.51)]
    public void Notes_are_in_tune(string wave, string note, double hertz)
    {
        var left = LeftChannel(Read($"instrument i;{wave} lowpass=1300 release=0.01;play i {note}:0.4"));
        // Upward zero crossings, one per period of the wave, searched from sample 4800 on to leave
        // out the note's onset.
        var rising = Enumerable.Range(4_800, 9_600).Where(i => left[i] <= 0 && left[i + 1] > 0).ToList();
        // So many crossings span one period fewer, hence the minus one. The tolerance is a
        // thousandth, 0.44 Hz for A4, where a semitone is about 6%.
        Assert.Equal(hertz, (rising.Count - 1.0) * Mixer.SampleRate / (rising[^1] - rising[0]), hertz * 0.001);
    }

    [Fact]
    public void A_figure_breaks_up_each_chord_for_as_long_as_it_lasts()
    {
        var recipe = Read("tempo 120;instrument i;sine decay=1;figure f 1:1 2;phrase p A3+A4:3;play i bar=2 figure=f p A5+A6:1");
        // At tempo 120 a beat is 0.5 s and bar 2 starts at 2 s. The first chord's three beats give
        // A3, A4, A3; the next chord starts the figure afresh, with A5 at 880 Hz.
        Assert.Equal([(2, 220), (2.5, 440), (3, 220), (3.5, 880)], recipe.Notes.Select(note => (note.Start, note.Frequency)));
    }

    [Theory]
    [InlineData("peak -6;sqare hz=100 decay=1", "test:2: 'sqare'")]
    [InlineData("sine hz=100 decay=1 gian=2", "test:1: 'gian'")]
    [InlineData("sine hz=loud decay=1", "test:1: 'loud'")]
    [InlineData("sine hz=100", "test:1: it needs a decay")]
    [InlineData("play harp C4", "test:1: there is no instrument")]
    [InlineData("phrase p C4 H4", "test:1: 'H4'")]
    [InlineData("bar 3;;phrase p C4:2 D4 | E4", "test:3: a bar")]
    [InlineData("loop 1;instrument i;sine decay=1;play i C4:4 D4", "test:4: it plays past")]
    [InlineData("instrument i;figure f 3;play i figure=f C4+E4", "test:3: a chord is too small")]
    [InlineData("# only a comment", "test:1: nothing")]
    public void A_mistake_names_its_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Read(text)).Message);

    static Recipe Read(string text) => RecipeReader.Read("test", text.Split(';'));

    static float[] LeftChannel(Recipe recipe)
    {
        var clip = Synthesiser.Render(recipe);
        // Even indices are the left channel, and the clip's gain must be applied to get the level
        // that is heard.
        return [.. clip.Samples.Where((_, index) => index % 2 == 0).Select(sample => (float)sample * clip.Gain)];
    }

    /// <summary>
    /// The root mean square of the samples, in decibels.
    /// </summary>
    static float Loudness(float[] samples) => Decibels.FromAmplitude(MathF.Sqrt(samples.Average(sample => sample * sample)));
}
