using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>Gauges from the pools, set up for a unit or a soldier.</summary>
static class UnitGauges
{
    public static HealthBar? TakeHealthBar(Entity parent) => Take(Templates.HealthBar, parent)?.Get<HealthBar>();

    /// <summary>An empty gauge, drawn <paramref name="drop"/> below its place.</summary>
    public static ManaBar? TakeManaBar(Entity parent, int fullMana, Vector2 at, float drop)
    {
        if (Take(Templates.ManaBar, parent)?.Get<ManaBar>() is not { } bar) return null;
        (bar.Position, bar.value_Maxmana, bar.GaugeBar.Drop) = (at, fullMana, drop);
        bar.Show(0);
        return bar;
    }

    public static void Show(this ManaBar bar, int mana)
    {
        bar.value_mana = mana;
        bar.UpdateValue();
    }

    static Entity? Take(string template, Entity parent)
    {
        var gauge = GameManager.Instance.objectManager.GetObject(template);
        gauge?.KeepUnder(parent);
        return gauge;
    }
}
