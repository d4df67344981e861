/*
 * Stacks three small tiles at the top of the right edge and three large bars at the bottom, and
 * exposes each button so that its owner can attach handlers and locks; no click is handled here.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The buttons down the right of the home screen.</summary>
sealed class DungeonMenu : Widget
{
    /// <summary>
    /// Travel comes to 560 + 120 = 680, more than the width and the right margin of 40 together.
    /// </summary>
    const float MenuWidth = 560;

    /// <summary>How far its three large buttons slide to leave the screen.</summary>
    public const float Travel = MenuWidth + 120;

    public DungeonMenu()
    {
        var locked = DungeonKit.Plate(Kit.Amount("ui/lock", Note(new("첫 던전을 마치면 열립니다", "Play a first dungeon to open")), 40));
        // Floors stands for all three tiles, because SkillController.DifiiySet unlocks them
        // together from one mark.
        locked.Following(it => it.Alpha = Floors.Interactable ? 0 : 1);
        var side = new Column(new Row(Floors, Transcend, Rewards), locked);
        // The controller slides the large bars one by one, not this widget, so the tiles above
        // stay where they are.
        AddAll(side.At(Anchor.TopEdge), new Column(Enhance, Bounties, Play) { Gap = 24, Anchor = Anchor.BottomEdge });
        (Width, Anchor, Margin) = (MenuWidth, Anchor.RightEdge, new(0, 184, 40, 48));
    }

    public Button Floors { get; } = Tile("ui/dungeon-boss", new("소탕", "Floors"));
    public Button Transcend { get; } = Tile("ui/point-ultimate", new("초월", "Transcend"));
    public Button Rewards { get; } = Tile("ui/chest", new("업적", "Rewards"));
    public Button Enhance { get; } = Bar("ui/menu-skills", new("강화", "Enhance"), Theme.PlainButton, 160);
    public Button Bounties { get; } = Bar("ui/menu-monsters", new("목표", "Bounties"), Theme.PlainButton, 160);
    public Button Play { get; } = Bar("ui/menu-battle", new("게임 시작", "Play"), Theme.GoButton, 240);

    static Button Tile(Art icon, Words caption)
    {
        var label = Kit.Outlined(Theme.SmallText, Theme.Text).Saying(caption);
        return new(Theme.PlainButton, new Column(new Picture(icon, 120), label) { Gap = 4 }) { Grow = 1, Padding = new(8, 20) };
    }

    /// <summary>
    /// Text and icon scale with the height: a bar of 160 gets text of 48 and an icon of about 106,
    /// one of 240 gets 72 and about 158.
    /// </summary>
    static Button Bar(Art icon, Words caption, Surface surface, float height)
    {
        var label = Kit.Outlined(height * 0.3f, Theme.Text).Saying(caption);
        var content = new Row(new Picture(icon, height * 0.66f), label.Growing());
        return new(surface, content) { Height = height, Padding = new(32, 0) };
    }
}
