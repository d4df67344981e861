/*
 * Holds a list of icons for each category and puts one of them at a time into a shared row of
 * pictures. The lists start empty and are filled from outside by ItemCategory.Stock; each public
 * Add method hands its own list to Show, and adds nothing to it.
 */
namespace Mazewarden.Prototypes;

/// <summary>Previews one category of item icons in a row of slots.</summary>
sealed class PutItem : Component
{
    public required IReadOnlyList<Picture> ContentSlotImage { get; init; }

    public List<Art> Armor { get; } = [];
    public List<Art> Shields { get; } = [];
    public List<Art> Weapons { get; } = [];
    public List<Art> Ranged { get; } = [];
    public List<Art> Ammo { get; } = [];
    public List<Art> Tools { get; } = [];
    public List<Art> Magic { get; } = [];
    public List<Art> Potions { get; } = [];
    public List<Art> Reagents { get; } = [];
    public List<Art> Food { get; } = [];
    public List<Art> Resources { get; } = [];
    public List<Art> Containters { get; } = [];
    public List<Art> Gems { get; } = [];
    public List<Art> Jewelry { get; } = [];
    public List<Art> Treasure { get; } = [];
    public List<Art> Keys { get; } = [];
    public List<Art> Hud { get; } = [];
    public List<Art> Misc { get; } = [];

    public void AddArmor() => Show(Armor);
    public void AddShield() => Show(Shields);
    public void AddWeapons() => Show(Weapons);
    public void AddRanged() => Show(Ranged);
    public void AddAmmo() => Show(Ammo);
    public void AddTools() => Show(Tools);
    public void AddMagic() => Show(Magic);
    public void AddPotions() => Show(Potions);
    public void AddReagents() => Show(Reagents);
    public void AddFood() => Show(Food);
    public void AddResources() => Show(Resources);
    public void AddContainters() => Show(Containters);
    public void AddGems() => Show(Gems);
    public void AddJewelry() => Show(Jewelry);
    public void AddTreasure() => Show(Treasure);
    public void AddKeys() => Show(Keys);
    public void AddHud() => Show(Hud);
    public void AddMisc() => Show(Misc);

    void Show(List<Art> icons)
    {
        // Clears the whole row first, since a shorter category would otherwise leave the previous
        // one's icons standing in the slots past its end.
        foreach (var slot in ContentSlotImage) slot.Active = false;
        // Zip stops at the shorter side: five icons light the first five of eight slots, and a
        // ninth icon would be dropped without an error.
        foreach (var (slot, icon) in ContentSlotImage.Zip(icons)) (slot.Active, slot.Art) = (true, icon);
    }
}
