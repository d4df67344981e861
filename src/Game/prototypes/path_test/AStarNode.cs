namespace Mazewarden.Prototypes;

/// <summary>One cell of a tile map, as the search sees it.</summary>
sealed class AStarNode
{
    /// <summary>The <see cref="gCost"/> of a cell that the search has not come to.</summary>
    public const float Unreached = 2147483648f;

    /// <summary>The world position of the cell's lower left corner.</summary>
    public float xPos { get; init; } = -1;
    public float yPos { get; init; } = -1;

    /// <summary>The cell's column and row in the grid.</summary>
    public int xIndex { get; init; } = -1;
    public int yIndex { get; init; } = -1;

    public bool isWalkable { get; init; }

    /// <summary>The cost from the start.</summary>
    public float gCost { get; set; }

    /// <summary>The estimate to the end.</summary>
    public float hCost { get; set; }

    public float fCost => gCost + hCost;
    public AStarNode? parent { get; set; }

    public Vector2 Corner => new(xPos, yPos);
    public Vector2 Center => Corner + AStarGrid.HalfCell;

    public void Reset() => (parent, hCost, gCost) = (null, 0, Unreached);
}
