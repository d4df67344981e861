using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>
/// The screen after a cleared stage. It holds the gold claim and the first-clear cards side by side, and is up while
/// either of them is, so the cards can be picked in a language that has no claim texts, and after the gold is taken.
/// </summary>
sealed class StageRewardScreen : Modal
{
    /// <summary>The gold claim, with the greeting of a later clear.</summary>
    public Widget Claims { get; } = new() { Active = false };
    public Widget LaterClear { get; } = new() { Active = false };
    public Label Greeting { get; } = Kit.Outlined(64, Theme.Gold);
    public Label PlainGold { get; } = Kit.Number(size: Theme.HeadingText);
    public Label TripledGold { get; } = Kit.Number(size: Theme.HeadingText);

    /// <summary>Lays the screen out; <paramref name="host"/> is shown always, and keeps the screen up while it is needed.</summary>
    public void Build(MainMaueController lobby, Widget firstClear, Widget host)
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
        Claims.AddAll(treasure, LaterClear, claims.On(1280, 1290));
        AddAll(Kit.Backdrop("backdrops/hall"), ChapterKit.Stage(Claims, firstClear));
        this.Following(_ => treasure.Active = !firstClear.Active);
        host.Following(_ => Active = Claims.Active || firstClear.Active);
    }

    static Button Claim(Label amount, Surface surface, Art icon) =>
        ChapterKit.BigButton(amount, surface, icon).Sized(560).Sounding(ClickSound.Coin);
}
