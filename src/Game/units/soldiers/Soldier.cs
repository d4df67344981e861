using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>The fighter of a barracks unit. It stops the monsters that come into the unit's circle and strikes them.</summary>
sealed partial class Soldier : Component
{
    const float LyingSeconds = 2;

    /// <summary>The soldier's key in its unit's table.</summary>
    public int SoldierIndex;

    /// <summary>The name of its template.</summary>
    public string Projectile = "";

    /// <summary>Its job code.</summary>
    public int PTN;

    /// <summary>Siu's tier, 0 to 6, which picks the figure.</summary>
    public int Siu_value;

    public float hitPower, health, currentHealth;

    /// <summary>Seconds between strikes.</summary>
    public float ATS;

    /// <summary>Hits on each target, and targets, of one strike.</summary>
    public int SPR, TPA;

    /// <summary>The most monsters that it holds at once.</summary>
    public int CC;

    public int Critical, PEN, Blood_value;

    Tower parent = null!; // Given at every get from the pools.

    Job Job => new(PTN);

    static ObjectManager Pools => GameManager.Instance.objectManager;

    public bool IsDie() => currentHealth <= 0;

    /// <summary>Sets up a new life. With <paramref name="levelUp"/> it walks to its stand point, else it is put there.</summary>
    public void Initialize(Tower parent, bool levelUp, float hp)
    {
        this.parent = parent;
        (hitPower, damageSave) = (parent.damage, 0);
        initialDetectionCenter = Position;
        detectionRadius = GetTowerRangeRadius();
        HPRESET(hp);
        ManaSetting = false;
        SkillSet();
        InitializeChildAnimator();
        StartSpawn(levelUp);
        PlaceGauges();
        Run(Attack());
    }

    public void HPRESET(float hp)
    {
        health = currentHealth = hp;
        ShowHealth();
    }

    public void TakeDamage(float damage)
    {
        if (IsDie()) return;
        currentHealth = Math.Max(0, currentHealth - damage);
        Sprite.Flash();
        if (IsDie()) Fall();
        TakeDamage2((int)damage, Element.Red.DamageCode());
        ShowHealth();
    }

    /// <summary>At a wave's end: makes way for a fresh soldier at once.</summary>
    public void NextStage()
    {
        Log.Debug("넥스트 스테이지 함수 접근 완료");
        StopRoutines();
        HandleDeath_NextStage();
    }

    /// <summary>Leaves the field; the unit fields another soldier after a wait.</summary>
    public void Release(bool haveTimer, bool isLevelUp)
    {
        if (LeaveField() && parent.IsLive) parent.RecreateSoldier(SoldierIndex, haveTimer, isLevelUp, null);
    }

    /// <summary>Leaves the field for good, when the unit is sold.</summary>
    public void Release2(bool haveTimer, bool isLevelUp) => LeaveField();

    protected override void OnFrame()
    {
        UpdateTargets();
        if (Time.Now - lastTargetUpdateTime > targetUpdateInterval)
        {
            lastTargetUpdateTime = Time.Now;
            FindNewTargets();
        }
        KeepStance();
    }

    /// <summary>A fallen soldier lies in the way, and goes on blocking, until it is carried off.</summary>
    void Fall()
    {
        StopRoutines();
        HideEffects();
        unitRig?.Death2();
        After(LyingSeconds, HandleDeath);
    }

    void HandleDeath()
    {
        Sparks.Instance.Puff(anim_sp1.Position);
        LogDeparture();
        Release(haveTimer: false, isLevelUp: false);
    }

    void HandleDeath_NextStage()
    {
        Log.Debug("핸들 데스 접근 시작");
        LogDeparture();
        Release_NextStage(haveTimer: false, isLevelUp: false);
    }

    void LogDeparture() => Log.Debug($"[HandleDeath] {Entity.Name} 사망 처리 시작 (Targets 개수: {Targets.Count})");

    void Release_NextStage(bool haveTimer, bool isLevelUp)
    {
        Log.Debug("릴리즈 넥스트 스테이지 시작");
        if (!LeaveField()) return;
        Log.Debug("삭제완료");
        if (!parent.IsLive) return;
        Log.Debug("다시 소환 버튼 접근");
        parent.RecreateSoldier_NextStge(SoldierIndex, haveTimer, isLevelUp, null);
    }

    /// <summary>False when the soldier has left already, so that no life is followed by two.</summary>
    bool LeaveField()
    {
        if (!Entity.Active) return false;
        ReleaseGauges();
        FreeMonsters();
        ResetMonsters();
        (spawn, isMoved) = (false, false);
        parent.Soldiers.Remove(SoldierIndex);
        Pools.ReleaseObject2(Entity);
        return true;
    }
}
