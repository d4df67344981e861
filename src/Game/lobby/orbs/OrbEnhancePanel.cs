/*
 * Shows the orbs' levels, bonuses and prices, and sells the next level for DudAzode. OnStart loads
 * the levels from the saved preferences and connects the buttons. A purchase then goes through
 * EnhanceOrb, which pays, raises the level, saves, and refreshes the lobby's currency and this
 * panel. Levels exist twice, in the preferences and in orbLevels, and have to change together,
 * because UpdateStats reads the former and UpdateOrbUI the latter.
 */
namespace Mazewarden.Lobby;

/// <summary>Sells the orbs' levels. Every array has one entry for each orb.</summary>
sealed class OrbEnhancePanel : Component
{
    readonly int[] orbLevels = new int[Keys.OrbCount];
    readonly int[] maxLevels = Each(OrbEffects.TopLevel);
    MainManu Script_MainManu = null!;
    int value_DudAzode;

    /// <summary>
    /// Made in the constructor because the buttons contain the price labels, and an initialiser
    /// cannot refer to another instance property.
    /// </summary>
    public OrbEnhancePanel() => Button_Orb = Each(orb => GrowthKit.PriceButton(null, Orb_DudazodeCost[orb]));

    /// <summary>The words before the bonus: at the top level, and below it.</summary>
    public Label[] text_currnt { get; } = Each(_ => Kit.Note("Orbs/Current"));
    public Label[] text_Next { get; } = Each(_ => Kit.Note("Orbs/Next"));

    public Label[] Orb_Level { get; } = Each(_ => Kit.Number(size: 30, color: Theme.Gold));
    public Label[] Orb_DudazodeCost { get; } = Each(_ => Kit.Number());
    public Label[] text_statsPlus { get; } = Each(_ => Kit.Number(size: 40, color: Theme.Go.Mixed(Theme.Text, 0.3f)));
    public Picture[] Orb { get; } = Each(orb => new Picture($"orbs/{orb}"));
    public Slider[] levelBars { get; } = Each(orb => new Slider(Theme.Well, Theme.Bar(Theme.Gold))
    { Max = OrbEffects.TopLevel(orb) });
    public Button[] Button_Orb { get; }

    public static int GetEnhanceCost(int orb, int level) => OrbRules.NextPrice(orb, level);

    /// <summary>None at the top level.</summary>
    public int? PriceOf(int orb) => orbLevels[orb] < maxLevels[orb] ? GetEnhanceCost(orb, orbLevels[orb]) : null;

    /// <summary>Buys one level. It bypasses the wallet's spend, so the achievement for spending does not count it.</summary>
    public void EnhanceOrb(int orb)
    {
        var price = GetEnhanceCost(orb, orbLevels[orb]);
        // Read afresh for each purchase, since the balance can change elsewhere while the panel
        // exists.
        value_DudAzode = Prefs[Keys.DudAzode];
        // The second test refuses a level that has no price, whatever the balance.
        if (value_DudAzode < price || price == OrbRules.NotForSale) Log.Info("Not enough Dudazode!");
        else
        {
            // With 500 held and a price of 120, the field and the saved balance both become 380.
            // The level is raised in both places in the same way, before UpdateStats reads it
            // back.
            Prefs[Keys.DudAzode] = value_DudAzode -= price;
            Prefs[Keys.OrbLevel(orb)] = ++orbLevels[orb];
            Prefs.Save();
            Script_MainManu.ChangeCurrency();
            UpdateStats();
            Orb[orb].Pop();
        }
        UpdateOrbUI();
    }

    public void UpdateStats()
    {
        for (var orb = 0; orb < Keys.OrbCount; orb++) StatsSet(orb, Prefs[Keys.OrbLevel(orb)]);
    }

    /// <summary>
    /// A negative level leaves the present text alone.
    /// </summary>
    public void StatsSet(int orb, int level)
    {
        if (level >= 0) text_statsPlus[orb].Text = OrbRules.BonusText(orb, level);
    }

    public void UpdateOrbUI()
    {
        foreach (var (orb, level) in orbLevels.Index())
        {
            var atTop = level == maxLevels[orb];
            Orb[orb].Alpha = OrbRules.Opacity(orb, level);
            Orb_Level[orb].Text = atTop ? "LV.Max" : $"LV.{level}";
            // PriceOf gives null at the top level, which turns the price into "MAX".
            Orb_DudazodeCost[orb].Text = PriceOf(orb) is { } price ? Money.Text(price) : "MAX";
            (text_currnt[orb].Active, text_Next[orb].Active) = (atTop, !atTop);
            levelBars[orb].Value = level;
        }
    }

    protected override void OnStart()
    {
        value_DudAzode = Prefs[Keys.DudAzode];
        Script_MainManu = World.Find<MainManu>()!;
        // Levels must be loaded before UpdateOrbUI draws them. The handlers are added here once;
        // adding them again would buy two levels with one click.
        for (var orb = 0; orb < Keys.OrbCount; orb++)
        {
            orbLevels[orb] = Prefs[Keys.OrbLevel(orb)];
            Button_Orb[orb].OnClick(EnhanceOrb, orb);
        }
        UpdateStats();
        UpdateOrbUI();
    }

    /// <summary>
    /// Calls make with each orb's number from 0, so an array's index is the orb it belongs to.
    /// </summary>
    static T[] Each<T>(Func<int, T> make) => [.. Enumerable.Range(0, Keys.OrbCount).Select(make)];
}
