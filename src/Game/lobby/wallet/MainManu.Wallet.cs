/*
 * Keeps the player's DudAzode and keys in Prefs and shows them in the lobby. The value_ properties
 * are copies that ChangeCurrency refreshes, so Prefs is the one to write to. DudAzode is paid out
 * through Spend and keys through SpendKey, both of which check the balance before they write,
 * while rewards go straight to Grant. Code that writes to Prefs by another way has to call
 * ChangeCurrency itself, as Purchase_Store does.
 */
namespace Mazewarden.Lobby;

sealed partial class MainManu
{
    const float CountUpSeconds = 1;

    public int value_DudAzode { get; private set; }
    public int value_BossKey { get; private set; }
    public int value_XPKey { get; private set; }
    public int value_InfiKey { get; private set; }

    public required Label Text_DudAzode { get; init; }

    // The balance again, for each of the four heroes' offers.
    public Label Text_DudAzode2 { get; } = Kit.Number("", 38, Theme.DudAzode);
    public Label Text_DudAzode3 { get; } = Kit.Number("", 38, Theme.DudAzode);
    public Label Text_DudAzode4 { get; } = Kit.Number("", 38, Theme.DudAzode);
    public Label Text_DudAzode5 { get; } = Kit.Number("", 38, Theme.DudAzode);

    public required Label Text_BossKey { get; init; }
    public required Label Text_XPKey { get; init; }
    public required Label Text_InfiKey { get; init; }

    /// <summary>The price of the next hunter.</summary>
    public required Label text_HunterSpawn { get; init; }

    /// <summary>Saves, reads the wallet anew and shows it. Every change of DudAzode or keys ends with this.</summary>
    public void ChangeCurrency()
    {
        Prefs.Save();
        value_DudAzode = Prefs[Keys.DudAzode];
        value_BossKey = Prefs[Keys.BossKey];
        value_XPKey = Prefs[Keys.XpKey];
        value_InfiKey = Prefs[Keys.InfiKey];

        // The count starts from 0 at each refresh, even when only a key has changed, and
        // ShowBalance keeps all five labels on the same figure.
        Entity.Count(0, value_DudAzode, CountUpSeconds, ShowBalance);
        Text_BossKey.Text = Dungeon.KeysText(value_BossKey);
        Text_XPKey.Text = Dungeon.KeysText(value_XPKey);
        Text_InfiKey.Text = Dungeon.KeysText(value_InfiKey);
        // SummonCount picks the step of the price ladder: after 3 hunters the label reads 600J,
        // and from 8 on it stays at 10000J.
        text_HunterSpawn.Text = Money.Text(HunterPrices.Next(Prefs[Keys.SummonCount]));
        RefreshHeroLocks();
    }

    /// <summary>Spends DudAzode. False, with nothing changed, when the balance is too low.</summary>
    public bool Purchaseitem(int cost_dudazode) => Spend(cost_dudazode, countedAs: cost_dudazode);

    public bool PurchaseBossKey() => SpendKey(Keys.BossKey);

    public bool PurchaseXPKey() => SpendKey(Keys.XpKey);

    public bool PurchaseInfiKey() => SpendKey(Keys.InfiKey);

    public void PlusDudAzode(int a) => Grant(Keys.DudAzode, a);

    public void KeyBossReward() => Grant(Keys.BossKey, 1);

    public void KeyEXPReward() => Grant(Keys.XpKey, 1);

    public void KeyInfiReward() => Grant(Keys.InfiKey, 1);

    /// <summary>A developer's gift.</summary>
    public void TestPlus() => PlusDudAzode(10_000);

    bool Spend(int price, int countedAs)
    {
        // Read anew, so that the check does not rest on a copy from the last refresh. A balance
        // equal to the price is enough and leaves 0.
        value_DudAzode = Prefs[Keys.DudAzode];
        if (value_DudAzode < price) return false;
        Prefs.Add(Keys.DudAzode, -(long)price);
        // What counts for the achievement may differ from the price: a hero for 5,000 or 12,000
        // counts as 7,000, an ordinary item as its cost.
        Prefs.Add(Keys.Achievement(AchievementTracks.DudAzodeSpent), countedAs);
        Achieve.Instance.UpdateAchievements();
        ChangeCurrency();
        return true;
    }

    bool SpendKey(IntKey key)
    {
        if (Prefs[key] <= 0) return false;
        Grant(key, -1);
        return true;
    }

    void Grant(IntKey key, int amount)
    {
        Prefs.Add(key, amount);
        ChangeCurrency();
    }

    void ShowBalance(int amount) => Text_DudAzode.Text = Text_DudAzode2.Text = Text_DudAzode3.Text =
        Text_DudAzode4.Text = Text_DudAzode5.Text = Money.Text(amount);
}
