using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Mazewarden.Engine;

/// <summary>
/// One running game. It needs no window: feed its <see cref="Input"/>, <see cref="Step"/> it and draw it when you like.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> inbox = new();
    readonly List<(Task Task, Action Answer)> expected = [];

    public World()
    {
        MakeCurrent();
        Kept.Add(Ui.Overlay);
        Kept.StartAsRoot();
    }

    /// <summary>The game that runs on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Prefs Prefs { get; init; } = new();
    public Random Random { get; init; } = new(0);
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public Localizer Texts { get; } = new();
    public Space Space { get; } = new();
    public UserInterface Ui { get; } = new();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public bool KeepAwake { get; set; }
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal TweenList Tweens { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Registers something that outlives scenes, such as the settings. It is disposed with the game.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Get<T>() where T : class => (T)services[typeof(T)];

    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (!services.ContainsKey(typeof(T))) Provide(make());
        return Get<T>();
    }

    public void Resize(int width, int height) => ScreenSize = new(Math.Max(1, width), Math.Max(1, height));

    public void Quit() => QuitRequested = true;

    /// <summary>Runs the action on the game thread in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    /// <summary>
    /// Throws another thread's exception on the game thread, where a crash is dealt with. Safe from any thread.
    /// </summary>
    public void PostFailure(Exception error) => Post(ExceptionDispatchInfo.Capture(error).Throw);

    public void ReportFocus(bool focused) => Announce(component => component.OnFocusChanged(focused));

    public void ReportPause(bool paused) => Announce(component => component.OnAppPaused(paused));

    /// <summary>Blocks until the work on other threads is done, so that a game without a window does not outrun it.</summary>
    public bool WaitForAnswers(TimeSpan limit) =>
        expected.Count == 0 || Task.WaitAny([Task.WhenAll(expected.Select(entry => entry.Task))], limit) == 0;

    /// <summary>One frame of logic: a sixtieth of a real second.</summary>
    public void Step()
    {
        MakeCurrent();
        AdvanceLoading();
        Time.Advance();
        Mixer.Frame = Time.Frame;
        Input.BeginFrame();
        DeliverAnswers();
        Ui.HandleInput();
        StartNewcomers();
        RunFrames();
        Scheduler.Advance();
        Tweens.Advance();
        Space.RaiseContacts();
        StartNewcomers();
        DestroyDoomed();
        Ui.Invalidate();
        Prefs.EndFrame();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Root.DestroyNow();
        Kept.DestroyNow();
        foreach (var service in services.Values.OfType<IDisposable>()) service.Dispose();
        Rasters.Dispose();
        Prefs.EndFrame();
        Prefs.Dispose();
    }

    internal void Expect(Task task, Action answer) => expected.Add((task, answer));

    void Announce(Action<Component> news) => Post(() => FindAll<Component>().FindAll(each => each.IsLive).ForEach(news));

    void DeliverAnswers()
    {
        for (var count = inbox.Count; count > 0 && inbox.TryDequeue(out var action); count--) action();

        for (int i = 0, count = expected.Count; i < count; i++)
        {
            var (task, answer) = expected[i];
            if (!task.IsCompleted) continue;
            expected.RemoveAt(i--);
            count--;
            answer();
        }
    }
}
