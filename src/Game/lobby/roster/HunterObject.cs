namespace Mazewarden.Lobby;

/// <summary>A hunter's card in the roster: the one place where a hunter grows. Every change is saved at once.</summary>
sealed partial class HunterObject : Component
{
    Character? currentCharacter;

    public required MainManu Script_mainmanu { get; init; }

    /// <summary>Says that the hunter is at the top level. All cards share it.</summary>
    public required Modal LevelMaxPanel { get; init; }

    /// <summary>Buttons that the card itself sounds, with the plain click and with the coin.</summary>
    public List<Button> nomal_buttonArray { get; } = [];
    public List<Button> coin_buttonArray { get; } = [];

    /// <summary>The class last picked for a class-up.</summary>
    public int save_classUp { get; private set; }

    /// <summary>A class-up or a stat point waits. Ultimate points don't count: only a final class can spend them.</summary>
    public bool NeedsAttention =>
        currentCharacter is { } hunter && (classUpIcon.Active || hunter.SkillPint_1 > 0 || hunter.SkillPint_2 > 0);

    /// <summary>None at the top level.</summary>
    public int? LevelPrice() =>
        currentCharacter is { } hunter && !HunterGrowth.IsAtTop(hunter) ? HunterGrowth.LevelCost(hunter) : null;

    /// <summary>Binds the card to its record.</summary>
    public void UISet(Character hunter)
    {
        currentCharacter = hunter;
        Draw(hunter);
    }

    /// <summary>Buys a level with DudAzode.</summary>
    public void HunterLvUp()
    {
        if (CanGainLevel() is { } hunter && Script_mainmanu.Purchaseitem(HunterGrowth.LevelCost(hunter))) GainLevel(hunter);
    }

    /// <summary>A level that costs no DudAzode.</summary>
    public void HunterLevelUpWithoutJemstone()
    {
        if (CanGainLevel() is { } hunter) GainLevel(hunter);
    }

    /// <summary>Adds experience and takes the levels that it pays for. At the top level it is kept.</summary>
    public void EquipEXP(int amount)
    {
        if (Bound() is not { } hunter) return;
        hunter.CurrentEXP = int.CreateSaturating((long)hunter.CurrentEXP + amount);
        Save(hunter);
        while (!HunterGrowth.IsAtTop(hunter) && hunter.CurrentEXP >= HunterGrowth.LevelCost(hunter))
        {
            hunter.CurrentEXP -= HunterGrowth.LevelCost(hunter);
            HunterLevelUpWithoutJemstone();
        }
        UpdateUI(hunter);
    }

    /// <summary>Spends a point on "ATK", "AS", "PEN", "SPR", "TPA", "AR", "CC" or "Ulti_1" to "Ulti_22".</summary>
    public void UpgradeStat(string statType)
    {
        if (Bound() is not { } hunter) return;
        if (!HunterGrowth.Spend(hunter, statType)) Log.Warning($"알 수 없는 스탯 타입입니다: {statType}");
        Draw(hunter);
        Save(hunter);
    }

    public void ClassUp(int jobCode) => save_classUp = jobCode;

    /// <summary>Changes the class and nothing else.</summary>
    public void ClassUpEnd(int jobCode)
    {
        if (Bound() is not { } hunter) return;
        hunter.jobCode = jobCode;
        Save(hunter);
        UISet(hunter);
        Cheer();
    }

    public void TutorialCheck() => Script_mainmanu.HunterPlusButton();

    public void Sound_NomalButton() => SoundPlay.instance.AC_Sound_NomalButton.Play();

    public void Sound_Coin2() => SoundPlay.instance.AC_Sound_Coin2.Play();

    protected override void OnStart()
    {
        foreach (var button in nomal_buttonArray) button.Sounding(ClickSound.None).OnClick(Sound_NomalButton);
        foreach (var button in coin_buttonArray) button.Sounding(ClickSound.None).OnClick(Sound_Coin2);
    }

    static void Save(Character hunter)
    {
        Prefs[Keys.Character(hunter.summonOrder)] = hunter.ToString();
        Prefs.Save();
    }

    Character? Bound()
    {
        if (currentCharacter is null) Log.Error("현재 캐릭터가 설정되지 않았습니다.");
        return currentCharacter;
    }

    Character? CanGainLevel()
    {
        if (Bound() is not { } hunter) return null;
        if (!HunterGrowth.IsAtTop(hunter)) return hunter;
        LevelMaxPanel.Show();
        return null;
    }

    void GainLevel(Character hunter)
    {
        HunterGrowth.GainLevel(hunter);
        Draw(hunter);
        Save(hunter);
        if (HunterGrowth.AchievementTrack(hunter.Job) is { } track) Prefs.Add(Keys.Achievement(track), 1);
        Achieve.Instance.UpdateAchievements();
        Cheer();
    }
}
