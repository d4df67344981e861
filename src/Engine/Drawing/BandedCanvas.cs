using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Mazewarden.Engine;

/// <summary>
/// A canvas over pixels in memory that can also paint a recorded frame on several cores at once, a band of rows each. Every
/// band clips the same recording at the same place on the pixels, so that images, layers, rectangles and text come out as
/// they would drawn straight onto the canvas.
/// </summary>
/// <remarks>
/// <para>
/// Without a graphics card most of a frame's time goes into painting pixels. A frame that one core paints in good time is
/// painted straight onto the pixels, since the recording and the bands cost more of the processor in all; only when one
/// core has lately been too slow for the screen (a large window, a crowd) do <see cref="NextFrame"/> and
/// <see cref="EndFrame"/> share the painting out in bands.
/// </para>
/// <para>
/// A curve, a slanted line or a turned shape that crosses the edge of a band is cut there into pieces, and the anti-aliased
/// pixels along its whole outline may then be shaded a little differently; a turned image may gain or lose an edge pixel.
/// </para>
/// <para>Its helper threads keep it alive until it is disposed.</para>
/// </remarks>
public sealed class BandedCanvas : SKCanvas
{
    /// <summary>More bands than cores, so that a core that finishes a sparse band early takes another.</summary>
    const int BandsPerCore = 4;

    /// <summary>Fewer rows than this a core would be more waiting than painting.</summary>
    const int LeastRowsPerCore = 16;

    /// <summary>
    /// A frame that one core would take longer than this to draw is painted in bands: with the game's logic, the copy to the
    /// screen and the pictures that a crowd now and then paints for the first time, a few in one frame, it would too often
    /// take more than 13 ms, and so miss the screen's next refresh at 60 a second.
    /// </summary>
    static readonly double SlowFrameTicks = Stopwatch.Frequency * 0.007;

    /// <summary>The share of a frame that each core in bands is given: a larger screen is shared among more of them.</summary>
    static readonly double TicksPerCore = Stopwatch.Frequency * 0.004;

    /// <summary>How many frames the estimate of one core's time follows, about: enough to ride out a stray slow frame.</summary>
    const int FramesFollowed = 16;

    readonly SKCanvas[] bands;
    readonly Thread[] helpers;
    readonly SKRect frameBounds;
    readonly SKPictureRecorder recorder = new();
    readonly SemaphoreSlim started = new(0);
    readonly ManualResetEventSlim finished = new(false);

    SKPicture? frame;
    ExceptionDispatchInfo? failure;
    int nextBand, bandsLeft;
    volatile bool closed;

    /// <summary>
    /// The processor time, in stopwatch ticks, that one core would take to draw a frame, as lately seen. The processor's
    /// time and not the time that passed, so that a busy computer does not take cores that it has not got to spare.
    /// </summary>
    double oneCoreTicks;

    /// <summary>The ticks that the bands of the frame being painted took, on all cores together.</summary>
    long bandTicks;

    long frameStart;
    bool recording;

    /// <summary>The cores that <see cref="PaintFrame"/> wakes: all of them, unless <see cref="NextFrame"/> chose fewer.</summary>
    int coresNow;

    /// <param name="bitmap">The pixels, which must outlive the canvas.</param>
    /// <param name="cores">How many cores may paint at once, this thread included; 1 keeps to this thread.</param>
    public BandedCanvas(SKBitmap bitmap, int cores) : base(bitmap)
    {
        frameBounds = SKRect.Create(bitmap.Width, bitmap.Height);
        Cores = Math.Clamp(cores, 1, Math.Max(1, bitmap.Height / LeastRowsPerCore));
        var count = Cores == 1 ? 1 : Cores * BandsPerCore;
        bands = new SKCanvas[count];
        for (var band = 0; band < count; band++)
        {
            var (top, bottom) = (bitmap.Height * band / count, bitmap.Height * (band + 1) / count);
            bands[band] = new SKCanvas(bitmap);
            bands[band].ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        }
        coresNow = Cores;
        helpers = new Thread[Cores - 1];
        for (var i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(Help) { IsBackground = true, Name = "Painting bands" };
            helpers[i].Start();
        }
    }

    /// <summary>The most cores that paint a frame, this thread included.</summary>
    public int Cores { get; }

    /// <summary>
    /// Never more than half of the computer's cores for painting, so that the game's logic, the sound and the rest of the
    /// computer keep theirs.
    /// </summary>
    public static int CoresToUse => Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// The cores that the next frame begun by <see cref="NextFrame"/> is painted on: one, unless one core has lately been too
    /// slow for the screen.
    /// </summary>
    public int CoresNext { get; private set; } = 1;

    /// <summary>Whether the helper threads are still waiting for frames; not once the canvas is disposed.</summary>
    internal bool IsHelped => helpers.Any(helper => helper.IsAlive);

    /// <summary>
    /// The canvas to draw the next frame on, which <see cref="EndFrame"/> ends: this one, or, when one core has lately
    /// been too slow, a recording to be painted in bands.
    /// </summary>
    public SKCanvas NextFrame()
    {
        frameStart = ProcessorClock.Thread;
        recording = CoresNext > 1;
        coresNow = CoresNext;
        return recording ? BeginFrame() : this;
    }

    /// <summary>Paints the frame drawn since <see cref="NextFrame"/> where it was recorded, and notes how long it took.</summary>
    public void EndFrame()
    {
        long oneCore;
        if (recording)
        {
            // What one core would have taken: the drawing of the recording, and the painting of every band in turn.
            var recorded = ProcessorClock.Thread - frameStart;
            PaintFrame();
            oneCore = recorded + bandTicks;
        }
        else
        {
            Flush();
            oneCore = ProcessorClock.Thread - frameStart;
        }
        oneCoreTicks += (oneCore - oneCoreTicks) / FramesFollowed;
        // In bands the estimate is above what one core takes, by the recording and the edges of the bands, so a frame leaves
        // the bands only when one core would be well in time, and does not come straight back.
        CoresNext = oneCoreTicks > SlowFrameTicks
            ? Math.Clamp((int)Math.Ceiling(oneCoreTicks / TicksPerCore), 2, Cores)
            : 1;
        recording = false;
    }

    /// <summary>
    /// A canvas that records a frame of this canvas's size, to be painted by <see cref="PaintFrame"/>. The frame is painted
    /// onto the pixels as they lie, whatever this canvas's own matrix and clip. A frame that was begun and never painted, as
    /// when drawing it failed, is thrown away.
    /// </summary>
    public SKCanvas BeginFrame()
    {
        ObjectDisposedException.ThrowIf(closed, this);
        if (recorder.RecordingCanvas is not null) recorder.EndRecording().Dispose();
        return recorder.BeginRecording(frameBounds, useRTree: true);
    }

    /// <summary>
    /// Paints what was drawn since <see cref="BeginFrame"/>, on <see cref="Cores"/> cores or as many as the timing of the
    /// frames before it called for, and returns when all are done.
    /// </summary>
    public void PaintFrame()
    {
        ObjectDisposedException.ThrowIf(closed, this);
        if (recorder.RecordingCanvas is null) throw new InvalidOperationException("No frame was begun.");
        using var picture = recorder.EndRecording();

        // All that a helper reads is set before the count of bands starts again, which is what lets a helper take a band.
        frame = picture;
        failure = null;
        bandsLeft = bands.Length;
        bandTicks = 0;
        finished.Reset();
        Interlocked.Exchange(ref nextBand, -1);

        // One wake for each helper that is not already owed one from a frame that others finished before it woke.
        var unwoken = Math.Min(coresNow - 1, helpers.Length) - started.CurrentCount;
        if (unwoken > 0) started.Release(unwoken);
        PaintBands();
        finished.Wait();
        frame = null;
        failure?.Throw();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && !closed)
        {
            closed = true;
            if (helpers.Length > 0) started.Release(helpers.Length);
            foreach (var helper in helpers) helper.Join();
            foreach (var band in bands) band.Dispose();
            recorder.Dispose();
            started.Dispose();
            finished.Dispose();
        }
        base.Dispose(disposing);
    }

    void Help()
    {
        while (true)
        {
            started.Wait();
            if (closed) return;
            PaintBands();
        }
    }

    /// <summary>
    /// Takes the bands that nobody has taken until there are none left. A helper that wakes late finds none, or, once the next
    /// frame has begun, takes that frame's bands.
    /// </summary>
    void PaintBands()
    {
        for (int band; (band = Interlocked.Increment(ref nextBand)) < bands.Length;)
        {
            var start = ProcessorClock.Thread;
            try
            {
                bands[band].DrawPicture(frame);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
            Interlocked.Add(ref bandTicks, ProcessorClock.Thread - start);
            if (Interlocked.Decrement(ref bandsLeft) == 0) finished.Set();
        }
    }
}
