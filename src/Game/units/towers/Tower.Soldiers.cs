namespace Mazewarden.Units;

sealed partial class Tower
{
    /// <summary>A barracks unit fields one soldier, under this index.</summary>
    public const int OnlySoldier = 1;

    const float RecreationSeconds = 10, ExtraRealSeconds = 3;
    const float SoldierSpread = 0.5f;
    const float FoldedScale = 40;

    /// <summary>The object of the soldier that was fielded last.</summary>
    public Entity? s1;

    public Vector2 soldierStandardPos;
    public float distance;

    /// <summary>Handed on to the soldier; no rule uses it.</summary>
    public int Blood_value { get; set; }

    /// <summary>Empty while the soldier waits to return, and for a unit that shoots.</summary>
    public Dictionary<int, Soldier> Soldiers { get; set; } = [];

    /// <summary>At a wave's end: swaps the soldier for a fresh one. One that waits to return is left to its wait.</summary>
    public void Soldier_NextStage() => Soldiers.GetValueOrDefault(OnlySoldier)?.NextStage();

    public void RecreateSoldier(int index, bool haveTimer, bool isLevelUp, List<Monster>? targets) =>
        After(RecreationSeconds, () => RecreateSoldier_NextStge(index, haveTimer, isLevelUp, targets));

    /// <summary>Fields the soldier again without the wait.</summary>
    public void RecreateSoldier_NextStge(int index, bool haveTimer, bool isLevelUp, List<Monster>? targets)
    {
        if (index == OnlySoldier) Run(CreateSoldier(index, worldPos_save, haveTimer, isLevelUp, targets));
    }

    void OpenBarracks()
    {
        (soldierStandardPos, Soldiers, distance) = (worldPos_save, [], SoldierSpread);
        Run(CreateSoldier(OnlySoldier, worldPos_save, haveTimer: false, isLevelUp: false, initialTargets: null));
    }

    IEnumerator<Wait> CreateSoldier(int index, Vector2 pos, bool haveTimer, bool isLevelUp, List<Monster>? initialTargets)
    {
        if (haveTimer && !isLevelUp) yield return Wait.Seconds(ExtraRealSeconds * Time.Scale);
        if (Battle.objectManager.GetObject(Projectile)?.Get<Soldier>() is not { } soldier) yield break;

        (soldier.Position, soldier.SpawnPos) = (Position, pos);
        (soldier.Projectile, soldier.PTN, soldier.SoldierIndex) = (Projectile, projectileNum, index);
        soldier.Siu_value = hero is null ? 0 : Hero.Milestones(hero.HeroLv);
        soldier.healthBar = UnitGauges.TakeHealthBar(PrObject);
        (soldier.ATS, soldier.SPR, soldier.TPA, soldier.CC) = (attackCooldown, SPR, TPA, CC);
        (soldier.Critical, soldier.PEN, soldier.Blood_value) = (Critical, (int)penetration, Blood_value);
        soldier.Targets.AddRange(initialTargets ?? []);
        Soldiers[index] = soldier;
        soldier.Initialize(this, levelUp: !isLevelUp, Knight_HP);
        soldier.HPRESET(Knight_HP);

        if (Prefs[Keys.Fold] == 1) Battle.prob2.Add(soldier.Entity).Scale = new(FoldedScale);
        if (index == OnlySoldier) s1 = soldier.Entity;
    }

    /// <summary>Hands the unit's present values to its soldier, whose wounds and running skill stay as they are.</summary>
    void ResetSoldierStats(int index)
    {
        if (!Soldiers.TryGetValue(index, out var soldier))
        {
            Log.Warning($"Soldier {index}를 찾을 수 없습니다. Soldiers Dictionary를 확인하세요.");
            return;
        }
        (soldier.health, soldier.Critical, soldier.PEN) = (Knight_HP, Critical, (int)penetration);
        soldier.hitPower = damage + soldier.damageSave;
    }
}
