namespace Mazewarden.Engine;

/// <summary>
/// A value changing over time. It goes on while its owner is hidden, and ends when that is destroyed or retired.
/// </summary>
public sealed class Tween
{
    readonly Action<float> apply;
    readonly float seconds;
    readonly int life;
    Ease ease = Ease.OutQuad;
    bool realTime, swings, stopped;
    double elapsed;
    Action? then;

    internal Tween(Entity owner, float seconds, Action<float> apply)
    {
        (Owner, life, this.seconds, this.apply) = (owner, owner.Life, seconds, apply);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !stopped && Owner.Life == life && !Owner.IsDestroyed;

    internal Entity Owner { get; }

    public Tween Eased(Ease value) => Set(ref ease, value);

    /// <summary>Ignores the time scale, so that it also runs while the game is paused.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    /// <summary>Goes there and back without end.</summary>
    public Tween Swinging() => Set(ref swings, true);

    public Tween Then(Action action) => Set(ref then, then + action);

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => stopped = true;

    /// <summary>Jumps to the end.</summary>
    public void Finish()
    {
        if (!IsRunning) return;
        stopped = true;
        apply(1);
        then?.Invoke();
    }

    internal void Advance(GameTime time)
    {
        elapsed += realTime ? GameTime.RealDelta : time.Delta;
        var t = (float)(elapsed / seconds);
        if (swings) apply(ease.At(1 - MathF.Abs(t % 2 - 1)));
        else if (elapsed < seconds - 1e-4) apply(ease.At(t));
        else Finish();
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

sealed class TweenList : List<Tween>
{
    public void Advance()
    {
        for (int i = 0, count = Count; i < count; i++)
            if (this[i].IsRunning) this[i].Advance(World.Current.Time);
        RemoveAll(static tween => !tween.IsRunning);
    }
}

public static class Tweening
{
    public static Tween Animate(this Entity owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Count(this Entity owner, int from, int to, float seconds, Action<int> apply) =>
        new(owner, seconds, t => apply((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Moves the entity's local position.</summary>
    public static Tween MoveTo(this Entity entity, Vector2 to, float seconds)
    {
        var from = entity.LocalPosition;
        return new(entity, seconds, t => entity.LocalPosition = Vector2.Lerp(from, to, t));
    }

    /// <summary>Sets the text and reveals it character by character; colours and line breaks stay in place.</summary>
    public static Tween Type(this Label label, string text, float seconds)
    {
        label.Text = text;
        return label.Type(seconds);
    }

    /// <summary>Reveals the label's own text anew.</summary>
    public static Tween Type(this Label label, float seconds)
    {
        label.Revealed = 0;
        return new Tween(label, seconds, t => label.Revealed = t).Eased(Ease.Linear);
    }

    public static void StopTweens(this Entity owner) => TweensOf(owner).ForEach(tween => tween.Stop());

    public static void FinishTweens(this Entity owner) => TweensOf(owner).ForEach(tween => tween.Finish());

    static List<Tween> TweensOf(Entity owner) => World.Current.Tweens.FindAll(tween => tween.Owner == owner);
}
