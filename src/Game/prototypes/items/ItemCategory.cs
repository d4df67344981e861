/*
 * Ties each category's term to one of the lists of a PutItem and to the method that shows that
 * list, so that a button needs only the record. Stock calls Fill once per category, and Fill adds
 * to the component's own list instead of making a new one, so the record and the component share
 * it. The handlers read the lists when they are called, and have nothing to show before Stock has
 * run. Stocking the same PutItem twice would double its icons.
 */
namespace Mazewarden.Prototypes;

/// <summary>One shelf of the icon preview: its name, the list that holds its icons, and the handler that shows them.</summary>
sealed record ItemCategory(string Term, List<Art> Icons, Action Show)
{
    /// <summary>Fills the preview's lists, and returns its categories in the order of their buttons.</summary>
    public static ItemCategory[] Stock(PutItem items) =>
    [
        Fill("Armor", items.Armor, items.AddArmor, "helmet breastplate gilded-plate leather-vest gauntlet ui/stat-speed"),
        Fill("Shields", items.Shields, items.AddShield, "kite-shield buckler tower-shield ui/line-soldier ui/resist-magic"),
        Fill("Weapons", items.Weapons, items.AddWeapons, "sword frost-sword dagger battle-axe mace spear"),
        Fill("Ranged", items.Ranged, items.AddRanged, "short-bow elder-bow crossbow slingshot boomerang"),
        Fill("Ammo", items.Ammo, items.AddAmmo, "arrow fire-arrow quiver cannonballs bomb"),
        Fill("Tools", items.Tools, items.AddTools, "pickaxe shovel ui/hammer saw"),
        Fill("Magic", items.Magic, items.AddMagic, "spellbook scroll wand ui/menu-orbs rune"),
        Fill("Potions", items.Potions, items.AddPotions, "health-potion mana-potion venom-vial sun-vial elixir ui/exp"),
        Fill("Reagents", items.Reagents, items.AddReagents, "mushroom herb feather bone dewdrop"),
        Fill("Food", items.Food, items.AddFood, "apple bread cheese drumstick carrot"),
        Fill("Resources", items.Resources, items.AddResources, "log iron-bar gold-bar ore"),
        Fill("Containers", items.Containters, items.AddContainters, "barrel crate urn sack ui/chest"),
        Fill("Gems", items.Gems, items.AddGems, "ui/gem emerald sapphire amethyst topaz"),
        Fill("Jewelry", items.Jewelry, items.AddJewelry, "ruby-ring silver-ring amulet pendant ui/crown"),
        Fill("Treasure", items.Treasure, items.AddTreasure, "ui/chest-open ui/gold ui/coin goblet pearl ui/trophy"),
        Fill("Keys", items.Keys, items.AddKeys, "iron-key gold-key ui/key-xp ui/key-boss ui/key-infinite"),
        Fill("Hud", items.Hud, items.AddHud, "ui/heart ui/star ui/clock ui/settings ui/lock ui/info ui/warning ui/wave"),
        Fill("Misc", items.Misc, items.AddMisc, "candle map ui/dice ui/skull ui/gift ui/mail"),
    ];

    /// <summary>A picture named without a folder is in <c>art/items</c>.</summary>
    static ItemCategory Fill(string name, List<Art> icons, Action show, string pictures)
    {
        // A single space parts the names, so "sword" is fetched as "items/sword" while "ui/hammer"
        // is taken as it stands; a doubled space would ask for "items/" alone. The first name also
        // becomes the face of the category's button in ItemIconsScene, so a category needs at
        // least one.
        icons.AddRange(pictures.Split(' ').Select(picture => Art.Get(picture.Contains('/') ? picture : $"items/{picture}")));
        return new($"ItemIcons/{name}", icons, show);
    }
}
