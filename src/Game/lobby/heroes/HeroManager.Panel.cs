using static System.FormattableString;

namespace Mazewarden.Lobby;

// The level-up dialog. Its stat panel is shared by all heroes; beside it lies one hero's page, or the stats' explanations.
sealed partial class HeroManager
{
    /// <summary>The level-up dialog.</summary>
    public required Dialog Panel_HeroInhance { get; init; }

    /// <summary>Each hero's page and its price, by slot - 1.</summary>
    public Widget[] Panel_StatHero { get; } = [.. Job.Heroes.Select(_ => new Widget())];
    public Label[] text_lvup_cost { get; } = [.. Job.Heroes.Select(_ => Kit.Number(size: 40))];

    /// <summary>The page that explains the stats, also to a player who does not own the hero.</summary>
    public Widget Panel_Stats { get; } = new();

    public Label text_LV { get; } = Kit.Number(size: Theme.TitleText, color: Theme.Gold);
    public Label text_ATK { get; } = GrowthKit.StatValue();
    public Label text_AS { get; } = GrowthKit.StatValue();
    public Label text_PEN { get; } = GrowthKit.StatValue();
    public Label text_SPR { get; } = GrowthKit.StatValue();
    public Label text_TPA { get; } = GrowthKit.StatValue();
    public Label text_AR { get; } = GrowthKit.StatValue();
    public Label text_CC { get; } = GrowthKit.StatValue();
    public Widget gameObject_AR { get; } = new();
    public Widget gameObject_CC { get; } = new();

    /// <summary>The marks of the milestones reached.</summary>
    public Widget[] Panel_LevelEffect_Sua { get; } = Marks();
    public Widget[] Panel_LevelEffect_Lang { get; } = Marks();
    public Widget[] Panel_LevelEffect_Siu { get; } = Marks();
    public Widget[] Panel_LevelEffect_Kai { get; } = Marks();
    public Widget[] Panel_LevelEffect_Junwoo { get; } = Marks();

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

    static Widget[] Marks() => [.. Enumerable.Range(0, HeroGrowth.MilestoneCount).Select(_ => new Widget().Hidden())];

    void Open(int slot, bool ownPage)
    {
        Panel_HeroInhance.Show();
        if (!IsSlot(slot) || heroes[slot - 1] is not { } hero) return;
        Panel_HeroInhance.Title.SetTerm(hero.Job.NameTerm);
        Panel_StatHero.ShowOnly(ownPage ? slot - 1 : null);
        Panel_Stats.Active = !ownPage;
        Action<Hero>[] bySlot =
            [UpdateStatsUI_Sua, UpdateStatsUI_Lang, UpdateStatsUIKight, UpdateStatsUI_Kai, UpdateStatsUI_Junwoo];
        bySlot[slot - 1](hero);
    }

    void UpdateStatsUI_Sua(Hero hero) => ShowStats(hero, HeroFigures.Sua(hero));

    void UpdateStatsUI_Lang(Hero hero) => ShowStats(hero, HeroFigures.Lang(hero));

    void UpdateStatsUIKight(Hero hero) => ShowStats(hero, HeroFigures.Siu(hero));

    void UpdateStatsUI_Kai(Hero hero) => ShowStats(hero, HeroFigures.Kai(hero));

    void UpdateStatsUI_Junwoo(Hero hero) => ShowStats(hero, HeroFigures.Junwoo(hero));

    void ShowStats(Hero hero, HeroFigures figures)
    {
        (gameObject_AR.Active, gameObject_CC.Active) = (!hero.Job.IsBarracks, hero.Job.IsBarracks);
        text_LV.Text = GrowthKit.LevelText(hero.HeroLv, Hero.MaxLevel);
        text_lvup_cost[hero.summonOrder - 1].Text = HeroGrowth.LevelCost(hero.HeroLv) is { } price ? Money.Text(price) : "Max";
        foreach (var mark in MarksOf(hero.Job).Take(Hero.Milestones(hero.HeroLv))) mark.Active = true;

        text_ATK.Text = $"{figures.Power}";
        text_AS.Text = ClassStats.SpeedText(figures.Interval);
        text_PEN.Text = Invariant($"{figures.Penetration:F2}");
        text_SPR.Text = $"{figures.Shots}";
        text_TPA.Text = $"{figures.Targets}";
        text_AR.Text = Invariant($"{figures.Range:F1}");
        text_CC.Text = $"{figures.Holds}";
    }
}
