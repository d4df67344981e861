/*
 * Checks that walls and units written to the preferences come back as they stood. The tests play
 * or seed a run through scripted commands and keys, let the battle rebuild its field, then compare
 * the live lists and the saved text. Records are comma-separated fields joined by bars, so number
 * formatting must not depend on the culture.
 */
using System.Globalization;
using Mazewarden.Battle;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class FieldSaveTests
{
    [Fact]
    public void A_run_resumes_as_it_stood_at_the_last_wave_end()
    {
        using var game = OnMap(1);
        game.Do("press Wall_Btn; cell -3 4; cell -3 4; cell 0 0; cell 0 0; press Hunting_Btn");
        game.Do("press spawn(52); cell 0 0; cell 0 0; press spawn(51); cell 1 3; cell 1 3");
        game.Controller.Lv_Magic = 2;
        game.WinWave();
        // Taken before the wall at (1, 1) is bought, so that wall must be gone after the restart.
        var saved = game.Prefs.Snapshot();
        Assert.Equal(("-3,4,1|0,0,1", "0,0,1002,52|1,3,1001,51"), (game.Prefs[Keys.TilesData], game.Prefs[Keys.UnitsData]));
        game.Do("press Wall_Btn; cell 1 1; cell 1 1");

        game.Restart();
        game.Controller.SaveHunter(); // A save while the field is rebuilt puts the rest back first.
        game.Do("expect waveText 1 / 20");
        game.Controller.NextDataSave();
        // Only keys present in the first snapshot are compared; keys added since do not count.
        Assert.Equal(saved, game.Prefs.Snapshot().Where(entry => saved.ContainsKey(entry.Key)));
        game.Wait(3);
        Assert.Equal(2, game.Controller.placedTiles.Count); // The restore does not run a second time.
        Assert.False(game.Controller.TileAt(new(1, 3))!.SetWall);
        game.Press("waveBtn");
    }

    [Fact]
    public void Broken_records_are_skipped_one_by_one_and_lock_no_tile()
    {
        using var game = OnMap(1, prefs =>
        {
            (prefs[Keys.SaveGame], prefs[Keys.RunLives], prefs[Keys.SummonCount]) = (1, 5, 2);
            (prefs[Keys.ArcherLevel], prefs[Keys.RunGold]) = (int.MaxValue, -7);
            prefs[Keys.Character(1)] = "1 11 oops";
            prefs[Keys.Character(2)] = Character.New(2, 12).ToString();
            // Three records survive: the first 0,0,1, then 0,1,1 and 1,1,1. The repeat, the short,
            // empty and non-numeric ones, cell (40, 40) and the third value 7 are dropped.
            prefs[Keys.TilesData] = "0,0,1|0,0,1|1,0|x,1,1|NaN,0,1|40,40,1|0,2,7||0,1,1|1,1,1";
            prefs[Keys.UnitsData] = "0,0,2,11|0,0,1,101|0,1,2,12|0,1,7,52|1,1,7,52|0,3|1e30,0,1,51";
        });
        game.Wait(3);

        var battle = game.Controller;
        Assert.Equal((100_000, 0), (battle.Lv_Acher, battle.InGameMony));
        Assert.Equal("0,0,1|0,1,1|1,1,1", FieldText.Join(battle.placedTiles));
        Assert.Equal("0,1,2,12|1,1,7,52", FieldText.Join(battle.placedUnits));
        Assert.Equal((true, false), (battle.TileAt(new(0, 0))!.SetWall, battle.TileAt(new(0, 0))!.setHunter));
    }

    [Fact]
    public void Records_read_the_same_under_a_decimal_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "−");
        CultureInfo.CurrentCulture = odd;
        try
        {
            var unit = new UnitData(new(-2.5f, 1), 3, 12);
            // Formatted by the current culture, -2.5 would bring its own comma and split into two
            // fields.
            Assert.Equal("-2.5,1,3,12", unit.ToString());
            Assert.Equal(unit, UnitData.Parse("-2.5,1,3,12"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
