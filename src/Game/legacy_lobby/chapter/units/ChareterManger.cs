/*
 * Keeps each unit's base stats apart from its effective ones: gold levels raise the stored base,
 * promotions are only counted, and StatusChange derives the effective keys from both. Selecting a
 * unit caches its level, price and spare copies, and the card prints the cached price and copies,
 * so a method that changes the store has to refresh them before it reaches ChangeText. Both
 * purchases end in StatusChange, which recalculates every unit and then rewrites the card.
 * ValueSetting does the same at the start and whenever the roster gains something.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>Unit management: selects a unit, sells it gold levels, and promotes it for spare copies.</summary>
sealed partial class ChareterManger : UnitList
{
    /// <summary>
    /// Set in OnCreate, so a newer manager replaces the one before it. Each thread has its own
    /// value, and a thread that created no manager finds null here.
    /// </summary>
    [ThreadStatic] static ChareterManger? latest;

    public static ChareterManger instance => latest ?? throw new InvalidOperationException("The chapter lobby is not open.");

    public required IReadOnlyDictionary<ChapterUnit, Widget> Highlights { get; init; }

    /// <summary>The selected unit's card.</summary>
    public required Widget Panel_Enhance { get; init; }

    /// <summary>The selected unit's place in <see cref="ChapterUnit.All"/>, counted from 1; 0 for none.</summary>
    public int Value_Enhance { get; private set; }
    public int value_level { get; private set; }

    /// <summary>The price of the selected unit's next level.</summary>
    public int value_EnhaceCost { get; private set; }

    /// <summary>The selected unit's spare copies.</summary>
    public int value_Hyperlevel { get; private set; }
    public int money { get; private set; }
    public int jual { get; private set; }
    public int life { get; private set; }

    /// <summary>
    /// With nothing selected the index is -1, for which ElementAtOrDefault gives null rather than
    /// throwing.
    /// </summary>
    public ChapterUnit? Selected => ChapterUnit.All.ElementAtOrDefault(Value_Enhance - 1);

    public void Click_Sua() => Select(ChapterUnit.Sua);
    public void Click_N1() => Select(ChapterUnit.N1);
    public void Click_N2() => Select(ChapterUnit.N2);
    public void Click_N3() => Select(ChapterUnit.N3);
    public void Click_N4() => Select(ChapterUnit.N4);
    public void Click_N5() => Select(ChapterUnit.N5);
    public void Click_R1() => Select(ChapterUnit.R1);
    public void Click_R2() => Select(ChapterUnit.R2);
    public void Click_U1() => Select(ChapterUnit.U1);

    /// <summary>Creates the keys that are missing, and shows the units that the player owns.</summary>
    public void ValueSetting()
    {
        foreach (var unit in ChapterUnit.All)
        {
            Prefs.Ensure(unit.Second);
            foreach (var key in new[] { unit.Power, unit.Level, unit.SpareCopies, unit.PromotionLevel, unit.PromotionsDone })
                Prefs.Ensure(key);
        }
        EnsureOwnership();
        Prefs.Ensure(LegacyKeys.Language);
        value_Lin = Prefs.Ensure(LegacyKeys.Lin);
        money = Prefs.Ensure(ChapterKeys.Money);
        jual = Prefs.Ensure(LegacyKeys.Jual);
        life = Prefs.Ensure(ChapterKeys.StageLives);
        // Copies may have been gained while this unit was selected, and the StatusChange below
        // prints the cached count, not the stored one.
        if (Selected is { } selected) value_Hyperlevel = Prefs[selected.SpareCopies];
        ShowOwned();
        StatusChange();
    }

    /// <summary>Shows what the roster has just gained.</summary>
    public void Updatechrarter() => ValueSetting();

    /// <summary>Works out every unit's effective stats anew.</summary>
    public void StatusChange()
    {
        // Starts from the stored base on each run, so repeated calls don't compound: a base power
        // of 100 with 3 promotions worth 10 each gives 130 however often this runs.
        foreach (var unit in ChapterUnit.All)
        {
            var promotions = Prefs[unit.PromotionLevel];
            Prefs[unit.EffectivePower] = unit.PerPromotion.PowerAfter(Prefs[unit.Power], promotions);
            Prefs[unit.EffectiveSecond] = unit.PerPromotion.SecondAfter(Prefs[unit.Second], promotions);
        }
        ChangeText();
    }

    public void ImageFalse()
    {
        foreach (var highlight in Highlights.Values) highlight.Active = false;
    }

    /// <summary>Buys the selected unit's next gold level.</summary>
    public void UpgradeClick()
    {
        // The pattern is tested before TrySpend, so no gold leaves when nothing is selected or the
        // unit sells no levels.
        if (Selected is { PerLevel: { } growth } unit && Prefs.TrySpend(ChapterKeys.Money, value_EnhaceCost))
        {
            Prefs[unit.Power] = growth.PowerAfter(Prefs[unit.Power]);
            Prefs[unit.Second] = growth.SecondAfter(Prefs[unit.Second]);
            value_level = Prefs.Add(unit.Level, 1);
            // The next click charges this cached price, so it must follow the new level. With a
            // price factor of 100, going from level 3 to 4 costs 300, and the level after that
            // 400.
            value_EnhaceCost = unit.PriceAt(value_level);
        }
        money = Prefs[ChapterKeys.Money];
        StatusChange();
        MainMaueController.instance.MoneyChange();
    }

    /// <summary>Promotes the selected unit for one spare copy.</summary>
    public void UpgradeHyperClick()
    {
        if (Selected is { } unit)
        {
            if (Prefs.TrySpend(unit.SpareCopies, 1))
            {
                text_Hyperlevel.Text = $" {Prefs.Add(unit.PromotionsDone, 1)}";
                // Only the bare number; when the language is a known one, StatusChange writes the
                // line again with its caption.
                text_Hyperlevel2.Text = $" {Prefs.Add(unit.PromotionLevel, 1)}";
                PromotionBadge.Active = true;
            }
            value_Hyperlevel = Prefs[unit.SpareCopies];
        }
        StatusChange();
    }

    protected override void OnCreate() => latest = this;

    protected override void OnStart() => ValueSetting();

    void Select(ChapterUnit unit)
    {
        ImageFalse();
        Highlights[unit].Active = true;
        // The badge still holds the count of the unit promoted last, which need not be this one.
        PromotionBadge.Active = false;
        (value_level, value_Hyperlevel) = (Prefs[unit.Level], Prefs[unit.SpareCopies]);
        value_EnhaceCost = unit.PriceAt(value_level);
        Panel_Enhance.Active = true;
        // Counts the units ahead of this one: two ahead give 3, and Selected then reads index 2.
        // It has to be set before ChangeText, which writes the card of whatever Selected returns.
        Value_Enhance = ChapterUnit.All.TakeWhile(other => other != unit).Count() + 1;
        ChangeText();
    }
}
