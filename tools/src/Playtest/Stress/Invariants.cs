/*
 * Watches a running game and throws as soon as one of its rules is broken. Check is meant to be
 * called once a frame: it notices a new scene, then checks the balances, the battle if there is
 * one, and at intervals whether the player can still press something. CheckBattle compares this
 * frame with the last one, kept in field, to recognise waves that start or end and to count them
 * in the tally. The costly comparisons of walls, units, tiles and save run only when something
 * relevant has happened.
 */
using Mazewarden.Battle;
using static Mazewarden.Playtest.Trials;

namespace Mazewarden.Playtest;

/// <summary>What must hold after every frame, whatever the player does.</summary>
sealed class Invariants(Playthrough game, Trials tally)
{
    /// <summary>Game seconds after which a wave counts as endless.</summary>
    public const double LongestWave = 1800;

    const int FramesBetweenControlChecks = 30;

    /// <summary>Loading, advertisements and the guide's typing take the controls away, but for no longer than this.</summary>
    const int MostFramesWithoutControl = 10 * GameTime.FramesPerSecond;

    static readonly IntKey[] Balances = [Keys.DudAzode, Keys.BossKey, Keys.XpKey, Keys.InfiKey, Keys.RunGold, Keys.RunLives];

    Scene? scene;
    /// <summary>
    /// Set by the walls' Changed event and cleared when CheckBattle goes on to compare the field.
    /// It catches what the counts miss, such as one wall removed and another built within a frame.
    /// </summary>
    bool fieldChanged, wasRestoring;
    (int Walls, int Units, int Towers, int Wave, bool Running) field;
    double waveStartedAt;
    int frames, lastFrameWithControl;

    /// <summary>A damaged save breaks the rules about balances and the field before the game has done anything.</summary>
    public bool SaveIsSound { get; init; } = true;

    /// <summary>The open battle, if there is one.</summary>
    public GameManager? Battle { get; private set; }

    public void Check()
    {
        if (scene != game.World.Scene) EnterScene();
        if (SaveIsSound)
            foreach (var balance in Balances)
                if (game.Prefs[balance] < 0) throw new BrokenInvariantException($"{balance.Name} is negative.");
        if (Battle is not null) CheckBattle(Battle);

        if (++frames % FramesBetweenControlChecks != 0) return;
        // The limit is measured from the last check that found a control. At 60 frames a second it
        // would be 600 frames: after a control at frame 300, the check at 900 still passes and the
        // one at 930 fails.
        if (game.CanPressAnything()) lastFrameWithControl = frames;
        Require(frames - lastFrameWithControl <= MostFramesWithoutControl, "No control can be pressed.");
    }

    static void RequireSame<T>(IEnumerable<T> these, IEnumerable<T> those, string what)
    {
        // Both sides are turned into sorted text, so order does not matter but duplicates do.
        // Items are equal when their text is equal, so T needs a ToString that shows all that
        // should be compared.
        var (left, right) = (Sorted(these), Sorted(those));
        Require(left == right, $"{what} disagree: {left} against {right}");

        static string Sorted(IEnumerable<T> items) =>
            string.Join(' ', items.Select(item => $"{item}").Order(StringComparer.Ordinal));
    }

    static BrokenInvariantException Endless(GameManager battle) => new("The wave does not end: " + string.Join(", ",
        battle.activeMonsters.Select(monster => $"{monster.Entity.Name} at {monster.Position}, health {monster.currentHealth}")));

    /// <summary>
    /// The same field is held in several places: the records, the path finder's walls, the tile
    /// flags and the units themselves. The records serve as the reference that each of the others
    /// has to match, so the message names the pair that fell apart.
    /// </summary>
    static void CheckField(GameManager battle)
    {
        var walls = battle.placedTiles.Select(wall => wall.position);
        var units = battle.placedUnits.Select(unit => Cell.At(unit.position));
        var tiles = battle.Tiles.Values;
        RequireSame(
            walls, battle.aStarAlgorithm.Walls.Cells.Select(cell => new Cell(cell.X, cell.Y)), "The wall records and the walls");
        RequireSame(walls, tiles.Where(tile => tile.SetWall).Select(tile => tile.Cell), "The wall records and the tiles");
        RequireSame(units, tiles.Where(tile => tile.setHunter).Select(tile => tile.Cell), "The unit records and the tiles");
        RequireSame(
            battle.placedUnits.Select(unit => (Cell.At(unit.position), unit.jobCode)),
            battle.Towers.Values.Select(unit => (Cell.At(unit.Position), unit.projectileNum)),
            "The unit records and the units");
    }

    void EnterScene()
    {
        scene = game.World.Scene;
        // Outside a battle this becomes null, which keeps Check from looking at a battle that has
        // been left.
        Battle = scene.Index == SceneIndex.Battle ? game.World.Find<GameManager>() : null;
        (field, fieldChanged, wasRestoring) = (default, true, false);
        Battle?.aStarAlgorithm.Walls.Changed += (_, _) => fieldChanged = true;
    }

    void CheckBattle(GameManager battle)
    {
        var before = field;
        field = (battle.placedTiles.Count, battle.placedUnits.Count, battle.Towers.Count,
            battle.current_Wave, battle.IsWaveRunning);
        // If one wave follows another between two frames, Running stays true and only the number
        // changes. Going from wave 4 to wave 5 that way counts as an end and a start in the same
        // frame.
        var started = field.Running && (!before.Running || before.Wave != field.Wave);
        var ended = before.Running && (!field.Running || started);
        var resumed = wasRestoring && !battle.IsRestoring;
        wasRestoring = battle.IsRestoring;

        // The start has to be noted before the time limit is tested further down, or a new wave
        // would be measured from an older one's start.
        if (started) waveStartedAt = game.World.Time.Now;
        if (ended) tally.Count("waves ended");
        if (ended && field.Wave >= 10) tally.Count("waves ended, the tenth or later");
        if (ended && battle.ClearPanel_Succes.IsLive) tally.Count("maps cleared");
        if (resumed) tally.Count("runs resumed");
        if (field.Running && game.World.Time.Now - waveStartedAt > LongestWave) throw Endless(battle);
        // On a damaged save only the tallies and the endless wave are checked; the rules below
        // assume a field that was consistent when loaded.
        if (!SaveIsSound) return;

        Require(battle.InGameMony >= 0 && battle.InGamelife >= 0, "The gold or the lives are negative.");
        if (ended && !battle.ClearPanel.Active) CheckSave(battle); // A resume may be built on before it is done.
        if (!fieldChanged && field == before) return;
        fieldChanged = false;
        // Walls and units that a resume puts back also raise the counts, so they are kept out of
        // the tally while it is restoring.
        if (!battle.IsRestoring && field.Walls > before.Walls) tally.Count("walls built");
        if (!battle.IsRestoring && field.Units > before.Units) tally.Count("units placed");
        CheckField(battle);
        // Routes are tested only while a wave runs, and each of them needs a path of at least one
        // step.
        if (field.Running)
            Require(Routes.Ground.All(route => battle.aStarAlgorithm.Preview(route).Count > 0), "A ground route is cut.");
    }

    void CheckSave(GameManager battle)
    {
        // Reads the saved text back into records, so it compares what a resume would load with
        // what stands on the field.
        RequireSame(battle.placedTiles, FieldText.Split(game.Prefs[Keys.TilesData], TileData.Parse), "The walls and the save");
        RequireSame(battle.placedUnits, FieldText.Split(game.Prefs[Keys.UnitsData], UnitData.Parse), "The units and the save");
    }
}
