using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>The end of the animation states that finish their object.</summary>
static class ImpactBehavior
{
    /// <summary>Give this to such a state as its <see cref="AnimationState.OnEnd"/>.</summary>
    public static void OnStateEnd(Entity owner)
    {
        if (owner.Tag is Tags.Monster or Tags.Gorst) owner.Get<Monster>()?.Release();
        else if (owner.Tag == Tags.Projectile) GameManager.Instance.objectManager.ReleaseObject(owner);
        else if (owner.Tag == Tags.Soldier) owner.Get<Soldier>()?.Release(haveTimer: true, isLevelUp: false);
        else if (owner.Name.Contains("Canvas")) World.Current.Find<IFrontEndMenu>()?.LoadScene(SceneIndex.OlderFrontEnds);
        else if (owner.Name.Contains("XSign")) owner.Active = false;
    }
}
