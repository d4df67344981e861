namespace Mazewarden.Lobby;

/// <summary>A tab, on its own button: a click shows its panel and check mark and hides those of the other tabs.</summary>
sealed class HunterInhanceScript : Component
{
    public required IReadOnlyList<Widget> AII_ExPanel { get; init; }
    public required IReadOnlyList<Widget> All_CheckFile { get; init; }
    public required Widget this_ExPanel { get; init; }
    public required Widget this_CheckFile { get; init; }

    Button button => (Button)Entity;

    public void Select()
    {
        AII_ExPanel.ShowOnly(null);
        All_CheckFile.ShowOnly(null);
        this_ExPanel.Active = this_CheckFile.Active = true;
    }

    protected override void OnStart() => button.OnClick(Select);
}
