namespace Mazewarden.LegacyLobby;

// Unlocking heroes with gems.
sealed partial class SkillController
{
    /// <summary>The covers of Rai, Lin, Siu, Lyu and ResRona.</summary>
    public required Widget Lock1, Lock2, Lock3, Lock4, Lock5;

    /// <summary>Their offers, in the same order.</summary>
    public required Widget[] PurChasePanel;

    int BuyRai, BuyLin, BuySiu, BuyLyu, BuyResRona;

    public void PurChaseRai() => Unlock(DungeonHero.Rai);
    public void PurChaseLin() => Unlock(DungeonHero.Lin);
    public void PurChaseSiu() => Unlock(DungeonHero.Siu);
    public void PurChaseLyu() => Unlock(DungeonHero.Lyu);
    public void PurChaseResRona() => Unlock(DungeonHero.ResRona);

    void Unlock(DungeonHero hero)
    {
        if (!Prefs.Marked(hero.BoughtKey) && !PayOrComplain(hero.Price)) return;
        Prefs[hero.BoughtKey] = 1;
        ChracterBuy();
        PurChasePanel.ShowOnly(null);
    }

    /// <summary>Takes the covers off the heroes that are owned.</summary>
    void ChracterBuy()
    {
        (BuyRai, BuyLin, BuySiu, BuyLyu, BuyResRona) = DungeonHero.BoughtFlags(Prefs);
        Lock1.Active &= BuyRai != 1;
        Lock2.Active &= BuyLin != 1;
        Lock3.Active &= BuySiu != 1;
        Lock4.Active &= BuyLyu != 1;
        Lock5.Active &= BuyResRona != 1;
    }
}
