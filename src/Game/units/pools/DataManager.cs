namespace Mazewarden.Units;

/// <summary>The battle's small fixed tables.</summary>
sealed class DataManager : Component
{
    /// <summary>The pool names of the placed units: one template serves all four kinds.</summary>
    public string[] TowerNamesENG { get; set; } = ["1", "1", "1", "1"];

    public string[] TowerNamesKR { get; set; } = ["궁수 타워", "마법사 타워", "대포", "민병대"];

    public string[] TowerDescriptions { get; set; } =
    [
        "화살을 빠르게 쏘아 적을 공격합니다.",
        "마법으로 갑옷을 입은 적을 공격합니다.",
        "포탄으로 모여 있는 적을 한꺼번에 공격합니다.",
        "병사를 내보내 적의 길을 막습니다.",
    ];

    public float[] ProjectileSpeed { get; set; } = [3.0f, 2.5f, 2.3f, 2.0f];
    public int elementfire { get; private set; }
    public int elementwind { get; private set; }

    /// <summary>The template name of a monster type; empty for a type that there is none of.</summary>
    public string MonsterType(int monsterIndex) => MonsterTable.Find(monsterIndex)?.Template ?? "";

    public int ProjectileType(int towerIndex, int towerLevel) => 1;

    /// <summary>The stored unit stats, which are the same for every kind of unit.</summary>
    public void Initilaize(int towerIndex, out float power, out float speed, out float coolTime, out float penetration)
    {
        power = Prefs[Keys.StoredPower];
        speed = Prefs[Keys.StoredShotSpeed];
        coolTime = Prefs[Keys.StoredInterval];
        penetration = Prefs[Keys.StoredPenetration];
    }

    protected override void OnStart() => (elementfire, elementwind) = (Prefs[Keys.ElementFire], Prefs[Keys.ElementWind]);
}
