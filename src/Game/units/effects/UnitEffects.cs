namespace Mazewarden.Units;

/// <summary>Makes, shows and hides the effect objects of units and soldiers.</summary>
static class UnitEffects
{
    const string Idle = "Idle";

    /// <summary>An effect comes in during its one state, and then stays as it is.</summary>
    static readonly AnimationGraph Graph = new([new(Idle, 0.2f)]);

    /// <summary>A hidden effect object under <paramref name="owner"/>.</summary>
    public static Entity AddTo(Entity owner, EffectSprite sprite)
    {
        var effect = owner.Add(new Entity { Active = false });
        sprite.Animation = effect.Attach(new Animation(Graph));
        return effect.Attach(sprite).Entity;
    }

    public static void Show(Entity effect, float speed = 1)
    {
        effect.Active = true;
        if (effect.Get<Animation>() is not { } animation) return;
        animation.Speed = speed;
        animation.Play(Idle);
    }

    /// <summary>Shows one of the effects and returns it; null when there is none at that index.</summary>
    public static Entity? Show(Entity[] effects, int index, float speed = 1)
    {
        if (index < 0 || index >= effects.Length)
        {
            Log.Error($"잘못된 이펙트 인덱스: {index}");
            return null;
        }
        if (effects[index].Get<Animation>() is null) Log.Error($"Animator를 찾을 수 없습니다. 이펙트 인덱스: {index}");
        Show(effects[index], speed);
        return effects[index];
    }

    public static IEnumerator<Wait> DisableEffect(Entity effectInstance, float delay)
    {
        yield return Wait.Seconds(delay);
        effectInstance.Active = false;
    }
}
