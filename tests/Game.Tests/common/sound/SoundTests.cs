using Mazewarden.Playtest;

namespace Mazewarden.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Playthrough play = Playthrough.Start();

    Mixer Mixer => play.World.Mixer;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Missing_volumes_are_written_as_three_and_stored_ones_are_kept()
    {
        play.Prefs.Delete(Keys.MusicVolume);
        play.Prefs[Keys.EffectsVolume] = 0;
        Open();

        Assert.True(play.Prefs.Has(Keys.MusicVolume));
        Assert.Equal(-4.44f, Mixer.GainOf(SoundGroup.Music), 0.01f);
        Assert.Equal(-80, Mixer.GainOf(SoundGroup.Effects));
    }

    [Theory]
    [InlineData("IncreaseBGM", 5, 5, 3, 0)]
    [InlineData("DecreaseBGM", 7, 0, 3, -80)]
    [InlineData("IncreaseSFX", 5, 3, 5, 0)]
    [InlineData("DecreaseSFX", 5, 3, 0.5f, -20)]
    public void A_button_moves_its_own_volume_within_bounds(string button, int presses, float music, float effects, float gain)
    {
        Open();
        for (var i = 0; i < presses; i++) play.Press(button);

        Assert.Equal((music, effects), (play.Prefs[Keys.MusicVolume], play.Prefs[Keys.EffectsVolume]));
        Assert.Equal(($"{music:F1}", $"{effects:F1}"), (play.Read("text_BGM"), play.Read("text_SFX")));
        Assert.Equal(gain, Mixer.GainOf(button.EndsWith("BGM") ? SoundGroup.Music : SoundGroup.Effects), 0.01f);
    }

    [Fact]
    public void Each_music_cue_stops_the_other_track()
    {
        var board = Open();
        Assert.Equal((true, false), (board.BGM_nomal.IsPlaying, board.BGM_battle.IsPlaying));
        board.Sound_BGM_Battle();
        Assert.Equal((false, true), (board.BGM_nomal.IsPlaying, board.BGM_battle.IsPlaying));
        board.Sound_BGM_Nomal();
        Assert.Equal((true, false), (board.BGM_nomal.IsPlaying, board.BGM_battle.IsPlaying));
    }

    [Fact]
    public void Hits_asked_for_every_frame_sound_at_uneven_gaps_pitches_and_levels()
    {
        var hit = Open().Sound_MonsterHit;
        List<(long Frame, float Rate, float Level)> heard = [];
        for (var i = 0; i < 10 * GameTime.FramesPerSecond; i++)
        {
            var before = hit.PlayCount;
            SoundPlay.instance.SoundPlay_monsterHit();
            if (hit.PlayCount > before) heard.Add((play.World.Time.Frame, hit.Rate, hit.Level));
            play.Step();
        }

        var gaps = heard.Zip(heard.Skip(1), (a, b) => b.Frame - a.Frame).ToList();
        Assert.InRange(heard.Count, 40, 120);
        Assert.True(gaps.Min() >= 3, "Two hits start closer than the mixer allows.");
        Assert.True(gaps.Distinct().Count() >= 5, "The hits are evenly spaced.");
        Assert.True(heard.Max(h => h.Rate) / heard.Min(h => h.Rate) > 1.2f, "The hits keep one pitch.");
        Assert.True(heard.Max(h => h.Level) / heard.Min(h => h.Level) > 1.5f, "The hits keep one level.");
    }

    [Fact]
    public void Buttons_sound_by_their_kind_on_the_newest_board_only()
    {
        var earlier = Open();
        var listed = Kit.IconButton("ui/coin");
        Button[] buttons = [listed, .. Enum.GetValues<ClickSound>().Select(sound => Kit.IconButton("ui/play").Sounding(sound))];
        var board = Open(() => new SoundPlay { coin_buttonArray = [null, listed] }, buttons);
        foreach (var button in buttons) play.Press(button);

        Assert.Equal(1, board.AC_Sound_NomalButton.PlayCount);
        Assert.Equal(2, board.AC_Sound_Coin2.PlayCount);
        Assert.Equal(1, board.AC_Sound_MapStartButton.PlayCount);
        Assert.Equal(0, earlier.AC_Sound_NomalButton.PlayCount);
    }

    SoundPlay Open(Func<SoundPlay>? makeBoard = null, params Button[] buttons)
    {
        play.World.Open(new SceneDefinition(SceneIndex.Lobby, scene =>
        {
            scene.Host(makeBoard?.Invoke() ?? new SoundPlay());
            scene.Canvas.Add(new Column(VolumeControls.Build(scene.Host(new Soundcontroll2())), new Row(buttons)));
        }));
        play.Step();
        return SoundPlay.instance;
    }
}
