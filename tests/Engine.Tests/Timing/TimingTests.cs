/*
 * Checks that routines, delayed calls, tweens, typing and animation states keep time with the
 * world's steps. A step is a sixtieth of a second, so the tests count steps to pick a moment and
 * then look at what has happened. The field steps counts runs of the Count routine, or ends of a
 * state in the animation test.
 */
namespace Mazewarden.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    readonly World world = Stage.Open();
    int steps;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A wait of 0.05 s is 3 frames: 1 step at once and 60 / 3 = 20 more make 21. At scale 3 it
    /// fits one frame, and shorter waits still take one, hence 61; at scale 0 not even a wait of 0
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f, 21)]
    [InlineData(3, 0.05f, 61)]
    [InlineData(1, 0.01f, 61)]
    [InlineData(1, 0, 61)]
    [InlineData(0, 0, 1)]
    public void A_routine_steps_at_once_and_then_on_the_frame_where_each_wait_ends(float scale, float wait, int stepsInASecond)
    {
        world.Time.Scale = scale;
        world.Scene.Host(new Idle()).Run(Count(wait));
        world.Step(60);
        Assert.Equal(stepsInASecond, steps);
    }

    [Theory]
    [InlineData("hide", true)]
    [InlineData("retire", false)]
    [InlineData("destroy", false)]
    public void Hiding_ends_routines_only_while_retiring_or_destroying_ends_calls_and_tweens_too(string fate, bool goOn)
    {
        var owner = world.Scene.Host(new Idle());
        bool called = false, tweened = false;
        owner.Run(Count(0.1f));
        owner.After(0.1f, () => called = true);
        owner.Entity.Animate(0, 1, 0.1f, _ => { }).Then(() => tweened = true);

        if (fate == "hide") owner.Entity.Active = false;
        else if (fate == "retire") owner.Entity.Retire();
        else owner.Entity.Destroy();
        // Showing a hidden owner again must not revive the routine, whose count stays at the 1
        // from its immediate first step.
        owner.Entity.Active = true;
        world.Step(30);

        Assert.Equal((1, goOn, goOn), (steps, called, tweened));
    }

    [Fact]
    public void An_old_handle_cannot_stop_a_newer_routine()
    {
        var owner = world.Scene.Host(new Idle());
        var old = owner.After(0, () => { });
        world.Step();
        var current = owner.Run(Count(1));
        old.Stop();
        Assert.True(current.IsRunning);
    }

    [Fact]
    public void Typing_in_real_time_goes_on_in_a_pause_and_never_shows_a_piece_of_a_tag()
    {
        var label = world.Scene.Canvas.Add(new Label());
        world.Time.Scale = 0;
        label.Type("ab<color=#FF0000>cd</color>ef", 1).InRealTime();
        // 31 of 60 frames uncover 6 * 31 / 60 = 3.1 letters, so 3, a cut between the two tags.
        world.Step(31);
        Assert.Equal("abc", label.PlainText);
        world.Step(29);
        Assert.Equal("abcdef", label.PlainText);
    }

    [Fact]
    public void An_animation_follows_flags_and_triggers_and_reports_the_end_of_a_state_once()
    {
        var graph = new AnimationGraph(
            [new("rest", 1, Loops: true), new("walk", 1, Loops: true), new("die", 0.5f) { OnEnd = _ => steps++ }],
            new Transition("die") { Trigger = "Die" },
            new Transition("walk") { From = ["rest"], Flag = "Runs" });
        var animation = world.Scene.Host(new Animation(graph));

        animation.SetFlag("Runs", true);
        world.Step();
        Assert.Equal("walk", animation.State.Name);
        animation.Fire("Die");
        // After 29 frames, 0.48 s, the 0.5 s state has not ended; the 60 after that would show a
        // second report.
        world.Step(29);
        Assert.Equal(0, steps);
        world.Step(60);
        Assert.Equal(("die", 1), (animation.State.Name, steps));
    }

    IEnumerator<Wait> Count(float wait)
    {
        while (true)
        {
            steps++;
            yield return Wait.Seconds(wait);
        }
    }
}
