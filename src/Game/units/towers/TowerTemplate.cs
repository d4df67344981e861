using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>What a placed unit's entity is made of.</summary>
static class TowerTemplate
{
    public const string Name = "1";

    const float BadgeX = 0.35f, BadgeSpacing = BadgeSprite.Side * 0.85f;

    /// <summary>The second of a unit's two aura rings lies just inside the first, so that both can be made out.</summary>
    const float InnerRing = 0.91f;

    public static Entity Build()
    {
        var unit = new Entity { Tag = Tags.Tower };
        var range = unit.Add(new Entity());
        var trigger = range.Attach(new Hitbox { Senses = Layers.Monster });
        Entity[] effects = [.. Enumerable.Range(0, EffectSlot.Count).Select(slot => UnitEffects.AddTo(unit, SpriteOf(slot)))];
        unit.Attach(new Tower
        {
            range = range.Attach(new TowerRange(trigger)),
            towerRange = range.Attach(new RangeCircle { Visible = false }),
            projectileType = ShotTemplates.Prefix,
            effectInstances = effects,
            Fire_Range = Ring(EffectSlot.FireAura, "fire"),
            Ice_Range = Ring(EffectSlot.SlowAura, "ice", InnerRing),
            Breaker1_Range = Ring(EffectSlot.BreakAura, "break"),
            Breaker2_Range = Ring(EffectSlot.BindAura, "bind", InnerRing),
            Effect_ATUP = BuffMark("attack", 0),
            Effect_PENUP = BuffMark("penetration", 1),
            Effect_CriticalUP = BuffMark("critical", 2),
            minePrefab = MineTemplates.Small,
            minePrefab2 = MineTemplates.Big,
        });
        return unit;

        Entity Ring(int slot, string aura, float share = 1) =>
            effects[slot].Add(new Entity()).Attach(new AuraRing($"effects/aura-{aura}", share)).Entity;

        Entity BuffMark(string buff, int place) => UnitEffects.AddTo(unit, Badge($"effects/buff-{buff}", BadgeX, place));
    }

    /// <summary>Puts the unit's figure on its wall, and returns it. A barracks unit gets a banner instead.</summary>
    public static Entity? Dress(Tower unit, Figure? figure)
    {
        if (unit.IsBarracks) unit.Entity.Attach(new Banner());
        if (figure is null) return null;

        foreach (var part in unit.Entity.Children) part.Get<EffectSprite>()?.Lift = WallsView.TopHeight;

        // A unit that is not mirrored faces left, and the figures are drawn facing right.
        var rig = new Entity { Scale = new(-1, 1) };
        RigSprite.AttachTo(rig, figure, onWall: true);
        return unit.Entity.Add(rig);
    }

    static EffectSprite SpriteOf(int slot) => slot is >= EffectSlot.FireAura and <= EffectSlot.BindAura
        ? Badge($"effects/slot-{slot}", -BadgeX, (slot - EffectSlot.FireAura) % 2)
        : new HaloSprite($"effects/slot-{slot}");

    static BadgeSprite Badge(Art art, float x, int place) => new(art, new(x, place * BadgeSpacing - 0.3f));

    /// <summary>Marks the stand point, so that the unit can be found while its soldier is away or fallen.</summary>
    sealed class Banner : Visual
    {
        static readonly Art Flag = "effects/banner";

        public override float SortY => Position.Y + 0.2f;

        RasterHold hold;

        public override void Draw(in WorldPainter painter) => painter.Draw(Flag, ref hold, Position + new Vector2(0, 0.3f));
    }
}
