/*
 * Plays the two tutorial lessons by script and checks that they can be finished. The first lesson
 * is followed properly at several positions, then again by a player who builds nothing and has no
 * gold. Messages must be dismissed in order, since the lesson unlocks buttons as it advances.
 */
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class BattleTutorialTests
{
    const string Listen = "until NextTutorial 5; press NextTutorial";

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(-1, 3)]
    [InlineData(0, -4)]
    public void Following_the_first_lesson_wins_its_battle(int left, int y)
    {
        using var game = AtTheWallTask();
        // Keeps the buttons that can be pressed, which at this step must be the wall button alone.
        Assert.Equal(["Wall_Btn"], new[] { "Wall_Btn", "Hunting_Btn", "waveBtn", "spawn(51)" }.Where(game.CanPress));
        game.Do("expect moneyText 1000G; press Wall_Btn");
        for (var x = left; x < left + 4; x++) game.TapTwice(x, y);

        game.Do($"{Listen}; press spawn(52); cell {left} {y}; cell {left} {y}; {Listen}; expect moneyText 1500G");
        // With left -2 and y 0, the walls span x -2 to 1; units 53 and 54 take -1 and 0, and 51
        // stands on the ground at (0, 1).
        foreach (var (job, x, row) in new[] { (53, left + 1, y), (54, left + 2, y), (51, 0, y + 1) })
            game.Do($"press spawn({job}); cell {x} {row}; cell {x} {row}");

        game.Do(Listen);
        for (var wave = 1; wave <= 3; wave++)
        {
            game.Press("waveBtn");
            game.Until(() => !game.Controller.IsWaveRunning, seconds: 200);
        }
        Assert.True(game.IsShown("ClearPanel_Succes"));
    }

    [Fact]
    public void A_player_who_dawdles_or_runs_out_of_gold_is_not_stuck()
    {
        using var game = AtTheWallTask();
        game.Do("press Wall_Btn; press WallExitClick; wait 2; press Wall_Btn");
        for (var task = 0; task < 3; task++)
        {
            // Gold is emptied before each step, yet the lesson must move on and end with 1500.
            game.Controller.InGameMony = 0;
            game.Do(Listen);
        }
        game.Do("expect moneyText 1500G; press Wall_Btn; press waveBtn");
    }

    [Fact]
    public void The_second_lesson_finishes_the_tutorial()
    {
        using var game = OnMap(7002, prefs => prefs[Keys.FirstGame] = TutorialStage.LobbyTourDone);
        game.Controller.NextTutorial();
        Assert.Equal(24, game.Controller.value_Tutorial);
        game.Do($"{Listen}; {Listen}; {Listen}; expect moneyText 1200G; press waveBtn");
        Assert.Equal(TutorialStage.Finished, game.Prefs[Keys.FirstGame]);
    }

    static Playthrough AtTheWallTask()
    {
        // The caller owns the returned game and must dispose of it.
        var game = OnMap(0, prefs => prefs[Keys.FirstGame] = TutorialStage.TutorialBattle);
        game.Do($"{Listen}; {Listen}; {Listen}");
        return game;
    }
}
