using Mazewarden.Battle;

namespace Mazewarden.Playtest;

/// <summary>A look at the routes and the units as they are now, to judge where one more unit does most good.</summary>
sealed class FieldSurvey
{
    /// <summary>Keeps a route that nothing covers from outweighing all else.</summary>
    const double TokenFire = 100;

    /// <summary>No soldier holds up what flies, so its hit points count this many times over.</summary>
    const double AirborneThreat = 2.5;

    readonly GameManager battle;
    readonly List<(Vector2 Position, Firepower Power)> units;
    readonly List<Lane> lanes;

    public FieldSurvey(GameManager battle)
    {
        this.battle = battle;
        units = [.. battle.Towers.Values.Select(unit => (unit.Position, Firepower.Of(unit)))];
        lanes = [.. WaveSchedule.Of(battle.map).UsedRoutes.Select(LaneOf)];
    }

    /// <summary>The free cells that suit the unit, each with its worth. A ranged unit's cell may still need its wall.</summary>
    public IEnumerable<(Cell Cell, double Worth)> SpotsFor(Firepower unit)
    {
        var free = battle.Tiles.Values.Where(tile => !tile.setHunter);
        var walked = lanes.Where(lane => !lane.Airborne).SelectMany(lane => lane.Cells).ToHashSet();
        return unit.Job.IsBarracks
            ? free.Where(tile => !tile.SetWall).Select(tile => (tile.Cell, BlockingWorth(tile.Cell, unit)))
            : free.Where(tile => !walked.Contains(tile.Cell)).Select(tile => (tile.Cell, ShootingWorth(tile.Cell, unit)));
    }

    /// <summary>Whether a wall there would leave every route open, and no shorter.</summary>
    public bool AllowsWall(Cell cell)
    {
        var finder = battle.aStarAlgorithm;
        var search = new GridSearch(finder.bottomLeft, finder.topRight, other => other == cell || finder.IsWall(other));
        return Routes.Ground.All(route =>
            search.Find(finder.Layout.Start(route), finder.targetPos, airborne: false).Count >= finder.Preview(route).Count);
    }

    static bool Reaches(Vector2 from, Firepower unit, Cell cell) => Vector2.Distance(from, cell.Center) <= unit.Radius;

    Lane LaneOf(int route)
    {
        Cell[] cells = [.. battle.aStarAlgorithm.Preview(route).Select(node => new Cell(node.x, node.y))];
        var threat = WaveSchedule.Of(battle.map).Rows.Max(row =>
            row.Spawns.Where(spawn => spawn.Route == route).Sum(spawn => MonsterTable.Find(spawn.Type)?.Health ?? 0));
        var airborne = route == Routes.Airborne;
        var lane = new Lane(cells, airborne, airborne ? AirborneThreat * threat : threat, Fire: 0);
        return lane with { Fire = TokenFire + units.Sum(unit => lane.FireFrom(unit.Position, unit.Power)) };
    }

    /// <summary>How much it eases the routes, of which the worst defended counts most.</summary>
    double ShootingWorth(Cell cell, Firepower unit) =>
        lanes.Sum(lane => lane.Threat / lane.Fire - lane.Threat / (lane.Fire + lane.FireFrom(cell.Center, unit)));

    /// <summary>A soldier belongs where the monsters that it stops stand under the heaviest fire.</summary>
    double BlockingWorth(Cell cell, Firepower soldier) => lanes.Where(lane => !lane.Airborne).Sum(lane =>
        lane.Cells.Where(step => Reaches(cell.Center, soldier, step)).Take(1).Sum(stop => lane.Threat / lane.Fire
            * (soldier.Worth + units.Where(unit => Reaches(unit.Position, unit.Power, stop)).Sum(unit => unit.Power.Worth))));

    /// <param name="Threat">The hit points of the heaviest wave that takes the route.</param>
    /// <param name="Fire">The damage that the units deal to something that walks it at a cell a second.</param>
    sealed record Lane(Cell[] Cells, bool Airborne, double Threat, double Fire)
    {
        public double FireFrom(Vector2 position, Firepower unit) =>
            Airborne && unit.Job.IsBarracks ? 0 : unit.Worth * Cells.Count(cell => Reaches(position, unit, cell));
    }
}
