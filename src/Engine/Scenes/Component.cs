namespace Mazewarden.Engine;

/// <summary>
/// Behaviour on an entity. When a scene loads, every <see cref="OnCreate"/> and <see cref="OnEnable"/> runs, then the
/// scene-loaded event, then every <see cref="OnStart"/>. One that comes to life later starts before its first frame.
/// </summary>
public abstract class Component
{
    bool created, started;

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a live entity.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Entity.IsDestroyed;

    public Vector2 Position { get => Entity.Position; set => Entity.Position = value; }

    protected static World World => World.Current;
    protected static Prefs Prefs => World.Current.Prefs;
    protected static GameTime Time => World.Current.Time;
    protected static Localizer Texts => World.Current.Texts;

    /// <summary>Routines started under an earlier value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }
    internal int CallEpoch { get; private set; }
    internal bool WantsFrames { get; private set; } = true;
    internal bool InFrameList { get; set; }

    /// <summary>Runs the routine's first step at once. It ends when the entity is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Entity.IsLive ? World.Scheduler.Run(this, routine) : default;

    /// <summary>Calls after so many seconds of game time, also while hidden, unless the entity is destroyed or retired.</summary>
    public Routine After(float seconds, Action call) => World.Scheduler.Call(this, seconds, call, repeat: null);

    /// <summary>Like <see cref="After"/>, and then again and again.</summary>
    public Routine Every(float seconds, Action call, float firstAfter = 0) =>
        World.Scheduler.Call(this, firstAfter, call, seconds);

    public void StopRoutines() => RoutineEpoch++;

    public void CancelCalls() => CallEpoch++;

    /// <summary>Hands the finished task (it may have failed) to the game thread, unless this entity has gone by then.</summary>
    public void WhenDone<TTask>(TTask task, Action<TTask> answer) where TTask : Task
    {
        var life = Entity.Life;
        World.Expect(task, () =>
        {
            if (Entity.Life == life && !IsDestroyed) answer(task);
        });
    }

    /// <summary>Once, when the entity is first live.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }
    /// <summary>Every frame, paused or not. Overrides do not call the base, which opts out of further frames.</summary>
    protected internal virtual void OnFrame() => WantsFrames = false;
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnFocusChanged(bool focused) { }
    protected internal virtual void OnAppPaused(bool paused) { }
    /// <summary>A body has come into a sensor of this entity.</summary>
    protected internal virtual void OnContact(Hitbox other) { }
    /// <summary>A body has left a sensor of this entity, or was deactivated in it.</summary>
    protected internal virtual void OnContactEnd(Hitbox other) { }

    internal void Refresh()
    {
        if (!Entity.IsLive) StopRoutines();
        else if (!created)
        {
            created = true;
            OnCreate();
        }

        var live = Enabled && Entity.IsLive;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            World.Enlist(this);
            OnEnable();
        }
        else OnDisable();
    }

    internal void StartOnce()
    {
        if (started) return;
        started = true;
        OnStart();
    }

    internal void Destroyed()
    {
        if (created) OnDestroy();
    }
}
