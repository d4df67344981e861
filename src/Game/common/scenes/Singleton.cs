namespace Mazewarden.Common;

/// <summary>A component of which a scene has one.</summary>
abstract class Singleton<T> : Component where T : Component
{
    [ThreadStatic] static T? instance;
    [ThreadStatic] static World? instanceWorld;

    /// <summary>For callers that belong to the instance's scene, where it is always present.</summary>
    public static T Instance => InstanceOrNone!;

    /// <summary>The cached instance while it lives, else the first active one in the scene. It never creates one.</summary>
    public static T? InstanceOrNone
    {
        get
        {
            if (instance is not { IsDestroyed: false } || instanceWorld != World)
                (instance, instanceWorld) = (World.Find<T>(), World);
            return instance;
        }
    }
}
