/*
 * Takes the battle pictures in three parts: one long game of building and fighting, games driven
 * to victory or defeat, and games that walk through the lessons. Steps within a game build on the
 * panels, walls and monsters left by the steps before, so changing their order changes the
 * pictures. Most steps press controls as a player would, while Crowd and Results also act on
 * GameManager directly.
 */
using Mazewarden.Battle;

namespace Mazewarden.Playtest;

/// <summary>The battle's tools, dialogs, results and lessons.</summary>
static class BattleTour
{
    public static void Run(Gallery gallery)
    {
        BuildAndFight(gallery);
        Results(gallery);
        Lessons(gallery);
    }

    static void BuildAndFight(Gallery gallery)
    {
        using var game = gallery.Start("battle", prefs => prefs[Keys.Map] = 1);
        Visit("battle-walls-drag", "press Wall_Btn; press ButtonAutoWall_off; drag -5 2 -5 -1; drag -2 -2 -2 4; wait 1");
        Visit("battle-wall-refused", "drag -9 4 -7 4 -7 2 -8 2 -8 1 -9 1; wait 0.2");
        Visit("battle-walls", "wait 3; press ButtonAutoWall_on; cell 0 1");
        Visit("battle-walls-sell", "press WallSellStart; cell -2 4");
        Visit("battle-upgrade-cards", "press Cards_Btn; wait 0.6");
        game.Run("press close");
        Visit("battle-wave-warning", "press WallExitClick; wait 1; press waveBtn");
        Visit("battle-wave", "press waveBtn; wait 1.5");
        Crowd(game);
        gallery.Shot(game, "battle-crowd");
        Visit("battle-auto-start", "press ButtonAutoStart_off");
        Visit("battle-pause", "key escape; key escape");
        game.Restart();
        gallery.Shot(game, "battle-restoring");

        void Visit(string name, string steps)
        {
            // A script holds one step a line, so semicolons become line breaks; Run trims the
            // space left after each.
            game.Run(steps.Replace(';', '\n'));
            gallery.Shot(game, name);
        }
    }

    /// <summary>A parade of monsters with every ailment.</summary>
    static void Crowd(Playthrough game)
    {
        var battle = game.Find<GameManager>();
        foreach (var stats in MonsterTable.All.Where(stats => stats.Type % 2 == 0 && stats.Type <= 102))
        {
            battle.MonsterSpawn(stats.Type, stats.Airborne ? Routes.Airborne : 1);
            game.Wait(0.7);
        }
        // The remainder by 5 shares out the effects: 0 fire, 1 ice, 2 bind, 3 PENMinus. Of the
        // rest, every second monster is killed: index 4 dies, while index 9 takes only the plain
        // hit, as 9 % 10 is 9.
        foreach (var (index, monster) in battle.activeMonsters.Index())
        {
            var (fire, ice) = (index % 5 == 0 ? 1 : 0, index % 5 == 1 ? 1 : 0);
            monster.TakeDamage(monster.health / 4, index % 8, 0, 1, fire, ice);
            if (index % 5 == 2) monster.ApplyBind(3);
            if (index % 5 == 3) monster.PENMinus(1);
            if (index % 10 == 4) monster.KillMonster();
        }
    }

    static void Results(Gallery gallery)
    {
        using (var game = gallery.Start("battle"))
        {
            var battle = game.Find<GameManager>();
            // Set one below waveMax so that victory can be reached without playing the earlier
            // waves.
            battle.current_Wave = battle.waveMax - 1;
            game.Run("press waveBtn\npress waveBtn");
            // The condition has a side effect: each check kills the monsters active at that
            // moment, so those that arrive later are caught by a later check, until ClearPanel
            // shows.
            game.Until(() =>
            {
                battle.activeMonsters.ForEach(monster => monster.KillMonster());
                return battle.ClearPanel.Active;
            });
            gallery.Shot(game, "battle-victory");
        }

        foreach (var (name, map) in new[] { ("battle-defeat", 11), ("battle-run-over", 301) })
        {
            using var game = gallery.Start("battle", prefs => prefs[Keys.Map] = map);
            game.Run("press waveBtn\npress waveBtn\nuntil ClearPanel");
            gallery.Shot(game, name);
            game.Press("continueGame");
            gallery.Shot(game, "battle-cannot-revive");
        }
    }

    static void Lessons(Gallery gallery)
    {
        using (var game = gallery.Start("battle", prefs => prefs[Keys.FirstGame] = TutorialStage.TutorialBattle))
        {
            for (var step = 0; step < 3; step++) Listen(game);
            gallery.Shot(game, "battle-tutorial-finger");
            game.Press("Wall_Btn");
            gallery.Shot(game, "battle-tutorial-walls");
            // Integer division gives each cell two taps in a row: taps 0 to 7 fall on x = -2, -2,
            // -1, -1, 0, 0, 1, 1. The archer, shooter and mage placed later stand on cells of this
            // row.
            for (var tap = 0; tap < 8; tap++) game.Cell(tap / 2 - 2, 0);
            Listen(game);
            gallery.Shot(game, "battle-tutorial-units");
            Place(game, Job.NormalArcher, -2, 0);
            Listen(game);
            Place(game, Job.NormalShooter, -1, 0);
            Place(game, Job.NormalMage, 1, 0);
            Place(game, Job.NormalSoldier, 0, 1);
            Listen(game);
            gallery.Shot(game, "battle-tutorial-start");
        }

        using var later = gallery.Start(
            "battle", prefs => (prefs[Keys.Map], prefs[Keys.FirstGame]) = (7, TutorialStage.LobbyTourDone));
        for (var step = 0; step < 3; step++) Listen(later);

        void Place(Playthrough game, int job, int x, int y)
        {
            // The cell is tapped once before the picture and once after it, so the picture shows
            // the state between the two taps.
            game.Run($"press spawn({job})\ncell {x} {y}");
            gallery.Shot(game, job == Job.NormalSoldier ? "battle-place-on-ground" : "battle-place-on-wall");
            game.Cell(x, y);
        }

        void Listen(Playthrough game)
        {
            // The lesson's number is read after the wait and before the press, so the file name
            // belongs to the lesson on the screen.
            game.Until("NextTutorial", seconds: 10);
            gallery.Shot(game, $"battle-tutorial-{game.Find<GameManager>().value_Tutorial:00}");
            game.Press("NextTutorial");
        }
    }
}
