/*
 * Runs a unit's attacks, from the choice of monsters to the launch of shots. AttackRoutine beats
 * once per cooldown; on each beat Attack makes sure of a target, turns the figure and calls Shoot,
 * which charges mana, lets the skill act and then, unless the skill replaces it, starts the
 * ordinary volley. Each chosen monster gets a routine of its own, so several are shot at side by
 * side. The list of monsters in range is kept by MonsterInRange and MonsterOutRange, and the auras
 * read it too. A barracks unit keeps the beat but does not attack.
 */
namespace Mazewarden.Units;

sealed partial class Tower
{
    const int AimAtLeader = 0, AimAtStrongest = 1;
    const int VolleyArcher = 15;

    /// <summary>Seconds between the shots at one target.</summary>
    const float ShotSpacing = 0.2f;

    /// <summary>
    /// The unmirrored figure looks left, so facing right negates x.
    /// </summary>
    static readonly Vector2 FacingLeft = Vector2.One, FacingRight = new(-1, 1);

    /// <summary>The monsters in range, in the order they came.</summary>
    public readonly List<Monster> monsterList = [];

    /// <summary>The targets of an attack and the shots at each, as the unit really fires them.</summary>
    public int save_TPA_a, save_SPA_a;

    /// <summary>The Volley Archer's shots at each target, which its skill doubles.</summary>
    public int save_TPA;

    /// <summary>
    /// Refilled by each choice of targets to spare an allocation; its content holds only until the
    /// next choice.
    /// </summary>
    readonly List<Monster> chosen = [];

    /// <summary>Whom a volley aims at.</summary>
    int value_TartGetMonster;

    Monster? target;
    Vector2 lastDirection = Vector2.UnitX;
    bool canAttack;

    public Monster? Target => target;

    /// <summary>
    /// Read again before each shot, so a change in mid-volley alters how many are still to come.
    /// </summary>
    int ShotsPerTarget => projectileNum == VolleyArcher ? save_TPA : save_SPA_a;

    public void MonsterInRange(Monster monster) => monsterList.Add(monster);

    /// <summary>
    /// The caller tells whether the monster was the target; clearing it makes the next attack
    /// choose anew.
    /// </summary>
    public void MonsterOutRange(Monster monster, bool isTarget)
    {
        monsterList.Remove(monster);
        if (isTarget) target = null;
    }

    protected override void OnStart() => Run(AttackRoutine());

    IEnumerator<Wait> AttackRoutine()
    {
        while (true)
        {
            canAttack = true;
            if (!IsBarracks) Attack();
            // The cooldown is read on each round, so a new value counts from the next wait on.
            yield return Wait.Seconds(attackCooldown);
        }
    }

    void Attack()
    {
        // A living target is kept even when another monster has overtaken it.
        if (target is not { IsLive: true, isDie: false }) FindNewTarget();
        if (target is null) return;

        Entity.Scale = target.Position.X < Position.X ? FacingLeft : FacingRight;
        if (!canAttack) return;
        // Each attack begins as a normal one; Shoot tests this after UseSkill to see whether the
        // ordinary volley is left out.
        Projectile_Skill = UnitSkill.Normal;
        Shoot();
        canAttack = false;
    }

    void FindNewTarget() => target = monsterList.FarthestAlong();

    void Shoot()
    {
        SetYdyd();
        if (IsSpecialProjectile()) SetMana(value_mana + 1);
        UseSkill();
        if (Projectile_Skill is not (UnitSkill.PiercingShot or UnitSkill.StormArrows))
            HandleMonsterTargeting(save_TPA_a, ShotSpacing);
        TowerSet?.Get<UnitRigAnimator>()?.Attack();
    }

    void HandleMonsterTargeting(int maxTargets, float Delay)
    {
        var targets = value_TartGetMonster == AimAtStrongest
            ? FindHighestHealthTargets(maxTargets)
            : FindLeadingTargets(maxTargets);
        foreach (var monster in targets) Run(FireProjectilesBasedOnTPA(Delay, monster));
    }

    /// <summary>
    /// With room for 2 and node indices 5, 9, 9, 3, the two nines are chosen in their order of
    /// arrival: the second pushes out the 5, and the 3 finds no place.
    /// </summary>
    List<Monster> FindLeadingTargets(int maxTargets) =>
        monsterList.Top(maxTargets, static monster => monster.currentNodeIndex, chosen);

    List<Monster> FindHighestHealthTargets(int maxTargets) =>
        monsterList.Top(maxTargets, static monster => monster.maxHealth, chosen);

    IEnumerator<Wait> FireProjectilesBasedOnTPA(float delay, Monster targetMonster)
    {
        // Once back in its pool the object is another monster, which this volley was not aimed at.
        var life = targetMonster.Entity.Life;
        // Three shots leave at 0, 0.2 and 0.4 seconds with the usual spacing.
        for (var shot = 0; shot < ShotsPerTarget && targetMonster.Entity.Life == life; shot++)
        {
            CreateProjectile_front(Vector2.Zero, targetMonster);
            yield return Wait.Seconds(delay);
        }
    }

    void CreateProjectile_front(Vector2 offset, Monster? targetMonster)
    {
        if (GetPooledProjectile() is not { } shot) return;
        shot.Position = Position + offset;
        // Initialize is handed only the unit, so the monster must be its target by then. Null
        // keeps the present target.
        target = targetMonster ?? target;
        PlaySound();
        shot.Initialize(this);
    }

    void CreateProjectile2(Vector2 offset, int monsterIndex)
    {
        ShowEffect(EffectSlot.PiercingShot, StraightShotFlash);
        FireStraight(GetPooledProjectile2(), offset, monsterIndex);
    }

    void CreateProjectile3(Vector2 offset, int monsterIndex)
    {
        ShowEffect(EffectSlot.StormArrow, StraightShotFlash);
        FireStraight(GetPooledProjectile3(), offset, monsterIndex);
    }

    /// <summary>
    /// An index outside the list, or of a dying monster, keeps the present target. Without a living
    /// target the shot takes the last direction used, which is to the right at first. The position
    /// is set beforehand because the direction is measured from the shot, offset included.
    /// </summary>
    void FireStraight(Projectile2? shot, Vector2 offset, int monsterIndex)
    {
        if (shot is null) return;
        shot.Position = Position + offset;
        if (monsterIndex >= 0 && monsterIndex < monsterList.Count && !monsterList[monsterIndex].isDie)
            target = monsterList[monsterIndex];

        if (target is { IsLive: true, isDie: false }) lastDirection = (target.Position - shot.Position).Direction();
        else Log.Debug("타겟 없음, 이전 방향으로 발사");
        shot.Initialize(this, lastDirection);
    }

    void PlaySound() => Job.AttackSound(SoundPlay.instance)?.Play();

    Projectile? GetPooledProjectile() => Battle.objectManager.GetObject(Projectile)?.Get<Projectile>();

    Projectile2? GetPooledProjectile2() => Battle.objectManager.GetObject(Projectile2)?.Get<Projectile2>();

    /// <summary>
    /// Another pool than Projectile2's, but its objects carry the same component.
    /// </summary>
    Projectile2? GetPooledProjectile3() => Battle.objectManager.GetObject(Projectile3)?.Get<Projectile2>();
}
