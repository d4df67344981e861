namespace Mazewarden.Lobby;

/// <summary>What a hero's levels cost and bring, and the figures on its stat panel.</summary>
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

    /// <summary>The camp's figures. The battle works from the level alone, and comes out a little differently.</summary>
    public static HeroFigures Figures(Hero hero)
    {
        var byMilestones = 1 + Hero.Milestones(hero.HeroLv);
        return hero.jobCode switch
        {
            Job.Sua => Grown(power: (50, 7), interval: (2.5f, 0.015f), penetration: (30, 0.5f), range: 3) with { Targets = byMilestones },
            Job.Lang => Grown(power: (70, 7), interval: (2.0f, 0.02f), penetration: (30, 0.5f), range: 3) with { Shots = byMilestones },
            Job.Siu => Grown(power: (100, 10), interval: (1.8f, 0.025f), penetration: (30, 1), range: 0) with { Holds = 5 },
            Job.Kai => Grown(power: (50, 5), interval: (2.0f, 0.015f), penetration: (10, 1), range: 3),
            _ => Grown(power: (250, 20), interval: (3.5f, 0.015f), penetration: (55, 1), range: 7),
        };

        HeroFigures Grown((int Base, int Step) power, (float Base, float Step) interval, (int Base, float Step) penetration, int range) => new(
            power.Base + power.Step * hero.Lv_ATK,
            interval.Base - interval.Step * hero.Lv_AS,
            penetration.Base + penetration.Step * hero.Lv_PEN,
            hero.Lv_SPR,
            hero.Lv_TPA,
            range + hero.Lv_AR,
            hero.Lv_CC);
    }

    /// <summary>The term for what a milestone, counted from 1, really changes in battle.</summary>
    public static string MilestoneTerm(Job job, int milestone) => "Heroes/" + (job.Code, milestone * MilestoneEvery) switch
    {
        (Job.Sua, _) => "MoreTargets",
        (Job.Lang, _) => "MoreShots",
        (Job.Siu, 5 or 15 or 30) or (Job.Kai, 5 or 10 or 30) or (Job.Junwoo, 15 or 20 or 30) => $"Milestone{job}_{milestone * MilestoneEvery}",
        (Job.Siu or Job.Junwoo, 25) or (Job.Kai, 15) => "Critical",
        _ => "NewLook",
    };
}

readonly record struct HeroFigures(int Power, float Interval, float Penetration, int Shots, int Targets, float Range, int Holds);
