namespace Mazewarden.Battle;

/// <summary>Shows pictures on a sprite one after another, over and over.</summary>
sealed class SpriteAnimation : Component
{
    /// <summary>The index of the next frame.</summary>
    int reset_count;

    /// <summary>Animate the entity's own sprite rather than <see cref="sprite_target"/>.</summary>
    public bool self_target { get; init; }

    public Sprite? sprite_target { get; set; }

    /// <summary>The frames.</summary>
    public required Art[] sprite_ani { get; init; }

    /// <summary>Seconds for each frame.</summary>
    public required float time { get; init; }

    /// <summary>Extra seconds for the last frame.</summary>
    public float waitTime { get; init; }

    /// <summary>Seconds before the first frame.</summary>
    public float delayTime { get; init; }

    protected override void OnStart()
    {
        Enabled = sprite_ani.Length > 0;
        if (!Enabled) return;
        if (self_target) sprite_target = Entity.Get<Sprite>();
        After(delayTime, OnTimerEnd);
    }

    void OnTimerEnd()
    {
        if (reset_count >= sprite_ani.Length) reset_count = 0;
        sprite_target?.Art = sprite_ani[reset_count];
        reset_count++;
        After(reset_count == sprite_ani.Length ? time + waitTime : time, OnTimerEnd);
    }
}
