namespace Mazewarden.LegacyLobby;

/// <summary>Pieces that several screens of the dungeon lobby and the hero card share.</summary>
static class DungeonKit
{
    public static readonly Art Gem = "ui/gem";

    /// <summary>Darkens what is still locked.</summary>
    public static readonly Surface Veil = new(new SKColor(0xEE181330), 24);

    /// <summary>Turns a figure into its shadow.</summary>
    public static readonly SKColor Shade = new(0xC01A142E);

    public static Row Gems(int amount, float size = 40) => Kit.Amount(Gem, Kit.Number($"{amount}", size), size * 1.4f);

    public static Button BuyButton(int gems) => Kit.Button(Gems(gems), Theme.GoButton).Sounding(ClickSound.Coin);

    /// <summary>Always shows the level that is stored under the key.</summary>
    public static Label LevelOf(IntKey key) =>
        Kit.Number(size: Theme.HeadingText, color: Theme.Gold).Following(it => it.Text = $"Lv. {World.Current.Prefs[key]}");

    /// <summary>Something shown off before rays of light.</summary>
    public static Widget Radiant(Widget showpiece, float side, SKColor light) =>
        new(new Picture("effects/glow", side) { Tint = light, Alpha = 0.55f }, ChapterKit.Radiant(showpiece, side))
        {
            Height = side,
        };

    /// <summary>Covers its parent, and says what takes it away.</summary>
    public static Panel LockCover(Label opensWith, float lockSide = 112) =>
        new(Veil, new Column(new Picture("ui/lock", lockSide), opensWith) { Justify = Align.Center }) { Padding = 24 };

    /// <summary>A caption on a small plate, to stand on a picture.</summary>
    public static Panel Plate(Widget caption) => new(Theme.Pill, caption) { Padding = new(32, 12), Touchable = false };
}
