namespace Mazewarden.Common;

static class Followers
{
    /// <summary>Brings the object up to date in every frame in which it is shown.</summary>
    public static T Following<T>(this T entity, Action<T> refresh) where T : Entity
    {
        entity.Attach(new Follower(() => refresh(entity)));
        return entity;
    }

    sealed class Follower(Action refresh) : Component
    {
        bool hasStarted;

        // Not at the first enabling: an interface may be built before the controller that it reads.
        protected override void OnEnable()
        {
            if (hasStarted) refresh();
        }

        protected override void OnStart()
        {
            hasStarted = true;
            refresh();
        }

        protected override void OnFrame() => refresh();
    }
}
