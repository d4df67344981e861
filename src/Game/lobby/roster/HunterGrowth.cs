namespace Mazewarden.Lobby;

/// <summary>What a hunter's levels cost and what they bring.</summary>
static class HunterGrowth
{
    const int CostPerLevel = 50;
    const int EpicPointEvery = Character.EpicPointEvery;
    const int UltimatePointEvery = Character.UltimatePointEvery;
    const string UltimatePrefix = "Ulti_";

    /// <summary>The price of the next level, both in DudAzode and in experience.</summary>
    public static int LevelCost(Character hunter) => int.CreateSaturating((long)CostPerLevel * hunter.HunterLv);

    public static bool IsAtTop(Character hunter) => hunter.HunterLv >= Character.MaxLevel;

    public static bool HasPoints(Character hunter) => hunter.SkillPint_1 > 0 || hunter.SkillPint_2 > 0 || hunter.SkillPint_3 > 0;

    public static void GainLevel(Character hunter)
    {
        var level = ++hunter.HunterLv;
        hunter.SkillPint_1++;
        if (level % EpicPointEvery == 0) hunter.SkillPint_2++;
        if (level % UltimatePointEvery == 0) hunter.SkillPint_3++;
        if (level == Character.MaxLevel) hunter.SkillPint_2++;
    }

    /// <summary>What <see cref="Spend"/> calls ultimate skill 1 to 22.</summary>
    public static string UltimateName(int number) => $"{UltimatePrefix}{number}";

    /// <summary>Raises a stat if it has a point left. False for an unknown name, or an ultimate without a point.</summary>
    public static bool Spend(Character hunter, string name)
    {
        switch (name)
        {
            case "ATK": Move(ref hunter.SkillPint_1, ref hunter.Lv_ATK); return true;
            case "AS": Move(ref hunter.SkillPint_1, ref hunter.Lv_AS); return true;
            case "PEN": Move(ref hunter.SkillPint_1, ref hunter.Lv_PEN); return true;
            case "SPR": Move(ref hunter.SkillPint_2, ref hunter.Lv_SPR); return true;
            case "TPA": Move(ref hunter.SkillPint_2, ref hunter.Lv_TPA); return true;
            case "AR": Move(ref hunter.SkillPint_2, ref hunter.Lv_AR); return true;
            case "CC": Move(ref hunter.SkillPint_2, ref hunter.Lv_CC); return true;
        }
        var number = Enumerable.Range(1, Character.UltimateCount).FirstOrDefault(known => UltimateName(known) == name);
        return number > 0 && Move(ref hunter.SkillPint_3, ref hunter.Ultimate(number));
    }

    /// <summary>The achievement track that counts the levels gained in a line. Each line has seven codes, used or not.</summary>
    public static int? AchievementTrack(Job job) => job.Code switch
    {
        >= 1 and <= 7 => AchievementTracks.SoldierLevels,
        >= 11 and <= 17 => AchievementTracks.ArcherLevels,
        >= 21 and <= 27 => AchievementTracks.MagicLevels,
        >= 31 and <= 37 => AchievementTracks.ShooterLevels,
        _ => null,
    };

    static bool Move(ref int points, ref int level)
    {
        if (points <= 0) return false;
        points--;
        level++;
        return true;
    }
}
