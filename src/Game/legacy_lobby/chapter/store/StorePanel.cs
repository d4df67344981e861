namespace Mazewarden.LegacyLobby;

/// <summary>The store's three tabs. The selected tab's button is hidden, which uncovers its highlighted twin.</summary>
sealed class StorePanel : Component
{
    public required Button Button_1 { get; init; }
    public required Button Button_2 { get; init; }
    public required Button Button_3 { get; init; }
    public required Widget Panel_1 { get; init; }
    public required Widget Panel_2 { get; init; }
    public required Widget Panel_3 { get; init; }

    public void ButtonClick1() => Select(Button_1, Panel_1);
    public void ButtonClick2() => Select(Button_2, Panel_2);
    public void ButtonClick3() => Select(Button_3, Panel_3);

    /// <summary>Shows all three tab buttons.</summary>
    public void ButtonFalse() => Button_1.Active = Button_2.Active = Button_3.Active = true;

    /// <summary>Hides all three pages.</summary>
    public void PanelFalse() => Panel_1.Active = Panel_2.Active = Panel_3.Active = false;

    protected override void OnStart() => ButtonClick1();

    void Select(Button tab, Widget page)
    {
        ButtonFalse();
        PanelFalse();
        (tab.Active, page.Active) = (false, true);
    }
}
