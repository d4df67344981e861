namespace Mazewarden.Prototypes;

/// <summary>Keeps an object in step with a component that knows nothing of it, by looking again in every frame.</summary>
sealed class Follower(Action refresh) : Component
{
    protected override void OnStart() => refresh();

    protected override void OnFrame() => refresh();
}

static class Followers
{
    public static T Following<T>(this T entity, Action<T> refresh) where T : Entity
    {
        entity.Attach(new Follower(() => refresh(entity)));
        return entity;
    }
}
