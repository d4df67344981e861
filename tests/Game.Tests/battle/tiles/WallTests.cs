/*
 * Checks buying, selling and refusing walls, and the warnings that go with them, through scripted
 * taps and drags. The first tap on a cell marks it and the second acts. Each wall costs one gold
 * more than the one before, starting at 1, so the expected amounts follow from the number of
 * walls. A wall that cuts the monsters' route is bought first and refunded by a later check, and
 * several tests act in between.
 */
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class WallTests
{
    /// <summary>Leaves one gap, at (1, -5), in a row of walls across the tutorial map.</summary>
    const string AlmostAcross = "press Wall_Btn; press ButtonAutoWall_off; drag -2 -5 0 -5; wait 0.2; press ButtonAutoWall_on";

    [Fact]
    public void A_second_tap_buys_or_sells_and_each_tile_keeps_its_own_mark()
    {
        using var game = OnMap(1);
        game.Do("press Wall_Btn; cell 0 0; cell 0 1; expect moneyText 1400G; cell 0 0; expect moneyText 1399G");
        // The second wall costs 2, so 1399 becomes 1397; two more taps on the built wall cost
        // nothing.
        game.Do("cell 0 1; expect text_WallCost 3G; cell 0 1; cell 0 1; expect moneyText 1397G");
        // Selling does nothing on the empty cell (0, 2). The wall on (0, 0) brings 2, the price of
        // the last one bought.
        game.Do("press WallSellStart; cell 0 2; cell 0 2; cell 0 0; expect moneyText 1397G; cell 0 0; expect moneyText 1399G");
        Assert.Equal([new(new(0, 1), 1)], game.Controller.placedTiles);
    }

    [Fact]
    public void A_drag_builds_where_the_pointer_is_at_each_frame()
    {
        using var game = OnMap(1);
        game.Do("press Wall_Btn; press ButtonAutoWall_off");
        // The stroke has just two points, so the cells between them stay empty.
        game.Stroke([game.World.Camera.ToScreen(new(0, -2)), game.World.Camera.ToScreen(new(0, 2))]);
        Assert.Equal([(0, -2), (0, 2)], game.Controller.aStarAlgorithm.Walls.Cells.Order());
    }

    [Fact]
    public void Too_little_gold_is_silent_for_a_tap_and_warns_for_a_drag()
    {
        using var game = OnMap(0);
        game.Do("press Wall_Btn; cell 0 0; cell 0 0");
        Assert.False(game.IsShown("warning_text"));
        game.Controller.InGameMony = 3;
        // The 3 gold pay for walls at 1 and 2; the next cell of the drag raises the warning.
        game.Do("press ButtonAutoWall_off; drag -2 0 2 0; expect moneyText 0G; expect warning_text Not enough gold!; wait 3.1");
        Assert.Equal((2, false), (game.Controller.placedTiles.Count, game.IsShown("warning_text")));
    }

    [Theory]
    [InlineData(0, 0, 4.5, true)] // Restarted on its own tile: it fades from the second warning.
    [InlineData(0, 0, 5.2, false)]
    [InlineData(0, 1, 2.5, true)] // Started by another tile as well: the first of the two fades to end hides it.
    [InlineData(0, 1, 3.2, false)]
    public void Each_tile_restarts_only_its_own_fade_of_the_warning(int firstCell, int secondCell, double lookAt, bool shown)
    {
        using var game = OnMap(1);
        var tiles = new[] { game.Controller.TileAt(new(0, 0))!, game.Controller.TileAt(new(0, 1))! };
        tiles[firstCell].Warning("Battle/Blocked");
        game.Wait(2);
        tiles[secondCell].Warning("Battle/Blocked");
        // The moment to look counts from the first warning, and two seconds have passed. A fade
        // takes about three, so it ends near 5 if restarted and near 3 if not.
        game.Wait(lookAt - 2);
        Assert.Equal(shown, game.IsShown("warning_text"));
    }

    [Theory]
    [InlineData("wait 0.2; until warning_text 1")]
    [InlineData("press WallExitClick; wait 0.2")]
    [InlineData("press waveBtn")]
    [InlineData("press WallSellStart; cell 1 -5; cell 1 -5; wait 0.2")]
    public void A_wall_that_cuts_the_route_is_refunded_once_whatever_comes_next(string next)
    {
        using var game = OnMap(0, prefs => prefs[Keys.OrbLevel(13)] = 1);
        game.Do(AlmostAcross);
        game.World.Time.Scale = next.Contains("Sell") ? 0.5f : 1; // Leaves time to sell it before its check.
        game.TapTwice(1, -5);
        // Three walls took 6 of 200 gold and the fourth takes 4; its refund must bring back
        // exactly 194.
        game.Do("expect moneyText 190G");
        game.Do($"{next}; expect moneyText 194G");

        var battle = game.Controller;
        // The price must fall back to 4 along with the refund.
        Assert.Equal((3, 4), (battle.placedTiles.Count, battle.WallPurchaseCost));
        Assert.All(battle.activeMonsters, monster => Assert.NotEmpty(monster.path));
    }

    [Fact]
    public void No_unit_is_put_on_a_wall_that_is_about_to_be_refused()
    {
        using var game = OnMap(0, prefs => prefs[Keys.OrbLevel(13)] = 1);
        game.Do(AlmostAcross);
        // Slows the game so that the unit is tapped into place before the wall is refused.
        game.World.Time.Scale = 0.1f;
        game.TapTwice(1, -5);
        game.Do("press Hunting_Btn; press spawn(52); cell 1 -5; cell 1 -5; wait 2; expect moneyText 194G");
        Assert.Empty(game.Controller.placedUnits);
    }
}
