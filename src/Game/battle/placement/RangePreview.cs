using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>On the marked tile, the circle that the armed unit will have, its levels and orbs included.</summary>
sealed class RangePreview : RangeCircle
{
    public override float Radius => Entity.Scale.X > 0
        ? (Entity.Scale.X / TileMapManager.RangeScale + GameManager.Instance.ArmedExtraRange) * CellsPerAR
        : 0;
}
