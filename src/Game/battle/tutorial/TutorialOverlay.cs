namespace Mazewarden.Battle;

/// <summary>The guide's boxes, the pointing fingers and the line that names the current task.</summary>
sealed class TutorialOverlay
{
    public TutorialOverlay(Scene scene, BuildDock dock, Button waveButton)
    {
        View = new(LowBox, CentreBox) { Dim = Theme.Ink.WithAlpha(0x48) };
        LowBox.NextButton.Margin = 2 * Theme.Step;
        WallFinger = new(() => Game.wallSet ? [] : [dock.WallTab]);
        UnitFinger = new(() => Game.IsBuilding ? [] : dock.SpawnButtons().Reverse());
        WaveFinger = new(() => Game.wave > 0 ? [] : [waveButton]);

        var taskText = Kit.Outlined(Theme.HeadingText, Theme.Gold);
        var task = HudParts.Notice(taskText, "ui/info").At(Anchor.Top, BattleHud.Rim).Hidden();
        scene.Canvas.AddAll(task, WallFinger, UnitFinger, WaveFinger, View);
        scene.Host(new TutorialCoach { TaskPanel = task, TaskText = taskText, SpawnButtons = dock.SpawnButtons });
    }

    public Modal View { get; }
    public GuideBox LowBox { get; } = new(Anchor.BottomRight) { Width = 1120, Height = 460, Margin = BattleHud.Rim };
    public GuideBox CentreBox { get; } = new(Anchor.Center);
    public PointingFinger WallFinger { get; }
    public PointingFinger UnitFinger { get; }
    public PointingFinger WaveFinger { get; }

    static GameManager Game => GameManager.Instance;

    public void Bind(GameManager game)
    {
        LowBox.NextButton.OnClick(game.NextTutorial);
        CentreBox.NextButton.OnClick(game.NextTutorial);
    }
}
