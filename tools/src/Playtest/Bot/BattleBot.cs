/*
 * Drives one battle from the guide's first words to the result panel. Play deals with the guide,
 * the speed and the maze, then alternates between spending gold and fighting a wave until the
 * panel shows. FightWave steps the game a few frames at a time and watches lives and monster
 * health, so a wave that no longer moves ends in an exception rather than an endless loop. Times
 * are in game seconds, which keeps limits and results independent of the chosen speed.
 */
using Mazewarden.Battle;

namespace Mazewarden.Playtest;

/// <summary>Plays the open battle to its result. It reads the game's state, but acts only through the controls.</summary>
sealed partial class BattleBot(Playthrough game, BotStyle style, Random whim)
{
    const int FramesBetweenLooks = 6;

    /// <summary>Game seconds without a spawn, a wound or a leak after which a wave counts as stalled.</summary>
    const double StallSeconds = 300;

    /// <summary>Game seconds after which even a wave in which things still happen counts as stalled.</summary>
    const double LongestWaveSeconds = 1800;

    /// <summary>
    /// Looked up on construction, so the battle scene must have loaded by then; Bot waits for it
    /// first.
    /// </summary>
    readonly GameManager battle = game.Find<GameManager>();

    double Now => game.World.Time.Now;

    public BattleResult Play()
    {
        var roster = Saves.Describe(game.Prefs);
        // The guide comes first because its lesson may raise walls, and BuildMaze does nothing
        // once tiles are placed.
        FollowGuide();
        SetSpeed();
        BuildMaze();

        List<WaveResult> waves = [];
        var seconds = 0.0;
        while (!battle.ClearPanel.Active)
        {
            // With a last wave of 100 the units are sold before wave 101 starts. That wave still
            // counts as reached, which is enough for the target of getting past wave 100.
            if (battle.map.IsInfinite && battle.current_Wave >= style.LastEndlessWave) SellUnits();
            else Spend();
            var start = Now;
            waves.Add(FightWave());
            seconds += Now - start;
        }
        return new(battle.map, roster, battle.ClearPanel_Succes.Active, battle.InGamelife, seconds / 60, waves);
    }

    void SetSpeed()
    {
        // FightWave starts each wave itself and checks its number, so auto start is dealt with
        // beforehand.
        if (game.Prefs[Keys.AutoStart] == 1) game.Press(battle.ButtonAutoStart_on);
        // Only the button of the current speed is active, and pressing it moves on to another, so
        // this goes round until the wanted one shows.
        Button[] buttons = [battle.Buttton_GameSpeed1, battle.Buttton_GameSpeed2, battle.Buttton_GameSpeed3];
        while (!buttons[style.Speed - 1].Active) game.Press(buttons.First(button => button.Active));

        // The top speed comes into full force only after a pause.
        if (game.World.Time.Scale != style.Speed) game.Run("press ShowGameMenu\npress CloseGameMenu");
    }

    /// <summary>Reads what the guide has to say, and does the tasks of the first lesson.</summary>
    void FollowGuide()
    {
        while (battle.Panel_tutorial.Active)
        {
            game.Run("until NextTutorial 5\npress NextTutorial");
            // The panel is still open when the guide has more to say; a task is due only once it
            // has closed. If it closes at a step without a task, the outer loop ends.
            if (battle.Panel_tutorial.Active) continue;
            switch (battle.value_Tutorial)
            {
                case TutorialStep.FirstUnit: DoTask(RaiseLessonWall); break;
                case TutorialStep.MoreUnits or TutorialStep.StartWave: DoTask(() => UnitOffers().FirstOrDefault()?.Buy()); break;
            }
        }
    }

    /// <summary>
    /// Repeats the move, with a second's wait after each, until the guide is back. After ten moves
    /// without him it gives up.
    /// </summary>
    void DoTask(Action move)
    {
        const int MostMoves = 10;
        for (var moves = 0; !battle.Panel_tutorial.Active; moves++)
        {
            if (moves == MostMoves) throw new StepFailedException("The guide does not come back after his task.");
            move();
            game.Wait(1);
        }
    }

    WaveResult FightWave()
    {
        var (wave, lives, advance) = (battle.current_Wave + 1, battle.InGamelife, 0.0);
        game.Press(battle.waveBtn);
        // The warning holds the wave back, so it is confirmed and the wave button pressed again.
        if (battle.Panel_Warning.Active) game.Run("press WarningPanelSet(1)\npress waveBtn");
        if (battle.current_Wave != wave) throw new StepFailedException($"Wave {wave} of map {battle.map} does not start.");

        var (startedAt, changedAt, state) = (Now, Now, Progress());
        while (battle.IsWaveRunning && !battle.ClearPanel.Active)
        {
            game.Step(FramesBetweenLooks);
            // A monster at node 15 of a path of 20 has come 0.75 of the way, which CloseCalls
            // counts. The lower bound of 1 avoids dividing by an empty path.
            foreach (var monster in battle.activeMonsters)
                advance = Math.Max(advance, (double)monster.currentNodeIndex / Math.Max(1, monster.path.Count));
            if (Progress() != state) (changedAt, state) = (Now, Progress());
            if (Now - changedAt > StallSeconds || Now - startedAt > LongestWaveSeconds || IsFrozen()) throw Stalled();
        }
        var lost = Math.Max(0, lives - battle.InGamelife);
        // A monster can get through and vanish between two looks, so a lost life sets the advance
        // to 1 whatever was last seen.
        return new(wave, lost > 0 ? 1 : advance, lost);
    }

    /// <summary>
    /// At scale 0 game time stands still, so neither time limit in FightWave could ever run out.
    /// </summary>
    bool IsFrozen() => game.World.Time.Scale == 0 && !battle.ClearPanel.Active;

    (int Lives, float Health) Progress() => (battle.InGamelife, battle.activeMonsters.Sum(monster => monster.currentHealth));

    StepFailedException Stalled()
    {
        var left = battle.activeMonsters.Select(monster => $"{monster.Entity.Name} at {Cell.At(monster.Position)}");
        return new($"Wave {battle.wave} of map {battle.map} has stalled with these on the field: {string.Join(", ", left)}");
    }
}
