/*
 * Checks stored volumes, music cues, monster hit sounds and button sounds. Most tests set the
 * preferences first and then call Open, which builds a scene with a sound board and the volume
 * controls and returns the board now in SoundPlay.instance. That instance is static and belongs to
 * the newest board, so it must be fetched after the scene or game under test has been made.
 */
using Mazewarden.Playtest;

namespace Mazewarden.Tests;

public sealed class SoundTests : IDisposable
{
    const int Troll = 28, Plain = 8, NoArmour = 1000;

    /// <summary>
    /// xUnit makes a new test object for each case, so each starts with a game of its own, which
    /// Dispose ends.
    /// </summary>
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
        // The gain is 20·log10(volume / 5): a volume of 3 gives 20·log10(0.6), about -4.44 dB.
        // Zero has no logarithm and gets the floor of -80.
        Assert.Equal(-4.44f, Mixer.GainOf(SoundGroup.Music), 0.01f);
        Assert.Equal(-80, Mixer.GainOf(SoundGroup.Effects));
    }

    /// <summary>
    /// A press moves the volume by 0.5 from 3. Four presses up reach 5 and the fifth changes
    /// nothing; six down reach 0 and the seventh changes nothing. Five down leave 0.5, a tenth of
    /// the maximum, which is -20 dB.
    /// </summary>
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
    public void A_step_from_a_volume_off_the_steps_stops_at_the_bound()
    {
        // A full step would give 5.3, so the result has to be cut to 5 and not refused.
        play.Prefs[Keys.MusicVolume] = 4.8f;
        Open();
        play.Press("IncreaseBGM");
        Assert.Equal(5, play.Prefs[Keys.MusicVolume]);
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
    public void Every_hit_of_a_living_monster_restarts_the_hit_at_a_pitch_and_level_of_its_own()
    {
        using var game = BattleDriving.OnMap(0);
        game.Controller.MonsterSpawn(Troll, path: 1);
        var troll = game.Controller.activeMonsters[^1];
        // Read after OnMap, so that this is the sound of the battle and not of the game held in
        // the field.
        var hit = SoundPlay.instance.Sound_MonsterHit;
        List<(float Rate, float Level)> heard = [];
        for (var frame = 0; frame < 10; frame++)
        {
            var before = hit.PlayCount;
            troll.TakeDamage(1, Plain, NoArmour, 1, 0, 0);
            troll.TakeDamage_Critical(1, Plain, NoArmour, 1, 0, 0);
            troll.TakeDamage_Fire(1, NoArmour, 1);
            troll.TakeDamage_Mine(1);
            // All four kinds of damage land in the same frame and each must start the sound again;
            // none may be merged or skipped.
            Assert.Equal(before + 4, hit.PlayCount);
            heard.Add((hit.Rate, hit.Level));
            game.World.Step();
        }
        troll.TakeDamage_Mine(1e9f);
        // Counted after the killing blow, so the test leaves open whether that blow sounds. Only
        // hits on the dead monster must be silent.
        var plays = hit.PlayCount;
        troll.TakeDamage(1, Plain, NoArmour, 1, 0, 0);
        troll.TakeDamage_Mine(1);

        Assert.Equal(plays, hit.PlayCount);
        // One sample is kept per frame, ten in all, and the spread between the highest and the
        // lowest is judged, since single values vary.
        Assert.True(heard.Max(h => h.Rate) / heard.Min(h => h.Rate) > 1.1f, "The hits keep one pitch.");
        Assert.True(heard.Max(h => h.Level) / heard.Min(h => h.Level) > 1.3f, "The hits keep one level.");
    }

    [Fact]
    public void Buttons_sound_by_their_kind_on_the_newest_board_only()
    {
        var earlier = Open();
        // This button gets no sound kind here; its place in coin_buttonArray is what should make
        // it sound like a coin. The null beside it must do no harm.
        var listed = Kit.IconButton("ui/coin");
        Button[] buttons = [listed, .. Enum.GetValues<ClickSound>().Select(sound => Kit.IconButton("ui/play").Sounding(sound))];
        var board = Open(() => new SoundPlay { coin_buttonArray = [null, listed] }, buttons);
        foreach (var button in buttons) play.Press(button);

        Assert.Equal(1, board.AC_Sound_NomalButton.PlayCount);
        Assert.Equal(2, board.AC_Sound_Coin2.PlayCount);
        Assert.Equal(1, board.AC_Sound_MapStartButton.PlayCount);
        // The board opened first is still held here, and it must not answer presses made after it
        // was replaced.
        Assert.Equal(0, earlier.AC_Sound_NomalButton.PlayCount);
    }

    /// <summary>
    /// Opens a lobby scene with a board, the volume controls and any given buttons. Preferences
    /// must be set before the call, since the controls take their volumes from them. The single
    /// step lets the scene come up before the board is returned.
    /// </summary>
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
