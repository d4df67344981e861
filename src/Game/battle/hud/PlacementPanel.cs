/*
 * Shows the player's gold, a cancel button and one of three hints on where the armed unit can
 * stand. The hint is worked out again from GameManager's state on each update, so nothing has to
 * announce a new wall.
 */
namespace Mazewarden.Battle;

/// <summary>Says where the armed unit can stand, and lets the player put it away again.</summary>
sealed class PlacementPanel : Panel
{
    readonly Button cancel = HudParts.NarrowButton("Common/Cancel", Theme.DangerButton, "ui/close");

    public PlacementPanel() : base(Theme.Panel with { Rim = Theme.Gold })
    {
        (Padding, Active) = (24, false);
        var onWall = Kit.Body("Battle/PlaceOnWall");
        var onGround = Kit.Body("Battle/PlaceOnGround");
        var noWall = Kit.Body("Battle/NoWall");
        var purse = new Panel(Theme.Well, HudParts.GoldRow("Battle/YourGold", Gold)) { Padding = Theme.Step };
        Add(new Column(onWall, onGround, noWall, Advice, purse, cancel));
        this.Following(_ =>
        {
            var game = GameManager.Instance;
            // The order matters: the wall hint reads the ground hint, and the last reads both, so
            // exactly one is active.
            onGround.Active = game.value_tower == Placement.UnitOnGround;
            onWall.Active = !onGround.Active && game.Tiles.Values.Any(tile => tile.TakesTool);
            noWall.Active = !onGround.Active && !onWall.Active;
        });
    }

    public Label Gold { get; } = Kit.Number();
    public Label Advice { get; } = HudParts.Advice("Tutorial/UnitAdvice");

    public void Bind(GameManager game) => cancel.OnClick(game.Wall_HunterExitClick);
}
