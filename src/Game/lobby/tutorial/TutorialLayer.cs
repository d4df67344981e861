namespace Mazewarden.Lobby;

/// <summary>The guide's boxes and the pointing fingers, over everything else in the lobby.</summary>
sealed class TutorialLayer
{
    /// <summary>The last steps are about the menu, so their box stands above it.</summary>
    const float MenuHeight = 330;

    readonly Button huntersButton;

    public TutorialLayer(LobbyFrame frame, RosterPages roster)
    {
        var canvas = frame.Scene.Canvas;
        Boxes = [Center, DownRight, DownLeft, UpRight, UpLeft];
        Center.Add(Skip.At(Anchor.TopRight, new(0, -40, 40, 0)));
        Window = canvas.Add(new Modal(Boxes) { Dim = Theme.Ink.WithAlpha(0x38) });

        // Should the player wander off, a finger leads back to its control: out of a dialog or page, and in again.
        var menu = frame.Camp.Menu;
        huntersButton = menu.Hunters;
        ToHunters = Finger(() => [menu.Hunters]);
        ToPlusIcon = Finger(() => [roster.PlusIcon, roster.HireButton, menu.Hunters]);
        ToStatsIcon = Finger(() => [roster.StatsIcon, roster.PlusIcon, roster.HireButton, menu.Hunters]);
        ToCamp = Finger(() => []);
        ToHeroes = Finger(() => [menu.Heroes]);
        ToOrbs = Finger(() => [menu.Orbs]);

        PointingFinger Finger(Func<Widget?[]> goals) =>
            canvas.Add(new PointingFinger(() => [.. goals(), frame.BackButton, .. CloseButtons()]));

        IEnumerable<Widget> CloseButtons() => canvas.Children.OfType<Dialog>().Select(dialog => dialog.CloseButton);
    }

    public Modal Window { get; }
    public GuideBox[] Boxes { get; }
    public GuideBox Center { get; } = new(Anchor.Center);
    public GuideBox DownRight { get; } = new(Anchor.BottomRight);
    public GuideBox DownLeft { get; } = new(Anchor.BottomLeft) { Margin = new(48, 0, 0, MenuHeight) };
    public GuideBox UpRight { get; } = new(Anchor.TopRight);
    public GuideBox UpLeft { get; } = new(Anchor.TopLeft);
    public Button Skip { get; } = Kit.Button("Tutorial/Skip").Sized(height: 88);
    public PointingFinger ToHunters { get; }
    public PointingFinger ToPlusIcon { get; }
    public PointingFinger ToStatsIcon { get; }
    public PointingFinger ToCamp { get; }
    public PointingFinger ToHeroes { get; }
    public PointingFinger ToOrbs { get; }

    public void Bind(MainManu lobby)
    {
        foreach (var box in Boxes) box.NextButton.OnClick(lobby.NextTutorial);
        huntersButton.OnClick(lobby.HunterPlusButton2);
        Skip.OnClick(lobby.EndTutorial);
    }
}
