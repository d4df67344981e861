namespace Mazewarden.Common;

/// <summary>The four ways to the goal, each from a start of its own.</summary>
static class Routes
{
    public const int Count = 4;

    /// <summary>The route that ignores walls and terrain.</summary>
    public const int Airborne = 3;

    /// <summary>The routes that walls must leave open.</summary>
    public static IReadOnlyList<int> Ground { get; } = [1, 2, 4];
}
