/*
 * Sets up the card table and hands its fields to a MouseControl, which runs the play from then on.
 * The local Field builds a field with its caption, picture and hitbox, so the caption layer has to
 * exist before the first call. The opening hand goes through the same AddCardAt that later deals
 * replacements at the Deal field.
 */
namespace Mazewarden.Prototypes;

/// <summary>A card table: a hand of three below the field that deals, the one that damages and the one that burns.</summary>
static class CardDemoScene
{
    static readonly Vector2 DealPlace = new(-12, -4.8f), DamagePlace = new(-4, 3), BurnPlace = new(4, 3);
    static readonly Vector2[] Hand = [new(-5, -5), new(0, -5), new(5, -5)];

    static readonly Vector2 FieldSize = new(6, 7);

    public static void Build(Scene scene)
    {
        scene.Background = new(0xFF5A3828);
        scene.Camera.Position = new(0, 1.1f);
        scene.Camera.HalfHeight = 10.8f;
        scene.Host(new Sprite { Art = "samples/card-table", Size = new(46, 28), Layer = DrawLayer.Ground });
        var captions = scene.Canvas.Add(new WorldLayer { Touchable = false });
        var mouse = scene.Host(new MouseControl
        {
            CreateFild = Field("Deal", DealPlace).Entity,
            DamageFild = Field("Damage", DamagePlace),
            BurnFild = Field("Burn", BurnPlace),
            CardBlank = CardTemplates.Card,
        });
        foreach (var place in Hand) mouse.AddCardAt(place);
        SampleFrame.AddHeading(scene, "CardDemo", "ui/cards");

        Hitbox Field(string name, Vector2 place)
        {
            var caption = captions.Add(Kit.Heading($"CardDemo/{name}").Sized(FieldSize.X, 1));
            // Centred 0.3 above the field's upper edge: for Damage at y = 3 that is 3 + 3.5 + 0.3
            // = 6.8.
            caption.LocalPosition = place + new Vector2(0, FieldSize.Y / 2 + 0.3f);
            var field = scene.Add(new Entity($"{name} field") { Position = place });
            Art picture = $"samples/field-{name.ToLowerInvariant()}";
            field.Attach(new Sprite { Art = picture, Size = FieldSize, Layer = DrawLayer.Floor });
            // As large as the picture, so a card counts as dropped here when its centre lies on
            // the drawn field.
            return field.Attach(new Hitbox { Size = FieldSize });
        }
    }
}
