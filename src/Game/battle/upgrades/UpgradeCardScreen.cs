namespace Mazewarden.Battle;

/// <summary>The table on which the upgrade cards are dealt.</summary>
static class UpgradeCardScreen
{
    /// <summary>Adds the hidden screen, and a developer's button that opens it with a deal.</summary>
    public static void Build(Scene scene, BattleHud hud)
    {
        Widget[][] slots = [.. PanelControll.SlotX.Select((x, slot) => Cards(slot + 1, x).ToArray())];
        var dealer = scene.Host(new PanelControll { Cards = slots });
        var close = Kit.Button("Common/Close").At(Anchor.Bottom, 160).Named("close");
        var table = scene.Canvas.Add(new Modal([.. slots.SelectMany(cards => cards), close]));
        table.Dismiss = table.Hide;
        close.OnClick(table.Hide);
        hud.AddDevTool(dealer.SetACtiveSkillPanel).OnClick(table.Show);
    }

    static IEnumerable<Widget> Cards(int slot, float x) => PanelControll.CardNames.Select((name, index) =>
        new Panel(Theme.ChosenCard, new Column(new Picture($"cards/{index + 1}", 380), Kit.Number(name, Theme.TitleText)))
        {
            Name = $"Skill{slot}_{name}",
            Active = false,
            Anchor = Anchor.Center,
            Padding = new(56, 96),
            LocalPosition = new(x, PanelControll.ParkingDepth),
        });
}
