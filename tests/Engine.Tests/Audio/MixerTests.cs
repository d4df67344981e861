namespace Mazewarden.Engine.Tests;

public class MixerTests
{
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

        Assert.Equal(Level, Mix(0.08f)[^1], 0.05f);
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
            Assert.Equal(cue.PlayCount, cue.StartedPlay);
        }

        // 0.3 s on, long past the end of a clip of 0.05 s: it began again every time. Its first play took the voice of a
        // loop, which has stopped and says so; every later one took the voice of its own play before.
        Assert.True(cue.IsPlaying);
        Assert.Equal(Mixer.MaxVoices - 1, crowd.Count(source => source.IsPlaying));
    }

    [Fact]
    public async Task The_audio_thread_reads_each_play_whole()
    {
        static Playback Expected(int number) => new(number, rate: 0.5f + number % 16 / 16f, level: (number % 7 + 1) / 8f);
        var cue = Source(seconds: 0.1f);
        var writer = Task.Run(() =>
        {
            for (var i = 1; i <= 200_000; i++) cue.Play(Expected(i).Rate, Expected(i).Level);
        });
        var torn = new List<Playback>();
        while (!writer.IsCompleted)
        {
            var play = cue.CurrentPlay;
            if (play.Number != SoundSource.NoPlay && play != Expected(play.Number)) torn.Add(play);
        }
        await writer;

        Assert.Empty(torn);
        Assert.Equal(Expected(200_000), cue.CurrentPlay);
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
        Assert.Equal(heard, Plays(new Mixer()));
        var (rates, levels) = (heard.Select(play => play.Item1).ToList(), heard.Select(play => play.Item2).ToList());
        Assert.InRange(rates.Min(), 0.84f, 0.86f);
        Assert.InRange(rates.Max(), 1.17f, 1.19f);
        Assert.InRange(levels.Min(), 0.5f, 0.52f);
        Assert.InRange(levels.Max(), 0.97f, 1);
    }

    [Fact]
    public void Restarts_volume_pause_and_scene_changes_never_click()
    {
        var music = Source(seconds: 1, SoundGroup.Music, loop: true);
        Action[] changes =
        [
            music.Play, music.Play, () => mixer.SetGain(SoundGroup.Music, Mixer.SilenceDecibels),
            () => mixer.SetGain(SoundGroup.Music, 0), () => mixer.Paused = true, () => mixer.Paused = false, mixer.StopAll,
        ];
        List<float> heard = [0];
        foreach (var change in changes)
        {
            change();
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

        Assert.Equal(0, Mix(1)[^1]);
        mixer.Paused = false;
        Assert.Equal(Level, Mix(0.05f)[^1], 0.001f);
    }

    [Fact]
    public void Leaving_a_paused_scene_does_not_bring_its_music_back()
    {
        Source(seconds: 1, SoundGroup.Music, loop: true).Play();
        Mix(0.1f);
        mixer.Paused = true;
        Mix(0.1f);
        mixer.StopAll();
        mixer.Paused = false;
        Assert.Equal(0, Mix(0.1f).Max());
    }

    [Fact]
    public void Forty_cues_at_once_do_not_clip()
    {
        for (var i = 0; i < 40; i++) Source(seconds: 0.2f).Play();
        Assert.InRange(Mix(0.3f).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void Nothing_is_rendered_until_samples_are_wanted_and_music_waits_for_its_clip()
    {
        var renders = 0;
        var slot = new ClipSlot(() =>
        {
            Interlocked.Increment(ref renders);
            return FlatClip(1);
        });
        mixer.CreateSource(slot, SoundGroup.Music, loop: true).Play();

        Assert.False(SpinWait.SpinUntil(() => Volatile.Read(ref renders) > 0, millisecondsTimeout: 50));
        Assert.True(SpinWait.SpinUntil(() => Mix(0.01f)[^1] > 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(1, renders);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var cue = Source(seconds: 0.1f);
        var buffer = new float[1024];
        PlayAndMix(); // Pays once for what runs for the first time, such as a restart.

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndMix();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayAndMix()
        {
            for (var i = 0; i < 20; i++)
            {
                cue.Play();
                mixer.Mix(buffer);
            }
        }
    }

    static Clip FlatClip(float seconds) => new([.. Enumerable.Repeat(Half.One, 2 * Synthesiser.FramesIn(seconds))], Level);

    SoundSource Source(float seconds, SoundGroup group = SoundGroup.Effects, bool loop = false)
    {
        var slot = new ClipSlot(() => FlatClip(seconds));
        SpinWait.SpinUntil(() => slot.Request() is not null);
        return mixer.CreateSource(slot, group, loop);
    }

    /// <summary>Mixes in hundredths of a second, as a device would.</summary>
    float[] Mix(float seconds)
    {
        const int Block = 2 * Mixer.SampleRate / 100;
        var samples = new float[Block * (int)MathF.Round(seconds * 100)];
        for (var start = 0; start < samples.Length; start += Block) mixer.Mix(samples.AsSpan(start, Block));
        return samples;
    }
}
