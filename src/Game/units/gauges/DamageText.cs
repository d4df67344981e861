using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>The number that floats up from a hit and fades.</summary>
sealed class DamageText : Visual
{
    /// <summary>The colour code that shows red at twice the size.</summary>
    public const int Huge = 100;

    const float moveSpeed = 1, alphaSpeed = 2.5f, destroyTime = 2;
    const float DigitHeight = 0.42f;

    /// <summary>The label sits above the body, so that it does not hide what it hit.</summary>
    const float Headroom = 0.72f;

    readonly Action hide;
    bool isSetUp;
    RasterHold hold;

    DamageText() => (hide, Layer) = (DestroyObject, DrawLayer.Numbers);

    public int damage { get; set; }

    /// <summary>A code of <see cref="ColorOf"/>.</summary>
    public int what_color { get; set; }

    public SKColor Color { get; private set; }
    public float alpha { get; private set; }

    /// <summary>The centre of its label: the same height above the hit unit's place for every number.</summary>
    public Vector2 Place => Position + new Vector2(0, Headroom);

    public float Height => DigitHeight * Entity.Scale.Y;

    public static Entity Build() => new Entity(Templates.DamageText).Attach(new DamageText()).Entity;

    /// <summary>Shows a number from the pool at a place: that of the unit that was hit.</summary>
    public static void Show(Vector2 at, int damage, int colorCode, string template = Templates.DamageText)
    {
        var game = GameManager.Instance;
        if (game.objectManager.GetObject(template)?.Get<DamageText>() is not { } number) return;
        number.Entity.KeepUnder(game.HealthBar_Prob);
        (number.Position, number.damage, number.what_color) = (at, damage, colorCode);
    }

    public override void Draw(in WorldPainter painter)
    {
        if (!isSetUp || !painter.Sees(Place, 1)) return;
        var height = (int)MathF.Round(Height * painter.RasterScale);
        Digits.Draw(painter.Canvas, damage, painter.ToScreen(Place), height, Color, alpha, ref hold);
    }

    public void DestroyObject() => GameManager.Instance.objectManager.ReturnDamageText(Entity);

    protected override void OnDisable() => isSetUp = false;

    protected override void OnFrame()
    {
        if (!isSetUp) SetUp();
        Entity.LocalPosition += new Vector2(0, moveSpeed * Time.Delta);
        alpha *= 1 - Math.Min(1, Time.Delta * alphaSpeed);
    }

    static SKColor ColorOf(int code) => code switch
    {
        1 => new(0, 153, 255),
        3 or 6 or Huge => new(255, 0, 0),
        4 => new(0, 255, 11),
        5 => new(255, 228, 0),
        7 => new(205, 148, 255),
        9 => new(255, 222, 73),
        12 => new(119, 0, 227),
        15 => new(160, 242, 255),
        _ => SKColors.White,
    };

    void SetUp()
    {
        (isSetUp, Color, alpha) = (true, ColorOf(what_color), 1);
        Entity.Scale = new(what_color == Huge ? 2 : 1);
        // The larger a number, the later it is drawn, so that a big hit is never covered by the small ones around it.
        Layer = DrawLayer.Numbers + Digits.Count(damage) - 1 + (what_color == Huge ? Digits.MostDigits : 0);
        After(destroyTime, hide);
    }
}
