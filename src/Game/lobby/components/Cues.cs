namespace Mazewarden.Lobby;

/// <summary>Lets a button fire an animation's trigger.</summary>
sealed class Effect : Component
{
    public required Animation ani { get; init; }

    public void buttons(string trigger) => ani.Fire(trigger);
}

/// <summary>Sends its entity's animation back to idling after a while.</summary>
sealed class AnimationDlay : Component
{
    public const string Idle = "0_idle";
    const float DelaySeconds = 5;

    Animation anim = null!;

    public IEnumerator<Wait> EndAnim()
    {
        yield return Wait.Seconds(DelaySeconds);
        anim.Play(Idle);
    }

    protected override void OnCreate() => anim = Entity.Get<Animation>()!;
}

/// <summary>A notice that hides itself two seconds after each call; a later call does not put off an earlier hide.</summary>
sealed class PanelAotoFalse : Component
{
    const float ShownSeconds = 2;

    public required Widget Panel { get; init; }

    public void AotoPanelFalse()
    {
        Panel.Active = true;
        After(ShownSeconds, PanelFalse);
    }

    void PanelFalse() => Panel.Active = false;
}

/// <summary>Shows one of two tips, by chance.</summary>
sealed class NoneScript3 : Component
{
    public required IReadOnlyList<Widget> TipObject { get; init; }
    public int randomvalue { get; private set; }

    protected override void OnStart()
    {
        randomvalue = World.Random.Next(2);
        TipObject[1 - randomvalue].Active = true;
    }
}
