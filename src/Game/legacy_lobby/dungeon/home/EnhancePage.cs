/*
 * Holds the gem tree and the permanent upgrades as two overlapping tabs, shows one at a time, and
 * passes the lobby controller on to the three views inside them through Bind.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>What gems buy for good, on two tabs: the gem tree and the permanent upgrades.</summary>
sealed class EnhancePage : DungeonPage
{
    public EnhancePage() : base("backdrops/loading")
    {
        var hint = DungeonKit.Plate(Body(new("빛나는 열매를 눌러 스킬을 배우세요", "Press a glowing fruit to learn its skill")));
        var treeTab = new Widget(Skills, hint.At(Anchor.Bottom, 48), Sheet)
        {
            Width = UserInterface.CanvasWidth,
            Height = UserInterface.CanvasHeight,
            Clips = true,
        };
        // The position here is the index that Tab takes. The upgrades start hidden, so the page
        // opens on the tree; the node sheet sits inside the tree's tab and disappears with it.
        Widget[] tabs = [treeTab, Upgrades.At(Anchor.Fill, BelowTopBar).Hidden()];
        AddAll(tabs);
        AddTopBar(new Row(
            Tab(0, new("스킬 트리", "Skill Tree"), "ui/menu-skills").Named("treeTab"),
            Tab(1, new("영구 강화", "Upgrades"), "ui/hammer").Named("upgradesTab")));

        // The colour is derived from which tab is active, so a click has no button state to
        // update.
        Button Tab(int index, Words name, Art icon) => Button(name, icon: icon).Sized(400)
            .OnClick(() => tabs.ShowOnly(index))
            .Following(tab => tab.Surface = tabs[index].Active ? Theme.GoldButton : Theme.PlainButton);
    }

    public GemTreeView Skills { get; } = new();
    public GemNodeSheet Sheet { get; } = new();
    public GemUpgradeCards Upgrades { get; } = new();

    public void Bind(SkillController lobby)
    {
        Skills.Bind(lobby);
        Sheet.Bind(lobby);
        Upgrades.Bind(lobby);
    }
}
