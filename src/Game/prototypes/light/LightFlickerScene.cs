/*
 * Sets up campers, a fire and its light, with controls for the flicker. LightFlicker rewrites the
 * light's intensity in each frame while it is on; the glow, the flame and the status line only
 * read that value, through callbacks that run again every frame. Switching the flicker off leaves
 * the light at its last intensity.
 */
namespace Mazewarden.Prototypes;

/// <summary>Heroes round a campfire in the forest at night.</summary>
static class LightFlickerScene
{
    static readonly Vector2 FlameSize = new(1.3f);
    static readonly SKColor GlowColor = new(0xFFFFA23C);

    static readonly (string Figure, Vector2 Seat)[] Campers =
    [
        ("heroes/101-1", new(-1.9f, -0.2f)), ("heroes/103-1", new(-1.2f, 1.1f)),
        ("heroes/105-1", new(1.3f, 1.1f)), ("heroes/104-1", new(1.9f, -0.3f)),
    ];

    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 4.5f;
        scene.Camera.Position = new(0, 0.4f);
        SampleFrame.AddGround(scene, "light-flicker", Region.Forest);
        foreach (var (figure, seat) in Campers)
        {
            // Figures on the right, such as the one at x = 1.3, are mirrored by a negative
            // horizontal scale.
            var camper = scene.Add(new Entity("Camper") { Position = seat, Scale = new(seat.X < 0 ? 1 : -1, 1) });
            camper.Attach(new FigureSprite(Figure.Get(figure)));
        }

        var fire = scene.Add(new Entity("Campfire"));
        fire.Attach(new Sprite { Art = "samples/fire-pit", Size = new(1.7f) });
        var light = fire.Attach(new Light { Reach = 7.5f });
        // The flicker looks up the Light on its entity when it is created and keeps that intensity
        // as its base, so the light is attached first.
        var flicker = fire.Attach(new LightFlicker());
        fire.Add(Flame(light));
        var glow = fire.Attach(new Sprite { Art = "effects/glow", Size = new(10, 8), Tint = GlowColor, Layer = DrawLayer.Floor });
        fire.Following(_ => glow.Alpha = light.Intensity);

        var depth = new Slider(Theme.Well, Theme.Bar(Theme.Gold)) { Value = flicker.flickerIntensity, Width = 400, Height = 32 };
        depth.Changed += value => flicker.flickerIntensity = value;
        var texts = World.Current.Texts;
        SampleFrame.AddHeading(scene, "LightFlicker", "ui/element-fire");
        SampleFrame.AddControls(
            scene,
            SampleFrame.Switch("LightFlicker/Flicker", () => flicker.flicker, on => flicker.flicker = on).Named("flicker"),
            Kit.Body("LightFlicker/Strength"),
            depth.Named("flickerIntensity").At(Anchor.Center, new(Theme.Step, 0)),
            SampleFrame.Status(400, () => texts.Format("LightFlicker/Brightness", (int)MathF.Round(light.Intensity * 100))));
    }

    /// <summary>The flame is drawn over the darkness, and stands as tall as the light is bright.</summary>
    static Entity Flame(Light light)
    {
        var flame = new Entity("Flame");
        var picture = flame.Attach(new Sprite { Art = "effects/flame", Size = FlameSize, Layer = light.Layer + 1 });
        return flame.Following(_ =>
        {
            // Moves a quarter of the way to the goal in each frame, which smooths the jumps of the
            // intensity: from height 1 at full light, the goal is 1.3 and the next height 1.075.
            var height = float.Lerp(flame.Scale.Y, 0.3f + light.Intensity, 0.25f);
            flame.Scale = new(1, height);
            picture.Offset = new(0, FlameSize.Y * height * 0.44f - 0.2f);
        });
    }
}
