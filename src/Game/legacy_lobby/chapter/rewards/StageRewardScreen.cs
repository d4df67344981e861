using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The screen after a cleared stage. Only taking the gold leads out.</summary>
sealed class StageRewardScreen : Modal
{
    public Widget LaterClear { get; } = new() { Active = false };
    public Label Greeting { get; } = Kit.Outlined(64, Theme.Gold);
    public Label PlainGold { get; } = Kit.Number(size: Theme.HeadingText);
    public Label TripledGold { get; } = Kit.Number(size: Theme.HeadingText);

    public void Build(MainMaueController lobby, Widget firstClear)
    {
        LaterClear.Add(Greeting.On(1280, 200));
        var treasure = new Widget(
            ChapterKit.Radiant(new Picture("ui/chest-open", 440), 900).On(1280, 760),
            new FigurePicture(ChapterUnit.Sua.Figure, 520).On(740, 820),
            new FigurePicture(ChapterUnit.U1.Figure, 520) { Scale = new(-1, 1) }.On(1820, 820));
        var claims = new Row(
            Claim(PlainGold, Theme.PlainButton, ChapterKit.Gold).OnClick(lobby.GetAchieve),
            Claim(TripledGold, Theme.GoldButton, "ui/sell").OnClick(lobby.ADGetAchieve))
        { Gap = 48 };
        AddAll(Kit.Backdrop("backdrops/hall"), ChapterKit.Stage(treasure, LaterClear, firstClear, claims.On(1280, 1290)));
        this.Following(_ => treasure.Active = !firstClear.Active);
    }

    static Button Claim(Label amount, Surface surface, Art icon) =>
        ChapterKit.BigButton(amount, surface, icon).Sized(560).Sounding(ClickSound.Coin);
}
