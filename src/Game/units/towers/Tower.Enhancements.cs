/*
 * Applies upgrades straight to a unit's damage, penetration, attack interval and range. Most of
 * the named upgrades pass through When, which drops the change if the unit's projectileNum or
 * barracks role does not qualify. Percentages are turned into fixed amounts by AddPercent, and the
 * saved fields keep what was gained.
 */
namespace Mazewarden.Units;

// Stat changes for upgrades that the battle does not grant, so nothing calls them. "Purcent" is per cent, "AT" attack,
// "PT" penetration and "As" attack speed.
sealed partial class Tower
{
    /// <summary>What a change added or took, kept for its undoing.</summary>
    public int save_percentAT, saveTotmeAT;
    public float saveTotmeATS;

    bool TakesArcherUpgrades => projectileNum is 2 or 8 or 11 or 15;
    bool TakesShooterUpgrades => projectileNum is 6 or 7 or 12 or 16;
    /// <summary>
    /// 17, 18 and 23 are in the sword list as well, so such units take both kinds of upgrade.
    /// </summary>
    bool TakesMagicUpgrades => projectileNum is 1 or 4 or 5 or 17 or 18 or 21 or 22 or 23;
    bool TakesSwordUpgrades => projectileNum is 9 or 13 or 14 or 17 or 18 or 23;

    public void PurcentAs3() => When(!IsBarracks, Reset_CannonSkill);

    /// <summary>
    /// Goes back to the saved interval, but no lower than the floor for restored ones.
    /// </summary>
    public void Reset_CannonSkill() => attackCooldown = Math.Max(Save_as, ShortestRestoredInterval);

    public void PlusAT(int a) => damage += a;

    public void MinusAT(int a) => damage -= a;

    public void PlusPT(int a) => penetration += a;

    public void MinusPT(int a) => penetration -= a;

    /// <summary>
    /// Overwrites the saved gain, so Minus_PurcentAT undoes the latest one; TotemAT adds its gains
    /// up instead.
    /// </summary>
    public void PurcentAT(float a) => save_percentAT = AddPercent(a);

    public void Minus_PurcentAT() => damage -= save_percentAT;

    public void TotemAT(float a) => saveTotmeAT += AddPercent(a);

    /// <summary>
    /// An a of 100 asks for 0.05 seconds less.
    /// </summary>
    public void TotmemAs(float a) =>
        When(!IsBarracks, () => saveTotmeATS = Shorten(ref attackCooldown, a / 2000, ShortestRestoredInterval));

    public void EnhaceACher_AT() => When(TakesArcherUpgrades, () => PlusAT(100));

    public void EnhaceACher_AS() => When(TakesArcherUpgrades, () => PurcentAs(30));

    public void EnhaceACher_Range() => When(TakesArcherUpgrades, () => GrowRange(0.3f));

    /// <summary>
    /// Pays for 70 per cent more damage with half a point of range.
    /// </summary>
    public void EnhaceShooter_AT()
    {
        if (!TakesShooterUpgrades) return;
        GrowRange(-0.5f);
        PurcentAT(70);
    }

    public void EnhaceMagic_AT() => When(TakesMagicUpgrades, () => PlusAT(100));

    public void EnhaceMagic_Range() => When(TakesMagicUpgrades, () => GrowRange(0.3f));

    public void EnhaceSwordMaster_AT() => When(TakesSwordUpgrades, () => PurcentAT(50));

    public void EnhaceSwordMaster_AS() => When(TakesSwordUpgrades, () => PurcentAs(30));

    public void EnhaceSoilder_AT() => When(IsBarracks, () => PlusAT(200));

    public void EnhaceSoilder_HP() => EnhaceSoilder_HP2(500);

    public void EnhaceSoilder_HP2(int a) => When(IsBarracks, () => attackCooldown += a);

    static void When(bool applies, Action change)
    {
        if (applies) change();
    }

    void GrowRange(float by) => range.Resize(range.Entity.Scale.X + by);

    /// <summary>
    /// Returns the amount added, cut to a whole number, because the percentage cannot be undone
    /// from the raised damage: 50 per cent of 200 adds 100, but 50 per cent of the resulting 300
    /// would take away 150.
    /// </summary>
    int AddPercent(float percent)
    {
        var added = (int)(damage / 10 * percent / 10);
        damage += added;
        return added;
    }
}
