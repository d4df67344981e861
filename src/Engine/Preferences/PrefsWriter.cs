namespace Mazewarden.Engine;

/// <summary>Writes finished frames on a thread of its own. Frames that arrive close together share a transaction.</summary>
sealed class PrefsWriter : IDisposable
{
    const int SavedDelayMs = 50;
    const int UnsavedDelayMs = 400;
    const int RetryDelayMs = 1000;
    const long Never = long.MaxValue;

    readonly PrefsFile file;
    readonly Thread thread;
    readonly object gate = new();
    readonly Dictionary<string, object?> waiting = [];
    long dueAt = Never;
    int writesStarted;
    int writesEnded;
    bool closing;
    volatile SaveFailure? failure;

    public PrefsWriter(PrefsFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed; null once one succeeds.</summary>
    public SaveFailure? Failure => failure;

    public void Submit(Dictionary<string, object?> frame, bool promptly)
    {
        lock (gate)
        {
            foreach (var (name, value) in frame) waiting[name] = value;
            if (failure is null) WriteWithin(promptly ? SavedDelayMs : UnsavedDelayMs);
        }
    }

    /// <summary>Returns once everything submitted so far has been written, or has failed once more.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (closing) return;
            var awaited = writesStarted + (waiting.Count > 0 ? 1 : 0);
            while (writesEnded < awaited)
            {
                if (writesStarted < awaited) WriteWithin(0);
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        if (failure is null && file.IsGone) failure = TryWrite([]); // Gone since the last write: quitting must not lose it.
        file.Dispose();
    }

    void WriteWithin(int milliseconds)
    {
        var time = Environment.TickCount64 + milliseconds;
        if (time >= dueAt) return;
        dueAt = time;
        Monitor.PulseAll(gate);
    }

    void Run()
    {
        while (TakeBatch() is { } batch)
        {
            var failed = TryWrite(batch);
            lock (gate)
            {
                failure = failed;
                if (failed is not null)
                {
                    foreach (var (name, value) in batch) waiting.TryAdd(name, value); // Newer values win.
                    WriteWithin(RetryDelayMs);
                }
                writesEnded++;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Sleeps until a write is due; null when the store closes.</summary>
    KeyValuePair<string, object?>[]? TakeBatch()
    {
        lock (gate)
        {
            while (!closing && dueAt - Environment.TickCount64 is > 0 and var remaining)
                Monitor.Wait(gate, dueAt == Never ? Timeout.Infinite : (int)remaining);
            if (closing) return null;

            var batch = waiting.ToArray();
            waiting.Clear();
            dueAt = Never;
            writesStarted++;
            return batch;
        }
    }

    /// <summary>Null where the batch is on disk, else why it is not.</summary>
    SaveFailure? TryWrite(KeyValuePair<string, object?>[] batch)
    {
        try
        {
            file.Write(batch);
            if (failure is not null) Log.Info("Saving works again.");
            return null;
        }
        catch (Exception error) // Whatever it is, this thread must live: the game waits for it at every scene change.
        {
            var failed = SaveFailure.Of(error, file.FilePath);
            if (failed != failure) Log.Error($"Progress could not be saved ({failed.Cause}); the write will be retried.", error);
            return failed;
        }
    }
}
