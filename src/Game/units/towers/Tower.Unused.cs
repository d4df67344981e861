/*
 * Offers a second life cycle for a unit on top of the same fields and helpers as the first.
 * LoadHunterSpawn reuses TakePlace and GetReady but takes the job code from the preferences and
 * the stats from the data manager. The level-up methods apply the step that LevelStep holds for
 * the job, and TryAttack paces Attack for a driver that calls it repeatedly, as TowerManager does.
 * Release hands the objects back and ends by leaving the registry.
 */
using Mazewarden.Battle;

namespace Mazewarden.Units;

// Other ways to set up, level, fire and release a unit. The battle calls none of them.
sealed partial class Tower
{
    /// <summary>The level gained within the battle.</summary>
    public int tower_level;

    /// <summary>The preference of that name, as it was at placement.</summary>
    public int reindex;

    double lastAttackTime;

    public void ManaSet() => manaBar?.UpdateValue();

    public void TextUp() => ClickPreprefs();

    public void Attackfalse() => TowerSet?.Get<UnitRigAnimator>()?.Attackfalse();

    public bool IsMonsterInRange(Monster monster) => monsterList.Contains(monster);

    public void StopDamageRoutine() => damageCoroutine.Stop();

    /// <summary>
    /// Only ever lowers the distance: 0.8 becomes 0.5, while 0.3 stays.
    /// </summary>
    public void CheckNeighborTiles() => distance = Math.Min(distance, SoldierSpread);

    /// <summary>Returns the unit to the pools, where a sale destroys it.</summary>
    public void Release()
    {
        // The soldier goes first, because LeaveRegistry empties Soldiers and it could not be found
        // afterwards.
        Soldiers.GetValueOrDefault(OnlySoldier)?.Release(haveTimer: true, isLevelUp: false);
        ReleaseManaBar();
        Battle.objectManager.ReleaseObject(Entity);
        if (TileRecord is { } tile) (tile.TowerLevel, tile.TowerLevelMax) = (0, false);
        LeaveRegistry();
    }

    /// <summary>A set-up from the preferences in place of a record.</summary>
    public void LoadHunterSpawn()
    {
        // Runs first for the place, the range and the registry entry; the job code, shot template
        // and main stats it copies are then overwritten below.
        TakePlace();
        projectileNum = Prefs[Keys.ProjectileNum];
        Projectile = projectileType + projectileNum;
        Battle.dataManager.Initilaize(projectileNum, out var power, out projectileSpeed, out attackCooldown, out var pierce);
        (damage, penetration, tower_level) = (power, pierce, 1);
        GetReady(TPA, SPR);
    }

    public void HunterLevelUp()
    {
        LevelUp(LevelStep.Interval);
        SaveHunterDetail();
        ClickPreprefs();
    }

    public void HunterLevelUp2() => LevelUp(LevelStep.LongInterval);

    public void SaveHunterDetail() => Battle.UpdateUnitLevel(Position, tower_level, projectileNum, false);

    public void TryAttack()
    {
        // With an interval of 1.5 and the last attack at 10, calls do nothing until 11.5. The next
        // wait counts from the actual attack, so a late call pushes back the ones after it.
        if (!Time.HasReached(lastAttackTime + attackCooldown)) return;
        Attack();
        lastAttackTime = Time.Now;
    }

    public void HandleMultipleProjectiles(int maxTargets, Vector2 firstOffset, Vector2 secondOffset)
    {
        // Two shots for each monster in range, up to the limit: with maxTargets at 3 and two
        // monsters, four shots.
        for (var i = 0; i < Math.Min(maxTargets, monsterList.Count); i++)
        {
            CreateProjectile(firstOffset);
            CreateProjectile(secondOffset);
        }
    }

    public IEnumerator<Wait> FireProjectilesBasedOnTPA(float delay, int monsterIndex)
    {
        // The index only decides whether to go on, and is checked again after each wait;
        // CreateProjectile finds the target itself.
        for (var shot = 0; shot < ShotsPerTarget && monsterIndex < monsterList.Count; shot++)
        {
            CreateProjectile(Vector2.Zero);
            yield return Wait.Seconds(delay);
        }
    }

    public void CreateProjectile(Vector2 offset)
    {
        FindNewTarget();
        CreateProjectile_front(offset, target);
    }

    public void ChangeSoldierPos(Vector2 pos)
    {
        // Stored before the tile is asked, so the new point is kept even if there is no tile
        // record and the method returns early.
        soldierStandardPos = pos;
        if (TileRecord?.SetSoldierPos(pos) is not { } standPoints) return;
        for (var index = 0; index < Soldiers.Count; index++)
        {
            if (Soldiers.GetValueOrDefault(index) is not { IsLive: true } soldier) continue;
            soldier.SpawnPos = standPoints[index];
            soldier.ChangePos();
        }
    }

    TileScript? TileRecord => LevelManager.InstanceOrNone?.SpawnPoints.GetValueOrDefault(GridPosition);

    (int Damage, float Interval, float LongInterval) LevelStep => projectileNum switch
    {
        2 or 10 or 11 => (20, 0, 0),
        4 => (10, 0.001f, 0.005f),
        5 or 18 or 19 => (10, 0, 0),
        7 => (10, 0.003f, 0.02f),
        8 => (10, 0.002f, 0.015f),
        9 => (25, 0, 0),
        12 or 13 => (15, 0.002f, 0.01f),
        16 => (15, 0.001f, 0.005f),
        20 => (50, 0, 0),
        21 => (10, 0.025f, 0.025f),
        22 => (30, 0.01f, 0.01f),
        23 => (15, 0.02f, 0.02f),
        24 => (10, 0.01f, 0.01f),
        25 => (15, 0.01f, 0.01f),
        1 or 3 or 6 or 14 or 15 or 17 => (10, 0.002f, 0.01f),
        _ => default,
    };

    /// <summary>
    /// A job without an entry in LevelStep gains a level but no damage. The floor cuts the last
    /// step short: 0.505 less 0.01 ends at 0.5.
    /// </summary>
    void LevelUp(float intervalStep)
    {
        tower_level++;
        damage += LevelStep.Damage;
        attackCooldown = Math.Max(attackCooldown - intervalStep, ShortestRestoredInterval);
        towerRange.Visible = true;
    }
}
