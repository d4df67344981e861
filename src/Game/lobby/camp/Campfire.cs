/*
 * Draws a flame and seven sparks from the clock alone, keeping no state for each spark. A tap
 * triggers Flare, which swells the flame and lifts the sparks higher, then returns to idle.
 */
namespace Mazewarden.Lobby;

/// <summary>The flicker and sparks over the backdrop's fire. Tapping it stokes it.</summary>
sealed class Campfire : Button
{
    const string Flare = "Flare";
    const int Sparks = 7;
    const float Side = 220;

    static readonly Art Flame = "effects/flame", Spark = "effects/spark";

    static readonly AnimationGraph Heat = new(
        [new(AnimationDlay.Idle, 1, Loops: true), new(Flare, 0.9f) { Next = AnimationDlay.Idle }],
        new Transition(Flare) { Trigger = Flare });

    readonly Animation heat;

    public Campfire() : base(null)
    {
        (Width, Height) = (Side, Side);
        heat = Attach(new Animation(Heat));
        OnClick(Attach(new Effect { ani = heat }).buttons, Flare);
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        // Wrapped each hour, as a large float would lose the fractions that smooth motion needs.
        var now = (float)(World.Current.Time.RealNow % 3600);
        // Half a sine wave: 1 at the start, 1.6 midway and 1 again at the end, so the flame
        // doesn't jump.
        var stoked = heat.State.Name == Flare ? 1 + 0.6f * MathF.Sin(heat.Progress * MathF.PI) : 1;
        var flicker = 0.07f * MathF.Sin(now * 9) + 0.05f * MathF.Sin(now * 14.3f);
        // As the flame grows taller it narrows by half as much: a flicker of 0.12 gives 1.12 by
        // 0.94.
        var size = new Vector2(1 - flicker / 2, 1 + flicker) * Side * stoked;

        canvas.Save();
        canvas.RotateDegrees(3 * MathF.Sin(now * 4.1f), Bounds.MidX, Bounds.Bottom);
        Stamp(Flame, Side, SKRect.Create(Bounds.MidX - size.X / 2, Bounds.Bottom - size.Y, size.X, size.Y), 1);
        canvas.Restore();

        for (var spark = 0; spark < Sparks; spark++)
        {
            // Runs from 0 to 1 and starts over, at a speed and offset of the spark's own. At
            // second 1, spark 0 is at 0.35 and spark 1 at 0.75. Strength is zero at both ends,
            // which hides the restart.
            var age = (now * (0.35f + 0.03f * spark) + spark * 0.37f) % 1;
            var at = new SKPoint(Bounds.MidX + 70 * age * MathF.Sin(spark * 2.4f + age * 5), Bounds.MidY - 300 * age * stoked);
            Stamp(Spark, 40, SKRect.Create(at.X - 20, at.Y - 20, 40, 40), MathF.Sin(age * MathF.PI));
        }

        void Stamp(Art art, float side, SKRect box, float strength)
        {
            // Uses the nominal side, not the flickering box, so the raster size asked for doesn't
            // change with each frame.
            var pixels = (int)(side * UserInterface.PixelsPerUnit);
            canvas.DrawImage(art.Raster(pixels, pixels), box, Brush.Smooth, Brush.Image(alpha * strength));
        }
    }
}
