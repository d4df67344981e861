/*
 * Draws a monster from its current state and changes nothing in it. A dead monster gets DrawDeath
 * alone; a living one gets its body first, in the pose that CurrentMotion picks, and then the
 * signs of its ailments on top. The flash runs on real time, while the gait follows the distance
 * walked.
 */
namespace Mazewarden.Units;

/// <summary>Draws a monster: its gait, the flash of a hit, what ails it, and the squash and puff of its death.</summary>
sealed class MonsterView(Monster monster, Animation animation) : FigureSprite(Figure.OfMonster(monster.Stats.Type))
{
    const float FlashSeconds = 0.09f;

    /// <summary>The share of the death that the squash takes; the puff has the rest.</summary>
    const float SquashShare = 0.4f;

    static readonly Art Puff = "effects/puff", Flames = "effects/burning", Frost = "effects/slowed", Chains = "effects/bound";
    static readonly SKColor Flash = SKColors.White.WithAlpha(0xA0), Chilled = new(0x70, 0xC8, 0xFF, 0x40);
    static readonly Vector2 Flinched = new(1.06f, 0.93f);

    /// <summary>Fliers are drawn over the walls that they cross.</summary>
    public override float SortY => Position.Y - (monster.Stats.Airborne ? 1 : 0);

    /// <summary>How much larger than usual the effects on it are.</summary>
    float Bulk => monster.Stats.IsBoss ? 1.8f : 1;

    public override void Draw(in WorldPainter painter)
    {
        if (monster.isDead)
        {
            // Until the animation has entered Dying, its progress belongs to another state, so the
            // death is held at its start.
            DrawDeath(painter, animation.State.Name == MonsterTemplate.Dying ? animation.Progress : 0);
            return;
        }

        // A bind sets the speed to 0, which would otherwise pass for a slow and show frost beside
        // the chains.
        var isSlowed = monster.speed < monster.speedset && !monster.IsBound;
        var isFlashing = Time.RealNow - monster.LastFlinchAt < FlashSeconds;
        var scale = isFlashing ? Entity.Scale * Flinched : Entity.Scale;
        var (motion, progress) = CurrentMotion();
        Draw(painter, motion, progress, scale, tint: isFlashing ? Flash : isSlowed ? Chilled : default);

        if (monster.IsBound) DrawAilment(painter, Chains, new(0, 0.1f), 0.58f);
        if (isSlowed) DrawAilment(painter, Frost, new(-0.3f, 0.42f), 0.3f);
        if (monster.isProcessingDot)
            DrawAilment(painter, Flames, new(0.28f, 0.42f + 0.03f * (float)Math.Sin(Time.Now * 18)), 0.38f);
    }

    (FigureMotion Motion, float Progress) CurrentMotion()
    {
        if (animation.State.Name == MonsterTemplate.Attacking) return (FigureMotion.Attack, animation.Progress);
        // Distance drives the legs, so a slowed monster steps more slowly, and a boss's larger
        // Bulk lengthens its stride. A bound monster can still be marked as moving, hence the test
        // of its speed.
        return monster is { isMoving: true, speed: > 0 }
            ? (FigureMotion.Walk, monster.DistanceWalked * StridesPerCell / Bulk % 1)
            : (FigureMotion.Rest, RestProgress(Position.X));
    }

    void DrawAilment(in WorldPainter painter, Art art, Vector2 offset, float side) =>
        painter.Draw(art, Position + offset * Bulk, new Vector2(side * Bulk));

    void DrawDeath(in WorldPainter painter, float progress)
    {
        // Squash reaches 1 at progress 0.4, where the body vanishes. At progress 0.2 it is 0.5:
        // the body is 1.2 times as wide and 0.625 as high, and the puff starts over it.
        var squash = progress / SquashShare;
        var flattened = Entity.Scale * new Vector2(1 + 0.4f * squash, 1 - 0.75f * squash);
        if (squash < 1) Draw(painter, FigureMotion.Rest, 0, flattened, tint: Flash);
        if (squash < 0.5f) return;
        var swell = new Vector2(0.4f + 0.8f * Ease.OutQuad.At(progress));
        var risen = Position + new Vector2(0, 0.3f * progress);
        // The alpha stays at 1 or above until progress 0.6, then falls evenly to 0 at the end.
        painter.Draw(Puff, risen, new Vector2(1.1f * Bulk), swell, alpha: 2.5f * (1 - progress));
    }
}
