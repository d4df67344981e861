/*
 * Shows mana on a gauge attached to the same entity. New numbers reach the gauge only through
 * UpdateValue.
 */
namespace Mazewarden.Units;

/// <summary>How near a unit or soldier is to its skill.</summary>
sealed class ManaBar(Gauge gaugeBar) : Component
{
    public int value_mana { get; set; }
    public int value_Maxmana { get; set; }

    public Gauge slider_mana => gaugeBar;
    public Gauge GaugeBar => gaugeBar;

    public static Entity Build()
    {
        var entity = new Entity();
        entity.Attach(new ManaBar(entity.Attach(new Gauge { Color = Theme.DudAzode })));
        return entity;
    }

    /// <summary>
    /// With 15 of 20 the gauge fills to 0.75; a maximum of 0 counts as empty.
    /// </summary>
    public void UpdateValue() => (gaugeBar.Max, gaugeBar.Value) = (value_Maxmana, value_mana);
}
