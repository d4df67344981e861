namespace Mazewarden.Common;

/// <summary>The landscape that a map lies in; its lower-case name is the name of its art.</summary>
enum Region
{
    Meadow,
    Forest,
    Canyon,
    Frost,
    Arena,
    Garden,
    Void,
}
