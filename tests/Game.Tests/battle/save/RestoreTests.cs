using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

/// <summary>What the player does while a resumed run's field is rebuilt ends as it would once the field is back.</summary>
public class RestoreTests
{
    const int SavedGold = 500;

    /// <summary>
    /// Walls on (-3, 4), (0, 3), (0, 1) and (0, 0); an archer on (0, 0), the hero Sua on (0, 3) and a soldier on the ground at
    /// (1, 3).
    /// </summary>
    static readonly Action<Prefs> SavedRun = SavedField(map: 1, "-3,4,1|0,3,1|0,1,1|0,0,1", "0,0,1002,52|0,3,1,101|1,3,1001,51");

    /// <summary>A row of walls across the tutorial map but for a gap at (1, -5), and an archer on its last wall.</summary>
    static readonly Action<Prefs> AlmostAcross = SavedField(map: 0, "-2,-5,1|-1,-5,1|0,-5,1", "0,-5,1002,52");

    /// <summary>When in the restore the player acts.</summary>
    public enum Moment
    {
        AtOnce,
        AmidTheWalls,
        BetweenWallsAndUnits,
        AmidTheUnits,
        Afterwards,
    }

    /// <summary>
    /// A name, what the player does, what they do once the restore is over, and the gold that the whole leaves. Taps on
    /// cells with the tile layer hidden pick the unit there.
    /// </summary>
    public static TheoryData<string, string, string, int> Actions => new()
    {
        { "two taps on a free cell outside the wall tool", "cell 2 2; cell 2 2", "", SavedGold },
        { "a wall bought on a saved wall's cell", "press Wall_Btn; cell -3 4; cell -3 4", "", SavedGold },
        { "a wall bought on a free cell", "press Wall_Btn; cell 2 2; cell 2 2", "", SavedGold - 5 },
        { "a wall bought where a saved soldier stands", "press Wall_Btn; cell 1 3; cell 1 3", "", SavedGold },
        { "a saved wall sold", "press Wall_Btn; press WallSellStart; cell 0 1; cell 0 1", "", SavedGold + 4 },
        { "a saved wall sold under its unit", "press Wall_Btn; press WallSellStart; cell 0 0; cell 0 0", "", SavedGold },
        { "a wall marked, bought later", "press Wall_Btn; cell 1 1", "cell 1 1", SavedGold - 5 },
        { "a wall marked for sale, sold later", "press Wall_Btn; press WallSellStart; cell 0 0", "cell 0 0", SavedGold },
        {
            "walls dragged over the field", "press Wall_Btn; press SetAutoWall_On; drag -1 4 -1 3 0 3 1 3 2 3", "",
            SavedGold - 5 - 6 - 7
        },
        { "the saved archer sold", "cell 0 0; wait 0.1; press SellHunter", "", SavedGold + 50 },
        { "the saved soldier sold", "cell 1 3; wait 0.1; press SellHunter", "", SavedGold + 50 },
        { "the saved hero sold", "cell 0 3; wait 0.1; press SellHunter", "", SavedGold + 50 },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_taken_while_the_field_is_rebuilt_ends_as_it_would_after(
        string action, string during, string later, int gold) => AssertSameAtEveryMoment(SavedRun, action, during, later, gold);

    [Fact]
    public void A_wall_that_closes_the_route_while_the_field_is_rebuilt_is_refused_and_no_saved_one()
    {
        const string Close = "press Wall_Btn; cell 1 -5; cell 1 -5";
        AssertSameAtEveryMoment(AlmostAcross, "the gap closed", Close, later: "", SavedGold);
    }

    static Action<Prefs> SavedField(int map, string walls, string units) => prefs =>
    {
        (prefs[Keys.Map], prefs[Keys.SkipStartWarning], prefs[Keys.SaveGame]) = (map, 1, 1);
        (prefs[Keys.RunGold], prefs[Keys.RunLives], prefs[Keys.RunWave], prefs[Keys.WallPurchaseCost]) = (SavedGold, 10, 3, 5);
        (prefs[Keys.ArcherAllowance], prefs[Keys.SoldierAllowance]) = (1, 1);
        (prefs[Keys.TilesData], prefs[Keys.UnitsData]) = (walls, units);
        prefs[Keys.Hero(1)] = Hero.New(1, Job.Sua).ToString();
    };

    static void AssertSameAtEveryMoment(Action<Prefs> save, string action, string during, string later, int gold)
    {
        var settled = Play(save, Moment.Afterwards, during, later);
        Assert.Equal(gold, settled.Gold);
        foreach (var moment in Enum.GetValues<Moment>().Where(moment => moment != Moment.Afterwards))
        {
            var field = Play(save, moment, during, later);
            Assert.True(settled == field, $"{action}, {moment}: {field}, not {settled}");
        }
    }

    /// <summary>Resumes the run, acts at that moment of the restore, and saves the field.</summary>
    static Field Play(Action<Prefs> save, Moment moment, string during, string later)
    {
        using var game = Playthrough.Start("battle", save);
        var battle = game.Controller;
        game.Until(moment switch
        {
            Moment.AtOnce => () => true,
            Moment.AmidTheWalls => () => battle.placedTiles.Count == 2,
            Moment.BetweenWallsAndUnits => () => battle.placedTiles.Count == game.Prefs[Keys.TilesData].Split('|').Length,
            Moment.AmidTheUnits => () => battle.placedUnits.Count == 1,
            _ => () => !battle.IsRestoring && !battle.LodingTextPanel.Active,
        });
        Assert.Equal(moment != Moment.Afterwards, battle.IsRestoring);
        game.Do(during);
        game.Until(() => !battle.IsRestoring);
        game.Wait(0.5); // The path checks of the last walls.
        if (later.Length > 0) game.Do(later);
        game.Wait(0.5);
        battle.NextDataSave();
        return Field.Of(game);
    }

    /// <summary>The saved field and gold, and what stands on the field and in the bar.</summary>
    sealed record Field(string Walls, string Units, int Gold, int WallPrice, string WallMap, string UnitMap, string Bar)
    {
        public static Field Of(Playthrough game)
        {
            var battle = game.Controller;
            var walls = battle.Tiles.Values.Where(tile => tile.tilemap.Has(tile.Cell.X, tile.Cell.Y))
                .Select(tile => $"{tile.Cell.X},{tile.Cell.Y}");
            var units = battle.Towers.Values.Select(unit => $"{unit.Position.X},{unit.Position.Y}:{unit.projectileNum}");
            var bar = battle.pos_Instantiate.Children
                .Select(button => $"{button.Name}×{button.Get<HunterSpawnButton>()?.remainHunter}");
            return new(
                game.Prefs[Keys.TilesData],
                game.Prefs[Keys.UnitsData],
                game.Prefs[Keys.RunGold],
                game.Prefs[Keys.WallPurchaseCost],
                string.Join(' ', walls.Order()),
                string.Join(' ', units.Order()),
                string.Join(' ', bar));
        }
    }
}
