/*
 * Plays synthetic clips through a Mixer and inspects the buffers that it fills, with no audio
 * device. Source makes a source whose clip is already rendered, Play asks for a play, and sound
 * advances only as a test mixes, so the seconds given to Mix are the clock. Buffers hold
 * interleaved stereo, left first, and [^1] is the last right sample. xUnit creates the class anew
 * for each test, so every test starts with a fresh mixer.
 */
using Mazewarden.Tests;

namespace Mazewarden.Engine.Tests;

public class MixerTests
{
    /// <summary>
    /// The gain of the test clips, whose samples are all one or zero: a flat clip played at full
    /// level therefore mixes to 0.5.
    /// </summary>
    const float Level = 0.5f;

    /// <summary>The test clips hold one level, so any jump larger than this is a click of the mixer's making.</summary>
    const float LargestSmoothStep = 0.002f;

    readonly Mixer mixer = new();

    [Fact]
    public void A_cue_plays_to_its_end_and_a_loop_goes_on()
    {
        var cue = Source(seconds: 0.1f);
        var music = Source(seconds: 0.1f, SoundGroup.Music, loop: true);
        cue.Play();
        music.Play();
        mixer.SetGain(SoundGroup.Music, -20);

        // A gain of -20 dB is a factor of 0.1, so cue and music add up to 0.5 + 0.05. Once the cue
        // has ended, only the 0.05 of the music is left.
        Assert.Equal(Level * 1.1f, Mix(0.05f)[^1], 0.001f);
        Assert.Equal(Level * 0.1f, Mix(0.3f)[^1], 0.001f);
        Assert.False(cue.IsPlaying);
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [InlineData(2, 0.5f, 0.1f)]
    [InlineData(0.5f, 1, 0.4f)]
    public void A_play_can_be_faster_and_quieter(float rate, float level, float seconds)
    {
        var cue = Source(seconds: 0.2f);
        cue.Play(rate, level);

        // A clip of 0.2 s lasts 0.1 s at rate 2 and 0.4 s at rate 0.5. The first mix stops 0.02 s
        // before that end and the next runs 0.01 s past it.
        Assert.Equal(Level * level, Mix(seconds - 0.02f)[^1], 0.001f);
        Mix(0.03f);
        Assert.False(cue.IsPlaying);
    }

    [Fact]
    public void Restarting_begins_the_clip_again_in_place_of_the_earlier_play()
    {
        var cue = Source(seconds: 0.3f);
        cue.Play();
        Mix(0.2f);
        cue.Play();

        // One play's level, not the 1.0 of two added together: the earlier play has given way.
        Assert.Equal(Level, Mix(0.08f)[^1], 0.05f);
        // By now 0.48 s have passed since the first play, beyond its 0.3 s, but only 0.28 s since
        // the restart. Sound here can come only from the restart.
        Assert.NotEqual(0, Mix(0.2f)[^1]);
        Assert.True(cue.IsPlaying);
    }

    [Fact]
    public void A_cue_played_again_restarts_at_once_however_soon_and_however_full_the_mix()
    {
        var crowd = Enumerable.Range(0, 200).Select(_ => Source(seconds: 1, loop: true)).ToList();
        foreach (var other in crowd) other.Play();
        Mix(0.01f);
        var cue = Source(seconds: 0.05f);
        for (var block = 0; block < 30; block++)
        {
            cue.Play();
            Mix(0.01f);
            // Equal counts after each block mean that the mixer took up the newest play in the
            // very next mix.
            Assert.Equal(cue.PlayCount, cue.StartedPlay);
        }

        // 0.3 s on, long past the end of a clip of 0.05 s: it began again every time. Its first play took the voice of a
        // loop, which has stopped and says so; every later one took the voice of its own play before.
        Assert.True(cue.IsPlaying);
        Assert.Equal(Mixer.MaxVoices - 1, crowd.Count(source => source.IsPlaying));
    }

    [Fact]
    public void Each_play_of_a_source_starts_at_its_own_frame_inside_the_buffer()
    {
        var cue = Source(Impulse(seconds: 0.05f));
        const int FrameLength = Mixer.SampleRate / 60;
        foreach (var frame in new[] { 10, 11, 13, 13 })
        {
            mixer.Frame = frame;
            // Tying the level to the frame gives each impulse its own height, so that it can be
            // told which play was heard.
            cue.Play(rate: 1, level: frame / 20f);
        }

        // The two plays of frame 13 are one; the device asks for all of it at once, well after the game asked.
        var heard = Starts(MixAtOnce(frames: 4096));
        // Frames 10, 11 and 13 lie 0, 1 and 3 game frames after the first. Dividing a sample by
        // Level gives back the play's level, such as 11 / 20 = 0.55.
        Assert.Equal([0, FrameLength, 3 * FrameLength], heard.Select(start => start.Frame - heard[0].Frame));
        Assert.Equal([0.5f, 0.55f, 0.65f], heard.Select(start => MathF.Round(start.Sample / Level, 2)));
        Assert.InRange(heard[0].Frame, 0, Mixer.SampleRate / 100);

        // A play whose moment has passed by the time the device asks sounds at once, or nearly, and the next follows it.
        mixer.Frame = 12;
        cue.Play();
        mixer.Frame = 13;
        cue.Play();
        var late = Starts(MixAtOnce(frames: 4096));
        Assert.Equal([heard[0].Frame, heard[0].Frame + FrameLength], late.Select(start => start.Frame));

        // Every even index is a left sample, and half of it is the audio frame. Counting each
        // nonzero sample as a start works only for impulse clips, which have a single one.
        static List<(int Frame, float Sample)> Starts(float[] stereo) =>
            [.. stereo.Index().Where(pair => pair.Item != 0 && pair.Index % 2 == 0).Select(pair => (pair.Index / 2, pair.Item))];
    }

    [Fact]
    public async Task The_audio_thread_reads_each_waiting_play_whole_while_newer_ones_take_their_slots()
    {
        // Derives a play's values from its number alone, so the reader can work out what the
        // writer stored. Play 20 has frame 6, rate 0.5 + 4/16 = 0.75 and level 7/8. These
        // fractions are exact in binary, so comparing with plain equality is sound.
        static (int Frame, float Rate, float Level) Expected(int number) =>
            (number / 3, 0.5f + number % 16 / 16f, (number % 7 + 1) / 8f);
        var cue = Source(FlatClip(0.1f));
        var reading = true;
        var writer = Task.Run(() =>
        {
            // Counting from 1 keeps i in step with the source's play numbers, on which the
            // comparison with Expected relies.
            for (var i = 1; Volatile.Read(ref reading); i++)
            {
                mixer.Frame = Expected(i).Frame;
                cue.Play(Expected(i).Rate, Expected(i).Level);
            }
        });
        var (torn, read) = (new List<int>(), 0);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (read < 200_000 && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            // The oldest that may still wait, whose slot the writer is about to take: where a torn read would show.
            var number = cue.CurrentPlay.Number - SoundSource.Remembered + 1;
            // The number is below 1 until enough plays have been made, and TryRead may find the
            // slot already taken. Neither counts as a read.
            if (number < 1 || !cue.TryRead(number, out var play, out var frame)) continue;
            read++;
            if ((frame, play.Rate, play.Level) != Expected(number)) torn.Add(number);
        }
        // The writer loops until it sees this, so the flag must be cleared before the task is
        // awaited.
        Volatile.Write(ref reading, false);
        await writer;

        Assert.Empty(torn);
        // Without a minimum of reads, an empty list of torn plays would prove nothing.
        Assert.True(read > 1000, $"Only {read} plays were read while they were written.");
    }

    [Fact]
    public void A_voice_that_makes_way_for_a_new_play_fades_out()
    {
        // The crowd sounds at no volume, so that only the quieter play that makes way is heard.
        mixer.SetGain(SoundGroup.Music, Mixer.SilenceDecibels);
        // One loop fewer than there are voices, so that the quieter play below takes the last one
        // and the next play must displace something.
        var crowd = Enumerable.Range(0, Mixer.MaxVoices - 1).Select(_ => Source(seconds: 1, SoundGroup.Music, loop: true)).ToList();
        foreach (var other in crowd) other.Play();
        var quietest = Source(seconds: 1, loop: true);
        quietest.Play(rate: 1, level: 0.5f);
        var before = Mix(0.1f);

        Source(seconds: 0.5f, SoundGroup.Music).Play();
        var heard = Mix(0.1f);

        Assert.False(quietest.IsPlaying);
        Assert.Equal(Level / 2, before[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        // Prepending the last earlier sample includes the step between the two buffers. The lower
        // bound demands that some step exists, so a buffer of plain silence fails.
        Assert.InRange(heard.Prepend(before[^1]).Zip(heard, (a, b) => MathF.Abs(a - b)).Max(), 1e-6f, LargestSmoothStep);
        // The whole crowd keeps its voices although its group is silent, so a group's gain alone
        // does not make its plays give way.
        Assert.Equal(crowd.Count, crowd.Count(source => source.IsPlaying));
    }

    [Fact]
    public void A_varied_source_strays_within_its_bounds_the_same_way_every_run_and_a_plain_one_never()
    {
        List<(float, float)> Plays(Mixer mixer)
        {
            var plain = mixer.CreateSource(new ClipSlot(() => FlatClip(0.1f)), SoundGroup.Effects, loop: false);
            var varied = mixer.CreateSource(new ClipSlot(() => FlatClip(0.1f)), SoundGroup.Effects, false, new(3, 6));
            List<(float, float)> heard = [];
            for (var i = 0; i < 200; i++)
            {
                plain.Play();
                Assert.Equal((1, 1), (plain.Rate, plain.Level));
                varied.Play();
                heard.Add((varied.Rate, varied.Level));
            }
            return heard;
        }

        var heard = Plays(mixer);
        // A new mixer must repeat the same 200 variations exactly, in order.
        Assert.Equal(heard, Plays(new Mixer()));
        var (rates, levels) = (heard.Select(play => play.Item1).ToList(), heard.Select(play => play.Item2).ToList());
        // The bounds fit a variation of 3 semitones and 6 dB: 2^(-3/12) is about 0.841, 2^(3/12)
        // about 1.189, and -6 dB a factor of about 0.501. The level varies only downwards from 1.
        Assert.InRange(rates.Min(), 0.84f, 0.86f);
        Assert.InRange(rates.Max(), 1.17f, 1.19f);
        Assert.InRange(levels.Min(), 0.5f, 0.52f);
        Assert.InRange(levels.Max(), 0.97f, 1);
    }

    [Fact]
    public void Restarts_volume_pause_and_scene_changes_never_click()
    {
        var music = Source(seconds: 1, SoundGroup.Music, loop: true);
        // The order matters: start, restart while sounding, silence, full volume, pause, resume,
        // stop. Each change acts on the state that the one before left.
        Action[] changes =
        [
            music.Play, music.Play, () => mixer.SetGain(SoundGroup.Music, Mixer.SilenceDecibels),
            () => mixer.SetGain(SoundGroup.Music, 0), () => mixer.Paused = true, () => mixer.Paused = false, mixer.StopAll,
        ];
        // The leading zero makes the very first start count as a step from silence.
        List<float> heard = [0];
        foreach (var change in changes)
        {
            change();
            // At 0.6 s per change the clip of 1 s also wraps round while it is heard, so the
            // loop's own seam is checked too.
            heard.AddRange(Mix(0.6f));
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 1e-6f, LargestSmoothStep);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_pause_holds_what_plays_and_drops_new_cues()
    {
        var (held, late) = (Source(seconds: 0.2f), Source(seconds: 0.2f));
        held.Play();
        Mix(0.05f);
        mixer.Paused = true;
        late.Play();

        // A pause of 1 s is far longer than the clip, so the cue would be over if its position
        // moved on meanwhile.
        Assert.Equal(0, Mix(1)[^1]);
        mixer.Paused = false;
        // The held cue is now about 0.1 s into its 0.2 s. A single play's level shows that the cue
        // asked for during the pause did not join it.
        Assert.Equal(Level, Mix(0.05f)[^1], 0.001f);
    }

    [Fact]
    public void Leaving_a_paused_scene_does_not_bring_its_music_back()
    {
        Source(seconds: 1, SoundGroup.Music, loop: true).Play();
        Mix(0.1f);
        mixer.Paused = true;
        Mix(0.1f);
        // The stop has to come while the mixer is still paused; resuming afterwards must then find
        // nothing to continue.
        mixer.StopAll();
        mixer.Paused = false;
        Assert.Equal(0, Mix(0.1f).Max());
    }

    [Fact]
    public void Forty_cues_at_once_do_not_clip()
    {
        for (var i = 0; i < 40; i++) Source(seconds: 0.2f).Play();
        // Forty plays of 0.5 would add up to 20. The upper bound rules out clipping, and the lower
        // one a mix that is merely turned down.
        Assert.InRange(Mix(0.3f).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void Nothing_is_rendered_until_samples_are_wanted_and_music_waits_for_its_clip()
    {
        var renders = 0;
        var slot = new ClipSlot(() =>
        {
            // Interlocked, because the clip may be rendered on a thread other than the test's.
            Interlocked.Increment(ref renders);
            return FlatClip(1);
        });
        mixer.CreateSource(slot, SoundGroup.Music, loop: true).Play();

        // Playing alone must not cause a render, so for 50 ms nothing is mixed and the count has
        // to stay at zero.
        Assert.False(SpinWait.SpinUntil(() => Volatile.Read(ref renders) > 0, millisecondsTimeout: 50));
        // Each try mixes another hundredth of a second, which is what asks for the clip. The play
        // was made before the clip existed, so it has to be kept waiting, not dropped.
        Assert.True(SpinWait.SpinUntil(() => Mix(0.01f)[^1] > 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(1, renders);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var cue = Source(seconds: 0.1f);
        var buffer = new float[1024];
        PlayAndMix(); // Pays once for what runs for the first time, such as a restart.

        // The delegate is created before the counter is first read, so its own allocation is not
        // measured.
        Assert.Equal(0, Allocations.LeastOfThree(PlayAndMix));

        void PlayAndMix()
        {
            for (var i = 0; i < 20; i++)
            {
                cue.Play();
                mixer.Mix(buffer);
            }
        }
    }

    /// <summary>
    /// Two samples per frame, one for each channel, all at one and scaled by the clip's gain.
    /// </summary>
    static Clip FlatClip(float seconds) => new([.. Enumerable.Repeat(Half.One, 2 * Synthesiser.FramesIn(seconds))], Level);

    /// <summary>One frame of sound and then silence, which shows exactly where each play starts.</summary>
    static Clip Impulse(float seconds)
    {
        var samples = new Half[2 * Synthesiser.FramesIn(seconds)];
        (samples[0], samples[1]) = (Half.One, Half.One);
        return new(samples, Level);
    }

    SoundSource Source(float seconds, SoundGroup group = SoundGroup.Effects, bool loop = false) =>
        Source(FlatClip(seconds), group, loop);

    SoundSource Source(Clip clip, SoundGroup group = SoundGroup.Effects, bool loop = false)
    {
        var slot = new ClipSlot(() => clip);
        // Repeats the request until the clip has been rendered, so that a play can sound from the
        // first mix. Tests of exact timing depend on this.
        SpinWait.SpinUntil(() => slot.Request() is not null);
        return mixer.CreateSource(slot, group, loop);
    }

    /// <summary>Mixes so many frames in one buffer, as a device that asks for them all at once.</summary>
    float[] MixAtOnce(int frames)
    {
        var samples = new float[2 * frames];
        mixer.Mix(samples);
        return samples;
    }

    /// <summary>Mixes in hundredths of a second, as a device would.</summary>
    float[] Mix(float seconds)
    {
        // A hundredth of a second in floats, counting both channels.
        const int Block = 2 * Mixer.SampleRate / 100;
        // Rounded because a float product can fall just below a whole number, and truncating would
        // then lose a block. Times finer than 0.01 s are not kept.
        var samples = new float[Block * (int)MathF.Round(seconds * 100)];
        for (var start = 0; start < samples.Length; start += Block) mixer.Mix(samples.AsSpan(start, Block));
        return samples;
    }
}
