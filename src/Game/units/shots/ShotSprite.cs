using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>Draws a homing shot, gliding between the steps that it really takes.</summary>
sealed class ShotSprite : Visual
{
    /// <summary>Shots fly at the height of a monster's body.</summary>
    public static readonly Vector2 Height = new(0, 0.2f);

    const float Side = 0.72f;

    /// <summary>The time that a shot takes to come down from the top of its unit's wall.</summary>
    const float DescentSeconds = 0.25f;

    readonly Projectile shot;
    readonly Art art;
    RasterHold hold;

    public ShotSprite(Projectile shot, Art art) => (this.shot, this.art, Layer) = (shot, art, DrawLayer.Effects);

    public override void Draw(in WorldPainter painter)
    {
        if (shot.collideMonster) return;
        var (from, steppedAt) = shot.LastStep;
        var share = Math.Min(1, (float)(Time.Now - steppedAt + Time.Delta) / Projectile.moveInterval);
        var lift = WallsView.TopHeight * Math.Max(0, 1 - shot.myAnimator.Elapsed / DescentSeconds);
        var shown = Vector2.Lerp(from, Position, share) + Height + new Vector2(0, lift);
        painter.Draw(art, ref hold, shown, new Vector2(Side), angle: Entity.Angle);
    }
}
