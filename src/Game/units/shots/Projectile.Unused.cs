using Mazewarden.Battle;

namespace Mazewarden.Units;

// Other ways for a shot to fly. The battle calls none of them.
sealed partial class Projectile
{
    /// <summary>Flies straight to the object, and there deals the shot's own target a fixed damage.</summary>
    public IEnumerator<Wait> MoveToTarget2(Entity goal)
    {
        const float Speed = 10, Arrival = 0.1f, FixedDamage = 100, FixedPenetration = 10;
        while (Vector2.Distance(Position, goal.Position) > Arrival)
        {
            Position = Position.Towards(goal.Position, Speed * Time.Delta);
            yield return Wait.NextFrame;
        }
        target?.TakeDamage(FixedDamage, Elements.PlainCode, FixedPenetration, elementType2.AttackKind(), 0, 0);
        Release();
    }

    public IEnumerator<Wait> FallToGround()
    {
        const float Seconds = 3;
        for (var end = Time.Now + Seconds; !Time.HasReached(end);)
        {
            Position -= new Vector2(0, parent.ProjectileSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
        DisableProjectile();
    }

    public static Entity? FindNearestMonster() => World.FindTagged(Tags.Monster).FirstOrDefault();

    public void DisableProjectile() => Entity.Active = false;
}
