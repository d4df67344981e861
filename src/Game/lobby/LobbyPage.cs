namespace Mazewarden.Lobby;

/// <summary>One full screen of the lobby. The frame's top bar shows its title, the way back and the wallet.</summary>
sealed class LobbyPage : Widget
{
    public LobbyPage(string titleTerm, Art icon, Art? backdrop)
    {
        (TitleTerm, Icon, Active, BlocksPointer) = (titleTerm, icon, false, true);
        if (backdrop is not null) Add(Kit.Backdrop(backdrop));
        Add(Content);
    }

    /// <summary>Raised each time the player comes to the page.</summary>
    public event Action? Opened;

    public string TitleTerm { get; }
    public Art Icon { get; }

    /// <summary>The room below the top bar: 2464×1248 units, and more in other shapes of window.</summary>
    public Widget Content { get; } = new() { Margin = new(48, LobbyFrame.BarHeight + Theme.Step, 48, 40) };

    protected override void OnLiveChanged()
    {
        if (IsLive) Opened?.Invoke();
    }
}
