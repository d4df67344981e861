/*
 * Switches between two columns, one for building walls and one for selling them, under a shared
 * display of price and gold. Selling.Active is the only state that decides which column shows; the
 * follower derives the other from it. Bind passes the three buttons to GameManager.
 */
namespace Mazewarden.Battle;

/// <summary>The price of the next wall, how to build it, and the switch to selling.</summary>
sealed class WallTool : Widget
{
    readonly Button sell = HudParts.NarrowButton("Battle/SellWalls", Theme.DangerButton, "ui/sell");
    readonly Button build = HudParts.NarrowButton("Battle/BuildWalls", Theme.PlainButton, "ui/hammer");
    readonly Button done = HudParts.NarrowButton("Battle/Done", Theme.PlainButton, "ui/check");

    public WallTool()
    {
        (Padding, Active) = (new(8, 0, 8, 8), false);
        var (tapHint, dragHint) = (Kit.Body("Battle/WallHint"), Kit.Body("Battle/DragHint"));
        var building = new Column(tapHint, dragHint, Advice, ByDragging, sell);
        Selling = new Column(Kit.Body("Battle/SellHint"), build).Hidden();
        var prices = new Column(HudParts.GoldRow("Battle/NextWall", Price), HudParts.GoldRow("Battle/YourGold", Gold));
        Add(new Column(new Panel(Theme.Well, prices) { Padding = Theme.Step }, building, Selling, done));
        this.Following(_ =>
        {
            var game = GameManager.Instance;
            // Only a price above the purse turns red: at a cost of 50 with 50 gold it stays gold.
            Price.Color = game.WallPurchaseCost > game.InGameMony ? Theme.Danger : Theme.Gold;
            // Building is the exact opposite of Selling, so code that shows or hides Selling
            // needn't touch this column. The hints likewise follow whichever half of the check
            // pair is shown.
            building.Active = !Selling.Active;
            (tapHint.Active, dragHint.Active) = (ByDragging.Off.Active, ByDragging.On.Active);
        });
    }

    public Label Price { get; } = Kit.Number(color: Theme.Gold);
    public Label Gold { get; } = Kit.Number();
    public Label Advice { get; } = HudParts.Advice("Tutorial/WallAdvice");
    public CheckPair ByDragging { get; } = new("Battle/AutoWall");
    public Widget Selling { get; }

    public void Bind(GameManager game)
    {
        sell.OnClick(game.WallSellStart);
        build.OnClick(game.WallSellEnd);
        done.OnClick(game.WallExitClick);
    }
}
