namespace Mazewarden.Common;

/// <summary>Where an infinite run can start from this week's best wave: the lobby announces it, the battle applies it.</summary>
static class Checkpoints
{
    const int WavesApart = 10;

    /// <summary>The last checkpoint that this week's best run passed.</summary>
    public static int Wave(MapNumber infinite, Prefs prefs) => prefs[Keys.WeekBestWave(infinite)] / WavesApart * WavesApart;

    public static int StartGold(MapNumber infinite, int wave) =>
        int.CreateSaturating((wave / WavesApart + 1L) * (infinite == MapNumber.Infinite1 ? 300 : 400));
}
