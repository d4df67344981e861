using System.Globalization;
using Mazewarden.Units;

namespace Mazewarden.Battle;

sealed partial class GameManager
{
    public required StatPanel Panel_StatPanel { get; init; }
    public required Label level_text { get; init; }

    /// <summary>Health, attack, speed, penetration, shots, targets, hold, range and critical chance.</summary>
    public required Label[] Stat_text { get; init; }

    // The rows that only a soldier has, and the one that it lacks.
    public required Widget gameObject_HP { get; init; }
    public required Widget gameObject_CC { get; init; }
    public required Widget gameObject_AR { get; init; }

    // What each job is and what its skill does, by job ordinal.
    public required Widget[] gameobject_EX { get; init; }
    public required Widget[] gameobject_Skill_EX { get; init; }

    public required Widget Panel_Skill_EX { get; init; }
    public required Button Button_SkillOpen { get; init; }

    /// <summary>The left column is the panel's only while the units there are locked.</summary>
    (Anchor, Insets) Position_left => UIButton.Interactable ? Position_right : BattleHud.LeftSlot;

    static (Anchor, Insets) Position_right => BattleHud.RightSlot;

    /// <summary>Shows a unit of the job <paramref name="value_PTN"/> in the stat panel.</summary>
    public void EXTextChange(
        int value_PTN, int value_Lv, int value_KightHP, float value_ATK, float value_ATS, float value_PEN, float value_SPA,
        float value_TPA, float value_CC, float value_AR, float value_Critical)
    {
        var job = new Job(value_PTN);
        Gameobject_EX_Active(value_PTN);
        Panel_Skill_EX.Active = false;
        Button_SkillOpen.ClearHandlers().OnClick(SkillPanelOpen, value_PTN);
        if (mouse_position != NoSide) Panel_StatPanel.Active = true;
        PlaceStatPanel();

        Panel_StatPanel.Portrait.Figure = job.Ordinal is null ? null : job.Figure(value_Lv);
        Panel_StatPanel.MineButton.Active = job.LaysMines();
        level_text.Text = $"Lv.{value_Lv}";
        gameObject_HP.Active = gameObject_CC.Active = job.IsBarracks;
        gameObject_AR.Active = !job.IsBarracks;
        string[] figures =
        [
            $"{value_KightHP}", Plain(value_ATK), ClassStats.SpeedText(value_ATS), Plain(value_PEN), Plain(value_SPA),
            Plain(value_TPA), Plain(value_CC), Plain(value_AR), $"{Plain(value_Critical)}%",
        ];
        foreach (var (label, figure) in Stat_text.Zip(figures)) label.Text = figure;

        static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the panel on the side away from the tapped cell.</summary>
    public void PlaceStatPanel() =>
        (Panel_StatPanel.Anchor, Panel_StatPanel.Margin) = mouse_position == RightHalf ? Position_left : Position_right;

    public void Gameobject_EX_Active(int value) => gameobject_EX.ShowOnly(new Job(value).Ordinal);

    public void SkillPanelOpen(int value_PTN)
    {
        Panel_Skill_EX.Active = true;
        gameobject_Skill_EX.ShowOnly(new Job(value_PTN).Ordinal);
    }
}
