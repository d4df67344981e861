/*
 * Lays out the upgrade cards in a grid of three columns. Card makes each one and keeps its buy
 * button and effect label under its upgrade, so that Bind can attach the purchases and the owner
 * can reach the labels through Effects.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>A card for each permanent upgrade.</summary>
sealed class GemUpgradeCards : Widget
{
    readonly Dictionary<GemUpgrade, Button> buyButtons = [];

    public GemUpgradeCards() =>
        Add(new Grid(3, GemUpgrade.All.Select(Card)) { Gap = 32, Anchor = new(Align.Stretch, Align.Center) });

    /// <summary>What each upgrade gives now.</summary>
    public Dictionary<GemUpgrade, Label> Effects { get; } = [];

    public void Bind(SkillController lobby)
    {
        // Must be in the order of GemUpgrade.All: the two are paired by position, and a swap would
        // make a card buy another upgrade.
        Action[] handlers =
            [lobby.PC_AllAT, lobby.PC_AllSpeed, lobby.PC_ExtraPerGold, lobby.PC_PlusGold, lobby.PC_PlusHeart, lobby.PC_Soilder];
        foreach (var (upgrade, handler) in GemUpgrade.All.Zip(handlers)) buyButtons[upgrade].OnClick(handler);
    }

    Panel Card(GemUpgrade upgrade)
    {
        var level = DungeonKit.LevelOf(upgrade.LevelKey);
        var name = new Column(Heading(upgrade.Name), level) { Grow = 1, Gap = 0, Justify = Align.Center };
        var effect = new Panel(Theme.Well, Effects[upgrade] = new()) { Height = 120 };
        var buy = buyButtons[upgrade] = DungeonKit.BuyButton(upgrade.Price);
        var orb = DungeonKit.Radiant(new Picture(upgrade.Icon, 210), 260, Theme.Rim);
        return new(Theme.Panel, new Column(new Row(orb, name), effect, buy)) { Padding = 32 };
    }
}
