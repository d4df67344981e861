namespace Mazewarden.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform and its components. Build it detached, then add it to a
/// parent; its components come to life once it is active all the way up to a running scene.
/// </summary>
public partial class Entity(string name = "")
{
    readonly List<Entity> children = [];
    readonly List<Component> components = [];
    bool isRunningRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public LayerMask Layer { get; set; } = LayerMask.Default;
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The entity's own switch. See <see cref="IsLive"/> for whether it really runs.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Active, with every ancestor active, in a running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the entity's lives; whatever was scheduled in an earlier one is dropped.</summary>
    public int Life { get; private set; }

    /// <summary>Adds a child, taking it from its former parent, and returns it.</summary>
    public T Add<T>(T child) where T : Entity => Insert(int.MaxValue, child);

    public void AddAll(params IEnumerable<Entity> more)
    {
        foreach (var child in more) Add(child);
    }

    public T Insert<T>(int index, T child) where T : Entity
    {
        child.Parent?.children.Remove(child);
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.Moved();
        child.Refresh();
        return child;
    }

    /// <summary>Gives the entity a component, and returns the component.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Entity = this;
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first such component on this entity or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class =>
        Tree().Select(entity => entity.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>This entity and all below it, parents first.</summary>
    public List<Entity> Tree(bool liveOnly = false)
    {
        List<Entity> found = [];
        Collect(found, liveOnly);
        return found;
    }

    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Removes the entity and all below it at the end of this frame.</summary>
    public void Destroy() => World.Current.DestroyAtFrameEnd(this);

    /// <summary>For pools: deactivates the entity and drops its delayed calls and tweens, and those of all below it.</summary>
    public void Retire()
    {
        Active = false;
        EndLife();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Called when <see cref="IsLive"/> has changed.</summary>
    protected virtual void OnLiveChanged() { }

    internal void StartAsRoot()
    {
        isRunningRoot = true;
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Retire();
        foreach (var entity in Tree())
        {
            entity.IsDestroyed = true;
            foreach (var component in entity.components) component.Destroyed();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Collect(List<Entity> found, bool liveOnly)
    {
        if (liveOnly && !IsLive) return;
        found.Add(this);
        foreach (var child in children) child.Collect(found, liveOnly);
    }

    void EndLife()
    {
        Life++;
        foreach (var child in children) child.EndLife();
    }

    // The whole subtree changes state before any component hears of it, so that creation steps find each other.
    void Refresh()
    {
        if (UpdateLive()) Announce();
    }

    bool UpdateLive()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? isRunningRoot);
        if (live == IsLive) return false;
        IsLive = live;
        foreach (var child in children) child.UpdateLive();
        return true;
    }

    bool announcedLive;

    void Announce()
    {
        if (announcedLive == IsLive) return;
        announcedLive = IsLive;
        OnLiveChanged();
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Announce();
            if (i >= children.Count || children[i] != child) i = -1; // A handler reordered the children: go over them again.
        }
    }
}
