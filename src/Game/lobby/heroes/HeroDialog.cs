/*
 * Builds the widgets inside the hero dialog from labels, pages and marks that HeroManager owns.
 * Fill puts the shared stat panel on the left and, on the right, one page per hero plus the
 * glossary, all hidden until HeroManager opens the dialog on one of them. HeroManager later writes
 * the texts and shows the marks; the pages themselves listen to its Changed event to renew their
 * figure.
 */
namespace Mazewarden.Lobby;

/// <summary>The inside of the dialog in which a hero is looked at and levelled up.</summary>
static class HeroDialog
{
    const float RowHeight = 108;

    static readonly Surface Reached = Theme.ChosenCard with { Shadow = 0 };

    public static void Fill(HeroManager heroes)
    {
        // Lazy, and run once by the spread below; a second pass would build the pages again and
        // subscribe them to Changed twice.
        var pages = heroes.Panel_StatHero.Select((page, index) => page.Holding(Page(heroes, index + 1)).Hidden());
        var side = new Widget([.. pages, heroes.Panel_Stats.Holding(Glossary()).Hidden()]) { Grow = 1 };
        heroes.Panel_HeroInhance.Body.Add(new Row(StatPanel(heroes), side) { Height = 940, Gap = 40 });
    }

    /// <summary>
    /// AR and CC take turns in the sixth row, as ShowStats leaves one of them active; the glossary
    /// has the single entry "Reach" for both.
    /// </summary>
    static Column StatPanel(HeroManager heroes) => new(
        heroes.text_LV.Sized(height: 80),
        Stat(UnitStat.ATK, heroes.text_ATK),
        Stat(UnitStat.AS, heroes.text_AS),
        Stat(UnitStat.PEN, heroes.text_PEN),
        Stat(UnitStat.SPR, heroes.text_SPR),
        Stat(UnitStat.TPA, heroes.text_TPA),
        heroes.gameObject_AR.Holding(Stat(UnitStat.AR, heroes.text_AR)),
        heroes.gameObject_CC.Holding(Stat(UnitStat.CC, heroes.text_CC)),
        Kit.Note("Heroes/FiguresNote").Growing())
    { Width = 560 };

    static Panel Stat(UnitStat stat, Label value) => new(Theme.Card, GrowthKit.StatLine(stat, value)) { Height = RowHeight };

    static Row Page(HeroManager heroes, int slot)
    {
        var job = Job.OfHeroSlot(slot);
        var figure = new FigurePicture(job.Figure(), 580) { Zoom = 1.1f };
        var stage = new Showcase(figure).Dress(job);
        // Changed is raised for loaded records too, so a page built before the load gets its
        // figure for the saved level from here.
        heroes.Changed += hero =>
        {
            if (hero.summonOrder != slot) return;
            figure.Figure = job.Figure(hero.HeroLv);
            stage.Cheer();
        };

        // The label that ShowStats fills, with the price or "Max".
        var price = heroes.text_lvup_cost[slot - 1];
        var levelUp = GrowthKit.PriceButton("Roster/LevelUp", price).Sized(height: 120)
            .OnClick(heroes.HeroLvUp, slot).Costing(() => heroes.LevelPrice(slot), price);
        var milestones = heroes.MarksOf(job).Select((mark, index) => Milestone(job, index + 1, mark));
        return new(
            new Column(stage.Growing(), Kit.Note($"HeroEX/{job}"), levelUp) { Width = 680 },
            new Column([Kit.Heading("Heroes/Milestones").Sized(height: 80), .. milestones]) { Grow = 1 })
        { Gap = 40 };
    }

    static Panel Milestone(Job job, int milestone, Widget mark)
    {
        // Milestone 1 stands for level 5, milestone 2 for level 10.
        var level = milestone * HeroGrowth.MilestoneEvery;
        // The tick goes inside the mark, so it appears once ShowStats activates the mark; the row
        // itself is there from the start.
        mark.Add(new Panel(Reached, new Picture("ui/clear-mark", 64).At(Anchor.Right, 16)));
        var line = new Row(
            new FigurePicture(job.Figure(level), 116) { Still = true, Zoom = 1.2f },
            Kit.Number($"LV.{level}", color: Theme.Gold).Aligned(Align.Start).Sized(width: 104),
            Kit.Note(HeroGrowth.MilestoneTerm(job, milestone)).Colored(Theme.Text).Aligned(Align.Start).Growing())
        { Padding = new(8, 0, 88, 0) };
        return new(Theme.Well, mark, line) { Grow = 1 };
    }

    /// <summary>A line for each row of the stat panel, level with it.</summary>
    static Column Glossary() => new(
    [
        Kit.Heading("Heroes/Glossary").Sized(height: 80),
        .. new[] { "ATK", "AS", "PEN", "SPR", "TPA", "Reach" }.Select(stat =>
            new Panel(Theme.Well, Kit.Body($"Heroes/About{stat}").Aligned(Align.Start))
            { Height = RowHeight, Padding = new(32, 0) }),
    ]);
}
