/*
 * Undoes a placement in return for gold. SellHunter takes the selected unit, gives its spawn
 * button back by the kind of record it carries, then pays the map's flat refund, frees the tile
 * and releases the unit. With no unit selected it logs an error and changes nothing but the panel.
 */
using Mazewarden.Units;

namespace Mazewarden.Battle;

sealed partial class GameManager
{
    /// <summary>Sells the selected unit: its button comes back, and its cell is free again.</summary>
    public void SellHunter()
    {
        Panel_StatPanel.Active = false;
        if (SelectedUnitOrComplaint() is not { } unit) return;

        if (unit.character is { Job.IsNormal: true } normal) RecreateNomalButton(normal);
        else if (unit.character is { } hunter)
        {
            // Takes back what this hunter gave to units within 1.5 cells of the selected point;
            // nothing happens for a job that supports no one.
            Remove_buff(hunter);
            RecreateHunterButton(hunter);
        }
        else if (unit.hero is { } hero) RecreateHeroButton(hero);
        else Log.Warning($"Unexpected SpawnHunter value: {unit.SpawnHunter}");

        InGameMony += UnitPrices.Refund(map);
        TileAt(Cell.At(unit.Position))?.setHunter = false;
        Sparks.Instance.Puff(unit.Position);
        unit.TestRelease();
        TextChange();
    }

    /// <summary>Clears away the selected unit's mines, so that it lays new ones.</summary>
    public void DestroyMine() => SelectedUnitOrComplaint()?.MineDestroy();

    public void RecreateNomalButton(Character character)
    {
        // The allowance and the button's own count rise together, because SetHunter2 lowers both.
        AllowanceOf(character.Job)++;
        LoadHunter(GetHunterType(character.jobCode), 1);
    }

    public void RecreateHunterButton(Character character) => AddSpawnButton(HunterPrefs).UISet(character);

    public void RecreateHeroButton(Hero hero)
    {
        if (HeroTemplate(hero.jobCode) is { } template) AddSpawnButton(template).UISetHero(hero);
    }

    Tower? SelectedUnitOrComplaint()
    {
        if (SelectedUnit is null) Log.Error($"save_SelectSpawnPos ({save_SelectSpawnPos}) is not a valid key in Towers.");
        return SelectedUnit;
    }
}
