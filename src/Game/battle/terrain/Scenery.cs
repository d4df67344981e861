namespace Mazewarden.Battle;

/// <summary>Decides where everything grows and stands in a landscape.</summary>
sealed class Scenery
{
    const float DetailShare = 0.24f;
    const float WildDetailShare = 0.12f;
    const float ShrubShare = 0.2f;
    const float GroveSize = 4.5f;
    const float LandmarkSpacing = 21;
    const float LandmarkYard = 3.1f;

    /// <summary>An obstacle stands low in its cell, so that it leaves the cell behind it in view.</summary>
    const float ObstacleDrop = 0.27f;

    readonly Landscape land;
    readonly Noise chance;
    readonly Noise place;
    readonly Noise variant;
    readonly List<Prop> landmarks = [];

    public Scenery(Landscape landscape)
    {
        land = landscape;
        (chance, place, variant) = (land.Noise.Fork(10), land.Noise.Fork(20), land.Noise.Fork(30));
        PlaceLandmarks();
        Details = [.. ScatterDetails()];
        Paving = [.. LayPaving()];
        Standing = [.. landmarks.Concat(Growth()).Concat(Obstacles()).OrderByDescending(prop => prop.At.Y)];
    }

    /// <summary>Tufts, flowers and pebbles, flat on the ground.</summary>
    public IReadOnlyList<Prop> Details { get; }

    public IReadOnlyList<Prop> Paving { get; }

    /// <summary>What stands up from the ground, from back to front.</summary>
    public IReadOnlyList<Prop> Standing { get; }

    Prop Any(PropKind kind, Cell cell, Vector2 at) => new(kind, variant.Pick(cell, kind.Variants), at);

    IEnumerable<Prop> ScatterDetails() =>
        from cell in Landscape.Cells
        where chance.Fork(2).At(cell) < (land.Map.IsBuildable(cell) ? DetailShare : WildDetailShare)
        where land.Map.IsBuildable(cell) || (!land.Look.Floats && Landscape.Around(cell).All(land.IsWild))
        select Any(PropKind.Detail, cell, place.Near(cell, 0.22f));

    IEnumerable<Prop> LayPaving() =>
        from cell in land.Map.Cells
        where land.Map[cell] == Terrain.Road
        select Any(PropKind.Paving, cell, cell.Center);

    IEnumerable<Prop> Obstacles() =>
        from cell in land.Map.Cells
        where land.Map[cell] == Terrain.Obstacle
        select Any(PropKind.Obstacle, cell, cell.Center - new Vector2(0, ObstacleDrop));

    /// <summary>The first two flank the play area, on a slant of the map's own; the rest are far apart.</summary>
    void PlaceLandmarks()
    {
        var tilt = chance.At(land.Map.Goal) * 0.8f - 0.4f;
        foreach (var cell in Landscape.Cells.OrderBy(cell => Math.Abs(cell.X) + 2.5f * Math.Abs(cell.Y + 2 - tilt * cell.X)))
        {
            if (landmarks.Exists(other => Vector2.Distance(other.At, cell.Center) < LandmarkSpacing)) continue;
            var landmark = new Prop(PropKind.Landmark, 1 + (landmarks.Count + (land.Noise.Seed & 1)) % 2, cell.Center);
            if (Fits(landmark)) landmarks.Add(landmark);
        }
    }

    IEnumerable<Prop> Growth()
    {
        foreach (var cell in Landscape.Cells.Where(land.IsWild))
        {
            var at = place.Near(cell, 0.45f);
            if (landmarks.Exists(landmark => Vector2.Distance(landmark.At + new Vector2(0, -0.6f), at) < LandmarkYard)) continue;
            var lushness = land.Look.Growth * (0.15f + 1.7f * chance.Rolling(at, GroveSize));
            var tree = Tree(cell, at);
            var shrub = Any(PropKind.Shrub, cell, at) with { Scale = 0.7f + 0.3f * place.At(cell) };
            if (HasRoomForTree(cell) && chance.At(cell) < lushness && Fits(tree)) yield return tree;
            else if (chance.Fork(1).At(cell) < ShrubShare * land.Look.Growth + 0.02f && Fits(shrub)) yield return shrub;
        }
    }

    /// <summary>Trees take every fourth cell, in staggered rows.</summary>
    static bool HasRoomForTree(Cell cell) => ((cell.X + 2 * cell.Y + (cell.Y >> 1)) & 3) == 0;

    /// <summary>Like grows beside like; the last variant is a rare accent.</summary>
    Prop Tree(Cell cell, Vector2 at)
    {
        var kinds = PropKind.Tree.Variants;
        var blend = (variant.Rolling(at, GroveSize) + variant.At(cell)) / 2;
        var kind = variant.Fork(1).At(cell) < 0.1f ? kinds : 1 + (int)(blend * 5) % (kinds - 1);
        return new Prop(PropKind.Tree, kind, at, 0.8f + 0.3f * place.At(cell));
    }

    /// <summary>Whether a prop has dry footing and hides nothing of the play area.</summary>
    bool Fits(Prop prop)
    {
        var size = prop.Kind.Foot * prop.Scale;
        var overhang = land.Look.Floats ? 2.2f : 0.25f; // The cliff, or the rock under a floating island.
        var halfWidth = size.X * 0.85f;
        var bottomLeft = Cell.At(prop.At - new Vector2(halfWidth, 0.35f));
        var topRight = Cell.At(prop.At + new Vector2(halfWidth, size.Y * 0.85f + overhang));
        for (var y = bottomLeft.Y; y <= topRight.Y; y++)
        {
            for (var x = bottomLeft.X; x <= topRight.X; x++)
            {
                var cell = new Cell(x, y);
                if (land.IsLand(cell) || land.Map[cell] == Terrain.Bridge) return false;
                if (y <= prop.At.Y + 1 && land.Water.Contains(cell)) return false;
            }
        }
        return true;
    }
}
