/*
 * Shows a chest for each floor in one of three states: covered until the floor is cleared,
 * claimable, or claimed. Chest builds the widgets and files them in arrays with floor 1 at index
 * 0, the layout that the controller's FirstCLearCheck and RewardCheck expect when they switch them
 * off. The pictures then follow the claim button's state by themselves.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>A chest for each floor, opened once after its first clear.</summary>
sealed class FirstClearPage : DungeonPage
{
    public FirstClearPage() : base("backdrops/hall")
    {
        // This query is lazy, and Chest fills the arrays as it runs. Enumerating it a second time
        // would replace the filed buttons with ones that are not on the page.
        var chests = DungeonFloors.Numbers.Select(Chest);
        Add(new Grid(DungeonFloors.Count / 2, chests) { Gap = 32 }.At(new(Align.Stretch, Align.Center), BelowTopBar));
        AddTopBar(new("최초 클리어 보상", "First-Clear Rewards"), new("층마다 한 번만 받을 수 있습니다", "Each floor pays its chest once"));
    }

    public Button[] Claims { get; } = new Button[DungeonFloors.Count];
    public Widget[] ClaimCovers { get; } = new Widget[DungeonFloors.Count];
    public Widget[] Veils { get; } = new Widget[DungeonFloors.Count];

    public void Bind(SkillController lobby)
    {
        Action[] handlers =
        [
            lobby.F_Reward1, lobby.F_Reward2, lobby.F_Reward3, lobby.F_Reward4, lobby.F_Reward5,
            lobby.F_Reward6, lobby.F_Reward7, lobby.F_Reward8, lobby.F_Reward9, lobby.F_Reward10,
        ];
        // Pairs by position, so the handlers must stay in floor order. Zip stops at the shorter
        // list: a further floor without a handler would get a button that does nothing.
        foreach (var (claim, handler) in Claims.Zip(handlers)) claim.OnClick(handler);
    }

    Panel Chest(int floor)
    {
        var claim = Claims[floor - 1] = Button(new("받기", "Claim"), Theme.GoButton, "ui/gift").Sounding(ClickSound.Coin);
        var cover = ClaimCovers[floor - 1] = new Panel(Theme.Well, Note(new("이 층을 클리어하세요", "Clear this floor")));
        var veil = Veils[floor - 1] = new Panel(DungeonKit.Veil with { Fill = DungeonKit.Shade }, new Picture("ui/lock", 96));
        // RewardCheck switches the claim button off once the chest is paid, which opens the chest
        // here and reveals the claimed note below.
        var chest = new Picture(null, 200).Following(it => it.Art = claim.Active ? "ui/chest" : "ui/chest-open");
        var claimed = Kit.Amount("ui/check", Body(new("수령 완료", "Claimed"))).Following(it => it.Alpha = claim.Active ? 0 : 1);

        // The cover is larger than the button, whose shadow would show beneath it.
        var action = new Widget(claimed, claim.At(Anchor.Fill, 8), cover) { Height = Theme.ButtonHeight + 16 };
        var rows = new Column(
            Heading(DungeonFloors.PrizeOf(floor).Name),
            new Widget(DungeonKit.Radiant(chest, 250, Theme.Gold), veil),
            DungeonKit.Gems(DungeonFloors.FirstClearGems(floor)),
            action);
        return new(Theme.Panel, rows) { Padding = 24 };
    }
}
