/*
 * Starts map 16 and checks that the monsters pictured in the wave bar come from the first row of
 * that map's own schedule.
 */
using Mazewarden.Battle;

namespace Mazewarden.Tests;

public class WaveBarTests
{
    [Fact]
    public void TheFirstWaveAnnouncedIsThatOfTheMapBeingPlayed()
    {
        using var game = Playthrough.Start("battle", prefs => prefs[Keys.Map] = 16);
        game.Wait(0.1);

        var coming = WaveSchedule.Of(new(16)).Row(1).Spawns.Select(spawn => Figure.OfMonster(spawn.Type)).ToHashSet();
        var shown = game.Find<GameManager>().Panel_RoundCount.Tree().OfType<FigurePicture>().ToList();
        // Without this an empty bar would pass the next check.
        Assert.NotEmpty(shown);
        Assert.All(shown, picture => Assert.Contains(picture.Figure!, coming));
    }
}
