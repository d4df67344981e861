namespace Mazewarden.Common;

static partial class Keys
{
    const float DefaultVolume = 3;

    /// <summary>0 to 5, in halves.</summary>
    public static readonly FloatKey MusicVolume = new("bgmsound", DefaultVolume);

    /// <summary>0 to 5, in halves.</summary>
    public static readonly FloatKey EffectsVolume = new("bgmsfx", DefaultVolume);
}
