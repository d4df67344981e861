using Mazewarden.Battle;

namespace Mazewarden.Tests;

/// <summary>Short cuts for tests that play a battle.</summary>
static class BattleDriving
{
    /// <summary>A new run of a map, in which the wave button starts a wave at the first press.</summary>
    public static Playthrough OnMap(int map, Action<Prefs>? save = null) => Playthrough.Start("battle", prefs =>
    {
        (prefs[Keys.Map], prefs[Keys.SkipStartWarning]) = (map, 1);
        save?.Invoke(prefs);
    });

    extension(Playthrough game)
    {
        public GameManager Controller => game.Find<GameManager>();

        /// <summary>Plays a script whose steps are separated by semicolons.</summary>
        public void Do(string steps) => game.Run(steps.Replace(';', '\n'));

        /// <summary>Marks a cell and confirms it.</summary>
        public void TapTwice(int x, int y) => game.Do($"cell {x} {y}; cell {x} {y}");

        /// <summary>Starts a wave and kills each monster as it comes, until the wave is over.</summary>
        public void WinWave()
        {
            game.Press("waveBtn");
            game.KillTheWave();
        }

        /// <summary>Kills each monster of the running wave as it comes, until the wave is over.</summary>
        public void KillTheWave()
        {
            var battle = game.Controller;
            game.Until(() =>
            {
                battle.activeMonsters.ForEach(monster => monster.KillMonster());
                return !battle.IsWaveRunning;
            });
        }
    }
}
