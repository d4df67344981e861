/*
 * Starts map 1 and raises the wave counter to waveMax, so that one further StartWave call must
 * show the success panel and record exactly one clear of that map.
 */
using Mazewarden.Battle;

namespace Mazewarden.Tests;

public sealed class PastTheLastWaveTests
{
    [Fact]
    public void A_wave_past_the_last_clears_the_map_and_starts_no_other()
    {
        using var game = Playthrough.Start("battle", prefs =>
            (prefs[Keys.Map], prefs[Keys.AutoStart], prefs[Keys.SkipStartWarning]) = (1, 1, 1));
        var battle = game.Find<GameManager>();
        battle.current_Wave = battle.waveMax;

        battle.StartWave();

        Assert.True(game.IsShown("ClearPanel_Succes"));
        Assert.Equal(1, game.Prefs[Keys.Clears(new(1))]);
    }
}
