namespace Mazewarden.Battle;

/// <summary>One cell of a search, or of the route that it found.</summary>
sealed class Node(bool isWall, int x, int y)
{
    public readonly int x = x, y = y;
    public bool isWall = isWall;
    public Node? ParentNode;

    /// <summary>The cost of the best known way from the start.</summary>
    public int G;

    /// <summary>The estimated cost of the rest of the way.</summary>
    public int H;

    public int F => G + H;

    public Vector2 Center => new(x, y);
}
