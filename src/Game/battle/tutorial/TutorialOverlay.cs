namespace Mazewarden.Battle;

/// <summary>The guide's boxes, the pointing fingers and the line that names the current task.</summary>
sealed class TutorialOverlay
{
    public TutorialOverlay(Scene scene, BuildDock dock, Button waveButton)
    {
        View = new(Boxes) { Dim = Theme.Ink.WithAlpha(0x48) };
        WallFinger = new(() => Game.wallSet ? [] : [dock.WallTab]);
        UnitFinger = new(() => Game.IsBuilding ? [] : dock.SpawnButtons().Reverse());
        // From above it would hide the Upgrades button's label, which the guide has just spoken of.
        WaveFinger = new(() => Game.wave > 0 ? [] : [waveButton]) { KeepsBeside = true };

        var taskText = Kit.Outlined(Theme.HeadingText, Theme.Gold);
        var task = HudParts.Notice(taskText, "ui/info").At(Anchor.Top, BattleHud.Rim).Hidden();
        scene.Canvas.AddAll(task, WallFinger, UnitFinger, WaveFinger, View);
        scene.Host(new TutorialCoach { TaskPanel = task, TaskText = taskText, SpawnButtons = dock.SpawnButtons });
    }

    public Modal View { get; }
    public GuideBox UpRight { get; } = Box(Anchor.TopRight);
    public GuideBox UpLeft { get; } = Box(Anchor.TopLeft);
    public GuideBox DownLeft { get; } = Box(Anchor.BottomLeft);
    public GuideBox DownRight { get; } = Box(Anchor.BottomRight);
    public GuideBox Centre { get; } = Box(Anchor.Center);
    public GuideBox[] Boxes => [UpRight, UpLeft, DownLeft, DownRight, Centre];

    public PointingFinger WallFinger { get; }
    public PointingFinger UnitFinger { get; }
    public PointingFinger WaveFinger { get; }

    static GameManager Game => GameManager.Instance;

    public void Bind(GameManager game)
    {
        foreach (var box in Boxes) box.NextButton.OnClick(game.NextTutorial);
    }

    /// <summary>Narrow enough to leave the portals in view.</summary>
    static GuideBox Box(Anchor anchor)
    {
        var box = new GuideBox(anchor) { Width = 1120, Height = 460, Margin = BattleHud.Rim };
        box.NextButton.Margin = 2 * Theme.Step;
        return box;
    }
}
