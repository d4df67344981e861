using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>Blows up under a walking monster. Until it is removed, its blast hurts each monster that it reaches once.</summary>
sealed class Mine : Component
{
    public const string Explode = "Explode";

    public float damage = 50;

    readonly HashSet<Entity> hitMonsters2 = [];
    readonly List<Hitbox> caught = [];
    Routine removal;

    /// <summary>Raised just before a mine that has blown up is destroyed.</summary>
    public event Action? OnMineDeactivated;

    public required Hitbox explosionRange { get; init; }
    public required Animation animator { get; init; }

    /// <summary>Seconds from the first blast to the mine's removal.</summary>
    public float explosionDelay { get; init; } = 0.5f;

    protected override void OnContact(Hitbox other)
    {
        if (other.Entity.Tag != Tags.Monster) return;
        Blast();
        explosionRange.Enabled = true;
    }

    void Blast()
    {
        var radius = explosionRange.Extent.X;
        if (!removal.IsRunning)
        {
            animator.Play(Explode);
            Sparks.Instance.Blast(Position, radius);
            removal = After(explosionDelay, Remove);
        }

        foreach (var body in World.Space.InCircle(explosionRange.Centre, radius, Layers.Monster, caught))
        {
            if (body.Entity.Get<Monster>() is not { } monster || !hitMonsters2.Add(body.Entity)) continue;
            monster.TakeDamage_Mine(damage);
            SoundPlay.instance.AC_Main_Big.Play();
        }
    }

    void Remove()
    {
        OnMineDeactivated?.Invoke();
        Entity.Destroy();
    }
}
