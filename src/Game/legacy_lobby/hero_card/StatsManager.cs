using Mazewarden.Lobby;

namespace Mazewarden.LegacyLobby;

/// <summary>The six-hero card: it shows one hero at a time, and raises that hero's level for coins.</summary>
sealed partial class StatsManager : Component
{
    /// <summary>Not 0 once the heroes' first stats are stored.</summary>
    static readonly IntKey FirstStats = new("First_Stats");

    /// <summary>For each hero: its button in the hall, its introduction and its list of skills.</summary>
    public required Widget[] HeroButton, HeroPanel, SkillPanel;

    /// <summary>The covers of each hero's skills.</summary>
    public required Widget[] Panel_Skill_Sua, Panel_Skill_Lin, Panel_Skill_ResRona;
    public required Widget[] Panel_Skill_Serena, Panel_Skill_Siu, Panel_Skill_Rai;

    /// <summary>The card itself.</summary>
    public required Widget EnhancePanel;

    /// <summary>Says what a level brings, or that the coins do not suffice.</summary>
    public required Label text_Enhance;

    /// <summary>The shown hero's number; 0 for none.</summary>
    int value_C;

    int Player_Level;
    MainManu? Script_MainManu;

    public CardHero? ShownHero => CardHero.OfNumber(value_C);

    /// <summary>Chooses the hero to show, 1 to 6.</summary>
    public void ChracterValueSet(int number) => value_C = number;

    public void PlusButton() => StepTo(value_C + 1);

    public void MinusButton() => StepTo(value_C - 1);

    public void OpenSua() => Open(CardHero.Sua);
    public void OpenLin() => Open(CardHero.Lin);
    public void OpenResRona() => Open(CardHero.ResRona);
    public void OpenSerena() => Open(CardHero.Serena);
    public void OpenSiu() => Open(CardHero.Siu);
    public void OpenRai() => Open(CardHero.Rai);

    public void ActiveSua() => Introduce(CardHero.Sua);
    public void ActiveLin() => Introduce(CardHero.Lin);
    public void ActiveResRona() => Introduce(CardHero.ResRona);
    public void ActiveSerena() => Introduce(CardHero.Serena);
    public void ActiveSiu() => Introduce(CardHero.Siu);
    public void ActiveRai() => Introduce(CardHero.Rai);

    public void Open_EnhancePanel()
    {
        AllStateSet();
        if (ShownHero is { } hero) text_Enhance.SetTerm(hero.EnhanceTerm);
    }

    public void Open_ChracterSkill()
    {
        if (ShownHero is not null) SkillPanel[value_C - 1].Active = true;
    }

    /// <summary>Buys a level for the shown hero.</summary>
    public void CharacterEnhance()
    {
        if (ShownHero is not { } hero) return;
        if (Prefs.TrySpend(Keys.Coins, CardHero.LevelPrice)) Prefs.Add(hero.LevelKey, 1);
        else text_Enhance.SetTerm("Enhance_x");
        TextChange_Character();
        Script_MainManu?.ChangeCurrency();
        C_LevelCheck();
    }

    /// <summary>Hides the heroes' buttons and introductions.</summary>
    public void ChracterButtonFalse()
    {
        HeroButton.ShowOnly(null);
        HeroPanel.ShowOnly(null);
    }

    /// <summary>Shows the heroes' buttons.</summary>
    public void ChracterButtonTrue()
    {
        foreach (var button in HeroButton) button.Active = true;
    }

    protected override void OnStart()
    {
        CheckFirst();
        Player_Level = Prefs[Keys.PlayerLevel];
        Script_MainManu = World.Find<MainManu>();
        C_LevelCheck();
        AllStateSet();
    }

    bool IsOpen(CardHero hero)
    {
        Player_Level = Prefs[Keys.PlayerLevel];
        return hero.IsOpen(Prefs, Player_Level);
    }

    void StepTo(int number)
    {
        if (CardHero.OfNumber(number) is { } hero && IsOpen(hero)) value_C = number;
        TextChange_Character();
    }

    void Open(CardHero hero)
    {
        if (!IsOpen(hero)) return;
        ChracterButtonFalse();
        EnhancePanel.Active = true;
        ChracterButtonTrue();
        TextChange_Character();
    }

    void Introduce(CardHero hero)
    {
        ChracterButtonFalse();
        HeroPanel[hero.Number - 1].Active = true;
    }

    /// <summary>Takes the covers off the skills whose level is reached.</summary>
    void C_LevelCheck()
    {
        Widget[][] covers =
            [Panel_Skill_Sua, Panel_Skill_Lin, Panel_Skill_ResRona, Panel_Skill_Serena, Panel_Skill_Siu, Panel_Skill_Rai];
        foreach (var (hero, skills) in CardHero.All.Zip(covers))
            foreach (var (skill, cover) in skills.Index()) cover.Active &= Prefs[hero.LevelKey] < CardHero.SkillLevel(skill);
    }
}
