using System.Collections.Concurrent;

namespace Mazewarden.Engine;

/// <summary>A clip that is rendered in the background the first time it is wanted, and then kept.</summary>
sealed class ClipSlot(Func<Clip> render)
{
    static readonly ConcurrentDictionary<string, ClipSlot> Slots = new();

    volatile Clip? clip;
    int requested;

    /// <summary>Reads and checks the recipe at once, so that a mistake in it shows even without an audio device.</summary>
    public static ClipSlot Named(string name) => Slots.GetOrAdd(name, static name =>
    {
        var recipe = RecipeReader.Load(name);
        return new ClipSlot(() => Synthesiser.Render(recipe));
    });

    /// <summary>The clip, or null while it is being rendered. Never waits.</summary>
    public Clip? Request()
    {
        if (clip is null && Interlocked.Exchange(ref requested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static slot => slot.Render(), this, preferLocal: false);
        }
        return clip;
    }

    void Render() => clip = render();
}
