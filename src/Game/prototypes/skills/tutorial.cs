namespace Mazewarden.Prototypes;

/// <summary>A test panel for buying skills; despite its name, it is not the game's tutorial.</summary>
sealed class tutorial : Component
{
    /// <summary>Hidden until their skills have been bought in an earlier visit.</summary>
    public required IReadOnlyList<Button> Button_Skill { get; init; }

    /// <summary>One for each button, in the same order.</summary>
    public required List<Skill> skills { get; init; }

    public required Widget panel { get; init; }
    public required Label panelText { get; init; }

    public void OnSkillButtonClick(int index) => panel.Active = true;

    public void PurchaseSkill(int index)
    {
        skills[index].IsPurchased = true;
        Prefs[skills[index].Key] = 1;
        panel.Active = true;
    }

    protected override void OnStart()
    {
        foreach (var skill in skills.Where(skill => Prefs[skill.Key] == 1)) Button_Skill[skill.Num].Active = true;
        foreach (var (index, button) in Button_Skill.Index()) button.OnClick(OnSkillButtonClick, index);
        skills[0] = new("Skill_1", num: 0, cost: 1);
    }
}
