namespace Mazewarden.Common;

/// <summary>What a cell of a map is made of, before the player builds on it.</summary>
enum Terrain
{
    /// <summary><c>%</c> Scenery outside the play area.</summary>
    Wilderness,

    /// <summary><c>.</c> Open ground, which takes walls and units.</summary>
    Ground,

    /// <summary><c>,</c> Ground that cannot be built on: starts, the goal, paved road.</summary>
    Road,

    /// <summary><c>=</c> Walkable, but not buildable.</summary>
    Bridge,

    /// <summary><c>#</c> A rock, tree or pillar.</summary>
    Obstacle,

    /// <summary><c>~</c> Water, lava or a chasm, depending on the region.</summary>
    Water,
}
