namespace Mazewarden.Engine;

/// <summary>Turns real time into a steady number of logic frames a second, whatever the display's rate.</summary>
public sealed class FramePacer(int framesPerSecond)
{
    /// <summary>After a longer stall the game carries on from where it was, instead of racing to catch up.</summary>
    public const int MaxCatchUp = 8;

    /// <summary>Tolerated lateness in frames, lest a jittery 60 Hz display get none and two frames in turn.</summary>
    const double Slack = 0.5;

    double framesOwed = 1;
    TimeSpan? lastAsked;

    /// <summary>How long after the last <see cref="FramesDue"/> the next frame falls due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - framesOwed) / framesPerSecond);

    /// <summary>How many logic frames to run now.</summary>
    public int FramesDue(TimeSpan now)
    {
        var elapsed = now - (lastAsked ?? now);
        lastAsked = now;
        framesOwed = Math.Min(framesOwed + elapsed.TotalSeconds * framesPerSecond, MaxCatchUp + Slack);
        var due = framesOwed < 1 ? 0 : Math.Max(1, (int)(framesOwed - Slack));
        framesOwed -= due;
        return due;
    }
}
