/*
 * Checks when components hear of their creation, start, frames and end, and what outlives a scene
 * load. Witnesses write the calls they receive into the shared events list, the tests advance the
 * world by hand, and the list is compared whole, so order and repeats count. xunit builds a new
 * SceneTests for each test, so the list starts empty.
 */
namespace Mazewarden.Engine.Tests;

public class SceneTests
{
    readonly List<string> events = [];

    [Fact]
    public void Creation_steps_come_before_the_loaded_event_and_that_before_any_start()
    {
        using var world = Stage.Open(
            scene =>
            {
                scene.Host(new Witness(events, "a:"));
                scene.Host(new Witness(events, "b:"));
            },
            world => world.SceneLoaded += _ => events.Add("loaded"));

        Assert.Equal(["a:create", "a:enable", "b:create", "b:enable", "loaded", "a:start", "b:start"], events);
    }

    [Fact]
    public void An_object_activated_later_starts_once_before_its_first_frame_and_is_destroyed_at_the_end_of_a_frame()
    {
        using var world = Stage.Open();
        var parent = world.Scene.Add(new Entity { Active = false });
        parent.Add(new Entity()).Attach(new Witness(events));
        world.Step();
        Assert.Empty(events);

        parent.Active = true;
        world.Step();
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        // Destroy takes effect late: the first step still gives the object a frame before it is
        // disabled and destroyed, and the second shows that nothing follows.
        world.Step(2);
        Assert.Equal(["create", "enable", "start", "frame", "disable", "enable", "frame", "disable", "destroy"], events);
    }

    [Fact]
    public void A_load_keeps_only_kept_objects_and_drops_answers_for_the_old_scene()
    {
        using var world = Stage.Open();
        var (leaving, kept) = (world.Scene.Host(new Idle()), world.Kept.Add(new Entity()).Attach(new Idle()));
        var work = new TaskCompletionSource();
        leaving.WhenDone(work.Task, _ => events.Add("leaving"));
        kept.WhenDone(work.Task, _ => events.Add("kept"));

        world.Load(0);
        // The scene changes in this step, before the work ends, so the answer for the leaving
        // component comes when its scene is gone.
        world.Step();
        work.SetResult();
        world.Step();

        Assert.Equal(["kept"], events);
        Assert.Equal([kept], world.FindAll<Idle>());
    }

    [Fact]
    public void Progress_follows_the_preload_work()
    {
        var done = 0;
        using var world = new World { Scenes = [new(1, _ => { }, () => Enumerable.Repeat<Action>(() => done++, 40))] };
        var loading = world.LoadWithProgress(1);
        world.Step(3);
        // Three steps must get through some of the 40 pieces but not all; with 10 done, Progress
        // would be 10 / 40 = 0.25.
        Assert.InRange(done, 1, 39);
        Assert.Equal(done / 40f, loading.Progress);

        world.Step(20);
        Assert.Equal((40, true, 1), (done, loading.IsDone, world.Scene.Index));
    }
}
