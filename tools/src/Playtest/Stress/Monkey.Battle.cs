/*
 * Gives the random player purposeful moves for a battle: building walls, placing units, clicking
 * them and starting waves. MoveInBattle looks at the state of the battle first, dealing with a
 * pause, an open modal or a running wave before it picks one of those moves. The moves turn cells
 * into screen pixels and go through the same strokes and presses as the rest of the class, drawing
 * on the same random source. SeeWaveOut is called once the session's frames are used up.
 */
using Mazewarden.Battle;

namespace Mazewarden.Playtest;

// Chance alone would hardly ever click a cell twice with a unit in hand, so in a battle some moves have a purpose.
sealed partial class Monkey
{
    static readonly Cell[] Directions = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    void MoveInBattle()
    {
        // Outside a battle, another move is drawn by weight. The slice drops the last entry, which
        // is this very method, so it can't call itself.
        if (invariants.Battle is not { } battle) Pick(moves[..^1], each => each.Weight).Make();
        else if (battle.pauseUI.Active) World.Input.PressKey(Key.Escape);
        else if (World.Ui.At(Vector2.Zero)?.Nearest(widget => widget is Modal) is not null) PressControl();
        else if (battle.IsWaveRunning) game.Step(whim.Next(120));
        else Pick<Action<GameManager>>([BuildWalls, PlaceUnit, PlaceUnit, PlaceUnit, ClickUnit, StartWave])(battle);
    }

    void StartWave(GameManager battle) => TryPress(battle.waveBtn);

    /// <summary>A straight run from beside the road, which often cuts it.</summary>
    void BuildWalls(GameManager battle)
    {
        // Walls can be laid only in wall mode, so the button is pressed when the mode is off, and
        // the move is given up if that fails.
        if (!battle.wallSet && !TryPress(battle.Wall_Btn)) return;
        var (start, direction) = (NearRoad(battle), Pick(Directions));
        // The run is 1 to 13 cells long, as the upper bound is exclusive.
        var pixels = Enumerable.Range(0, whim.Next(1, 14))
            .Select(i => PixelOf(start.Offset(i * direction.X, i * direction.Y))).ToList();
        // With Autowall one stroke runs through the whole line; without it each cell gets its own
        // two clicks.
        if (battle.Autowall) game.Stroke(pixels);
        else pixels.ForEach(ClickTwice);
    }

    void PlaceUnit(GameManager battle)
    {
        // Leaves wall mode, or the clicks below would go to walls.
        if (battle.wallSet) TryPress(battle.Hunting_Btn);
        var buttons = World.FindAll<HunterSpawnButton>()
            .SelectMany(button => button.Entity.Tree(liveOnly: true)).OfType<Button>().ToList();
        if (buttons.Count == 0 || !TryPress(Pick(buttons))) return;
        // A unit that stands on a wall needs a placed tile to aim at; without one it is tried near
        // the road like the others.
        var onWall = battle.value_tower == Placement.UnitOnWall && battle.placedTiles.Count > 0;
        ClickTwice(PixelOf(onWall ? Pick(battle.placedTiles).position : NearRoad(battle)));
    }

    void ClickUnit(GameManager battle)
    {
        if (battle.placedUnits.Count > 0) game.Stroke([PixelOf(Cell.At(Pick(battle.placedUnits).position))]);
    }

    void ClickTwice(Vector2 pixel)
    {
        // Gives up where a widget that is not part of the world covers the pixel, since the clicks
        // would land on that.
        if (World.Ui.At(pixel / UserInterface.PixelsPerUnit) is { LiesOnWorld: false }) return;
        game.Stroke([pixel]);
        game.Stroke([pixel]);
    }

    Vector2 PixelOf(Cell cell) => World.Camera.ToScreen(new(cell.X, cell.Y));

    /// <summary>
    /// Picks a node of a ground route and shifts it by -1, 0 or 1 on each axis. If there is no
    /// route, or an empty one, it gives the default cell, and Pick is never reached with an empty
    /// list.
    /// </summary>
    Cell NearRoad(GameManager battle) =>
        battle.aStarAlgorithm.Preview(Pick(Routes.Ground)) is { Count: > 0 } road && Pick(road) is var node
            ? new(node.x + whim.Next(-1, 2), node.y + whim.Next(-1, 2))
            : default;

    /// <summary>Without this, a wave that never ends could hide behind the end of the session.</summary>
    void SeeWaveOut()
    {
        // Both are remembered so that the loop ends when another battle or the next wave takes
        // over.
        var (battle, wave) = (invariants.Battle, invariants.Battle?.current_Wave);
        var lastFrame = Frames + 2 * Invariants.LongestWave * GameTime.FramesPerSecond;
        while (battle == invariants.Battle
            && battle is { IsWaveRunning: true, ClearPanel.Active: false } && battle.current_Wave == wave)
        {
            Trials.Require(Frames < lastFrame, "The game stays paused.");
            // Time stands still at scale 0, so random controls are pressed until one happens to
            // resume the game.
            if (World.Time.Scale == 0) PressControl();
            if (World.QuitRequested) return;
            game.Wait(1);
            tally.Count($"frames in {Place()}", GameTime.FramesPerSecond);
        }
    }
}
