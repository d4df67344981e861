/*
 * Runs components' routines and delayed calls from one list of jobs. Run takes a routine's first
 * step at once, while Call only files its job; from then on Advance resumes what is due and
 * recycles what is no longer wanted. A job is unwanted once it is finished or stopped, or once its
 * owner's epoch or its entity's life has moved on. Jobs are reused, so a Routine handle counts
 * only while its serial matches.
 */
namespace Mazewarden.Engine;

/// <summary>What a routine yields: how long until its next step.</summary>
public readonly struct Wait
{
    internal enum Clock { Frame, Game }

    Wait(Clock kind, float length) => (Kind, Length) = (kind, length);

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait NextFrame => default;

    public float Length { get; }
    internal Clock Kind { get; }

    /// <summary>Game time. The wait ends on a later frame, and never while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Game, seconds);
}

/// <summary>A handle on a running routine or a pending call. The default value stands for none.</summary>
public readonly struct Routine
{
    readonly Scheduler.Job? job;
    readonly int serial;

    internal Routine(Scheduler.Job job) => (this.job, serial) = (job, job.Serial);

    public bool IsRunning => job is not null && job.Serial == serial && job.IsWanted;

    public void Stop()
    {
        // Only marks the job; a pass of Advance takes it off the list.
        if (IsRunning) job!.Finished = true;
    }
}

/// <summary>Runs routines and delayed calls in the order they were started, reusing its bookkeeping objects.</summary>
sealed class Scheduler
{
    internal sealed class Job
    {
        public Component Owner = null!;
        public IEnumerator<Wait>? Steps;
        public Action? Call;
        public float? Repeat;
        public int Serial, Epoch, Life;
        public bool Finished;
        public Wait.Clock Clock;
        public double Due;
        public long WaitingSince;

        public bool IsWanted =>
            !Finished && Life == Owner.Entity.Life && Epoch == (Steps is null ? Owner.CallEpoch : Owner.RoutineEpoch);
    }

    readonly List<Job> jobs = [];
    readonly Stack<Job> spare = new();

    public Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var job = Begin(owner, owner.RoutineEpoch);
        job.Steps = steps;
        var handle = new Routine(job);
        Resume(job);
        return handle;
    }

    public Routine Call(Component owner, float seconds, Action call, float? repeat)
    {
        var job = Begin(owner, owner.CallEpoch);
        (job.Call, job.Repeat) = (call, repeat);
        // Even zero seconds waits for a later frame, as IsDue wants one after WaitingSince.
        Suspend(job, Wait.Seconds(seconds));
        return new(job);
    }

    public void Advance()
    {
        var time = World.Current.Time;
        var kept = 0;
        // Count is read anew, so a job started by a resumed one is visited in this pass, though it
        // is not due before a later frame. Kept jobs slide down over dropped ones and stay in
        // starting order.
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (job.IsWanted && IsDue(job, time)) Resume(job);
            if (job.IsWanted) jobs[kept++] = job;
            else Recycle(job);
        }
        jobs.RemoveRange(kept, jobs.Count - kept);
    }

    /// <summary>
    /// Delta is fixed for the frame but Scale can change within it, so checking both lets a pause
    /// set midway hold back game waits at once.
    /// </summary>
    static bool IsDue(Job job, GameTime time) => time.Frame > job.WaitingSince
        && (job.Clock == Wait.Clock.Frame || (time.Delta > 0 && time.Scale > 0 && time.HasReached(job.Due)));

    static void Resume(Job job)
    {
        if (job.Steps is { } steps)
        {
            if (steps.MoveNext()) Suspend(job, steps.Current);
            else job.Finished = true;
            return;
        }

        // Settled before the call, so that the call can stop its own repeat. The interval counts
        // from this frame without catching up: 0.01 seconds gives at most one call a frame.
        if (job.Repeat is { } interval) Suspend(job, Wait.Seconds(interval));
        else job.Finished = true;
        job.Call!();
    }

    static void Suspend(Job job, Wait wait)
    {
        var time = World.Current.Time;
        job.Clock = wait.Kind;
        job.Due = time.Now + wait.Length;
        job.WaitingSince = time.Frame;
    }

    Job Begin(Component owner, int epoch)
    {
        var job = spare.Count > 0 ? spare.Pop() : new();
        (job.Owner, job.Epoch, job.Life, job.Finished) = (owner, epoch, owner.Entity.Life, owner.IsDestroyed);
        jobs.Add(job);
        return job;
    }

    void Recycle(Job job)
    {
        // Outdates the handles given out for this job before another owner can get it.
        job.Serial++;
        (job.Owner, job.Steps, job.Call) = (null!, null, null);
        spare.Push(job);
    }
}
