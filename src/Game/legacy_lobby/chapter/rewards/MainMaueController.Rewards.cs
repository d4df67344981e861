/*
 * Offers and pays the gold that a stage or a challenge has left in Prefs. AchieveGame reads the
 * stored flags and opens the matching panels, and the claim buttons later read the amount from
 * Prefs again and do not use money_Reward. Both kinds of claim end in Claim, which marks the clear
 * as claimed, grants the gold and closes the panel that it is given.
 */
namespace Mazewarden.LegacyLobby;

// The gold that waits after a stage or a challenge.
sealed partial class MainMaueController
{
    public const int ChallengeGoldCap = 20_000;
    const int BonusFactor = 3;
    const int ClearWaiting = 1, ClearClaimed = 2;

    /// <summary>The gold claim of a stage; the later-clear greeting lies in it, the first-clear cards beside it.</summary>
    public required Widget AchievePanel { get; init; }
    public required Widget Panel_FirstClear { get; init; }
    public required Widget Panel_SecondClear { get; init; }
    public required Widget Panel_ChallengeClear { get; init; }

    /// <summary>The plain claim's amount.</summary>
    public required Label text_ACReward { get; init; }

    /// <summary>The tripled claim's amount.</summary>
    public required Label text_ADReward { get; init; }
    public required Label text_ChallengeReward { get; init; }

    /// <summary>The greeting after a first clear.</summary>
    public required Label text_Reward1 { get; init; }

    /// <summary>The greeting after any other clear.</summary>
    public required Label text_Reward2 { get; init; }

    public int GameClear { get; private set; }
    public int GameFirstClear { get; private set; }

    /// <summary>Opens the rewards of the stage or challenge that the player comes back from.</summary>
    public void AchieveGame()
    {
        value_language = LegacyLanguage.Stored;
        (GameClear, GameFirstClear) = (Prefs[ChapterKeys.GameClear], Prefs[ChapterKeys.FirstClear]);
        if (GameClear == ClearWaiting) OfferStageReward();
        // The challenge comes second on purpose of order: its offer closes the two greeting panels
        // that the stage offer may just have opened, and overwrites money_Reward.
        if (Prefs[ChapterKeys.ChallengeEnd] == 1) OfferChallengeReward();
    }

    public void GetAchieve() => ClaimStageGold(factor: 1);

    public void ADGetAchieve() => ClaimStageGold(BonusFactor);

    /// <summary>
    /// The cap applies to the payment: a stored 25,000 pays 20,000.
    /// </summary>
    public void GetAchieve_Challenge() =>
        Claim(Math.Min(Prefs[ChapterKeys.ChallengeGold], ChallengeGoldCap), Panel_ChallengeClear);

    void OfferStageReward()
    {
        const string Greeting = "Mission complete\nPlease select a reward.";
        if (GameFirstClear == 1)
        {
            Panel_FirstClear.Active = true;
            ElementTextSet();
        }
        else Panel_SecondClear.Active = true;
        // In an unknown language the gold claim stays closed, while the first-clear cards are
        // already open at this point.
        if (!LegacyLanguage.IsKnown(value_language)) return;

        var gold = new Words("골드", "Gold").Current;
        money_Reward = Prefs[ChapterKeys.StageReward];
        AchievePanel.Active = true;
        text_ACReward.Text = $"+ {money_Reward}{gold}";
        // The cast comes before the multiplication, so the tripling is done in long. A reward of
        // 2000 shows as 6000.
        text_ADReward.Text = $"+ {(long)money_Reward * BonusFactor}{gold}";
        text_Reward1.Text = new Words("첫 클리어 축하드립니다!\n보상을 선택해주세요!", Greeting).Current;
        text_Reward2.Text = new Words("안전한 복귀 축하드립니다!\n보상을 선택해주세요!", Greeting).Current;
    }

    void OfferChallengeReward()
    {
        // Lowered when the panel opens and not when the gold is claimed, so another call of
        // AchieveGame does not offer it again.
        Prefs[ChapterKeys.ChallengeEnd] = 0;
        money_Reward = Prefs[ChapterKeys.ChallengeGold];
        text_ChallengeReward.Text = $"+ {money_Reward}Gold";
        Panel_FirstClear.Active = Panel_SecondClear.Active = false;
        Panel_ChallengeClear.Active = true;
    }

    /// <summary>
    /// Taking the gold also ends the stored first clear, but leaves Panel_FirstClear as it is, so
    /// cards on show can still be picked. The long factor makes the product a long.
    /// </summary>
    void ClaimStageGold(long factor)
    {
        Prefs[ChapterKeys.FirstClear] = 0;
        Claim(Prefs[ChapterKeys.StageReward] * factor, AchievePanel);
    }

    /// <summary>
    /// After this, GameClear is no longer 1, so AchieveGame does not offer the stage's gold again.
    /// </summary>
    void Claim(long gold, Widget panel)
    {
        Prefs[ChapterKeys.GameClear] = ClearClaimed;
        Grant(ChapterKeys.Money, gold);
        panel.Active = false;
    }
}
