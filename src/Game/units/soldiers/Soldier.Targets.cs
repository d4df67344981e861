/*
 * Keeps the list of monsters that the soldier holds, from which its strikes take their targets. At
 * each pass of Attack, UpdateTargets drops the dead, then FindNewTargets fills free places, up to
 * CC, from the watched circle. FreeMonsters cuts the tie on the monsters' side but leaves the list
 * as it is; ResetMonsters empties it.
 */
namespace Mazewarden.Units;

sealed partial class Soldier
{
    const float targetUpdateInterval = 0.01f;

    /// <summary>The monsters held, in the order they were taken.</summary>
    public readonly List<Monster> Targets = [];

    readonly List<Hitbox> bodies = [];
    readonly List<Monster> candidates = [], earliest = [];

    /// <summary>The soldier watches its unit's circle, wherever it stands itself.</summary>
    Vector2 initialDetectionCenter;
    float detectionRadius;
    double lastTargetUpdateTime;

    float GetTowerRangeRadius() => parent.towerRange.Radius;

    void UpdateTargets() => Targets.RemoveAll(static monster => monster.isDie || !monster.IsLive);

    void FindNewTargets()
    {
        if (detectionRadius <= 0)
        {
            Targets.Clear();
            return;
        }

        candidates.Clear();
        foreach (var body in World.Space.InCircle(initialDetectionCenter, detectionRadius, Layers.Monster, bodies))
        {
            // Counts a monster by its centre alone: with a radius of 2, one centred 2.1 away stays
            // out even if its body reaches in.
            var within = Vector2.Distance(body.Centre, initialDetectionCenter) <= detectionRadius;
            if (within && body.Entity.Get<Monster>() is { isDie: false, Gorst: 0 } monster) candidates.Add(monster);
        }

        // Negating the spawn time ranks the earliest first: times 3, 5 and 9 with a CC of 2 give 3
        // and 5.
        foreach (var monster in candidates.Top(CC, static monster => -monster.spawnTime, earliest))
        {
            monster.MoveStop = true;
            if (Targets.Count < CC && !Targets.Contains(monster)) Targets.Add(monster);
        }
    }

    Monster? GetFurthestTarget() => Targets.FarthestAlong();

    /// <summary>Lets go of every monster; those that no other soldier is fighting walk on.</summary>
    void FreeMonsters()
    {
        foreach (var monster in Targets)
        {
            Log.Debug($"[HandleDeath] {monster.Entity.Name}에서 {Entity.Name} 제거 중");
            // Removed before the count, which then tells whether other soldiers still fight it.
            monster.TargetSoldiers.Remove(this);
            if (monster.TargetSoldiers.Count > 0) continue;
            Log.Debug($"[HandleDeath] {monster.Entity.Name}의 타겟이 비었음. MoveStop 해제");
            monster.MoveStop = false;
            monster.CoroutineReStart();
            Log.Debug($"[HandleDeath] {monster.Entity.Name}의 MoveStop 상태: {monster.MoveStop}");
        }
        Log.Debug($"[HandleDeath] {Entity.Name} 타겟 리스트 정리 완료 (정리 후 Targets 개수: {Targets.Count})");
    }

    void ResetMonsters()
    {
        // FreeMonsters walks this list, so clearing it first would leave its monsters stopped.
        Targets.Clear();
        Log.Debug($"[ResetMonsters] {Entity.Name}의 타겟 리스트 초기화 완료");
    }
}
