/*
 * Turns a hunter's base values and levels into the stat texts of the sheet. ShowStats picks
 * SetStatsKight for barracks classes and SetStats for the others; both grow the base values with
 * the hunter's record, then go through SetCommonStats, which also switches the rows that differ
 * between the two kinds. The point checks read the record that ShowPoints stored, and the plus
 * buttons use them to decide whether to look dull.
 */
using static System.FormattableString;

namespace Mazewarden.Lobby;

// Every stat is written twice: beside its level on the upgrade page, and on the summary page (text_Stat_*).
sealed partial class HunterSheet
{
    /// <summary>
    /// The same record that the card changes, not a copy, so the point checks below see a spent
    /// point at once. Null until ShowPoints first runs.
    /// </summary>
    Character? shown;

    public Label text_ATK { get; } = GrowthKit.StatValue();
    public Label text_AS { get; } = GrowthKit.StatValue();
    public Label text_PEN { get; } = GrowthKit.StatValue();
    public Label text_SPR { get; } = GrowthKit.StatValue();
    public Label text_TPA { get; } = GrowthKit.StatValue();
    public Label text_AR { get; } = GrowthKit.StatValue();
    public Label text_CC { get; } = GrowthKit.StatValue();

    public Label text_ATKLV { get; } = LevelLabel();
    public Label text_ASLV { get; } = LevelLabel();
    public Label text_PENLV { get; } = LevelLabel();
    public Label text_SPRLV { get; } = LevelLabel();
    public Label text_TPALV { get; } = LevelLabel();
    public Label text_ARLV { get; } = LevelLabel();
    public Label text_CCLV { get; } = LevelLabel();

    public Label text_Stat_HP { get; } = GrowthKit.StatValue();
    public Label text_Stat_ATK { get; } = GrowthKit.StatValue();
    public Label text_Stat_AS { get; } = GrowthKit.StatValue();
    public Label text_Stat_PEN { get; } = GrowthKit.StatValue();
    /// <summary>Shots.</summary>
    public Label text_Stat_SPA { get; } = GrowthKit.StatValue();
    public Label text_Stat_TPA { get; } = GrowthKit.StatValue();
    public Label text_Stat_CC { get; } = GrowthKit.StatValue();
    public Label text_Stat_AR { get; } = GrowthKit.StatValue();

    /// <summary>The upgrade rows of range and of hold; a class has one or the other.</summary>
    public Widget gameObject_AR { get; } = new();
    public Widget gameObject_CC { get; } = new();

    /// <summary>The summary's rows for soldiers only, and the one for everyone else.</summary>
    public Widget Kight_HP { get; } = new();
    public Widget Kight_CC { get; } = new();
    public Widget Nomal_AR { get; } = new();

    /// <summary>The lines that say where a soldier stands, and where everyone else does.</summary>
    public Label Kight_TEXT_CC { get; } = Kit.Note("Roster/StandsOnGround");
    public Label Nomal_TEXT_AR { get; } = Kit.Note("Roster/StandsOnWall");

    /// <summary>
    /// With no record yet, null &gt; 0 is false, which counts as having no point.
    /// </summary>
    public bool HasNormalPoint() => shown?.SkillPint_1 > 0;

    public bool HasEpicPoint() => shown?.SkillPint_2 > 0;

    public bool HasUltimatePoint() => shown?.SkillPint_3 > 0;

    static Label LevelLabel() => Kit.Number(size: Theme.SmallText, color: Theme.Muted);

    /// <summary>
    /// Puts one text on both pages and the level on the upgrade page alone. With Lv_TPA at 3, the
    /// value and the summary read "3" and the level label "LV.3".
    /// </summary>
    static void Write(Label value, Label summary, Label levelLabel, string text, int level) =>
        (value.Text, summary.Text, levelLabel.Text) = (text, text, $"LV.{level}");

    /// <summary>The stats of a soldier.</summary>
    void SetStatsKight(Character hunter, int baseATK, float baseInterval, int basePEN, float baseAR)
    {
        // Health and holds are not among the parameters, so the base is looked up again. It is not
        // null here, because HunterObject.Draw calls ShowStats only after the same lookup has
        // succeeded.
        var body = ClassStats.Base(hunter.Job)!.Value;
        var stats = new ClassStats(baseATK, basePEN, baseInterval, baseAR, body.Health, body.Holds).Grown(hunter);
        SetCommonStats(hunter, stats, soldier: true);
        // Health has no upgrade row, so it goes to the summary alone.
        text_Stat_HP.Text = $"{stats.Health}";
        Write(text_CC, text_Stat_CC, text_CCLV, $"{stats.Holds}", hunter.Lv_CC);
    }

    /// <summary>The stats of a class that shoots.</summary>
    void SetStats(Character hunter, int baseATK, float baseInterval, int basePEN, float baseAR)
    {
        // Leaves out health and holds, since the rows that show them are hidden for these classes.
        var stats = new ClassStats(baseATK, basePEN, baseInterval, baseAR).Grown(hunter);
        SetCommonStats(hunter, stats, soldier: false);
        // The format drops a zero decimal: 6.5 reads "6.5" and 6 reads "6". Invariant keeps the
        // decimal point whatever the system's language.
        Write(text_AR, text_Stat_AR, text_ARLV, Invariant($"{stats.Range:0.#}"), hunter.Lv_AR);
    }

    void SetCommonStats(Character hunter, ClassStats stats, bool soldier)
    {
        // Both groups are set on each call, so the result does not depend on what the sheet showed
        // before. Labels in a hidden row keep their old text.
        gameObject_CC.Active = Kight_HP.Active = Kight_CC.Active = Kight_TEXT_CC.Active = soldier;
        gameObject_AR.Active = Nomal_AR.Active = Nomal_TEXT_AR.Active = !soldier;
        Write(text_ATK, text_Stat_ATK, text_ATKLV, $"{stats.Power}", hunter.Lv_ATK);
        Write(text_AS, text_Stat_AS, text_ASLV, ClassStats.SpeedText(stats.Interval), hunter.Lv_AS);
        Write(text_PEN, text_Stat_PEN, text_PENLV, Invariant($"{stats.Penetration:F2}"), hunter.Lv_PEN);
        // For this stat and the next the level itself is the figure shown. The summary label that
        // belongs to SPR is text_Stat_SPA.
        Write(text_SPR, text_Stat_SPA, text_SPRLV, $"{hunter.Lv_SPR}", hunter.Lv_SPR);
        Write(text_TPA, text_Stat_TPA, text_TPALV, $"{hunter.Lv_TPA}", hunter.Lv_TPA);
    }
}
