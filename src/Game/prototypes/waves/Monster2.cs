using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Prototypes;

/// <summary>The prototype's monster: it only walks, and changes to the battle's route if it meets the battle's goal.</summary>
sealed class Monster2 : Component
{
    const float ArrivalDistance = 0.1f;

    static readonly Vector2 GaugeOffset = new(0, -0.2f);

    aStarAlgorithm2 aStarAlgorithm = null!;
    Animation anim = null!;

    public HealthBar? healthBar { get; set; }

    /// <summary>A finder's own list, not a copy.</summary>
    public List<Node> path { get; private set; } = [];
    public int currentNodeIndex { get; private set; }

    /// <summary>Cells a second.</summary>
    public float speed { get; set; } = 3;

    /// <summary>Puts the monster on the start and sets it walking. It takes the last route found, whatever the number.</summary>
    public void Spawn(int route)
    {
        anim = Entity.Get<Animation>()!;
        aStarAlgorithm = World.Find<aStarAlgorithm2>()!;
        Position = aStarAlgorithm.startPos.Center;
        (path, currentNodeIndex) = (aStarAlgorithm.FinalNodeList, 0);
        Run(ImmediateMove());
    }

    public IEnumerator<Wait> ImmediateMove()
    {
        while (currentNodeIndex < path.Count)
        {
            MoveTowardsNextNode();
            yield return Wait.NextFrame;
        }
    }

    public void MoveTowardsNextNode()
    {
        anim.SetFlag(MonsterTemplate.IdleFlag, false);
        CarryGauge();

        var node = path[currentNodeIndex].Center;
        if (Vector2.Distance(Position, node) <= ArrivalDistance) currentNodeIndex++;
        if (node.X != Position.X) Entity.Scale = new(node.X < Position.X ? -1 : 1, 1);
        Position = Position.Towards(node, speed * Time.Delta);

        var battle = GameManager.Instance.aStarAlgorithm;
        if (Cell.At(Position) == battle.targetPos) (path, currentNodeIndex) = (battle.FinalNodeList, 0);
    }

    void CarryGauge()
    {
        if (healthBar is not { IsDestroyed: false })
        {
            Log.Warning($"[MoveTowardsNextNode] {Entity.Name}: healthBar가 이미 삭제됨");
            return;
        }

        healthBar.Entity.KeepUnder(GameManager.Instance.HealthBar_Prob);
        healthBar.Position = Position + GaugeOffset;
    }
}
