/*
 * Assembles the sheet's widgets into a dialog and wires them to the card. Open creates the sheet,
 * builds the dialog around it, attaches the sheet and puts the dialog on the canvas; the hunter's
 * numbers come afterwards, when HunterObject.OpenSheet draws. Upgrade clicks go to the card, which
 * changes the record and redraws through the sheet it keeps. Rows that depend on the class are
 * built in advance, and the sheet switches them on or off.
 */
namespace Mazewarden.Lobby;

/// <summary>The dialog with one hunter's upgrades and stats.</summary>
sealed class HunterSheetScreen(HunterObject card, HunterSheet sheet)
{
    const float RowHeight = 96;

    /// <summary>
    /// The card stores the sheet only after this returns. Calling OpenUpgrades, OpenStats or a
    /// StatExChange method from in here would find no sheet and start building another.
    /// </summary>
    public static HunterSheet Open(HunterObject card)
    {
        var sheet = new HunterSheet();
        var dialog = new HunterSheetScreen(card, sheet).Build();
        // CloseSheet destroys the dialog and also clears the card's reference. Without that, the
        // next OpenSheet would return the destroyed sheet.
        dialog.Dismiss = card.CloseSheet;
        dialog.Attach(sheet);
        World.Current.Scene.Canvas.Add(dialog).Show();
        return sheet;
    }

    /// <summary>
    /// The kind forms the picture's name and both terms: "Epic" gives "ui/point-epic",
    /// "Roster/EpicPoints" and "Roster/EpicPointsRule".
    /// </summary>
    static Row PointsHeader(string kind, Label points) => new(
        new Picture($"ui/point-{kind.ToLowerInvariant()}", 56),
        Kit.Outlined(Theme.BodyText, Theme.Gold).SetTerm($"Roster/{kind}Points"),
        Kit.Note($"Roster/{kind}PointsRule").Aligned(Align.Start).Growing(),
        points)
    { Height = 60 };

    Dialog Build()
    {
        HunterCardScreen.BindLevelUp(sheet.Face, card);
        // The tabs go through the card, which finds its sheet already open and just switches the
        // page.
        sheet.upgradeTab.OnClick(card.OpenUpgrades);
        // TutorialCheck is called here as on the card's stats icon, because WayToStats points to
        // this tab while the sheet is open.
        sheet.statsTab.OnClick(card.OpenStats).OnClick(card.TutorialCheck);
        sheet.upgradePage.Add(new Row(StatUpgrades().Growing(), Future().Growing(1.05f)) { Gap = 32 });
        sheet.summaryPage.Add(new Row(Summary().Growing(), AboutClass().Growing(1.05f)) { Gap = 32 });

        var explanation = new Panel(Theme.Well, Kit.Note("Roster/TapToExplain"), sheet.Panel_EX_Stat) { Height = 140 };
        sheet.Panel_EX_Stat.Add(sheet.text_EX_Stat.At(Anchor.Fill, new(32, 8)));
        var tabs = new Row(sheet.upgradeTab.Sized(400, 88), sheet.statsTab.Sized(400, 88));
        // Both pages lie in one holder, and ShowTab keeps one of them active.
        var details = new Column(tabs, new Widget(sheet.upgradePage, sheet.summaryPage).Growing(), explanation);
        var body = new Row(sheet.Face.Widget.Sized(width: 560), details.Growing()) { Height = 1080, Gap = 40 };
        return Kit.Dialog("Roster/Hunter", 2400, body).ShowingBalance();
    }

    Column StatUpgrades() => new(
        PointsHeader("Normal", sheet.text_SkillPoint1),
        Upgrade(UnitStat.ATK, sheet.text_ATKLV, sheet.text_ATK, sheet.HasNormalPoint),
        Upgrade(UnitStat.AS, sheet.text_ASLV, sheet.text_AS, sheet.HasNormalPoint),
        Upgrade(UnitStat.PEN, sheet.text_PENLV, sheet.text_PEN, sheet.HasNormalPoint),
        PointsHeader("Epic", sheet.text_SkillPoint2).At(Anchor.Fill, new(0, 16, 0, 0)),
        Upgrade(UnitStat.SPR, sheet.text_SPRLV, sheet.text_SPR, sheet.HasEpicPoint),
        Upgrade(UnitStat.TPA, sheet.text_TPALV, sheet.text_TPA, sheet.HasEpicPoint),
        sheet.gameObject_AR.Holding(Upgrade(UnitStat.AR, sheet.text_ARLV, sheet.text_AR, sheet.HasEpicPoint)),
        sheet.gameObject_CC.Holding(Upgrade(UnitStat.CC, sheet.text_CCLV, sheet.text_CC, sheet.HasEpicPoint)))
    { Gap = 14 };

    /// <summary>
    /// The text of stat is also the name that HunterGrowth.Spend looks up, such as "ATK". If the
    /// two differ, a click spends nothing and logs a warning.
    /// </summary>
    Row Upgrade(UnitStat stat, Label level, Label value, Func<bool> hasPoint) =>
        new(StatButton(stat, level, value.Sized(width: 150)).Growing(), Plus($"{stat}", hasPoint));

    Button StatButton(UnitStat stat, params Widget[] figures) =>
        new Button(Theme.Card, GrowthKit.StatLine(stat, figures)) { Height = RowHeight }.Explaining(stat, card);

    /// <summary>
    /// The check is passed as a method, so it can be asked again after points change. Whatever the
    /// button looks like, Spend itself takes nothing when no point is left.
    /// </summary>
    Button Plus(string name, Func<bool> hasPoint) =>
        Kit.IconButton("ui/plus", Theme.GoButton, RowHeight).OnClick(card.UpgradeStat, name).DullUnless(hasPoint);

    /// <summary>A class has either a class-up ahead or ultimate skills, so they share the place.</summary>
    Column Future()
    {
        List<Widget> choices = [];
        foreach (var job in ClassTree.Basic.Concat(ClassTree.Promoted))
        {
            // The panel index counts within its own list, so the list and the index must come from
            // the same job.
            var offers = ClassTree.IsBasicClass(job) ? sheet.Panel_ClassUpNomal : sheet.Panel_ClassUpBeyond;
            choices.Add(offers[ClassTree.GetClassPanelIndex(job)].Holding(ClassUpScreen.Offer(job, card)));
            // Storing the preview under its job is what lets CheckClassUpPanel find it.
            choices.Add(sheet.classUpPreviews[job] = ClassUpScreen.Preview(job));
        }
        var ultimates = sheet.gameObject_Ulti.Select((row, index) => row.Holding(Ultimate(index + 1)));
        // The choices and ultimate rows start hidden, while the points header does not. ShowStats
        // then activates what suits the hunter's class.
        return new([.. choices.Select(Filling), PointsHeader("Ultimate", sheet.text_SkillPoint3), .. ultimates.Select(Filling)]);

        static Widget Filling(Widget part) => part.Hidden().Growing();
    }

    /// <summary>
    /// Takes the skill's number, counted from 1. Number 1 uses text_Ulti[0] and text_UltiLV[0], and
    /// its plus button spends on "Ulti_1".
    /// </summary>
    Row Ultimate(int number)
    {
        var level = sheet.text_Ulti[number - 1].At(Anchor.BottomRight, new(16, 4));
        var icon = new Widget(new Picture($"skills/ulti-{number}"), level);
        var title = new Row(Kit.Heading($"Ulti/{number}").Aligned(Align.Start).Growing(), sheet.text_UltiLV[number - 1]);
        var effect = Kit.Note(Explanations.Ultimate(number)!).Colored(Theme.Text).Aligned(Align.Start);
        var words = new Column(title, effect) { Justify = Align.Center, Gap = 8 };
        var about = new Button(Theme.Card, new Row(icon.Sized(176, 176), words.Growing()) { Padding = new(24, 0), Gap = 24 });
        about.OnClick(card.StatExChange_Ulti, number);
        return new(about.Growing(), Plus(HunterGrowth.UltimateName(number), sheet.HasUltimatePoint));
    }

    /// <summary>
    /// SetCommonStats switches the wrapped rows: HP and CC for soldiers, AR for the others. The
    /// Critical row carries an icon in place of a figure, so no label needs filling for it.
    /// </summary>
    Column Summary() => new(
        sheet.Kight_HP.Holding(StatButton(UnitStat.HP, sheet.text_Stat_HP)),
        StatButton(UnitStat.ATK, sheet.text_Stat_ATK),
        StatButton(UnitStat.AS, sheet.text_Stat_AS),
        StatButton(UnitStat.PEN, sheet.text_Stat_PEN),
        StatButton(UnitStat.SPR, sheet.text_Stat_SPA),
        StatButton(UnitStat.TPA, sheet.text_Stat_TPA),
        sheet.Kight_CC.Holding(StatButton(UnitStat.CC, sheet.text_Stat_CC)),
        sheet.Nomal_AR.Holding(StatButton(UnitStat.AR, sheet.text_Stat_AR)),
        StatButton(UnitStat.Critical, new Picture("ui/info", 48)))
    { Gap = 7 };

    /// <summary>
    /// Both lines about where a hunter stands are placed here, and SetCommonStats leaves one
    /// visible. ShowStats fills in the description.
    /// </summary>
    Panel AboutClass() => new(Theme.Card, new Column(
        new Picture("ui/menu-hunters", 200),
        Kit.Heading("Roster/InBattle"),
        sheet.classDescription,
        sheet.Kight_TEXT_CC,
        sheet.Nomal_TEXT_AR,
        Kit.Note("Roster/StatsNote"))
    { Gap = 32, Justify = Align.Center, Padding = 48 });
}
