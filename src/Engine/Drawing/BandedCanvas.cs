using System.Runtime.ExceptionServices;

namespace Mazewarden.Engine;

/// <summary>
/// A canvas over pixels in memory that can also paint a recorded frame on several cores at once, a band of rows each. Every
/// band clips the same recording at the same place on the pixels, so that images, layers, rectangles and text come out as
/// they would drawn straight onto the canvas.
/// </summary>
/// <remarks>
/// <para>
/// Without a graphics card most of a frame's time goes into painting pixels, and a crowded battle has too many small images for
/// one core to paint each quickly: the bands share that work.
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
    const int BandsPerCore = 2;

    /// <summary>Fewer rows than this a core would be more waiting than painting.</summary>
    const int LeastRowsPerCore = 16;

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
        helpers = new Thread[Cores - 1];
        for (var i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(Help) { IsBackground = true, Name = "Painting bands" };
            helpers[i].Start();
        }
    }

    /// <summary>The cores that paint a frame, this thread included.</summary>
    public int Cores { get; }

    /// <summary>
    /// Up to three cores for painting, and never more than half: beyond three a battle's frame was painted hardly sooner, for
    /// much more of the processor's time.
    /// </summary>
    public static int CoresToUse => Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    /// <summary>Whether the helper threads are still waiting for frames; not once the canvas is disposed.</summary>
    internal bool IsHelped => helpers.Any(helper => helper.IsAlive);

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
    /// Paints what was drawn since <see cref="BeginFrame"/> on <see cref="Cores"/> cores, and returns when all are done.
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
        finished.Reset();
        Interlocked.Exchange(ref nextBand, -1);

        // One wake for each helper that is not already owed one from a frame that others finished before it woke.
        var unwoken = helpers.Length - started.CurrentCount;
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
            try
            {
                bands[band].DrawPicture(frame);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
            if (Interlocked.Decrement(ref bandsLeft) == 0) finished.Set();
        }
    }
}
