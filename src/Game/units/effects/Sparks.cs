namespace Mazewarden.Units;

/// <summary>
/// The brief pictures of hits and blasts. They outlive the shots that made them, and only the latest few are kept, so that
/// no fight drowns in them.
/// </summary>
sealed class Sparks : Singleton<Sparks>
{
    const int MostAtOnce = 48;

    static readonly Art Explosion = "effects/explosion", Smoke = "effects/puff";

    readonly record struct Spark(Art Art, Vector2 At, float Side, double Born, float Seconds, float Opacity = 1);

    readonly Spark[] sparks = new Spark[MostAtOnce];
    int next;

    public void Hit(Art art, Vector2 at, bool critical) => Add(art, at + ShotSprite.Height, critical ? 0.95f : 0.6f, 0.22f);

    /// <summary>A fireball as wide as the blast reaches. The larger, the more of the field shows through it.</summary>
    public void Blast(Vector2 at, float radius) => Add(Explosion, at, 2 * radius, 0.36f, opacity: Math.Min(0.9f, 1 / radius));

    /// <summary>A sign over a figure's head.</summary>
    public void Sign(Art art, Vector2 at) => Add(art, at + new Vector2(0, 1), 0.7f, 0.9f);

    public void Puff(Vector2 at) => Add(Smoke, at + ShotSprite.Height, 1.2f, 0.35f, opacity: 0.9f);

    protected override void OnCreate() => Entity.Attach(new View(sparks) { Layer = DrawLayer.Effects });

    // Timed by the real clock, so that the eye catches them at every game speed.
    void Add(Art art, Vector2 at, float side, float seconds, float opacity = 1)
    {
        sparks[next] = new(art, at, side, Time.RealNow, seconds, opacity);
        next = (next + 1) % MostAtOnce;
    }

    sealed class View(Spark[] sparks) : Visual
    {
        readonly RasterHold[] holds = new RasterHold[sparks.Length];

        public override void Draw(in WorldPainter painter)
        {
            for (var i = 0; i < sparks.Length; i++)
            {
                ref readonly var spark = ref sparks[i];
                var age = (float)(Time.RealNow - spark.Born) / spark.Seconds;
                if (spark.Art is null || age >= 1) continue;
                var swell = new Vector2(0.5f + 0.5f * Ease.OutQuad.At(Math.Min(1, 2 * age)));
                var alpha = spark.Opacity * Math.Min(1, 2 * (1 - age));
                painter.Draw(spark.Art, ref holds[i], spark.At, new Vector2(spark.Side), swell, alpha: alpha);
            }
        }
    }
}
