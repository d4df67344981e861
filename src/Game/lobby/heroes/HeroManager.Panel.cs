/*
 * Holds the widgets of the hero dialog and fills them with a hero's current figures. Both
 * UpdateHeroUI methods lead to Open, which picks the page and then, by job, one of five methods
 * that work out the stats from base values and the record's stat levels. Those all end in
 * ShowStats, which writes the shared labels, the hero's price and the milestone marks. HeroLvUp
 * also comes through here after each level gained, so that the dialog shows the new figures.
 */
using static System.FormattableString;

namespace Mazewarden.Lobby;

// The level-up dialog. Its stat panel is shared by all heroes; beside it lies one hero's page, or the stats' explanations.
sealed partial class HeroManager
{
    /// <summary>The level-up dialog.</summary>
    public required Dialog Panel_HeroInhance { get; init; }

    /// <summary>Each hero's page and its price, by slot - 1.</summary>
    public Widget[] Panel_StatHero { get; } = [.. Job.Heroes.Select(_ => new Widget())];
    /// <summary>
    /// One per hero, unlike the stat labels, because the button with the price lies on the hero's
    /// own page.
    /// </summary>
    public Label[] text_lvup_cost { get; } = [.. Job.Heroes.Select(_ => Kit.Number(size: 40))];

    /// <summary>The page that explains the stats, also to a player who does not own the hero.</summary>
    public Widget Panel_Stats { get; } = new();

    /// <summary>
    /// This and the stat labels below are overwritten each time the dialog opens on a hero with a
    /// record.
    /// </summary>
    public Label text_LV { get; } = Kit.Number(size: Theme.TitleText, color: Theme.Gold);
    public Label text_ATK { get; } = GrowthKit.StatValue();
    public Label text_AS { get; } = GrowthKit.StatValue();
    public Label text_PEN { get; } = GrowthKit.StatValue();
    public Label text_SPR { get; } = GrowthKit.StatValue();
    public Label text_TPA { get; } = GrowthKit.StatValue();
    public Label text_AR { get; } = GrowthKit.StatValue();
    public Label text_CC { get; } = GrowthKit.StatValue();
    /// <summary>
    /// These two wrap the AR and CC lines, so that ShowStats can hide a line whole, with its
    /// caption.
    /// </summary>
    public Widget gameObject_AR { get; } = new();
    public Widget gameObject_CC { get; } = new();

    /// <summary>The marks of the milestones reached.</summary>
    public Widget[] Panel_LevelEffect_Sua { get; } = Marks();
    public Widget[] Panel_LevelEffect_Lang { get; } = Marks();
    public Widget[] Panel_LevelEffect_Siu { get; } = Marks();
    public Widget[] Panel_LevelEffect_Kai { get; } = Marks();
    public Widget[] Panel_LevelEffect_Junwoo { get; } = Marks();

    /// <summary>
    /// The order within an array is that of the milestones: index 0 is level 5. A job that isn't
    /// named here gets Junwoo's marks, so a new hero needs a case of its own.
    /// </summary>
    public Widget[] MarksOf(Job job) => job.Code switch
    {
        Job.Sua => Panel_LevelEffect_Sua,
        Job.Lang => Panel_LevelEffect_Lang,
        Job.Siu => Panel_LevelEffect_Siu,
        Job.Kai => Panel_LevelEffect_Kai,
        _ => Panel_LevelEffect_Junwoo,
    };

    /// <summary>Opens the dialog on the hero's own page.</summary>
    public void UpdateHeroUI(int slot) => Open(slot, ownPage: true);

    /// <summary>Opens the dialog on the explanations.</summary>
    public void UpdateHeroUI_Stats(int slot) => Open(slot, ownPage: false);

    /// <summary>
    /// One hidden widget for each milestone; HeroDialog puts the tick into it.
    /// </summary>
    static Widget[] Marks() => [.. Enumerable.Range(0, HeroGrowth.MilestoneCount).Select(_ => new Widget().Hidden())];

    void Open(int slot, bool ownPage)
    {
        Panel_HeroInhance.Show();
        // Without a valid slot or a record, the dialog opens but its contents stay as they were.
        // The methods called below rely on this check when they read heroes[index] as not null.
        if (!IsSlot(slot) || heroes[slot - 1] is not { } hero) return;
        Panel_HeroInhance.Title.SetTerm(hero.Job.NameTerm);
        // Passing null hides all hero pages, which leaves the place beside the stats to the
        // explanations.
        Panel_StatHero.ShowOnly(ownPage ? slot - 1 : null);
        Panel_Stats.Active = !ownPage;
        var index = slot - 1;
        switch (hero.jobCode)
        {
            case Job.Sua: UpdateStatsUI_Sua(index, baseATK: 50, baseInterval: 2.5f, basePEN: 30, baseAR: 3); break;
            case Job.Lang: UpdateStatsUI_Lang(index, baseATK: 70, baseInterval: 2.0f, basePEN: 30, baseAR: 3); break;
            case Job.Siu: UpdateStatsUIKight(index, baseATK: 100, baseInterval: 1.8f, basePEN: 30); break;
            case Job.Kai: UpdateStatsUI_Kai(index, baseATK: 50, baseInterval: 2.0f, basePEN: 10, baseAR: 3); break;
            case Job.Junwoo: UpdateStatsUI_Junwoo(index, baseATK: 250, baseInterval: 3.5f, basePEN: 55, baseAR: 7); break;
        }
    }

    /// <summary>
    /// With Lv_ATK, Lv_AS and Lv_PEN at 4, power is 50 + 7 * 4 = 78, the interval 2.5 - 0.015 * 4 =
    /// 2.44 and penetration 30 + 0.5 * 4 = 32. The targets come from the hero's level, in place of
    /// the record's Lv_TPA.
    /// </summary>
    void UpdateStatsUI_Sua(int index, int baseATK, float baseInterval, int basePEN, float baseAR)
    {
        var hero = heroes[index]!;
        var figures = HeroFigures.From(hero, baseATK, baseInterval, basePEN, baseAR);
        figures = figures.Grown(hero, power: 7, haste: 0.015f, penetration: 0.5f);
        ShowStats(hero, figures with { Targets = HeroFigures.Stepped(hero) });
    }

    /// <summary>
    /// Here it is the shots that follow the level, in place of Lv_SPR; the targets remain those of
    /// the record.
    /// </summary>
    void UpdateStatsUI_Lang(int index, int baseATK, float baseInterval, int basePEN, float baseAR)
    {
        var hero = heroes[index]!;
        var figures = HeroFigures.From(hero, baseATK, baseInterval, basePEN, baseAR);
        figures = figures.Grown(hero, power: 7, haste: 0.02f, penetration: 0.5f);
        ShowStats(hero, figures with { Shots = HeroFigures.Stepped(hero) });
    }

    /// <summary>
    /// Takes no base range, so From uses 0. Holds is fixed at 5, whatever Lv_CC says.
    /// </summary>
    void UpdateStatsUIKight(int index, int baseATK, float baseInterval, int basePEN)
    {
        var hero = heroes[index]!;
        var figures = HeroFigures.From(hero, baseATK, baseInterval, basePEN);
        ShowStats(hero, figures.Grown(hero, power: 10, haste: 0.025f, penetration: 1) with { Holds = 5 });
    }

    /// <summary>
    /// Shots and targets come straight from the record, and GainLevel raises them for Sua and Lang
    /// only, so levelling doesn't change them here.
    /// </summary>
    void UpdateStatsUI_Kai(int index, int baseATK, float baseInterval, int basePEN, float baseAR)
    {
        var hero = heroes[index]!;
        var figures = HeroFigures.From(hero, baseATK, baseInterval, basePEN, baseAR);
        ShowStats(hero, figures.Grown(hero, power: 5, haste: 0.015f, penetration: 1));
    }

    /// <summary>
    /// The slowest and strongest base: with the three stat levels at 3, power is 250 + 60 = 310 and
    /// the interval 3.5 - 0.045 = 3.455.
    /// </summary>
    void UpdateStatsUI_Junwoo(int index, int baseATK, float baseInterval, int basePEN, float baseAR)
    {
        var hero = heroes[index]!;
        var figures = HeroFigures.From(hero, baseATK, baseInterval, basePEN, baseAR);
        ShowStats(hero, figures.Grown(hero, power: 20, haste: 0.015f, penetration: 1));
    }

    void ShowStats(Hero hero, HeroFigures figures)
    {
        (gameObject_AR.Active, gameObject_CC.Active) = (!hero.Job.IsBarracks, hero.Job.IsBarracks);
        text_LV.Text = GrowthKit.LevelText(hero.HeroLv, Hero.MaxLevel);
        // LevelCost gives null at the top level, hence "Max". The index is right because LoadHero
        // accepts a record only if its summonOrder equals its slot.
        text_lvup_cost[hero.summonOrder - 1].Text = HeroGrowth.LevelCost(hero.HeroLv) is { } price ? Money.Text(price) : "Max";
        // Marks are only ever switched on here, which suffices as long as a hero's level can't
        // fall.
        foreach (var mark in MarksOf(hero.Job).Take(Hero.Milestones(hero.HeroLv))) mark.Active = true;

        text_ATK.Text = $"{figures.Power}";
        text_AS.Text = ClassStats.SpeedText(figures.Interval);
        // Invariant keeps the decimal point the same in every culture.
        text_PEN.Text = Invariant($"{figures.Penetration:F2}");
        text_SPR.Text = $"{figures.Shots}";
        text_TPA.Text = $"{figures.Targets}";
        text_AR.Text = Invariant($"{figures.Range:F1}");
        text_CC.Text = $"{figures.Holds}";
    }
}
