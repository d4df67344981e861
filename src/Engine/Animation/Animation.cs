namespace Mazewarden.Engine;

/// <summary>
/// One state of an animation. It loops, or else plays once, calls <see cref="OnEnd"/> and goes on to <see cref="Next"/>.
/// </summary>
public sealed record AnimationState(string Name, float Seconds, bool Loops = false)
{
    /// <summary>Null holds the last pose.</summary>
    public string? Next { get; init; }

    public Action<Entity>? OnEnd { get; init; }
}

/// <summary>A way into a state, taken when its trigger is fired or while its flag has the value <see cref="Is"/>.</summary>
public sealed record Transition(string To)
{
    /// <summary>The states it leads out of; empty for all.</summary>
    public string[] From { get; init; } = [];

    public string? Trigger { get; init; }
    public string? Flag { get; init; }
    public bool Is { get; init; } = true;
}

/// <summary>States and transitions, shared by all who play them. The first state is the one to begin in.</summary>
public sealed record AnimationGraph(AnimationState[] States, params Transition[] Transitions);

/// <summary>
/// Plays a graph in game time, from its first state each time the entity is activated. Visuals read it to draw.
/// </summary>
public sealed class Animation(AnimationGraph graph) : Component
{
    readonly List<string> triggers = [], flags = [];
    bool ended;

    public AnimationGraph Graph => graph;
    public AnimationState State { get; private set; } = graph.States[0];
    public float Speed { get; set; } = 1;

    /// <summary>Seconds spent in the current state.</summary>
    public float Elapsed { get; private set; }

    /// <summary>How far through the state (or its current loop) the animation is, 0 to 1.</summary>
    public float Progress => State.Loops ? Elapsed / State.Seconds % 1 : Math.Min(1, Elapsed / State.Seconds);

    /// <summary>Starts the state from its beginning. A name that the graph lacks changes nothing.</summary>
    public void Play(string name)
    {
        foreach (var state in graph.States)
            if (state.Name == name) (State, Elapsed, ended) = (state, 0, false);
    }

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void Fire(string trigger) => Set(triggers, trigger, true);

    public void Withdraw(string trigger) => Set(triggers, trigger, false);

    public void SetFlag(string flag, bool value) => Set(flags, flag, value);

    public bool HasFlag(string flag) => flags.Contains(flag);

    protected override void OnDisable()
    {
        triggers.Clear();
        flags.Clear();
        Play(graph.States[0].Name);
    }

    protected internal override void OnFrame()
    {
        TakeTransition();
        Elapsed += Time.Delta * Speed;
        if (State.Loops || ended || Elapsed < State.Seconds - 1e-4f) return;

        var finished = State;
        ended = true;
        if (finished.Next is not null) Play(finished.Next);
        finished.OnEnd?.Invoke(Entity);
    }

    void TakeTransition()
    {
        foreach (var way in graph.Transitions)
        {
            if (way.Trigger is not null ? !triggers.Contains(way.Trigger) : HasFlag(way.Flag!) != way.Is || way.To == State.Name)
                continue;
            if (way.From.Length > 0 && Array.IndexOf(way.From, State.Name) < 0) continue;
            if (way.Trigger is not null) Withdraw(way.Trigger);
            Play(way.To);
            return;
        }
    }

    static void Set(List<string> names, string name, bool value)
    {
        if (!value) names.Remove(name);
        else if (!names.Contains(name)) names.Add(name);
    }
}
