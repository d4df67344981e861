/*
 * Runs short, seeded batches of the random play, damaged save and kill commands and passes their
 * results through Passed, which fails on a recorded failure before the counts are compared. A last
 * test goes the other way: it plants a fault in a healthy battle and expects Invariants to report
 * it.
 */
using Mazewarden.Battle;

namespace Mazewarden.Tests;

/// <summary>Short runs of the stress commands; docs/robustness.md has the long ones.</summary>
public sealed class StressTests
{
    [Fact]
    public void Random_play_in_every_scene_breaks_nothing()
    {
        var trials =
            Passed(MonkeyCommand.Run(Enumerable.Range(0, MonkeyCommand.SessionsPerRound), jobs: 2, lengthOf: _ => 2_000));
        // A run that built, placed or finished nothing would also have no failures, so these
        // counts must be above zero.
        Assert.All(["walls built", "units placed", "waves ended"], deed => Assert.True(trials[deed] > 0, deed));
    }

    [Fact]
    public void Damaged_saves_can_be_played() =>
        Assert.Equal(20, Passed(DamageCommand.Run(firstSeed: 0, saves: 20, jobs: 2))["saves"]);

    [Fact]
    public void A_killed_game_leaves_balanced_books() =>
        Assert.Equal(3, Passed(KillCommand.Run(firstSeed: 0, kills: 3, jobs: 1))["kills"]);

    [Theory]
    [InlineData("debt", "negative")]
    [InlineData("unrecorded wall", "disagree")]
    [InlineData("dead end", "No control")]
    public void The_invariants_notice(string fault, string complaint)
    {
        using var game = Playthrough.Start("battle", prefs => prefs[Keys.Map] = 1);
        game.Stepped += new Invariants(game, new()).Check;
        // A clean second first: a complaint here fails the test before the fault is planted.
        game.Wait(1);

        if (fault == "debt") game.Prefs[Keys.DudAzode] = -1;
        if (fault == "unrecorded wall") game.Find<GameManager>().aStarAlgorithm.Walls[0, 0] = "wall";
        if (fault == "dead end") game.World.Scene.Canvas.Interactable = false;
        Assert.Contains(complaint, Assert.Throws<BrokenInvariantException>(() => game.Wait(15)).Message);
    }

    static Trials Passed(Trials trials)
    {
        Assert.True(trials.Failures.Count == 0, string.Join('\n', trials.Failures));
        return trials;
    }
}
