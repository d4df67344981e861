using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>A placed hunter or hero. One template serves them all: its set-up makes it an archer or a knight.</summary>
sealed partial class Tower : Component
{
    /// <summary>The values of <see cref="SpawnHunter"/>.</summary>
    public const int FromHunter = 1, FromHero = 2;

    /// <summary>Neither levels nor skills bring the attack interval below this many seconds.</summary>
    public const float ShortestInterval = 0.4f;

    /// <summary>The unit's job code.</summary>
    public int projectileNum;

    /// <summary>Which kind of record it was placed from; 0 before placement.</summary>
    public int SpawnHunter;

    public Character? character;
    public Hero? hero;
    public Vector2 worldPos_save;

    public float damage, projectileSpeed, attackCooldown, penetration;

    /// <summary>The attack range; <see cref="RangeCircle.CellsPerAR"/> turns it into cells.</summary>
    public float AR;

    /// <summary>Shots at each target and targets of each attack, as the stat panel shows them.</summary>
    public int SPR, TPA;

    /// <summary>How many monsters the soldier holds at once.</summary>
    public int CC;

    /// <summary>The chance of a critical hit, in per cent.</summary>
    public int Critical;

    /// <summary>The soldier's hit points.</summary>
    public int Knight_HP;

    Element elementType;
    Element2 elementType2;
    Element3 elementType3;

    public required TowerRange range { get; init; }
    public required RangeCircle towerRange { get; init; }

    public Point GridPosition { get; set; } = new(0, 0);

    public Job Job => new(projectileNum);
    public int Level => (SpawnHunter == FromHunter ? character?.HunterLv : hero?.HeroLv) ?? 0;
    public bool IsBarracks => elementType == Element.BARRACKS;

    public float ProjectileSpeed => projectileSpeed;
    public float AttackCoolDown => attackCooldown;
    public float Damage => damage;
    public Element ElementType => elementType;
    public Element2 ElementType2 => elementType2;
    public Element3 ElementType3 => elementType3;

    static GameManager Battle => GameManager.Instance;

    /// <summary>The parent of its gauges.</summary>
    static Entity PrObject => Battle.HealthBar_Prob;

    /// <summary>Shows the unit's present stats in the stat panel.</summary>
    public void ClickPreprefs() =>
        Battle.EXTextChange(projectileNum, Level, Knight_HP, damage, attackCooldown, penetration, SPR, TPA, CC, AR, Critical);

    /// <summary>Takes a sold unit off the field. Its mines stay, and its shots fly on.</summary>
    public void TestRelease()
    {
        ReleaseManaBar();
        Battle.RemoveUnitLevel(Position);
        Entity.Destroy();
        Soldiers.GetValueOrDefault(OnlySoldier)?.Release2(haveTimer: true, isLevelUp: false);
        tower_level = 1;
        LeaveRegistry();
        Entity.Active = false;
    }

    void LeaveRegistry()
    {
        Soldiers.Clear();
        monsterList.Clear();
        Battle.Towers.Remove(GridPosition);
    }
}
