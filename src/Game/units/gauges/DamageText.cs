using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>The number that floats up from a hit and fades.</summary>
sealed class DamageText : Visual
{
    /// <summary>The colour code that shows red at twice the size.</summary>
    public const int Huge = 100;

    const float moveSpeed = 1, alphaSpeed = 2.5f, destroyTime = 2;
    const float DigitHeight = 0.42f;
    const float FaintestDrawn = 0.25f;

    /// <summary>Numbers start above the body, so that they do not hide what they hit.</summary>
    const float Headroom = 0.72f;

    /// <summary>The share of its rise that is drawn, which keeps it off the units on the wall behind.</summary>
    const float DrawnRise = 0.5f;

    readonly Action hide;
    Vector2 origin;
    bool isSetUp;

    DamageText() => (hide, Layer) = (DestroyObject, DrawLayer.Numbers);

    public int damage { get; set; }

    /// <summary>A code of <see cref="ColorOf"/>.</summary>
    public int what_color { get; set; }

    public SKColor Color { get; private set; }
    public float alpha { get; private set; }

    public bool IsLegible => isSetUp && Visible && Freshness > FaintestDrawn;

    /// <summary>Its picture ages by the real clock, so that it can be read at every game speed.</summary>
    static float Haste => Math.Max(1, Time.Scale);

    float Freshness => MathF.Pow(alpha, 1 / Haste);
    float Height => DigitHeight * Entity.Scale.Y;
    Vector2 Place => Vector2.Lerp(origin, Position, DrawnRise / Haste) + new Vector2(0, Headroom);

    public static Entity Build() => new Entity(Templates.DamageText).Attach(new DamageText()).Entity;

    /// <summary>Shows a number from the pool at a place.</summary>
    public static void Show(Vector2 at, int damage, int colorCode, string template = Templates.DamageText)
    {
        var game = GameManager.Instance;
        if (game.objectManager.GetObject(template)?.Get<DamageText>() is not { } number) return;
        number.Entity.KeepUnder(game.HealthBar_Prob);
        (number.Position, number.damage, number.what_color) = (at, damage, colorCode);
    }

    public bool Overlaps(DamageText other)
    {
        var apart = Vector2.Abs(Place - other.Place);
        return 2 * apart.Y < Height + other.Height
            && 2 * apart.X < Digits.Width(damage, Height) + Digits.Width(other.damage, other.Height);
    }

    public override void Draw(in WorldPainter painter)
    {
        if (!IsLegible || !painter.Sees(Position, 1)) return;
        var height = (int)MathF.Round(Height * painter.RasterScale);
        var opacity = (Freshness - FaintestDrawn) / FaintestDrawn * 2;
        Digits.Draw(painter.Canvas, damage, painter.ToScreen(Place), height, Color, opacity);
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
        origin = Position;
        Visible = NumberSpace.Instance.Admit(this);
        After(destroyTime, hide);
    }
}
