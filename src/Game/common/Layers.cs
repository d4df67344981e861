namespace Mazewarden.Common;

/// <summary>The game's names for the layers on which the spatial queries find things.</summary>
static class Layers
{
    public const LayerMask Wall = (LayerMask)2;

    /// <summary>The tile buttons.</summary>
    public const LayerMask Unit = (LayerMask)4;

    public const LayerMask SpawnTower = (LayerMask)8;
    public const LayerMask Monster = (LayerMask)16;
}
