namespace Mazewarden.Lobby;

sealed partial class MainManu
{
    /// <summary>A store code is a buy code plus this.</summary>
    const int StoreCodeBase = 10;

    // One entry for each buy code, in order.
    public required IReadOnlyList<Widget> Panel_Herolock { get; init; }
    public required IReadOnlyList<Widget> Panel_HeroPurchase { get; init; }

    public required Widget HeroPurchaseTrue { get; init; }
    public required Widget HeroPurchasefalse { get; init; }

    /// <summary>Buys the hero of a buy code, 1 to 4, for DudAzode.</summary>
    public void PurchaseHero_Jamestone(int value)
    {
        var price = HeroPrices.Of(value);
        if (price is not null && Hero.IsOwned(Prefs, HeroPrices.SlotOf(value))) return;
        if (price is null || !Spend(price.Value, HeroPrices.CountedAsSpent))
        {
            HeroPurchasefalse.Active = true;
            Achieve.Instance.UpdateAchievements();
            ChangeCurrency();
            return;
        }

        Purchase_Store(StoreCodeBase + value);
        HeroPurchaseTrue.Active = true;
        Panel_HeroPurchase[value - 1].Active = false;
    }

    /// <summary>Hands over the hero of a store code, 11 to 14.</summary>
    public void Purchase_Store(int value)
    {
        var buyCode = value - StoreCodeBase;
        if (HeroPrices.Of(buyCode) is not null) Prefs[Keys.HeroPurchased(HeroPrices.SlotOf(buyCode))] = 1;
        ChangeCurrency();
    }

    void RefreshHeroLocks()
    {
        foreach (var (index, cover) in Panel_Herolock.Index()) cover.Active = !Hero.IsOwned(Prefs, HeroPrices.SlotOf(index + 1));
    }
}
