namespace Mazewarden.Engine;

/// <summary>The game's clock. Every frame is the same length in real time; the scale stretches it.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of this frame in game seconds.</summary>
    public float Delta { get; private set; } = RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Real seconds since launch, counted in frames.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>Whether a moment of game time has come, forgiving the rounding of a sum of frames.</summary>
    public bool HasReached(double moment) => Now >= moment - 1e-4;

    internal void Advance()
    {
        Frame++;
        Delta = Scale * RealDelta;
        Now += (double)Scale / FramesPerSecond;
    }
}
