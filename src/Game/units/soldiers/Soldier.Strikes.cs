/*
 * Fights for the soldier in two coroutines. Attack runs until death: it refreshes Targets, walks
 * to the furthest one, and gives each held monster a turn of waiting ATS and then one StarAT.
 * StarAT settles mana and skill, then starts HandleSoldierTargeting beside the loop. That lands
 * its hits from the front of Targets, not just on the monster whose turn it is.
 */
namespace Mazewarden.Units;

sealed partial class Soldier
{
    const float HitSpacing = 0.3f;
    const int SiuDamageCode = 15;
    const int SiuChillsFromLevel = 5;

    readonly List<Monster> opponents = [];

    /// <summary>Guards the stand point, closes in, and gives each held monster one exchange of blows.</summary>
    IEnumerator<Wait> Attack()
    {
        while (!IsDie())
        {
            UpdateTargets();
            FindNewTargets();
            if (GetFurthestTarget() is { } target)
            {
                if (!isMoved || !IsAt(target.Position)) MoveToFurthestTarget(target);
                while (!isMoved && walkOut.IsRunning) yield return Wait.NextFrame;

                // A copy, because Targets can change during the waits below, and changing a list
                // breaks its enumeration.
                opponents.Clear();
                opponents.AddRange(Targets);
                foreach (var monster in opponents)
                {
                    // One that has died meanwhile may be back from its pool at the far end of the map.
                    if (monster.isDie || !Targets.Contains(monster)) continue;
                    monster.MoveStop = true;
                    monster.StartAttack(this);
                    // Read anew at each turn, so a skill started by one strike already shortens
                    // the next wait.
                    yield return Wait.Seconds(ATS);
                    StarAT();
                }
                UpdateTargets();
            }
            if (Targets.Count == 0) StartMoveBackToSpawn();
            yield return Wait.Seconds(targetUpdateInterval);
        }
    }

    /// <summary>One strike.</summary>
    void StarAT()
    {
        StopRunAnimation();
        // Chosen before this strike adds its point of mana, so the gauge must be full already.
        SetSkillValue();
        if (IsSpecialProjectile()) SetMana(value_mana + 1);
        UseSkill();
        unitRig?.Attack2();
        ShowEffect(StrikeEffect, StrikeEffectSeconds);
        Run(HandleSoldierTargeting(TPA, SPR));
    }

    /// <summary>
    /// A target takes all its hits before the next one's turn: two targets and three repeats land
    /// at about 0, 0.3, 0.6, 0.9, 1.2 and 1.5 seconds.
    /// </summary>
    IEnumerator<Wait> HandleSoldierTargeting(int maxTargets, int repeatCount)
    {
        for (var i = 0; i < Math.Min(Targets.Count, maxTargets); i++)
        {
            var (monster, life) = (Targets[i], Targets[i].Entity.Life);
            for (var hit = 0; hit < repeatCount; hit++)
            {
                // A changed Life means that the entity has been reused since, so the blow is
                // dropped, though its time still passes.
                if (monster.isDie || monster.Entity.Life != life) yield return Wait.NextFrame;
                else Hit(monster);
                yield return Wait.Seconds(HitSpacing);
            }
        }
    }

    void Hit(Monster target)
    {
        if (target.isDie)
        {
            Log.Warning("Hit() 호출 실패: Target이 null이거나 이미 죽음");
            return;
        }

        var isSiu = PTN == Job.Siu;
        var critical = World.Random.RollsCritical(Critical);
        var code = isSiu ? SiuDamageCode : Element.White.DamageCode();
        var kind = parent.ElementType2.AttackKind();
        var ice = isSiu && parent.Level >= SiuChillsFromLevel ? 1 : 0;

        if (critical)
        {
            Log.Debug($" 솔져 Critical hit! Damage increased to: {hitPower}");
            target.TakeDamage_Critical(hitPower * JobTraits.CriticalFactor, code, PEN, kind, 0, ice);
        }
        else target.TakeDamage(hitPower, code, PEN, kind, 0, ice);

        if (ice > 0) Log.Debug($" 시우공격 5레벨 :  {hitPower}");
        if (isSiu) Log.Debug($" 시우공격: {hitPower}");
        // Siu sounds at each hit, the others only when the hit is not critical.
        if (isSiu || !critical) Job.AttackSound(SoundPlay.instance)?.Play();
        Log.Debug($"Target {target.Entity.Name}에게 {hitPower} 데미지 적용");
    }
}
