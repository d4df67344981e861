/*
 * Builds each mine as one entity with two hitboxes. The small one is what a monster walks into;
 * the other gives the blast its circle. One Animation links Mine, which plays Explode, with the
 * View, which stops drawing in that state.
 */
namespace Mazewarden.Units;

/// <summary>The Trapper's and the Demolisher's mine.</summary>
static class MineTemplates
{
    /// <summary>Wide enough that a mine anywhere on a cell is set off by the monsters that cross the cell's middle.</summary>
    const float TriggerRadius = 0.3f;

    static readonly AnimationGraph Graph = new([new("Armed", 1.2f, Loops: true), new(Mine.Explode, 0.5f)]);

    public static Mine Small() => Build("effects/mine-1", side: 0.55f, blastRadius: 0.8f);

    public static Mine Big() => Build("effects/mine-2", side: 0.65f, blastRadius: 1.2f);

    static Mine Build(Art art, float side, float blastRadius)
    {
        var entity = new Entity(nameof(Mine));
        var animation = entity.Attach(new Animation(Graph));
        entity.Attach(new Hitbox { Radius = TriggerRadius, Senses = Layers.Monster });
        entity.Attach(new View(art, side, animation) { Layer = DrawLayer.Floor });
        // Mine.Blast reads this radius back for both the damage query and the size of the sparks.
        var blast = entity.Attach(new Hitbox { Radius = blastRadius, Senses = Layers.Monster });
        return entity.Attach(new Mine { explosionRange = blast, animator = animation });
    }

    sealed class View(Art art, float side, Animation animation) : Visual
    {
        const float DropSeconds = 0.3f;

        RasterHold hold;

        public override void Draw(in WorldPainter painter)
        {
            if (animation.State.Name == Mine.Explode) return;
            // Progress is capped at 1: an Elapsed of 0.15 seconds gives 0.5 to the easing, 0.3 or
            // more gives 1.
            var landed = Ease.OutBack.At(Math.Min(1, animation.Elapsed / DropSeconds));
            painter.Draw(art, ref hold, Position, new Vector2(side), new Vector2(landed));
        }
    }
}
