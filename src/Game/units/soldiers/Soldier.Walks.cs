namespace Mazewarden.Units;

sealed partial class Soldier
{
    const float WalkSpeed = 2;
    const float ArrivalDistance = 0.1f;

    /// <summary>The stand point, to which the soldier returns when it has nothing to fight.</summary>
    public Vector2 SpawnPos;

    /// <summary>It has been put at its stand point, or sent there.</summary>
    bool spawn;

    /// <summary>It has left its stand point and finished a walk to a target.</summary>
    bool isMoved;

    bool isRunningAnimation;
    Routine walkOut, walkBack;

    /// <summary>Sends the soldier to a new <see cref="SpawnPos"/>.</summary>
    public void ChangePos()
    {
        (spawn, isMoved) = (false, false);
        StartSpawn(move: true);
    }

    void StartSpawn(bool move)
    {
        Targets.Clear();
        if (spawn) return;
        if (move) Run(Spawn(SpawnPos));
        else Position = SpawnPos;
        spawn = true;
    }

    /// <summary>The first step to the stand point; the walk back does the rest.</summary>
    IEnumerator<Wait> Spawn(Vector2 pos)
    {
        if (Position == pos) yield break;
        StepTowards(pos);
        PlayRunAnimation();
        yield return Wait.NextFrame;
        StopRunAnimation();
    }

    void MoveToFurthestTarget(Monster target)
    {
        walkBack.Stop();
        walkOut.Stop();
        target.MoveStop = true;
        walkOut = Run(MoveTowardsTarget(target.Position));
    }

    IEnumerator<Wait> MoveTowardsTarget(Vector2 targetPos)
    {
        PlayRunAnimation();
        while (!IsAt(targetPos))
        {
            UpdateTargets();
            if (Targets.Count == 0) break;
            StepTowards(targetPos);
            yield return Wait.NextFrame;
        }
        isMoved = true;
        StopRunAnimation();
        if (Targets.Count == 0) WalkBack();
    }

    void StartMoveBackToSpawn()
    {
        // Only one walk moves the soldier: a walk to a target starts the walk back itself when it ends.
        if (!walkOut.IsRunning) WalkBack();
    }

    /// <summary>Starts the walk back afresh, in place of any that is under way.</summary>
    void WalkBack()
    {
        walkBack.Stop();
        if (IsAt(SpawnPos)) BackAtPost();
        else walkBack = Run(MoveBackToSpawn());
    }

    /// <summary>The soldier goes back at a walk: this does not start the rig's run, and its picture strolls.</summary>
    IEnumerator<Wait> MoveBackToSpawn()
    {
        while (!IsAt(SpawnPos))
        {
            Sprite.Stroll(Vector2.Distance(Position, StepTowards(SpawnPos)));
            yield return Wait.NextFrame;
        }
        BackAtPost();
    }

    /// <summary>Home again, the soldier lets go of what it held; whatever is still in the circle is taken again.</summary>
    void BackAtPost()
    {
        isMoved = false;
        Targets.Clear();
        StopRunAnimation();
    }

    bool IsAt(Vector2 goal) => Vector2.Distance(Position, goal) <= ArrivalDistance;

    /// <summary>Takes a step, and gives where it began.</summary>
    Vector2 StepTowards(Vector2 goal)
    {
        var from = Position;
        Face(goal);
        Position = Position.Towards(goal, WalkSpeed * Time.Delta);
        return from;
    }

    void PlayRunAnimation()
    {
        if (!isRunningAnimation) unitRig?.Run();
        isRunningAnimation = true;
    }

    void StopRunAnimation()
    {
        if (isRunningAnimation) unitRig?.RunFalse();
        isRunningAnimation = false;
    }
}
