namespace Mazewarden.Battle;

/// <summary>
/// Shows the task of the first lesson's current step, and calls the guide back when it is done. It goes by the state of
/// the field rather than by presses, and lets off a player who can no longer do the task, so no step is a dead end.
/// </summary>
sealed class TutorialCoach : Component
{
    /// <summary>Enough for every normal hunter that needs a wall, and one to spare.</summary>
    const int WallsWanted = 4;

    const int UnitsWanted = 4;

    /// <summary>What the dearest normal hunter costs.</summary>
    const int EnoughGold = 120;

    /// <summary>Longer than a wall's path check, so that a refused wall does not count.</summary>
    const float AdmiringSeconds = 0.5f;

    (string Term, int Done, int Wanted) shown;
    float doneFor;

    public required Widget TaskPanel { get; init; }
    public required Label TaskText { get; init; }

    /// <summary>The spawn buttons that can be pressed.</summary>
    public required Func<IEnumerable<Widget>> SpawnButtons { get; init; }

    static GameManager Game => GameManager.Instance;

    protected override void OnStart() => Enabled = Prefs[Keys.FirstGame] == TutorialStage.TutorialBattle;

    protected override void OnFrame()
    {
        (string Term, int Done, int Wanted)? current = Game.value_Tutorial switch
        {
            _ when Game.Panel_tutorial.Active || Game.IsRestoring => null,
            TutorialStep.FirstUnit => ("Tutorial/TaskWalls", Game.placedTiles.Count, WallsWanted),
            TutorialStep.MoreUnits => ("Tutorial/TaskFirstUnit", Game.placedUnits.Count, 1),
            TutorialStep.StartWave => ("Tutorial/TaskUnits", Game.placedUnits.Count, UnitsWanted),
            _ => null,
        };
        TaskPanel.Active = current is not null;
        if (current is not { } task) return;
        if (task != shown) TaskText.SetTerm(task.Term, Math.Min(task.Done, task.Wanted), task.Wanted);
        shown = task;

        doneFor = task.Done >= task.Wanted || IsStuck() ? doneFor + Time.Delta : 0;
        if (doneFor < AdmiringSeconds) return;
        doneFor = 0;
        Game.LeaveBuildMode();
        Game.FalseRange();
        Game.NextTuto();
    }

    bool IsStuck() => Game.value_Tutorial == TutorialStep.FirstUnit
        ? Game.InGameMony < Game.WallPurchaseCost
        : Game.InGameMony < EnoughGold || !SpawnButtons().Any();
}
