/*
 * Feeds FramePacer made-up clock times and counts the frames it says are due, for steady displays,
 * a jittery one and a stall.
 */
namespace Mazewarden.Engine.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Every_display_gets_sixty_frames_a_second(double hertz)
    {
        var pacer = new FramePacer(60);
        // A hundred seconds of ticks, so about 6000 frames: five a tick at 12 hertz.
        var frames = Enumerable.Range(0, (int)(hertz * 100) + 1).Sum(tick => pacer.FramesDue(TimeSpan.FromSeconds(tick / hertz)));
        Assert.InRange(frames, 5999, 6001);
    }

    [Fact]
    public void Jitter_at_sixty_hertz_settles_to_one_frame_each_and_a_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer(60);
        var jitter = new Random(1);
        // Up to two milliseconds early or late.
        int Tick(int tick) => pacer.FramesDue(TimeSpan.FromSeconds(tick / 60.0 + (jitter.NextDouble() - 0.5) * 0.004));

        Assert.All(Enumerable.Range(0, 600).Select(Tick).ToArray()[300..], due => Assert.Equal(1, due));
        // Ninety seconds after tick 599.
        Assert.Equal(FramePacer.MaxCatchUp, Tick(6000));
        Assert.Equal(1, Tick(6001));
    }
}
