/*
 * Flies a pooled shot along a fixed line for two seconds, about 3 units at speed 1.5, then hands
 * it back to ObjectManager.
 */
using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>A straight shot, which hurts every monster that it passes through once.</summary>
sealed class Projectile2 : Component
{
    const float duration = 2;
    const float moveSpeed = 1.5f;
    const float DamageFactor = 2;
    const float Penetration = 5;

    readonly HashSet<Entity> hitMonsters = [];
    double startTime;
    float damage;
    Vector2 direction;

    public required Art ImpactArt { get; init; }

    /// <summary>
    /// Needed at every firing, since the pool resets nothing: with the old set a reused shot would
    /// pass through monsters it had hit before. The damage is fixed here, so a tower's 30 stays 60
    /// for the whole flight.
    /// </summary>
    public void Initialize(Tower parentTower, Vector2 fireDirection)
    {
        (direction, startTime, damage) = (fireDirection.Direction(), Time.Now, parentTower.Damage * DamageFactor);
        Entity.Angle = direction.Degrees();
        Entity.Active = true;
        hitMonsters.Clear();
    }

    protected override void OnFrame()
    {
        if (Time.Now - startTime > duration) GameManager.Instance.objectManager.ReleaseObject(Entity);
        else Position += direction * moveSpeed * Time.Delta;
    }

    protected override void OnContact(Hitbox other)
    {
        // The entity is recorded before the look-up, so a second contact with it does nothing.
        if (!hitMonsters.Add(other.Entity) || other.Entity.Get<Monster>() is not { } monster) return;
        Sparks.Instance.Hit(ImpactArt, monster.Position, critical: true);
        monster.TakeDamage_Critical(damage, Elements.PlainCode, Penetration, Elements.OtherKind, 0, 0);
    }
}
