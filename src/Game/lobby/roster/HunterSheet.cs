/*
 * Holds the widgets of an open hunter sheet and fills them from the hunter's record, which it
 * leaves unchanged. HunterSheetScreen places the widgets and connects the buttons; after that
 * HunterObject draws through ShowPoints and ShowStats, and does so again when the hunter changes.
 * ShowStats passes the base values on to the stat labels, then updates the ultimate rows and the
 * class-up offers. ShowTab and Explain answer clicks that come by way of the card.
 */
using System.Globalization;

namespace Mazewarden.Lobby;

/// <summary>The open details of one hunter. It only shows; its buttons call the <see cref="HunterObject"/>.</summary>
sealed partial class HunterSheet : Component
{
    public HunterFace Face { get; } = new(figureSide: 520, nameSize: Theme.TitleText, still: false);
    public Button upgradeTab { get; } = Kit.Button("Roster/Upgrades", icon: "ui/plus");
    public Button statsTab { get; } = Kit.Button("Roster/Stats", icon: "ui/info");
    public Widget upgradePage { get; } = new();
    public Widget summaryPage { get; } = new();
    /// <summary>
    /// Stays hidden until the first Explain; switching tabs leaves it as it is.
    /// </summary>
    public Panel Panel_EX_Stat { get; } = new(Theme.Well with { Rim = Theme.Gold, RimWidth = 3 }) { Active = false };
    public Label text_EX_Stat { get; } = new() { FontSize = 32 };
    public Label classDescription { get; } = new();

    /// <summary>Unspent normal, epic and ultimate points.</summary>
    public Label text_SkillPoint1 { get; } = Kit.Number();
    public Label text_SkillPoint2 { get; } = Kit.Number();
    public Label text_SkillPoint3 { get; } = Kit.Number();

    /// <summary>One row for each ultimate skill; entry 0 is skill 1.</summary>
    public Widget[] gameObject_Ulti { get; } = ForUltimates(() => new Widget());
    public Label[] text_Ulti { get; } = ForUltimates(() => Kit.Number(size: Theme.HeadingText, color: Theme.Gold));
    public Label[] text_UltiLV { get; } = ForUltimates(LevelLabel);

    /// <summary>The offers for the basic and for the promoted classes, by <see cref="ClassTree.GetClassPanelIndex"/>.</summary>
    public Widget[] Panel_ClassUpNomal { get; } = [.. ClassTree.Basic.Select(_ => new Widget())];
    public Widget[] Panel_ClassUpBeyond { get; } = [.. ClassTree.Promoted.Select(_ => new Widget())];

    /// <summary>What lies ahead of a class whose offer is not open yet.</summary>
    public Dictionary<Job, Widget> classUpPreviews { get; } = [];

    public void ShowTab(bool summary)
    {
        (upgradePage.Active, summaryPage.Active) = (!summary, summary);
        upgradeTab.Surface = summary ? Theme.Card : Theme.ChosenCard;
        statsTab.Surface = summary ? Theme.ChosenCard : Theme.Card;
    }

    public void Explain(Func<int, string?> termOf, int number)
    {
        Panel_EX_Stat.Active = true;
        text_EX_Stat.Explain(termOf, number);
    }

    public void ShowPoints(Character hunter)
    {
        text_SkillPoint1.Text = $"SP : {hunter.SkillPint_1}";
        text_SkillPoint2.Text = $"SP : {hunter.SkillPint_2}";
        text_SkillPoint3.Text = $"SP : {hunter.SkillPint_3}";
        shown = hunter;
    }

    /// <summary>
    /// HunterObject calls this only when the class has base stats. For an unknown job code the
    /// stats and offers stay as they were.
    /// </summary>
    public void ShowStats(Character hunter, ClassStats basis)
    {
        classDescription.Explain(Explanations.Class, hunter.jobCode);
        // The cast cuts off a fraction: a base of 12.9 would go on as 12.
        if (hunter.Job.IsBarracks) SetStatsKight(hunter, basis.Power, basis.Interval, (int)basis.Penetration, basis.Range);
        else SetStats(hunter, basis.Power, basis.Interval, (int)basis.Penetration, basis.Range);
        for (var i = 0; i < Character.UltimateCount; i++)
        {
            // Skills count from 1 and the arrays from 0, so i = 0 asks for skill 1.
            gameObject_Ulti[i].Active = ClassTree.Ultimates(hunter.Job).Contains(i + 1);
            Write(text_Ulti[i], text_UltiLV[i], hunter.Ultimate(i + 1));
        }
        CheckClassUpPanel(hunter);
    }

    /// <summary>
    /// Calls make once for each skill, so that no two rows share a widget.
    /// </summary>
    static T[] ForUltimates<T>(Func<T> make) => [.. Enumerable.Range(0, Character.UltimateCount).Select(_ => make())];

    static void Write(Label value, Label levelLabel, int level) =>
        (value.Text, levelLabel.Text) = (level.ToString(CultureInfo.InvariantCulture), $"LV.{level}");

    void CheckClassUpPanel(Character hunter)
    {
        // Null stands for no open offer. The index counts within one list, so at most one of the
        // two gets it: for a basic class with index 2, Panel_ClassUpNomal is given 2 and
        // Panel_ClassUpBeyond null.
        int? offer = ClassTree.HasOffer(hunter) ? ClassTree.GetClassPanelIndex(hunter.Job) : null;
        Panel_ClassUpNomal.ShowOnly(ClassTree.IsBasicClass(hunter.Job) ? offer : null);
        Panel_ClassUpBeyond.ShowOnly(ClassTree.IsFirstClass(hunter.Job) ? offer : null);
        // A preview shows for the hunter's own class while no offer is open; a class without an
        // entry shows none. HunterSheetScreen.Future fills the dictionary, so the dialog must be
        // built before the first ShowStats.
        foreach (var (job, preview) in classUpPreviews) preview.Active = offer is null && job == hunter.Job;
    }
}
