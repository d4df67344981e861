namespace Mazewarden.Prototypes;

/// <summary>An empty component; the prototype's searching is done by <see cref="aStarAlgorithm2"/>.</summary>
sealed class AStarPathfinding : Component;
