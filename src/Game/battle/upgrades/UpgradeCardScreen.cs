namespace Mazewarden.Battle;

/// <summary>The table on which the upgrade cards are dealt.</summary>
static class UpgradeCardScreen
{
    const float PictureSide = 380;

    /// <summary>Adds the hidden table, which <paramref name="opener"/> shows with a new deal.</summary>
    public static void Build(Scene scene, Button opener)
    {
        Widget[][] slots = [.. PanelControll.SlotX.Select((x, slot) => Cards(slot + 1, x).ToArray())];
        var dealer = scene.Host(new PanelControll { Cards = slots });
        // On a panel of its own, so that no notice of the field shows through the dimming behind it.
        var heading = new Panel(Theme.Panel,
            new Column(Kit.Title("Battle/CardsTitle"), Kit.Note("Battle/CardsNote")) { Gap = Theme.Step / 2 })
        {
            Padding = new(Theme.Step * 3, Theme.Step * 2),
        };
        var close = Kit.Button("Common/Close").At(Anchor.Bottom, 120).Named("close");
        var table = scene.Canvas.Add(new Modal([heading.At(Anchor.Top, 96), .. slots.SelectMany(cards => cards), close]));
        table.Dismiss = table.Hide;
        close.OnClick(table.Hide);
        opener.OnClick(dealer.SetACtiveSkillPanel).OnClick(table.Show);
    }

    static IEnumerable<Widget> Cards(int slot, float x) => PanelControll.CardNames.Select((name, index) =>
    {
        var face = new Column(new Picture($"cards/{index + 1}", PictureSide), Kit.Heading(CardFaces.Of(index + 1)))
        {
            Gap = Theme.Step,
        };
        return new Panel(Theme.ChosenCard, face)
        {
            Name = $"Skill{slot}_{name}",
            Active = false,
            Anchor = Anchor.Center,
            Padding = new(56, 48),
            Width = PictureSide + 2 * 56,
            LocalPosition = new(x, PanelControll.ParkingDepth),
        };
    });
}
