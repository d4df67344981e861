namespace Mazewarden.Units;

sealed partial class Monster
{
    /// <summary>The soldiers that fight it, in the order they came. It strikes the first.</summary>
    public readonly List<Soldier> TargetSoldiers = [];

    bool IsEngaged => TargetSoldiers.Count > 0;

    /// <summary>Stands and fights the soldier that has reached it.</summary>
    public void StartAttack(Soldier soldier)
    {
        if (!Entity.IsLive)
        {
            Log.Warning($"{Entity.Name} is inactive and cannot fight.");
            return;
        }
        if (!TargetSoldiers.Contains(soldier)) TargetSoldiers.Add(soldier);
        DropFallenSoldiers();
        if (!canAttack) return;

        walk.Stop();
        (isMoving, moveStop, canAttack) = (false, true, false);
        Swing();
        Run(Fight());
    }

    IEnumerator<Wait> Fight()
    {
        while (moveStop && TargetSoldiers is [var soldier, ..])
        {
            anim.SetFlag(MonsterTemplate.IdleFlag, true);
            yield return Wait.Seconds(attackCoolDown);

            // A soldier that has left the field may be back from its pool somewhere else; it is off the list by then.
            DropFallenSoldiers();
            if (!TargetSoldiers.Contains(soldier)) continue;
            Swing();
            soldier.TakeDamage(damage);
            DropFallenSoldiers();
        }

        canAttack = true;
        if (!moveStop) yield break;
        moveStop = false;
        anim.SetFlag(MonsterTemplate.IdleFlag, true);
        CoroutineReStart();
    }

    void Swing()
    {
        anim.SetFlag(MonsterTemplate.IdleFlag, false);
        anim.Fire(MonsterTemplate.AttackTrigger);
    }

    void DropFallenSoldiers() => TargetSoldiers.RemoveAll(static soldier => soldier.IsDie() || !soldier.IsLive);
}
