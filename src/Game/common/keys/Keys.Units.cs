namespace Mazewarden.Common;

// What the placed units and their panels keep.
static partial class Keys
{
    /// <summary>1 puts soldiers under the battle's second layer, enlarged. Nothing writes it.</summary>
    public static readonly IntKey Fold = new("Fold1");

    public static readonly IntKey ProjectileNum = new("ProjectileNum");

    /// <summary>How often the upgrade cards have been dealt.</summary>
    public static readonly IntKey CardDeals = new("skill_value");

    /// <summary>The battle's copy of whether the hero of that slot is owned.</summary>
    public static IntKey HeroOwnedInBattle(int slot) => new($"Purchase_Hero_{slot}");

    public static (FloatKey X, FloatKey Y) TowerPosition(string towerType, int index) =>
        (new($"{towerType}_{index}_x"), new($"{towerType}_{index}_y"));

    public static IntKey LastTowerPosition(string towerType) => new($"{towerType}_maxIndex", -1);
}
