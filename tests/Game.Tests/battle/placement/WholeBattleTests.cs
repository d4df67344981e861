/*
 * Plays the tutorial and the first stage from start to victory through buttons and cells, the way
 * a player does. Each test lays out walls and units, then calls PlayWave for one wave after
 * another, which fails as soon as the lives run out. The first stage is also left and resumed
 * after two waves, and FieldOf describes the battle before and after so that the two can be
 * compared.
 */
using Mazewarden.Battle;

namespace Mazewarden.Game.Tests;

/// <summary>Battles played through the controls alone, with what a new player has.</summary>
public class WholeBattleTests
{
    /// <summary>
    /// A partial column at x = -5 and two rows from x = -4 to 1, which leave a corridor at y = 2
    /// between them.
    /// </summary>
    static readonly Cell[] Maze = [new(-5, 1), new(-5, -2), new(-5, -3), new(-5, -4), .. Row(3), .. Row(1)];

    [Fact]
    public void The_tutorial_battle_is_won_by_following_the_guide()
    {
        using var game = Playthrough.Start("battle", prefs => prefs[Keys.FirstGame] = TutorialStage.TutorialBattle);
        Listen(times: 3);
        game.Press("Wall_Btn");
        // Each cell needs one tap to mark and one to confirm. Halving the counter gives x = -2,
        // -2, -1, -1, 0, 0, 1, 1, which makes four walls.
        for (var tap = 0; tap < 8; tap++) game.Cell(tap / 2 - 2, 0);
        Listen();
        game.Place(52, new(0, 0));
        Listen();
        game.Place(53, new(1, 0));
        game.Place(54, new(-1, 0));
        game.Place(51, new(2, 0));
        Listen();
        game.Run("press GameSpeedSet(2)\npress waveBtn\npress WarningPanelSet(1)");
        for (var wave = 1; wave <= 3; wave++) PlayWave(game);

        Assert.True(game.IsShown("ClearPanel_Succes"));
        Assert.Equal(1, game.Prefs[Keys.Clears(new(0))]);

        void Listen(int times = 1)
        {
            // The guide shows its button after a delay, so the press has to wait for it.
            for (var i = 0; i < times; i++) game.Run("until NextTutorial 10\npress NextTutorial");
        }
    }

    [Fact]
    public void The_first_stage_is_quit_resumed_as_it_was_and_cleared()
    {
        // Adding the two delegates runs both on the same prefs, first the one that hands out the
        // hunter and the hero.
        using var game = Playthrough.Start("battle", Playthrough.Owning([Character.New(1, 11)], Hero.New(1, Job.Sua)) + (prefs =>
            (prefs[Keys.Map], prefs[Keys.Speed], prefs[Keys.SkipStartWarning]) = (1, 3, 1)));
        game.BuildWalls(Maze);
        game.Place(Job.Sua, new(-2, 1));
        game.Place(11, new(-2, 3));
        foreach (var cell in new Cell[] { new(-3, 1), new(-1, 1), new(-3, 3), new(-1, 3) }) game.Place(52, cell);
        game.Place(51, new(-1, 2));
        game.Run("press Upgrade_Btn\npress AcherUpgrade\npress AcherUpgrade\npress close");
        for (var wave = 1; wave <= 2; wave++) PlayWave(game);

        var before = FieldOf(game);
        game.Run("key escape\npress GameQuit\nwait 2");
        game.Restart();
        // The field is rebuilt over some time after the restart; read earlier, it would be
        // incomplete.
        game.Until(() => !game.Find<GameManager>().IsRestoring, seconds: 10);
        Assert.Equal(before, FieldOf(game));
        // Both owned units are back on the field, so they must not be on offer a second time.
        Assert.False(game.CanPress("spawn(11)") || game.CanPress("spawn(101)"));

        foreach (var cell in new Cell[] { new(0, 1), new(0, 3), new(-4, 1) }) game.Place(52, cell);
        foreach (var cell in new Cell[] { new(-3, 2), new(1, 2) }) game.Place(51, cell);
        for (var wave = 3; wave <= 20; wave++)
        {
            game.Run("press Upgrade_Btn\npress AcherUpgrade\npress close");
            PlayWave(game);
        }
        Assert.True(game.IsShown("ClearPanel_Succes"));
        Assert.Equal(1, game.Prefs[Keys.Clears(new(1))]);
    }

    static IEnumerable<Cell> Row(int y) => Enumerable.Range(-4, 6).Select(x => new Cell(x, y));

    static void PlayWave(Playthrough game)
    {
        var battle = game.Find<GameManager>();
        game.Press("waveBtn");
        // A lost battle must end the wait too, or it would run into its time limit without naming
        // the wave.
        game.Until(() => !battle.IsWaveRunning || battle.InGamelife == 0);
        Assert.True(battle.InGamelife > 0, $"Lost in wave {battle.wave}.");
    }

    static List<string> FieldOf(Playthrough game)
    {
        var battle = game.Find<GameManager>();
        // Lists compare item by item, so the resumed run must bring back tiles and units in the
        // same order as well as with the same values.
        return
        [
            game.Read("moneyText"), game.Read("livesText"), game.Read("waveText"), game.Read("spawn(52)"), $"{battle.Lv_Acher}",
            .. battle.Tiles.Values.Where(tile => tile.SetWall || tile.setHunter)
                .Select(tile => $"{tile.Cell} {tile.SetWall} {tile.setHunter}"),
            .. battle.Towers.Values
                .Select(unit => $"{unit.Job} {unit.Position} {unit.damage} {unit.attackCooldown} {unit.Soldiers.Count}"),
        ];
    }
}
