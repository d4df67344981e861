namespace Mazewarden.Prototypes;

/// <summary>Makes the light of its entity waver like a flame.</summary>
sealed class LightFlicker : Component
{
    const float NoiseWidth = 1000;

    Light lightComp = null!;
    float baseIntensity;

    public bool flicker { get; set; } = true;

    /// <summary>The most by which the light drops below its own intensity.</summary>
    public float flickerIntensity { get; set; } = 0.5f;

    protected override void OnCreate()
    {
        lightComp = Entity.Get<Light>()!;
        baseIntensity = lightComp.Intensity;
    }

    protected override void OnFrame()
    {
        if (!flicker) return;
        var noise = Perlin.Noise(World.Random.Between(0, NoiseWidth), (float)Time.Now);
        lightComp.Intensity = baseIntensity - flickerIntensity + Math.Clamp(noise, 0, 1) * flickerIntensity;
    }
}
