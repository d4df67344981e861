/*
 * Plays battle waves through a driven game and checks what can be pressed, placed and seen before,
 * during and after a wave. Each test starts its own game on map 1, sends button and cell presses
 * as a player would, then reads the battle controller and the shown panels. Presses change the
 * state that later presses rely on, so the order within a script matters.
 */
using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class WaveStartTests
{
    [Fact]
    public void A_wave_locks_the_walls_but_leaves_the_units_at_hand()
    {
        using var game = OnMap(1);
        // The wave starts while unit 52 is still in hand, so what follows shows whether the start
        // takes the unit away.
        game.Do("press Wall_Btn; cell 0 0; cell 0 0; press Hunting_Btn; press spawn(52); press waveBtn");
        var battle = game.Controller;
        Assert.True(battle.IsWaveRunning);
        Assert.Equal((false, true), (battle.wallSet, game.IsShown("Panel_HunterWall")));
        Assert.All(["waveBtn", "Wall_Btn", "Hunting_Btn"], name => Assert.False(game.CanPress(name), name));

        // Pressing the same cell twice still puts unit 52 on the wall built before the wave.
        game.Do("cell 0 0; cell 0 0; expect moneyText 1329G");
        Assert.Equal([52], battle.placedUnits.Select(unit => unit.jobCode));
        game.Do("press spawn(51); cell 1 3");
        Assert.True(game.IsShown("Panel_HunterWall"));

        game.KillTheWave();
        Assert.False(game.IsShown("Panel_HunterWall"));
        Assert.All(["waveBtn", "Wall_Btn", "Hunting_Btn"], name => Assert.True(game.CanPress(name), name));
    }

    [Fact]
    public void The_clear_leaves_an_armed_unit_in_hand()
    {
        using var game = OnMap(1);
        // One wave short of waveMax, so the single win below is the one that brings up the clear
        // panel.
        game.Controller.current_Wave = game.Controller.waveMax - 1;
        game.Do("press Hunting_Btn; press spawn(52)");
        game.WinWave();
        Assert.Equal((true, true), (game.IsShown("ClearPanel_Succes"), game.IsShown("Panel_HunterWall")));
    }

    [Fact]
    public void A_resumed_run_answers_at_once_and_its_first_wave_sees_the_whole_field()
    {
        using var game = OnMap(1);
        game.Do("press Wall_Btn; cell -3 4; cell -3 4; cell 0 0; cell 0 0; press Hunting_Btn; press spawn(52); cell 0 0; cell 0 0");
        game.WinWave();

        game.Restart();
        // There is no wait between the restart and these presses, so a restore that held up input
        // would fail here.
        game.Do("press Wall_Btn; press WallExitClick; press waveBtn");
        var battle = game.Controller;
        Assert.Equal(2, battle.current_Wave);
        // Cells (-3,4) and (0,0) got walls and only (0,0) got a unit, hence 2 tiles and 1 unit.
        Assert.Equal((2, 1, false), (battle.placedTiles.Count, battle.placedUnits.Count, battle.IsRestoring));
        Assert.Contains((-3, 4), battle.aStarAlgorithm.Walls.Cells);
        Assert.True(game.CanPress("spawn(51)"));
    }

    [Fact]
    public void The_developers_next_stage_waits_for_the_wave_to_end()
    {
        static void Map1(Prefs prefs) => (prefs[Keys.Map], prefs[Keys.SkipStartWarning]) = (1, 1);
        using var game = Playthrough.Start("battle", Map1, dev: true);
        var battle = game.Controller;
        game.Press("waveBtn");
        // This press must be ignored: the wave number stays 1 while wave 1 runs, and the same
        // press starts wave 2 once it has ended.
        game.Press("NextStage");
        Assert.Equal((1, true), (battle.wave, battle.IsWaveRunning));

        game.KillTheWave();
        Assert.Equal(1, game.Prefs[Keys.RunWave]); // One wave ended once.
        game.Press("NextStage");
        Assert.Equal((2, true), (battle.wave, battle.IsWaveRunning));
    }
}
