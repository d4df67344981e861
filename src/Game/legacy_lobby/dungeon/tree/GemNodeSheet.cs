using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>Explains the chosen node and sells it. It rises from below the screen.</summary>
sealed class GemNodeSheet : Widget
{
    static readonly Surface LightPlate = Theme.Well with { Fill = Theme.Text };

    readonly Picture icon = new(null, 144);
    readonly Button close = Kit.IconButton("ui/arrow-down", side: 96);

    public GemNodeSheet()
    {
        // The bright green of a node on sale needs a dark plate, the other two colours a light one.
        var plate = new Panel(LightPlate, Status) { Height = 72 }
            .Following(it => it.Surface = Buy.Interactable ? Theme.Well : LightPlate);
        var price = new Column(plate, Kit.Amount(DungeonKit.Gem, Price)) { Width = 420, Gap = 8, Justify = Align.Center };
        var row = new Row(icon, Explanation.Growing(), price, Buy, close) { Gap = 32 };
        Add(new Panel(Theme.Panel, row) { Width = 2200, Height = 208, Padding = new(40, 16), Anchor = Anchor.Bottom });

        // As tall as from the screen's lower edge to as far above its middle, so that the panel rests on that edge.
        Height = UserInterface.CanvasHeight - 2 * (SkillController.ExplanationUp + Theme.Step);
        LocalPosition = new(0, SkillController.ExplanationAway);
        Buy.Interactable = false;
    }

    public Label Explanation { get; } = new() { FontSize = 40, TextAlign = Align.Start };
    public Label Price { get; } = Kit.Number(size: 40, color: Theme.Gold);
    public Label Status { get; } = new() { FontSize = 38 };
    public Button Buy { get; } =
        Button(new("구매", "Learn"), Theme.GoButton, "ui/upgrade").Sized(320, 128).Sounding(ClickSound.Coin);

    public void Bind(SkillController lobby)
    {
        Buy.OnClick(lobby.PurChaseJual);
        close.OnClick(lobby.SkillEXPanelfalse);
        this.Following(_ =>
        {
            if (lobby.ChosenNode is not var (row, index)) return;
            icon.Art = GemTreeView.IconOf(row.Nodes[index]);
            Price.Color = World.Current.Prefs[LegacyKeys.Jual] < row.Nodes[index].Price ? Theme.Danger : Theme.Gold;
        });
    }
}
