/*
 * Sells the permanent upgrades and shows their levels. Each PC_ method is the click handler of one
 * card and hands its upgrade to BuyLevel, which writes the new level to the preferences;
 * PC_TEXTCHANGE then reads all levels back into the fields and labels.
 */
namespace Mazewarden.LegacyLobby;

// The permanent upgrades.
sealed partial class SkillController
{
    public required Label t_ALL_AT, t_ALL_ASpeed, t_Extra_GoldperM, t_Extra_GoldPlus, t_Extra_Heart, t_SoilderATHeart;

    // The levels: attack, attack speed, gold per monster, start gold, start lives, and the soldiers' attack and health.
    int ALL_AT, ALL_ASpeed, Extra_GoldperM, Extra_GoldPlus, Extra_Heart, SoilderATHeart;

    public void PC_AllAT() => BuyLevel(GemUpgrade.Attack);
    public void PC_AllSpeed() => BuyLevel(GemUpgrade.Speed);
    public void PC_ExtraPerGold() => BuyLevel(GemUpgrade.KillGold);
    public void PC_PlusGold() => BuyLevel(GemUpgrade.StartGold);
    public void PC_PlusHeart() => BuyLevel(GemUpgrade.Lives);
    public void PC_Soilder() => BuyLevel(GemUpgrade.Soldiers);

    void BuyLevel(GemUpgrade upgrade)
    {
        // The level goes up only if the payment went through; the texts are refreshed either way.
        if (PayOrComplain(upgrade.Price)) Prefs.Add(upgrade.LevelKey, 1);
        PC_TEXTCHANGE();
    }

    /// <summary>Reads the levels and shows what they give.</summary>
    void PC_TEXTCHANGE()
    {
        Refresh(GemUpgrade.Attack, ref ALL_AT, t_ALL_AT);
        Refresh(GemUpgrade.Speed, ref ALL_ASpeed, t_ALL_ASpeed);
        Refresh(GemUpgrade.KillGold, ref Extra_GoldperM, t_Extra_GoldperM);
        Refresh(GemUpgrade.StartGold, ref Extra_GoldPlus, t_Extra_GoldPlus);
        Refresh(GemUpgrade.Lives, ref Extra_Heart, t_Extra_Heart);
        Refresh(GemUpgrade.Soldiers, ref SoilderATHeart, t_SoilderATHeart);

        static void Refresh(GemUpgrade upgrade, ref int level, Label text)
        {
            // The field's present value is the fallback for a level that was never stored, so a
            // new player starts at 0. By ref, the result goes back into the field.
            level = Prefs.Get(upgrade.LevelKey, level);
            text.Text = upgrade.TextAt(level).Current;
        }
    }
}
