/*
 * Types the reward of the last battle onto the reward screen and pays it out when it is claimed.
 * RewardTextSet reads the battle from the preferences, schedules the rows through TypeRows and
 * keeps the two totals. ClaimReward pays those kept totals and doesn't work them out again, so
 * RewardTextSet has to run first.
 */
namespace Mazewarden.Lobby;

sealed partial class MainManu
{
    const float RowTypingSeconds = 0.5f;
    /// <summary>
    /// Index into payRows, after the wave at 0 and the highest wave at 1.
    /// </summary>
    const int BaseDudAzodeRow = 2;
    const string ClaimTrace = "리워드 수령";

    // When each row of the reward screen appears, in seconds.
    static readonly float[] DudAzodeLabelDelays = [0.3f, 0.7f, 1.1f, 1.5f, 1.9f];
    /// <summary>
    /// The values wait for the labels: the last label starts at 1.9 s and types for 0.5 s, so it is
    /// done at 2.4 s, just before the first value at 2.5 s. An array needs a delay for every row of
    /// its list.
    /// </summary>
    static readonly float[] DudAzodeValueDelays = [2.5f, 2.7f, 2.9f, 3.1f, 3.3f];
    static readonly float[] ExpLabelDelays = [0.5f, 0.9f, 1.3f, 1.7f];
    static readonly float[] ExpValueDelays = [2.5f, 2.8f, 3.1f, 3.3f];

    readonly List<Routine> rowsToCome = [];

    // The totals that a claim pays.
    public int save_RewardDudazode { get; private set; }
    public int save_RewardEXP { get; private set; }

    // 1 once the ad for that bonus row has been watched.
    public int AD_Dudazode { get; private set; }
    public int AD_EXP { get; private set; }

    public required Widget Panel_GameReward { get; init; }
    public required IReadOnlyList<Widget> Title_Reward { get; init; }
    public required IReadOnlyList<Label> Clear_TitleText_Dudazode { get; init; }
    public required IReadOnlyList<Label> Clear_valueText_Dudazode { get; init; }
    public required IReadOnlyList<Label> Clear_TitleText_EXP { get; init; }
    public required IReadOnlyList<Label> Clear_valueText_EXP { get; init; }

    // The bonus is always granted, so its ad buttons stay hidden and its markers show.
    public required Button Button_AD_Dudazode { get; init; }
    public required Button Button_AD_EXP { get; init; }
    public required Widget Button_AD_Dudazode_purchase { get; init; }
    public required Widget Button_AD_EXP_purchase { get; init; }

    /// <summary>Says that a lost boss run got its key back.</summary>
    public required Widget BossClearPanel { get; init; }

    /// <summary>For developers: how far the last claim got.</summary>
    public required Label text_Test { get; init; }

    public void ADDudazodeReward()
    {
        // The flag isn't part of the sum: the total holds the bonus either way, and the rows are
        // only typed in again.
        AD_Dudazode = 1;
        RewardTextSet();
    }

    public void ADEXPReward()
    {
        AD_EXP = 1;
        RewardTextSet();
    }

    /// <summary>Works out the reward and types it in row by row.</summary>
    public void RewardTextSet()
    {
        var reward = BattleReward.Read(Prefs);
        // Rows still waiting from an earlier call must not fire, or they would put old text over
        // the new.
        rowsToCome.ForEach(row => row.Stop());
        rowsToCome.Clear();
        Title_Reward.ShowOnly(reward.Title);
        Button_AD_Dudazode.Active = Button_AD_EXP.Active = false;
        Button_AD_Dudazode_purchase.Active = Button_AD_EXP_purchase.Active = true;
        TypeRows(Clear_TitleText_Dudazode, DudAzodeLabelDelays);
        TypeRows(Clear_TitleText_EXP, ExpLabelDelays);
        // For an unknown kind the labels still appear, but the values and the kept totals are left
        // as they were.
        if (reward.Title is null) return;

        // A normal battle at wave 20 pays a base of 7 * 20 = 140, a bonus of 280 and a total of
        // 420.
        var (pay, exp) = (reward.DudAzode, reward.Exp);
        string[] payRows =
            [$"{reward.Wave}", $"{reward.MaxWave}", Money.Text(pay.Base), Money.Text(pay.Bonus), Money.Text(pay.Total)];
        // An infinite battle on a map that isn't infinite has no rate, so its base row stays blank
        // instead of showing a zero amount.
        if (reward is { Kind: MapKind.Infinite, Map.IsInfinite: false }) payRows[BaseDudAzodeRow] = "";
        TypeRows(Clear_valueText_Dudazode, DudAzodeValueDelays, payRows);
        TypeRows(Clear_valueText_EXP, ExpValueDelays, [$"{reward.Kills}", $"{exp.Base}", $"{exp.Bonus}", $"{exp.Total}"]);
        (save_RewardDudazode, save_RewardEXP) = (pay.Total, exp.Total);
    }

    public void ClaimReward()
    {
        if (!Panel_GameReward.Active) return;
        text_Test.Text = $"{ClaimTrace}\n";
        // The order matters: the refund reads the kind and the clear flag that ForgetBattle
        // resets, and a total is set to 0 only after the steps that use it.
        Action[] steps =
        [
            RefundLostBossRun,
            ForgetBattle,
            () => Prefs.Add(Keys.Achievement(AchievementTracks.ExpEarned), save_RewardEXP),
            () =>
            {
                AD_Dudazode = AD_EXP = 0;
                Achieve.Instance.UpdateAchievements();
            },
            () => PlusDudAzode(save_RewardDudazode),
            () => save_RewardDudazode = 0,
            () => Script_HunterSave.GetEXP(save_RewardEXP),
            () => (save_RewardEXP, Panel_GameReward.Active) = (0, false),
            Script_GameCenterManager.TestSaveData,
        ];
        foreach (var (index, step) in steps.Index())
        {
            step();
            // Written after the step, so the last number in the trace is that of the last step
            // that finished.
            text_Test.Text += $"{ClaimTrace}{index + 1}\n";
        }
    }

    static void ForgetBattle()
    {
        // The map and the waves of the reward are not in this list and keep their values.
        IntKey[] handOver = [Keys.GameContents, Keys.ClearWave, Keys.EndGame, Keys.RunExp, Keys.InfiLoad, Keys.WallPurchaseCost];
        foreach (var key in handOver) Prefs[key] = key.Default;
        Prefs.Save();
    }

    void RefundLostBossRun()
    {
        if (!BattleReward.Read(Prefs).IsLostBossRun) return;
        Prefs.Add(Keys.Achievement(AchievementTracks.BossDefeats), 1);
        KeyBossReward();
        BossClearPanel.Active = true;
    }

    /// <summary>Hides the rows, and types each in after its delay: the given text, or else its own.</summary>
    void TypeRows(IReadOnlyList<Label> rows, float[] delays, string[]? texts = null)
    {
        foreach (var (index, row) in rows.Index())
        {
            row.Active = false;
            rowsToCome.Add(After(delays[index], () =>
            {
                row.Active = true;
                row.FinishTweens();
                if (texts is not null) row.Text = texts[index];
                row.Type(RowTypingSeconds);
            }));
        }
    }
}
