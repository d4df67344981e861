/*
 * Builds the two dialogs that announce a run's result and pay for it. The controller's WinCheck
 * decides which of them open and what they say, so the labels are exposed for it to fill. Bind
 * then ties each dialog's button and its dismissal to one payout method.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The dialogs that pay for a won and a lost run. Every way out of one takes its gems.</summary>
sealed class DungeonResults
{
    readonly Button claimWin = ClaimButton();
    readonly Button claimLoss = ClaimButton();

    public DungeonResults()
    {
        Win = new(
            FloorTitle, 1200,
            DungeonKit.Radiant(new Picture("ui/chest-open", 320), 480, Theme.Gold),
            new Row(FloorLine, Heading(new("클리어!", "cleared!")).Colored(Theme.Go)) { Justify = Align.Center },
            Prize(WinGems),
            claimWin);
        Loss = new(
            Title(new("패배", "Defeat")), 1200,
            DungeonKit.Radiant(new FigurePicture(Figure.OfMonster(52), 480), 480, Theme.Rim),
            Body(new("그래도 빈손으로 돌아오지는 않았습니다.", "At least you did not come back empty-handed.")),
            Prize(LossGems),
            claimLoss);
    }

    public Dialog Win { get; }
    public Dialog Loss { get; }
    public Label FloorTitle { get; } = Kit.Outlined(Theme.TitleText, Theme.Gold);
    public Label FloorLine { get; } = Kit.Number(size: Theme.HeadingText);
    /// <summary>
    /// Holds a sentence, not a bare number: for floor 3 it reads 500 gems + 1000 extra, and the
    /// claim grants 1500.
    /// </summary>
    public Label WinGems { get; } = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);
    public Label LossGems { get; } = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);

    public void Bind(SkillController lobby)
    {
        // The inner assignment yields the handler itself, so button and dismissal share it.
        // RewardWin closes the panel before it grants the gems, so no separate Hide is needed.
        claimWin.OnClick(Win.Dismiss = lobby.RewardWin);
        claimLoss.OnClick(Loss.Dismiss = lobby.RewardLose);
    }

    static Button ClaimButton() =>
        Button(new("보상 받기", "Claim"), Theme.GoButton, "ui/gift").Sized(480).At(Anchor.Center).Sounding(ClickSound.Coin);

    static Panel Prize(Label gems) => new(Theme.Well, Kit.Amount(DungeonKit.Gem, gems, 72)) { Padding = 24 };
}
