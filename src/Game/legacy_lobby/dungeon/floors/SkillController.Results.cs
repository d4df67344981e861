namespace Mazewarden.LegacyLobby;

// The panels that pay for the last run.
sealed partial class SkillController
{
    /// <summary>What the last-run key holds once its result has been shown.</summary>
    const int ResultShown = 1000;

    public required Widget WinPanel, LosePanel;

    /// <summary>Both name the floor that was won.</summary>
    public required Label Floortext1, Floortext2;

    /// <summary>The gems of the win, and those of the loss.</summary>
    public required Label JualText1, JualText2;

    /// <summary>The gems that the win panel pays.</summary>
    int Dunjeon_Reward;

    /// <summary>The gems that the loss panel pays.</summary>
    int Dunjeon_Reward2;

    public void RewardWin()
    {
        WinPanel.Active = false;
        Grant(Dunjeon_Reward);
    }

    public void RewardLose()
    {
        LosePanel.Active = false;
        Grant(Dunjeon_Reward2);
    }

    void WinCheck()
    {
        var lossGems = World.Random.Next(1, DungeonFloors.MostLossGems + 1);
        Dunjeon_Reward2 = DungeonFloors.WithExtra(lossGems);
        if (Prefs[DungeonKeys.LastRun] == 0)
        {
            LosePanel.Active = true;
            JualText2.Text = DungeonFloors.RewardText(lossGems).Current;
        }

        foreach (var (index, prize) in DungeonFloors.Prizes.Index())
        {
            if (!Prefs.Marked(prize.JustWon)) continue;
            WinPanel.Active = true;
            Floortext1.Text = Floortext2.Text = prize.Name.Current;
            JualText1.Text = prize.Text.Current;
            Dunjeon_Reward = prize.Gems;
            Prefs[prize.JustWon] = 0;
            if (index == 0) continue;

            // Beside any later win, the loss has no extra reward.
            JualText2.Text = new Words($" 보석 {lossGems}개", $"{lossGems} gems").Current;
            Dunjeon_Reward2 = lossGems;
        }
        Prefs[DungeonKeys.LastRun] = ResultShown;
    }
}
