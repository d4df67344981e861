namespace Mazewarden.Battle;

// Operations that only the developer controls reach.
sealed partial class GameManager
{
    const float ResultTypingSeconds = 3;

    public required Label[] Clear_TitleText { get; init; }
    public required Label[] Clear_GoldText { get; init; }

    /// <summary>The total that <see cref="ClearTextSet"/> last showed.</summary>
    public int save_dudazode { get; private set; }

    /// <summary>An older way to start a wave, which leaves the saved wave counter alone.</summary>
    public void NextStage()
    {
        if (IsWaveRunning) return; // Two spawn routines would share one wave's count and end.
        ReadyFieldForWave();
        wave++;
        AnnounceWave();
        waveText.Text = $"{wave} / 30";
        waveBtn.Interactable = Wall_Btn.Interactable = false;
        Run(TestSpawnWave());
    }

    /// <summary>Types out a sample reward table; only map 1 has figures.</summary>
    public void ClearTextSet(int value_map)
    {
        const int BonusOrb = 6, BonusPerLevel = 180, ClearReward = 900, FirstClearReward = 1800;
        foreach (var title in Clear_TitleText) title.Type(ResultTypingSeconds).InRealTime();
        if (value_map != 1) return;

        var bonus = Prefs[Keys.OrbLevel(BonusOrb)] is >= 1 and <= 5 and var level ? level * BonusPerLevel : 0;
        save_dudazode = ClearReward + bonus + FirstClearReward;
        string[] figures = ["600 + 300(Clear Bonus)", $"{bonus}", $"{FirstClearReward}", $"{save_dudazode}"];
        foreach (var (label, figure) in Clear_GoldText.Zip(figures)) label.Type(figure, ResultTypingSeconds).InRealTime();
    }

    public void SaveHunter()
    {
        SaveUnits();
        SaveTiles();
    }

    public void TestDataSave() => NextDataSave();
}
