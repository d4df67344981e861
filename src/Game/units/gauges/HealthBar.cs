namespace Mazewarden.Units;

/// <summary>The hit points of a monster or soldier. Each time it leaves its pool it looks like a soldier's.</summary>
sealed class HealthBar(Gauge gaugeBar) : Component
{
    /// <summary>While this is set, the pools refuse to take the gauge back.</summary>
    public Entity? ParentObj { get; set; }

    public int value_hp { get; set; }
    public int value_MaxHp { get; set; }

    public Gauge slider_HP => gaugeBar;
    public Gauge GaugeBar => gaugeBar;

    public static Entity Build()
    {
        var entity = new Entity();
        entity.Attach(new HealthBar(entity.Attach(new Gauge())));
        return entity;
    }

    public void UpdateValue() => (gaugeBar.Max, gaugeBar.Value) = (value_MaxHp, value_hp);

    protected override void OnEnable() => (gaugeBar.Color, gaugeBar.Width, gaugeBar.Drop) = (Theme.Go, Gauge.UsualWidth, 0);
}
