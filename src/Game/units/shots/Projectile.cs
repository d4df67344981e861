using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>A homing shot. It flies after one monster and hits only that one; a bomb bursts on it.</summary>
sealed partial class Projectile : Component
{
    public const float moveInterval = 0.05f;

    const int Spent = 1, Ready = 2;
    const float SpentSeconds = 0.15f;
    const int UprightBombLevel = 6;

    readonly HashSet<Entity> hitMonsters = [];
    readonly List<Hitbox> caught = [];
    readonly Action rearm;

    Tower parent = null!; // Given at every firing. A sold unit keeps the values that it had at its sale.
    Monster? target;
    int targetLife;
    Element elementType;
    Element2 elementType2;

    /// <summary><see cref="Spent"/> for a moment after dealing damage, otherwise <see cref="Ready"/>.</summary>
    int sets2;

    double nextMoveTime;

    public Projectile() => rearm = () => sets2 = Ready;

    public required Animation myAnimator { get; init; }
    public required Art ImpactArt { get; init; }

    /// <summary>A bomb of level 6 does not turn in flight.</summary>
    public int level { get; init; }

    /// <summary>It has struck its target.</summary>
    public bool collideMonster { get; private set; }

    /// <summary>How far the last burst reached.</summary>
    public float radius { get; private set; }

    /// <summary>Where and when the last step began, from which the picture glides to where the shot is.</summary>
    public (Vector2 From, double At) LastStep { get; private set; }

    public void Initialize(Tower parent) => Initialize2(parent, parent.Target);

    public void Initialize2(Tower parent, Monster? target)
    {
        (this.parent, this.target, targetLife) = (parent, target, target?.Entity.Life ?? 0);
        (elementType, elementType2) = (parent.ElementType, parent.ElementType2);
        (collideMonster, sets2, nextMoveTime) = (false, Ready, Time.Now);
        hitMonsters.Clear();
        LastStep = (Position, Time.Now);
        if (target is not null) TurnTo(target.Position);
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0 || !Time.HasReached(nextMoveTime)) return;
        nextMoveTime = Time.Now + moveInterval;
        if (target is not { IsLive: true, isDie: false } || target.Entity.Life != targetLife)
        {
            Release();
            return;
        }

        // A step is one frame's distance however many frames it stands for: the shots' speeds are tuned to that.
        LastStep = (Position, Time.Now);
        TurnTo(target.Position);
        Position = Position.Towards(target.Position, parent.ProjectileSpeed * Time.Delta);
    }

    protected override void OnContact(Hitbox other)
    {
        if (!hitMonsters.Add(other.Entity) || other.Entity != target?.Entity) return;
        collideMonster = true;
        if (elementType == Element.BOMB) Burst();
        else if (sets2 == Ready) Strike(target);
        myAnimator.Fire(ShotTemplates.Impact);
    }

    void TurnTo(Vector2 goal)
    {
        var upright = collideMonster || (elementType == Element.BOMB && level == UprightBombLevel);
        Entity.Angle = upright ? 0 : (goal - Position).Degrees();
    }

    void Strike(Monster monster)
    {
        sets2 = Spent;
        After(SpentSeconds, rearm);

        var damage = elementType == Element.Joker ? World.Random.Between(1, parent.Damage) : parent.Damage;
        var (fire, ice) = parent.character is { } hunter ? (hunter.Lv_Ulti_11, hunter.Lv_Ulti_12) : (0, 0);
        var (code, kind) = (elementType.DamageCode(), elementType2.AttackKind());
        var critical = World.Random.RollsCritical(parent.Critical);
        Sparks.Instance.Hit(ImpactArt, monster.Position, critical);
        if (critical)
        {
            damage *= JobTraits.CriticalFactor;
            Log.Debug($"Critical hit! Damage increased to: {damage}");
            monster.TakeDamage_Critical(damage, code, parent.penetration, kind, fire, ice);
        }
        else monster.TakeDamage(damage, code, parent.penetration, kind, fire, ice);
    }

    void Burst()
    {
        radius = (parent.character?.Lv_Ulti_20 ?? 0) * 0.5f + 1;
        Log.Debug("폭발은 예술이다!~");
        Sparks.Instance.Blast(Position, radius);
        foreach (var body in World.Space.InCircle(Position, radius, Layers.Monster, caught))
            body.Entity.Get<Monster>()?.TakeDamage(
                parent.Damage, elementType.DamageCode(), parent.penetration, Element2.SWORD.AttackKind(), 0, 0);
    }

    void Release() => GameManager.Instance.objectManager.ReleaseObject(Entity);
}
