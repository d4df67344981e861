using Mazewarden.Units;

namespace Mazewarden.Battle;

// The armed unit: the one that the next confirmed tap on a cell places.
sealed partial class GameManager
{
    /// <summary>Which record is armed: <see cref="Tower.FromHunter"/> or <see cref="Tower.FromHero"/>.</summary>
    public int Set_Hero_Hunter;

    public Character? currentCharacter;
    public Hero? currentHero;
    public int HunterPurchaseCost;

    /// <summary>The armed job's range before levels and orbs.</summary>
    public float Save_AR2;

    /// <summary>The spawn button that armed the unit.</summary>
    public Entity? save_Button;

    public Job ArmedJob => ArmedHero?.Job ?? ArmedHunter?.Job ?? default;

    /// <summary>How much farther than <see cref="Save_AR2"/> the armed unit will really reach.</summary>
    public float ArmedExtraRange => ArmedStats()?.AR - Save_AR2 ?? 0;

    Character? ArmedHunter => Set_Hero_Hunter == Tower.FromHunter ? currentCharacter : null;
    Hero? ArmedHero => Set_Hero_Hunter == Tower.FromHero ? currentHero : null;

    public void SaveChracterData(Character? character)
    {
        (Set_Hero_Hunter, currentCharacter) = (Tower.FromHunter, character);
        if (character is not null) HunterPurchaseCost = UnitPrices.Of(character) ?? HunterPurchaseCost;
    }

    public void SaveHeroData(Hero hero) =>
        (Set_Hero_Hunter, currentHero, HunterPurchaseCost) = (Tower.FromHero, hero, UnitPrices.Of(hero));

    public void SaveChracterData_Solider() => ArmNormal(SetChracter_Nomal_Solider);
    public void SaveChracterData_Acher() => ArmNormal(SetChracter_Nomal_Acher);
    public void SaveChracterData_Magic() => ArmNormal(SetChracter_Nomal_Magic);
    public void SaveChracterData_Shooter() => ArmNormal(SetChracter_Nomal_Shooter);

    public void SetChracter_Nomal_Solider() => currentCharacter = Character.Normal(Job.NormalSoldier);
    public void SetChracter_Nomal_Acher() => currentCharacter = Character.Normal(Job.NormalArcher);
    public void SetChracter_Nomal_Magic() => currentCharacter = Character.Normal(Job.NormalMage);
    public void SetChracter_Nomal_Shooter() => currentCharacter = Character.Normal(Job.NormalShooter);

    public void SaveButtonReference(HunterSpawnButton hunterButton) => save_Button = hunterButton.Entity;

    /// <summary>Gives the button that was pressed last one more to place.</summary>
    public void RestoreHunter() => save_Button?.Get<HunterSpawnButton>()?.RestoreHunter();

    public void SaveAR(float save_ar) => Save_AR2 = save_ar;

    void ArmNormal(Action makeRecord)
    {
        makeRecord();
        Set_Hero_Hunter = Tower.FromHunter;
        HunterPurchaseCost = UnitPrices.OfNormal(ArmedJob);
    }
}
