namespace Mazewarden.Prototypes;

/// <summary>Sends its entity's navigation agent to the last point clicked.</summary>
sealed class agentmovement : Component
{
    public NavigationAgent agent { get; private set; } = null!;

    /// <summary>The origin until the first click.</summary>
    public Vector2 target { get; private set; }

    protected override void OnCreate()
    {
        agent = Entity.Get<NavigationAgent>()!;
        agent.TurnsToHeading = false;
    }

    protected override void OnFrame()
    {
        Setta1();
        setag();
    }

    /// <summary>Sets the target.</summary>
    void Setta1()
    {
        if (World.Clicked) target = World.PointerPosition;
    }

    /// <summary>Sets the agent's destination.</summary>
    void setag() => agent.HeadFor(target);
}
