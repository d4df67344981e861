/*
 * Checks the rules of a run: what it starts with, what a wave pays, how it is lost, revived,
 * cleared or left, and which prefs record this. Most tests open a map with OnMap, act through Do
 * scripts and then read the prefs, because these carry the result over to the lobby or to a
 * resumed run. To reach a late wave without playing the earlier ones, a test sets current_Wave,
 * which holds the number of waves already finished; the next press starts the one after it.
 */
using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class RunTests
{
    /// <summary>
    /// The two rows with a best week of 37 differ only in infiLoad: without it the run starts at
    /// wave 0 with 1200G, with it at wave 30 with 2400G.
    /// </summary>
    [Theory]
    [InlineData(1, "", "1400G", "10", "0 / 20")]
    [InlineData(16, "level_orb12=5 level_orb13=6", "3000G", "25", "0 / 50")]
    [InlineData(1001, "level_orb12=3 level_orb13=1", "1600G", "1", "0 / 20")]
    [InlineData(1002, "level_orb13=2", "900G", "10", "0 / 20")]
    [InlineData(3003, "level_orb13=5", "6000G", "10", "0 / 20")]
    [InlineData(105, "ClearMap_Boss105=3 level_orb12=1", "4600G", "4", "0 / 4")]
    [InlineData(301, "ClearMap_Infi1_BestWaveWeek=37", "1200G", "10", "0 / 100000")]
    [InlineData(301, "ClearMap_Infi1_BestWaveWeek=37 infiLoad=1", "2400G", "10", "30 / 100000")]
    [InlineData(351, "", "0G", "10", "0 / 100")]
    public void A_new_run_starts_from_its_map_and_the_orbs(int map, string keys, string gold, string lives, string wave)
    {
        using var game = OnMap(map, prefs =>
        {
            // Rows without keys give no pairs at all, since empty entries are dropped before the
            // split at the equals sign.
            foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
                prefs[new IntKey(pair[0])] = int.Parse(pair[1]);
        });
        game.Do($"expect moneyText {gold}; expect livesText {lives}; expect waveText {wave}");
        Assert.Equal(1, game.Prefs[Keys.SaveGame]);
    }

    /// <summary>
    /// The first summand is three kills at 2 gold each and the second the pay for the end of the
    /// wave; map 1003 pays neither.
    /// </summary>
    [Theory]
    [InlineData(1, 3 * 2 + 82)]
    [InlineData(1002, 3 * 2 + 42)]
    [InlineData(1003, 0)]
    public void A_wave_pays_for_its_kills_and_its_end(int map, int earned)
    {
        using var game = OnMap(map);
        var before = game.Controller.InGameMony;
        game.WinWave();
        Assert.Equal((before + earned, 1, 3), (game.Prefs[Keys.RunGold], game.Prefs[Keys.RunWave], game.Prefs[Keys.RunExp]));
        Assert.True(game.CanPress("waveBtn"));
    }

    [Fact]
    public void Map_one_is_played_through_a_maze_a_refused_wall_a_loss_and_a_revive()
    {
        using var game = Playthrough.Start("battle", prefs => (prefs[Keys.Map], prefs[Keys.DudAzode]) = (1, 250));
        game.Do("press Wall_Btn; press ButtonAutoWall_off; drag -5 2 -5 -3; wait 0.2; expect moneyText 1390G");
        // The wall at -5 -4 is paid for at once, 1390 to 1385, and the 5 gold come back when it is
        // refused.
        game.Do("drag -5 -4; expect moneyText 1385G; until warning_text 1; expect moneyText 1390G; press WallExitClick");
        // SkipStartWarning is not set here, so the first press only brings up the warning, and the
        // wave starts with the press after it is answered.
        game.Do("press waveBtn; until Panel_Warning 1; press WarningPanelSet(1); press waveBtn; until Wave_text 1");
        game.Do("expect Wave_text WAVE 1/20; press GameSpeedSet(2); until ClearPanel_false; expect Text_currentRound 1/20");
        Assert.Equal((0, 1, 1), (game.Prefs[Keys.SaveGame], game.Prefs[Keys.GameContents], game.Prefs[Keys.RewardWave]));

        game.World.ReportFocus(false);
        // The battle is already lost when the focus goes, so closing the pause menu must not set
        // time going again behind the panel.
        game.Do("until pauseUI 1; press CloseGameMenu");
        Assert.Equal(0, game.World.Time.Scale);

        var gold = game.Controller.InGameMony;
        // The revive fills the lives up to 10 and pays for the wave, three kills at 2 and 80 more.
        // It takes 100 of the 250 in DudAzode and makes the run resumable again.
        game.Do($"press continueGame; wait 2; expect livesText 10; expect moneyText {gold + 3 * 2 + 80}G");
        Assert.Equal((1, 0, 150), (game.Prefs[Keys.SaveGame], game.Prefs[Keys.GameContents], game.Prefs[Keys.DudAzode]));
        game.Do("key escape; until pauseUI 1; key escape; press waveBtn; expect waveText 1 / 20");
        // After a second loss the revive is not granted, although 150 are left.
        game.Do("until ClearPanel_false; press continueGame; until Panel_overDudazode 1");
    }

    [Fact]
    public void A_revive_in_the_last_wave_does_not_clear_the_map()
    {
        using var game = OnMap(101, prefs => prefs[Keys.DudAzode] = 100);
        // Two waves count as finished, so the lost one is the last. RunWave must still be 2 after
        // the revive, and the map not cleared.
        game.Controller.current_Wave = 2;
        game.Do("press waveBtn; until ClearPanel_false; press continueGame; wait 3");
        Assert.False(game.IsShown("ClearPanel"));
        Assert.Equal((0, 2), (game.Prefs[Keys.Clears(new(101))], game.Prefs[Keys.RunWave]));
    }

    [Theory]
    [InlineData(0, "ClearMap0", 1, 10)]
    [InlineData(1002, "ClearMapHard1002_2", 2, 60)]
    [InlineData(110, "ClearMap_Boss110", 3, 9)] // Its last three steps spawn nothing.
    [InlineData(201, "ClearMap_XP", 4, 10)]
    public void The_last_wave_clears_the_map_and_leaves_its_result(int map, string counter, int kind, int kills)
    {
        using var game = OnMap(map);
        var last = game.Controller.waveMax;
        game.Controller.current_Wave = last - 1;
        game.WinWave();

        Assert.True(game.IsShown("ClearPanel_Succes"));
        IntKey[] keys =
            [Keys.SaveGame, new(counter), Keys.GameContents, Keys.ClearWave, Keys.RewardWave, Keys.RewardMaxWave, Keys.RunExp];
        // The values follow the order of keys: the run is no longer resumable, the map has one
        // clear, then come the kind of map, the clear flag, the wave reached and its maximum, and
        // last the kills as experience.
        Assert.Equal([0, 1, kind, 1, last, last, kills], keys.Select(key => game.Prefs[key]));
        var board = game.Find<SoundPlay>();
        Assert.Equal((true, false), (board.BGM_battle.IsPlaying, board.BGM_nomal.IsPlaying)); // The fight's music plays on.
        game.Press("GameQuit");
        game.Until(() => game.World.Scene.Index == SceneIndex.Lobby, seconds: 2);
    }

    [Fact]
    public void An_infinite_run_ends_with_its_records()
    {
        var (first, second) = (MapNumber.Infinite1, MapNumber.Infinite2);
        // The run is lost in wave 5, below the best of 9, so that record stays while the week's
        // becomes 5. The achievement holds both bests together, 20 + 9 = 29.
        using var game = OnMap(302, prefs => (prefs[Keys.BestWave(first)], prefs[Keys.BestWave(second)]) = (20, 9));
        game.Controller.current_Wave = 4;
        game.Do("press waveBtn; until ClearPanel_infi");
        IntKey[] keys = [Keys.GameContents, Keys.BestWave(second), Keys.WeekBestWave(second), Keys.Achievement(10)];
        Assert.Equal([5, 9, 5, 29], keys.Select(key => game.Prefs[key]));
    }

    [Fact]
    public void A_wave_without_rows_ends_at_once()
    {
        using var game = OnMap(351);
        // Map 351 starts with no gold, so the 82 can only be the pay for the end of the wave. The
        // second press counts only because the first wave is over by then.
        game.Do("press waveBtn; expect moneyText 82G; press waveBtn; expect waveText 2 / 100");
    }

    [Fact]
    public void Auto_start_plays_each_wave_once_and_orb_twelve_gives_a_life_every_third()
    {
        using var game = OnMap(1, prefs => prefs[Keys.OrbLevel(12)] = 1);
        var battle = game.Controller;
        game.Do("press ButtonAutoStart_off; press ButtonAutoSet_off; press ok; press waveBtn");
        game.Until(() =>
        {
            battle.activeMonsters.ForEach(monster => monster.KillMonster());
            return battle.wave == 4;
        });
        // The kills of the three waves are 3, 9 and 10; a wave skipped or played twice would
        // change the sum. The 14 lives include the one that comes after the third wave.
        Assert.Equal((3 + 9 + 10, 14), (game.Prefs[Keys.RunExp], battle.InGamelife));
    }

    [Fact]
    public void The_top_speed_is_reached_after_a_pause()
    {
        using var game = OnMap(1);
        game.Do("press Buttton_GameSpeed1; press Buttton_GameSpeed2");
        // Pressing through to the top speed gives 2.2 at first; after the pause menu has been
        // opened and closed the scale is 3.
        Assert.Equal(2.2f, game.World.Time.Scale);
        game.Key(Key.Escape);
        Assert.Equal((0, true), (game.World.Time.Scale, game.World.Mixer.Paused));
        game.Press("CloseGameMenu");
        Assert.Equal((3, false), (game.World.Time.Scale, game.World.Mixer.Paused));
    }

    [Theory]
    [InlineData("GameQuit", 1)]
    [InlineData("GameQuit_Nosave", 0)]
    public void Nothing_that_happens_behind_the_loading_screen_changes_the_run(string way, int resumable)
    {
        using var game = OnMap(1001);
        var battle = game.Controller;
        game.Do($"press waveBtn; key escape; press {way}");
        // Map 1001 starts with a single life, so this would lose the run if the battle still
        // counted behind the loading screen.
        battle.MinusLife(1);
        Assert.Equal((resumable, 0), (game.Prefs[Keys.SaveGame], game.Prefs[Keys.GameContents]));
    }

    /// <summary>
    /// Compares the exact text, so the order of the properties and the form of the numbers are
    /// fixed too. The first line stands for wave 1, with its steps inside.
    /// </summary>
    [Fact]
    public void The_waves_command_prints_json() => Assert.Equal(
        """{"wave":1,"steps":[{"spawns":[[0,1]],"wait":5}]}""", WavesCommand.Lines(MapNumber.Tutorial).First());
}
