namespace Mazewarden.Engine;

/// <summary>
/// The player's progress and settings as flat, typed keys. Reads and writes touch only memory; what a frame changed
/// reaches the disk whole or not at all. A value of another type than its key reads as missing. For the game thread only.
/// </summary>
public sealed class Prefs : IDisposable
{
    readonly Dictionary<string, object> values;
    readonly PrefsWriter? writer;

    /// <summary>What this frame changed; null stands for a deletion.</summary>
    readonly Dictionary<string, object?> frameChanges = [];
    bool saveRequested;
    bool holding;

    /// <summary>An empty store that lives in memory only.</summary>
    public Prefs() => values = [];

    Prefs(PrefsFile file)
    {
        values = file.Values;
        RestoredFromBackup = file.RestoredFromBackup;
        StartedOver = file.StartedOver;
        KeptBackup = file.KeptBackup;
        writer = new PrefsWriter(file);
    }

    /// <summary>The save was damaged and its backup took its place.</summary>
    public bool RestoredFromBackup { get; }

    /// <summary>The save was damaged and there was no sound backup.</summary>
    public bool StartedOver { get; }

    /// <summary>
    /// Where a backup that may hold progress the save lacks was moved at this start, instead of being replaced; else null.
    /// </summary>
    public string? KeptBackup { get; }

    /// <summary>The last write failed. Nothing is lost while the game runs: it is retried until it succeeds.</summary>
    public bool WriteFailing => WriteFailure is not null;

    /// <summary>Why the last write failed; null while writes succeed.</summary>
    public SaveFailure? WriteFailure => writer?.Failure;

    public int this[IntKey key]
    {
        get => Get(key, key.Default);
        set
        {
            if (!Holds(key.Name, value)) Store(key.Name, value);
        }
    }

    public float this[FloatKey key]
    {
        get => values.GetValueOrDefault(key.Name) is float value ? value : key.Default;
        set
        {
            if (float.IsNaN(value)) Delete(key); // SQLite has no way to store it.
            else if (!Holds(key.Name, value)) Store(key.Name, value);
        }
    }

    public string this[TextKey key]
    {
        get => values.GetValueOrDefault(key.Name) as string ?? key.Default;
        set
        {
            if (!Holds(key.Name, value)) Store(key.Name, value);
        }
    }

    /// <summary>Opens the save in a folder, creating both if need be, and keeps other copies of the game out of it.</summary>
    /// <exception cref="SaveUnavailableException">
    /// The folder is in use or cannot be written, or its save cannot be read, or is a folder or a broken link with no sound
    /// backup beside it.
    /// </exception>
    public static Prefs Open(string folder) => new(PrefsFile.Open(folder));

    public int Get(IntKey key, int fallback) => values.GetValueOrDefault(key.Name) is int value ? value : fallback;

    public bool Has(IntKey key) => values.GetValueOrDefault(key.Name) is int;

    public bool Has(FloatKey key) => values.GetValueOrDefault(key.Name) is float;

    public bool Has(TextKey key) => values.GetValueOrDefault(key.Name) is string;

    public void Delete(IntKey key) => Remove(key.Name);

    public void Delete(FloatKey key) => Remove(key.Name);

    public void Delete(TextKey key) => Remove(key.Name);

    public void DeleteAll()
    {
        foreach (var name in values.Keys.ToArray()) Remove(name);
    }

    /// <summary>Adds to a counter, stopping at the limits of <see cref="int"/>, and returns the new value.</summary>
    public int Add(IntKey key, long amount) => this[key] = int.CreateSaturating((Int128)this[key] + amount);

    /// <summary>Stores the value if it beats the present one.</summary>
    public void RaiseTo(IntKey key, int value)
    {
        if (value > this[key]) this[key] = value;
    }

    /// <summary>Marks this frame's changes to be written promptly. Unmarked changes follow a moment later.</summary>
    public void Save() => saveRequested = true;

    /// <summary>Hands what this frame changed to the writer thread as one transaction.</summary>
    public void EndFrame()
    {
        if (holding) return;
        if (frameChanges.Count > 0) writer?.Submit(frameChanges, saveRequested);
        AbandonFrame();
    }

    /// <summary>
    /// Keeps this frame's changes, and those of the frames after it, off the disk until <see cref="Release"/>, whose frame
    /// then writes them all in its one transaction: for a change that is only whole with what a later frame does. A store
    /// closed or abandoned while it holds writes none of them.
    /// </summary>
    public void Hold() => holding = true;

    /// <summary>Ends a <see cref="Hold"/>: the end of this frame writes everything held.</summary>
    public void Release() => holding = false;

    /// <summary>Keeps this frame's changes off the disk: a frame that crashed may have made half a purchase.</summary>
    public void AbandonFrame()
    {
        frameChanges.Clear();
        saveRequested = false;
        holding = false;
    }

    /// <summary>Ends the frame and waits until everything is on disk, or <see cref="WriteFailing"/>.</summary>
    public void Flush()
    {
        EndFrame();
        writer?.Flush();
    }

    /// <summary>A copy of every value (int, float or string), ordered by key.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new SortedDictionary<string, object>(values, StringComparer.Ordinal);

    public void Dispose()
    {
        EndFrame();
        writer?.Dispose();
    }

    bool Holds<T>(string name, T value) where T : IEquatable<T> => values.GetValueOrDefault(name) is T held && held.Equals(value);

    void Store(string name, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        frameChanges[name] = values[name] = value;
    }

    void Remove(string name)
    {
        if (values.Remove(name)) frameChanges[name] = null;
    }
}

/// <summary>The save cannot be opened; the message is one line for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
