using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>Draws a unit or a soldier as its rig's animation has it: at rest, walking, attacking, or fallen.</summary>
sealed class RigSprite(Figure figure, Animation animation) : FigureSprite(figure)
{
    const float FlashSeconds = 0.1f;

    /// <summary>The size of monsters and soldiers, and how far they are raised to be seen over the wall in front.</summary>
    public const float FieldSize = 0.8f, FieldLift = 0.12f;

    /// <summary>A unit on a wall is smaller and stands near the front edge, which leaves the lane behind it in view.</summary>
    const float WallSize = 0.68f, WallLift = WallsView.TopHeight - 0.08f;

    static readonly SKColor Hurt = Theme.Danger.WithAlpha(0xA0), Fallen = Theme.Muted.WithAlpha(0x90);

    double flashUntil;

    /// <summary>How far it has walked without its rig running, and in which frame it last did.</summary>
    float strolled;
    long strolledIn = -1;

    /// <summary>Gives the entity a rig that shows the figure.</summary>
    public static RigSprite AttachTo(Entity rig, Figure figure, bool onWall)
    {
        var animation = rig.Attach(new Animation(UnitRigAnimator.Graph));
        rig.Attach(new UnitRigAnimator { _anim = animation, animator = animation });
        var (size, lift) = onWall ? (WallSize, WallLift) : (FieldSize, FieldLift);
        return rig.Attach(new RigSprite(figure, animation) { Size = size, Lift = lift });
    }

    public void Flash() => flashUntil = Time.RealNow + FlashSeconds;

    /// <summary>Tells it of a step that the rig's run does not show, such as a soldier's walk back to its post.</summary>
    public void Stroll(float distance) => (strolled, strolledIn) = (strolled + distance, Time.Frame);

    public override void Draw(in WorldPainter painter)
    {
        var (scale, tint) = (Entity.TotalScale, Time.RealNow < flashUntil ? Hurt : default);
        switch (animation.State.Name)
        {
            case UnitRigAnimator.AttackState:
                Draw(painter, FigureMotion.Attack, animation.Progress, scale, tint: tint);
                break;
            case UnitRigAnimator.RunState:
                Draw(painter, FigureMotion.Walk, animation.Progress, scale, tint: tint);
                break;
            case UnitRigAnimator.DeathState:
                var sunk = Ease.OutBack.At(animation.Progress);
                var squash = new Vector2(1 + 0.2f * sunk, 1 - 0.5f * sunk);
                Draw(painter, FigureMotion.Rest, 0, scale * squash, 1 - 0.2f * sunk, Fallen);
                break;
            case UnitRigAnimator.IdleState when Time.Frame - strolledIn <= 1:
                Draw(painter, FigureMotion.Walk, strolled * StridesPerCell % 1, scale, tint: tint);
                break;
            default:
                Draw(painter, FigureMotion.Rest, RestProgress(Position.X + Position.Y), scale, tint: tint);
                break;
        }
    }
}
