namespace Mazewarden.Engine;

public sealed partial class World
{
    readonly List<Component> newcomers = [];
    readonly List<Component> running = [];
    readonly List<Entity> doomed = [];
    SceneLoading? loading;

    /// <summary>Raised after the new scene's creation steps and before its start steps.</summary>
    public event Action<Scene>? SceneLoaded;

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public Scene Scene { get; private set; } = new(-1);
    public Camera Camera => Scene.Camera;

    /// <summary>Whatever is added here survives scene loads.</summary>
    public Entity Kept { get; } = new("Kept");

    /// <summary>Replaces the scene before the next frame.</summary>
    public void Load(int index) => loading = new(Definition(index), preload: false);

    /// <summary>Replaces the scene after a few frames of preloading. Asking twice for the same scene loads it once.</summary>
    public SceneLoading LoadWithProgress(int index) =>
        loading?.Scene.Index == index ? loading : loading = new(Definition(index), preload: true);

    /// <summary>
    /// Keeps this frame's changes to <see cref="Prefs"/>, and all until the next scene has started, off the disk until
    /// they can be written with what that start writes: for a choice paid for on the way to a scene, which must not reach
    /// the disk without what it paid for.
    /// </summary>
    public void SaveWithNextScene() => Prefs.Hold();

    /// <summary>Replaces the scene right now. For the program's start and for tests; game code uses <see cref="Load"/>.</summary>
    public void Open(SceneDefinition definition)
    {
        MakeCurrent();
        Scene.Root.DestroyNow();
        PruneVisuals();
        Mixer.StopAll();
        Mixer.Paused = false;
        Prefs.EndFrame();
        Prefs.Flush();

        Scene = new(definition.Index);
        definition.Build(Scene);
        Scene.Root.StartAsRoot();
        SceneLoaded?.Invoke(Scene);
        StartNewcomers();
        Prefs.Release();
        Ui.Invalidate();
    }

    /// <summary>The first live component of that type.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public List<T> FindAll<T>() where T : class => [.. LiveEntities().SelectMany(entity => entity.Components).OfType<T>()];

    public List<Entity> FindTagged(string tag) => LiveEntities().FindAll(entity => entity.Tag == tag);

    public List<Entity> LiveEntities() => [.. Kept.Tree(liveOnly: true), .. Scene.Root.Tree(liveOnly: true)];

    internal void Enlist(Component component) => newcomers.Add(component);

    internal void DestroyAtFrameEnd(Entity entity) => doomed.Add(entity);

    SceneDefinition Definition(int index) => Scenes.First(scene => scene.Index == index);

    void AdvanceLoading()
    {
        if (loading is not { } finished || !finished.Advance()) return;
        loading = null;
        finished.IsDone = true;
        Open(finished.Scene);
    }

    void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsLive) continue;
            component.StartOnce();
            if (component.InFrameList || !component.WantsFrames) continue;
            component.InFrameList = true;
            running.Add(component);
        }
        newcomers.Clear();
    }

    void RunFrames()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var component = running[i];
            if (component.IsLive) component.OnFrame();
            component.InFrameList = component.IsLive && component.WantsFrames;
            if (component.InFrameList) running[kept++] = component;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        if (doomed.Count > 0) PruneVisuals();
        doomed.Clear();
    }
}
