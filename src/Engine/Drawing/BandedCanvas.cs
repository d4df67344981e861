using System.Runtime.ExceptionServices;

namespace Mazewarden.Engine;

/// <summary>
/// A canvas over pixels in memory that can also paint a recorded frame on several cores at once, a band of rows each. Every
/// band clips the same recording at the same place on the pixels, so the frame comes out just as if it had been drawn
/// straight onto the canvas.
/// </summary>
/// <remarks>
/// Without a graphics card most of a frame's time goes into painting pixels, and a crowded battle has too many small images for
/// one core to paint each quickly: the bands share that work. Where a curve or a turned image crosses the edge of a band, the
/// band cuts its outline there, and the pixels along that outline may then be shaded a little differently, or an edge pixel
/// be in or out; all else is the same to the bit.
/// </remarks>
public sealed class BandedCanvas : SKCanvas
{
    /// <summary>More bands than cores, so that a core that finishes a sparse band early takes another.</summary>
    const int BandsPerCore = 2;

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
        Cores = Math.Clamp(cores, 1, Math.Max(1, bitmap.Height / 16));
        var count = Cores == 1 ? 1 : Math.Min(Cores * BandsPerCore, bitmap.Height);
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

    /// <summary>A canvas that records a frame of this canvas's size, to be painted by <see cref="PaintFrame"/>.</summary>
    public SKCanvas BeginFrame() => recorder.BeginRecording(frameBounds, useRTree: true);

    /// <summary>Paints what was drawn since <see cref="BeginFrame"/>, in bands on all the cores, and returns when all are done.</summary>
    public void PaintFrame()
    {
        using var picture = recorder.EndRecording();
        frame = picture;
        failure = null;
        bandsLeft = bands.Length;
        finished.Reset();
        Interlocked.Exchange(ref nextBand, -1);
        if (helpers.Length > 0) started.Release(helpers.Length);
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

    /// <summary>Takes bands that nobody has taken yet until there are none; a helper that wakes late finds none.</summary>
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
