namespace Mazewarden.Units;

/// <summary>Drives the animation of a placed unit or a soldier.</summary>
sealed class UnitRigAnimator : Component
{
    public const string IdleState = "0_idle", RunState = "Run", AttackState = "Attack", DeathState = "Death";

    const string AttackTrigger = "SAttack", DeathTrigger = "Die", RunFlag = "Runs", AttackFlag = "Attack";
    const float IdleDelay = 5;

    /// <summary>The name of each clip, in their order, and its place among them.</summary>
    readonly OrderedDictionary<string, int> _nameToHashPair = [];

    IReadOnlyList<AnimationState> _animationClips = [];
    bool _horse;

    public event Action? UnitTypeChanged;

    /// <summary>The states that every rig has. Its death holds the last pose until the owner takes the rig away.</summary>
    public static AnimationGraph Graph { get; } = new(
        [
            new(IdleState, 1.8f, Loops: true),
            new(RunState, 0.5f, Loops: true),
            new(AttackState, 0.4f) { Next = IdleState },
            new(DeathState, 0.6f),
        ],
        new Transition(DeathState) { Trigger = DeathTrigger },
        new Transition(AttackState) { Trigger = AttackTrigger, From = [IdleState, RunState, AttackState] },
        new Transition(RunState) { Flag = RunFlag, From = [IdleState] },
        new Transition(IdleState) { Flag = RunFlag, Is = false, From = [RunState] });

    /// <summary>The animation whose states <see cref="PlayAnimation"/> chooses from.</summary>
    public Animation? _anim { get; init; }

    /// <summary>The animation to drive; when none is given, the first on or below the entity.</summary>
    public Animation? animator { get; set; }

    public IReadOnlyList<AnimationState> AnimationClips => _animationClips;

    public bool isRideHorse
    {
        get => _horse;
        set
        {
            _horse = value;
            UnitTypeChanged?.Invoke();
        }
    }

    public void Attack() => animator?.Play(AttackState);

    /// <summary>A soldier's strike.</summary>
    public void Attack2()
    {
        if (animator is null) Log.Warning("Animator가 할당되지 않았습니다!");
        else animator.Fire(AttackTrigger);
    }

    public void Run() => animator?.SetFlag(RunFlag, true);

    public void RunFalse() => animator?.SetFlag(RunFlag, false);

    public void Attackfalse() => animator?.SetFlag(AttackFlag, false);

    public void Death() => animator?.Play(DeathState);

    /// <summary>Asks for the death.</summary>
    public void Death2() => animator?.Fire(DeathTrigger);

    /// <summary>Withdraws that request.</summary>
    public void Death3() => animator?.Withdraw(DeathTrigger);

    /// <summary>Plays the first state whose name contains the given one, in any case.</summary>
    public void PlayAnimation(string name)
    {
        var match = _nameToHashPair.Keys.FirstOrDefault(clip => clip.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (match is not null) animator?.Play(_animationClips[_nameToHashPair[match]].Name);
    }

    public IEnumerator<Wait> IdleStart()
    {
        yield return Wait.Seconds(IdleDelay);
        animator?.Play(IdleState);
    }

    protected override void OnCreate()
    {
        _animationClips = _anim?.Graph.States ?? [];
        foreach (var (place, clip) in _animationClips.Index()) _nameToHashPair.TryAdd(clip.Name, place);
        animator ??= Entity.GetBelow<Animation>();
        if (animator is null) Log.Error($"{Entity.Name}에 Animator 컴포넌트가 없습니다!");
    }
}
