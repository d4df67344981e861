namespace Mazewarden.Lobby;

/// <summary>What a hero's levels cost and bring.</summary>
static class HeroGrowth
{
    public const int MilestoneEvery = 5;
    public const int MilestoneCount = Hero.MaxLevel / MilestoneEvery;

    /// <summary>The price of the next level; none at the top.</summary>
    public static int? LevelCost(int level) => level switch
    {
        <= 5 => 200,
        <= 10 => 500,
        <= 15 => 1_100,
        <= 20 => 2_000,
        <= 25 => 3_000,
        < Hero.MaxLevel => 5_000,
        _ => null,
    };

    public static void GainLevel(Hero hero)
    {
        hero.HeroLv++;
        hero.Lv_ATK++;
        hero.Lv_AS++;
        hero.Lv_PEN++;
        if (hero.HeroLv % MilestoneEvery != 0) return;
        if (hero.jobCode == Job.Sua) hero.Lv_TPA++;
        if (hero.jobCode == Job.Lang) hero.Lv_SPR++;
        if (hero.jobCode is Job.Sua or Job.Lang) hero.Lv_AR++;
    }

    /// <summary>The term for what a milestone, counted from 1, really changes in battle.</summary>
    public static string MilestoneTerm(Job job, int milestone) => "Heroes/" + (job.Code, milestone * MilestoneEvery) switch
    {
        (Job.Sua, _) => "MoreTargets",
        (Job.Lang, _) => "MoreShots",
        (Job.Siu, 5 or 15 or 30) or (Job.Kai, 5 or 10 or 30) or (Job.Junwoo, 15 or 20 or 30) =>
            $"Milestone{job}_{milestone * MilestoneEvery}",
        (Job.Siu or Job.Junwoo, 25) or (Job.Kai, 15) => "Critical",
        _ => "NewLook",
    };
}
