namespace Mazewarden.Common;

/// <summary>The kind of a battle. The numbers are stored with its result, for the lobby's reward screen.</summary>
enum MapKind
{
    None = 0,
    Normal = 1,
    Hard = 2,
    Boss = 3,
    Experience = 4,
    Infinite = 5,
}
