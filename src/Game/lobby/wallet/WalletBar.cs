namespace Mazewarden.Lobby;

/// <summary>The DudAzode balance and the three key counts, side by side.</summary>
sealed class WalletBar
{
    public WalletBar() =>
        View = new Row([Balance.View, .. Dungeon.All.Select(dungeon => this[dungeon].View)]) { Gap = 1.5f * Theme.Step };

    public Row View { get; }
    public Purse Balance { get; } = new("ui/dudazode", 320, Theme.DudAzode);
    public Purse XpKeys { get; } = new(Dungeon.Experience.KeyIcon);
    public Purse BossKeys { get; } = new(Dungeon.Boss.KeyIcon);
    public Purse InfiniteKeys { get; } = new(Dungeon.Infinite.KeyIcon);

    public Purse this[Dungeon dungeon] =>
        dungeon == Dungeon.Experience ? XpKeys : dungeon == Dungeon.Boss ? BossKeys : InfiniteKeys;

    /// <summary>One counter. A button that tops it up goes at the end of its <see cref="View"/>.</summary>
    public sealed class Purse
    {
        public Purse(Art icon, float width = 220, SKColor? color = null)
        {
            Figure = Kit.Number("", 38, color);
            View = new(Kit.Counter(icon, Figure, width)) { Gap = Theme.Step / 4 };
        }

        public Label Figure { get; }
        public Row View { get; }
    }
}
