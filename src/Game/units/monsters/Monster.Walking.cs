using Mazewarden.Battle;

namespace Mazewarden.Units;

sealed partial class Monster
{
    const float ArrivalDistance = 0.1f;
    const float GrowthPerSecond = 1.3f;
    const float GrowthInterval = 0.01f;
    const float WatchInterval = 0.1f;

    /// <summary>How long a monster waits for the soldier that stopped it.</summary>
    const float Patience = 2;

    static readonly Vector2 GaugeOffset = new(0, -0.2f), MarkerOffset = new(0.4f, -0.2f);
    static readonly IReadOnlyList<Node> NoRoute = [];

    float size = 1, facing = 1;
    Routine walk;

    /// <summary>Cells a second, now.</summary>
    public float speed { get; set; }

    /// <summary>Cells a second when nothing hinders it.</summary>
    public float speedset => Stats.Speed;

    /// <summary>Its route number, 1 to 4.</summary>
    public int monsterWay { get; private set; } = 1;

    public IReadOnlyList<Node> path { get; private set; } = NoRoute;

    /// <summary>The node of the path that it is walking to.</summary>
    public int currentNodeIndex { get; private set; }

    public bool isMoving { get; private set; }

    /// <summary>Soldiers have stopped it.</summary>
    public bool moveStop { get; set; }

    public bool MoveStop { get => moveStop; set => moveStop = value; }

    /// <summary>A new melee may begin.</summary>
    public bool canAttack { get; set; } = true;

    /// <summary>All the cells it has covered, which its legs keep time with.</summary>
    public float DistanceWalked { get; private set; }

    /// <summary>The direction of its last step.</summary>
    public Vector2 Heading { get; private set; } = Vector2.UnitX;

    /// <summary>Walks on, if it is not walking already.</summary>
    public void CoroutineReStart()
    {
        if (isMoving || !Entity.IsLive) return;
        walk.Stop();
        walk = Run(Walk());
    }

    void StartMoveStopChecker() => Run(WatchForStalls());

    IEnumerator<Wait> Walk()
    {
        while (currentHealth > 0 && !moveStop && currentNodeIndex < path.Count)
        {
            MoveTowardsNextNode();
            yield return Wait.NextFrame;
        }
        isMoving = false;
    }

    void MoveTowardsNextNode()
    {
        isMoving = true;
        anim.SetFlag(MonsterTemplate.IdleFlag, false);
        if (Time.Scale == 0) return;

        var (from, target) = (Position, path[currentNodeIndex].Center);
        if (Vector2.Distance(from, target) <= ArrivalDistance) currentNodeIndex++;
        if (target.X != from.X) Face(MathF.Sign(target.X - from.X));
        if (Vector2.Distance(from, target) > 2 * ArrivalDistance) Heading = (target - from).Direction();
        Position = from.Towards(target, speed * Time.Delta);
        DistanceWalked += speed * Time.Delta;

        if (Cell.At(Position) == Game.aStarAlgorithm.targetPos)
        {
            Game.MinusLife(price);
            Game.aStarAlgorithm.FindRoute(monsterWay);
            TakeRouteFromStart();
        }
        CarrySigns();
    }

    void TakeRouteFromStart()
    {
        var finder = Game.aStarAlgorithm;
        if (monsterWay is >= 1 and <= Routes.Count) Position = finder.Layout.Start(monsterWay).Center;
        path = finder.FinalNodeList;
        currentNodeIndex = 0;
    }

    void CarrySigns()
    {
        if (healthBar is { IsDestroyed: false })
        {
            healthBar.Entity.KeepUnder(PrObject);
            healthBar.Position = Position + GaugeOffset;
        }
        else Log.Debug($"[MoveTowardsNextNode] {Entity.Name}: healthBar가 이미 삭제됨");
        ShowMarker();
    }

    void ShowMarker()
    {
        hudPT ??= Game.objectManager.GetPooledObject(Templates.ArmourBreakMarker);
        if (hudPT is null) return;
        hudPT.KeepUnder(PrObject);
        hudPT.Active = PT_set || PT_set2;
        if (hudPT.Active) hudPT.Position = hudPos.Position + MarkerOffset;
    }

    void Face(float side)
    {
        facing = side;
        Entity.Scale = new(facing * size, size);
    }

    /// <summary>Frees a monster that a soldier has stopped but never comes to fight.</summary>
    IEnumerator<Wait> WatchForStalls()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchInterval);
            if (!moveStop || IsEngaged) continue;
            for (var waited = 0f; moveStop && waited < Patience; waited += Time.Delta) yield return Wait.NextFrame;
            if (!moveStop || IsEngaged) continue;
            moveStop = false;
            CoroutineReStart();
        }
    }

    /// <summary>Grows or shrinks the monster; at the end it stays on the field, or is released.</summary>
    IEnumerator<Wait> Scale(float from, float to, bool isActive)
    {
        for (var progress = 0f; progress <= 1; progress += Time.Delta * GrowthPerSecond)
        {
            size = float.Lerp(from, to, progress);
            Face(facing);
            yield return Wait.Seconds(GrowthInterval);
        }
        size = to;
        Face(facing);
        if (!isActive) Release();
    }
}
