namespace Mazewarden.Engine;

/// <summary>How to make a scene. <paramref name="Preload"/> lists work worth doing behind a loading screen.</summary>
public sealed record SceneDefinition(int Index, Action<Scene> Build, Func<IEnumerable<Action>>? Preload = null);

/// <summary>What is loaded now: the world's objects, the interface over them and the camera.</summary>
public sealed class Scene
{
    internal Scene(int index)
    {
        Index = index;
        Root.Add(Canvas);
    }

    public int Index { get; }
    public Entity Root { get; } = new("Scene");

    /// <summary>The interface's root. It fills the window: 2560×1440 units, and more along one axis in other shapes.</summary>
    public Widget Canvas { get; } = new() { Name = "Canvas" };

    public Camera Camera { get; } = new();
    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>
    /// The scene's ground covers every pixel of every frame, so a frame is not cleared to <see cref="Background"/> first:
    /// on the CPU that clear is a whole window of pixels written for nothing.
    /// </summary>
    public bool GroundCoversView { get; set; }

    public T Add<T>(T entity) where T : Entity => Root.Add(entity);

    /// <summary>Puts a component into the scene on an entity of its own.</summary>
    public T Host<T>(T component) where T : Component => Add(new Entity(typeof(T).Name)).Attach(component);
}

/// <summary>A scene on its way: its preload work is spread over frames, and then the scene replaces the current one.</summary>
public sealed class SceneLoading
{
    const int Frames = 12;

    readonly Action[] work;
    int done;

    internal SceneLoading(SceneDefinition scene, bool preload)
    {
        Scene = scene;
        work = preload && scene.Preload is not null ? [.. scene.Preload()] : [];
    }

    /// <summary>The share of the work that is done, 0 to 1.</summary>
    public float Progress => work.Length == 0 ? 1 : (float)done / work.Length;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    /// <summary>Does one frame's share. True when nothing was left to do.</summary>
    internal bool Advance()
    {
        if (done == work.Length) return true;
        var until = Math.Min(work.Length, done + work.Length / Frames + 1);
        while (done < until) work[done++]();
        return false;
    }
}
