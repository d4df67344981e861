/*
 * Shows one unit that can be placed and, when clicked, hands it to GameManager as the armed unit.
 * One of the UISet methods stores the record if there is one, fills in the look through Show and
 * hangs the click handlers. A click first sets the range and the kind of placement, then arms the
 * record, then leaves this button in save_Button. SetHunter2 uses that reference to count a normal
 * hunter down or to destroy the button of any other unit.
 */
namespace Mazewarden.Battle;

/// <summary>A button that arms one owned hunter, one hero, or one of a line's normal hunters.</summary>
sealed class HunterSpawnButton : Component
{
    /// <summary>
    /// Stands in when the stats give no range for the job.
    /// </summary>
    const float DefaultRange = 3;

    static readonly SKColor UsedUp = new(0x80, 0x80, 0x80);

    /// <summary>How many more of a normal hunter may be placed.</summary>
    public int remainHunter;

    public Character? currentCharacter { get; private set; }
    public Hero? currentHero { get; private set; }
    public Job job { get; private set; }

    /// <summary>The job's range before levels and orbs.</summary>
    float save_AR;

    public required Button thisButton { get; init; }
    public required FigurePicture Image_Class { get; init; }
    public required Label Text_Class { get; init; }
    public required Picture Emblem { get; init; }
    public required Label text_Hunter_LV { get; init; }
    public required Label text_cost { get; init; }
    public required Label text_remainHunter { get; init; }

    static GameManager Battle => GameManager.Instance;

    /// <summary>
    /// The record decides, and only a button without one is priced by its job. A hunter with
    /// jobCode 12 at level 2 costs 3 * 2 + 100 = 106; a code without a price gives null.
    /// </summary>
    public int? Price => currentHero is { } hero ? UnitPrices.Of(hero)
        : currentCharacter is { } hunter ? UnitPrices.Of(hunter)
        : UnitPrices.OfNormal(job);

    public void UISet(Character character)
    {
        // The record has to be set before Show, which writes the price from it.
        currentCharacter = character;
        if (!character.Job.IsClass) Log.Warning($"Unknown jobCode: {character.jobCode}");
        Show(character.Job, character.HunterLv, Character.MaxLevel, ClassStats.Base(character.Job)?.Range);
        thisButton.OnClick(BeginPlacement).OnClick(ChracterData);
    }

    public void UISetHero(Hero hero)
    {
        currentHero = hero;
        // The range comes from a new hero of the same job, not from the saved one, because
        // ArmedExtraRange later subtracts it from the full range to find what levels and orbs add.
        Show(hero.Job, hero.HeroLv, Hero.MaxLevel, BattleStats.Of(Hero.New(hero.summonOrder, hero.jobCode))?.AR);
        thisButton.OnClick(BeginPlacement).OnClick(HeroData);
    }

    public void UISet_Soilder() => ShowNormal(Job.NormalSoldier);
    public void UISet_Acher() => ShowNormal(Job.NormalArcher);
    public void UISet_Magic() => ShowNormal(Job.NormalMage);
    public void UISet_Shooter() => ShowNormal(Job.NormalShooter);

    public void Initialize(int initialCount)
    {
        remainHunter = initialCount;
        UpdateHunterText();
    }

    public void RestoreHunter() => Initialize(remainHunter + 1);

    /// <summary>
    /// Stops at 0, where UpdateHunterText greys the number and disables the button.
    /// </summary>
    public void UseOne() => Initialize(Math.Max(0, remainHunter - 1));

    public void UpdateHunterText()
    {
        text_remainHunter.Text = $"{remainHunter}";
        text_remainHunter.Color = remainHunter > 0 ? SKColors.White : UsedUp;
        thisButton.Interactable = remainHunter > 0;
    }

    public void HunterClicked()
    {
        Log.Debug("헌터클릭 실행");
        if (remainHunter <= 0) return;

        BeginPlacement();
        Log.Debug("SaveAR실행");
        Log.Debug("WallButtonClick실행");
        // Only ShowNormal hangs this handler, so the last branch is left with the shooter.
        if (job.Code == Job.NormalSoldier) ChracterData_Solider();
        else if (job.Code == Job.NormalArcher) ChracterData_Acher();
        else if (job.Code == Job.NormalMage) ChracterData_Magic();
        else ChracterData_Shooter();
        Log.Debug("SaveButtonReference실행");
    }

    public void ChracterData_Solider() => Arm(Battle.SaveChracterData_Solider);
    public void ChracterData_Acher() => Arm(Battle.SaveChracterData_Acher);
    public void ChracterData_Magic() => Arm(Battle.SaveChracterData_Magic);
    public void ChracterData_Shooter() => Arm(Battle.SaveChracterData_Shooter);
    public void ChracterData() => Arm(() => Battle.SaveChracterData(currentCharacter));
    /// <summary>
    /// UISetHero sets currentHero before it hangs this handler, so the record is there on a click.
    /// </summary>
    public void HeroData() => Arm(() => Battle.SaveHeroData(currentHero!));

    protected override void OnFrame()
    {
        // A null price compares as false, so it stays gold.
        text_cost.Color = Price > Battle.InGameMony ? Theme.Danger : Theme.Gold;
        thisButton.Surface = Battle.Panel_HunterWall.Active && Battle.save_Button == Entity ? Theme.ChosenCard : Theme.Card;
    }

    /// <summary>
    /// Relies on job and save_AR, which Show has set. Barracks units go on the ground, all others
    /// on the wall.
    /// </summary>
    void BeginPlacement()
    {
        Battle.FalseRange();
        Battle.SaveAR(save_AR);
        Battle.WallButtonClick(job.IsBarracks ? Placement.UnitOnGround : Placement.UnitOnWall);
    }

    void Arm(Action handOverRecord)
    {
        handOverRecord();
        Battle.SaveButtonReference(this);
    }

    void ShowNormal(int jobCode)
    {
        Show(new(jobCode), level: 1, Character.MaxLevel, BattleStats.Of(Character.Normal(jobCode))?.AR);
        thisButton.OnClick(HunterClicked);
    }

    void Show(Job unitJob, int level, int maxLevel, float? range)
    {
        (job, save_AR) = (unitJob, range ?? DefaultRange);
        Entity.Name = $"spawn({job})";
        text_Hunter_LV.Text = level >= maxLevel ? $" LV.{maxLevel}(Max)" : $"LV.{level}";
        text_cost.Text = Price is { } price ? $"{price}G" : "";
        // A job without an ordinal keeps its level and price texts but gets no picture, emblem or
        // name.
        if (job.Ordinal is null) return;
        Image_Class.Figure = job.Figure(level);
        Emblem.Art = Theme.EmblemOf(job);
        Text_Class.SetTerm(job.NameTerm);
    }
}
