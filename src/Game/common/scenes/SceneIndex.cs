namespace Mazewarden.Common;

/// <summary>The scenes that load each other, by build index.</summary>
static class SceneIndex
{
    public const int Lobby = 0;
    public const int Battle = 1;
    public const int OlderFrontEnds = 2;

    /// <summary>The prototypes and samples are numbered from here on.</summary>
    public const int FirstSample = 10;

    /// <summary>For a scene that only <c>--scene</c> opens.</summary>
    public const int Standalone = -1;
}

/// <summary>The older front ends' menu manager, as far as the animation-end hook needs it.</summary>
interface IFrontEndMenu
{
    void LoadScene(int index);
}
