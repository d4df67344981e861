namespace Mazewarden.Lobby;

/// <summary>Sells the account skills for skill points, and resets them for coins.</summary>
sealed class SkillTreePanel : Component
{
    MainManu Script_MainManu = null!;
    DtMoveY Script_MoveY = null!;
    int cost;

    /// <summary>The skill shown, and the key of its flag, which is also the term of its description.</summary>
    (SkillTree Tree, int Skill)? shown;
    IntKey? translationKey => shown?.Tree.Flag(shown.Value.Skill);

    /// <summary>The skills' buttons and bought marks, by skill number.</summary>
    public required Button[] Panel_Skill { get; init; }
    public required Widget[] Panel_SkillActive { get; init; }
    public required Button[] Panel_SubSkill { get; init; }
    public required Widget[] Panel_SubSkillActive { get; init; }

    /// <summary>The detail panel, and its hidden and shown places.</summary>
    public required Widget Panel_Skill_Rect { get; init; }
    public required Vector2 Save_Skill_Position { get; init; }
    public Vector2 Target_Skill_Position { get; init; }

    /// <summary>The notice that makes way for the detail panel. It carries a <see cref="DtMoveY"/>.</summary>
    public required Widget Panel_Object { get; init; }

    public required Button Button_PurChase { get; init; }
    public required Widget Button_PurChase_Done { get; init; }
    public Label text_EX { get; } = Kit.Outlined(Theme.HeadingText, Theme.Gold);
    public Label text_cost { get; } = Kit.Number(size: 40);

    /// <summary>The reset panel's message.</summary>
    public Label text_RerollEX { get; } = Kit.Body("Reroll_Explane");

    /// <summary>Says what opens the skill shown, while it is closed.</summary>
    public Widget lockNote { get; } = new();
    public Label lockText { get; } = new();

    public Label pointsText { get; } = Kit.Number();
    public Label coinsText { get; } = Kit.Number();
    public Label levelText { get; } = Kit.Number();

    static int value_Coin => Prefs[Keys.Coins];
    static int value_SkillPoint => Prefs[Keys.SkillPoints];
    static int Player_Level => Prefs[Keys.PlayerLevel];

    /// <summary>The points spent since the last reset, which the next one gives back.</summary>
    static int usecost_save => Prefs[Keys.SkillPointsSpent];

    public bool CanAffordSkill() => value_SkillPoint >= cost;

    public void PanelUp(int skill) => PurChaseCheck(Show(SkillTree.Main, skill));

    public void PanelUp2(int skill) => PurChaseCheck2(Show(SkillTree.Sub, skill));

    public void PanelDown() => Slide.AlongY(Panel_Skill_Rect, Save_Skill_Position, Ease.InBack);

    /// <summary>Buys the skill shown. The button is there only for an open skill that is not yet bought.</summary>
    public void PurChaseSkill()
    {
        if (translationKey is { } flag && CanAffordSkill())
        {
            Prefs.Add(Keys.SkillPoints, -cost);
            Prefs.Add(Keys.SkillPointsSpent, cost);
            Prefs[flag] = 1;
            (Button_PurChase.Active, Button_PurChase_Done.Active) = (false, true);
            Script_MainManu.ChangeCurrency();
        }
        PanelActiveCheck();
    }

    public void ActiveRerollPanel() => text_RerollEX.SetTerm("Reroll_Explane");

    public void ResetSkillPoint()
    {
        if (value_Coin < SkillTree.ResetCost) text_RerollEX.SetTerm("Reroll_Explane_overCost");
        else
        {
            Prefs.Add(Keys.Coins, -SkillTree.ResetCost);
            Prefs.Add(Keys.SkillPoints, usecost_save);
            Prefs[Keys.SkillPointsSpent] = 0;
            foreach (var skill in SkillTree.Main.Skills) Prefs[SkillTree.Main.Flag(skill)] = 0;
            foreach (var skill in SkillTree.Sub.Skills) Prefs[SkillTree.Sub.Flag(skill)] = 0;
            if (shown is var (tree, number)) ShowOffer(tree, tree.Flag(number));
            Script_MainManu.ChangeCurrency();
        }
        PanelActiveCheck();
    }

    protected override void OnStart()
    {
        Script_MainManu = World.Find<MainManu>()!;
        Script_MoveY = Panel_Object.Get<DtMoveY>()!;
        Panel_Skill_Rect.LocalPosition = Save_Skill_Position;
        foreach (var (skill, button) in Panel_Skill.Index()) button.OnClick(PanelUp, skill);
        foreach (var (skill, button) in Panel_SubSkill.Index()) button.OnClick(PanelUp2, skill);
        PanelActiveCheck();
    }

    /// <summary>Brings up the detail panel, and returns the skill's flag.</summary>
    IntKey Show(SkillTree tree, int skill)
    {
        Script_MoveY.Move_SavePoint(DtMoveY.KeepButtons);
        cost = tree.Price(skill) ?? cost;
        text_cost.Text = $"cost : {cost}";
        shown = (tree, skill);
        Slide.AlongY(Panel_Skill_Rect, Target_Skill_Position, Ease.OutBack);
        text_EX.SetTerm(tree.Flag(skill).Name);
        return tree.Flag(skill);
    }

    void PurChaseCheck(IntKey flag) => ShowOffer(SkillTree.Main, flag);

    void PurChaseCheck2(IntKey flag) => ShowOffer(SkillTree.Sub, flag);

    void ShowOffer(SkillTree tree, IntKey flag)
    {
        var skill = tree.Skills.FirstOrDefault(known => tree.Flag(known) == flag, defaultValue: -1);
        var open = tree.IsOpen(skill, Player_Level);
        lockNote.Active = !open;
        if (tree.OpeningLevel(skill) is { } level) lockText.SetTerm("Skills/OpensAt", level);
        Button_PurChase.Active = open && Prefs[flag] == 0;
        Button_PurChase_Done.Active = open && Prefs[flag] == 1;
        PanelActiveCheck();
    }

    /// <summary>Draws the bought marks and the balances.</summary>
    void PanelActiveCheck()
    {
        foreach (var (skill, mark) in Panel_SkillActive.Index()) mark.Active = Prefs[SkillTree.Main.Flag(skill)] == 1;
        foreach (var (skill, mark) in Panel_SubSkillActive.Index()) mark.Active = Prefs[SkillTree.Sub.Flag(skill)] == 1;
        pointsText.Text = $"{value_SkillPoint}";
        coinsText.Text = $"{value_Coin}";
        levelText.Text = $"LV.{Player_Level}";
    }
}
