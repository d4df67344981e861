using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>Gauges from the pools, set up for a unit or a soldier.</summary>
static class UnitGauges
{
    public static HealthBar? TakeHealthBar() => Take(Templates.HealthBar)?.Get<HealthBar>();

    /// <summary>An empty gauge, drawn <paramref name="drop"/> below its place.</summary>
    public static ManaBar? TakeManaBar(int fullMana, Vector2 at, float drop)
    {
        if (Take(Templates.ManaBar)?.Get<ManaBar>() is not { } bar) return null;
        (bar.Position, bar.value_Maxmana, bar.GaugeBar.Drop) = (at, fullMana, drop);

        // Sorted among the figures, so that it never lies across the face of the unit in the next row.
        (bar.GaugeBar.Layer, bar.GaugeBar.OnlyWhenPartial) = (DrawLayer.Standing, true);
        bar.Show(0);
        return bar;
    }

    public static void Show(this ManaBar bar, int mana)
    {
        bar.value_mana = mana;
        bar.UpdateValue();
    }

    static Entity? Take(string template)
    {
        var game = GameManager.Instance;
        var gauge = game.objectManager.GetObject(template);
        gauge?.KeepUnder(game.HealthBar_Prob);
        return gauge;
    }
}
